/*
 * Writes each fruit as a small and a big picture, numbered from 01 in the order of Fruit.All, so
 * reordering that list changes which fruit a number shows.
 */
namespace Zoveth.Tools.Art;

/// <summary>Every fruit in two sizes.</summary>
sealed class FruitFamily : IArtFamily
{
    const double SmallSize = 56;

    public string Name => "fruits";

    public void Build(ArtWriter art)
    {
        foreach (var (index, fruit) in Fruit.All().Index())
        {
            Write($"item/item{index + 1:00}", SmallSize);
            Write($"item/bigsize/item{index + 1:00}", Fruit.Size);

            // The same drawing serves both sizes: the small one is scaled by 56 / 84, about 0.67,
            // outlines included.
            void Write(string path, double size) => art.Centred(path, size, size, Svg.At(0, 0, fruit, size / Fruit.Size));
        }
    }
}
