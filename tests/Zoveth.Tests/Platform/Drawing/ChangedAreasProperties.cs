using CsCheck;

namespace Zoveth.Tests;

/// <summary>
/// Random frames, each changed a little from the one before, drawn as a window that keeps its picture draws them.
/// </summary>
public sealed class ChangedAreasProperties
{
    // Places on a 64th of a pixel, so that the edges of most things fall between pixels and some on them.
    static readonly Gen<float> Place = Gen.Int[-20 * 64, 140 * 64].Select(at => at / 64f);
    static readonly Gen<float> Side = Gen.Int[4 * 64, 60 * 64].Select(side => side / 64f);

    // Copies come more often: they are the calls that reach furthest past their exact edge.
    static readonly Gen<Item> Thing =
        from look in Gen.Frequency((3, Gen.Const(Look.Backdrop)), (9, Gen.Enum<Look>()))
        from x in Place
        from y in Place
        from width in Side
        from height in Side
        from alpha in Gen.Frequency((2, Gen.Const(1f)), (1, Gen.Float[0.1f, 1]))
        from hue in Gen.Int[0, 3]
        select new Item(look, x, y, width, height, alpha, hue);

    /// <summary>A move of up to two pixels, or one too small to be drawn.</summary>
    static readonly Gen<float> Move = Gen.Frequency(
        (4, Gen.Int[-128, 128].Select(move => move / 64f)), (1, Gen.Int[-3, 3].Select(move => move / 1024f)));

    static readonly Gen<Edit> Edits =
        from change in Gen.Enum<Change>()
        from pick in Gen.Int[0, 1000]
        from thing in Thing
        from dx in Move
        from dy in Move
        from rests in Gen.Frequency((3, Gen.Const(false)), (1, Gen.Const(true)))
        select new Edit(change, pick, thing, dx, dy, rests);

    enum Change { Add, Remove, Move, Recolour, Resize, Swap }

    /// <summary>What becomes of a frame's things in the next, and whether the player rests in it.</summary>
    readonly record struct Edit(Change Change, int Pick, Item Thing, float Dx, float Dy, bool Rests)
    {
        public void Apply(List<Item> items)
        {
            int at = Pick % items.Count;
            var item = items[at];
            switch (Change)
            {
                case Change.Add:
                    items.Insert(Pick % (items.Count + 1), Thing);
                    break;
                case Change.Remove when items.Count > 1:
                    items.RemoveAt(at);
                    break;
                case Change.Move:
                    items[at] = item with { X = item.X + Dx, Y = item.Y + Dy };
                    break;
                case Change.Recolour:
                    items[at] = item with { Hue = item.Hue + 1, Alpha = item.Alpha < 1 ? 1 : 0.5f };
                    break;
                case Change.Resize:
                    items[at] = item with { Width = Math.Max(item.Width + Dx, 1), Height = Math.Max(item.Height + Dy, 1) };
                    break;
                case Change.Swap when at + 1 < items.Count:
                    (items[at], items[at + 1]) = (items[at + 1], item);
                    break;
            }
        }
    }

    /// <summary>
    /// A frame drawn whole changes no pixel of the last outside the changed areas, the areas are drawn from the calls that they
    /// see as from all, and nothing outside them. A call whose reach falls short of what it draws leaves pixels out.
    /// </summary>
    [Fact]
    public void FramesDrawnInTheirChangedAreasAreTheFramesDrawnWhole() =>
        Gen.Select(Thing.List[1, 12], Edits.Array[1, 10]).Sample((first, edits) =>
        {
            using var frames = new KeptFrames();
            var items = first.ToList();
            var faults = frames.Draw(items);
            foreach (var edit in edits)
            {
                edit.Apply(items);
                faults = frames.Draw(items, leastMove: edit.Rests ? 0.25f : DrawList.Finest);
                if (!faults.IsNone)
                    break;
            }

            return faults.IsNone;
        }, iter: 300, print: sample => $"{string.Join(", ", sample.Item1)}, then {string.Join(", ", sample.Item2)}");
}
