using Zoveth.Foundation;
using Layouts = System.Collections.Generic.Dictionary<(int Design, int Block), string[]>;

namespace Zoveth.Meta;

/// <summary>Reads the map's layout files when it is created, which must be before the first block is initialised.</summary>
public sealed class JsonCoordPreLoader : Singleton<JsonCoordPreLoader>
{
    internal const string ButtonFolder = "WorldMap/Coord", DecorationFolder = "WorldMap/AnimCoord";
    internal const char Separator = '/';

    static readonly RunLocal<Layouts> Buttons = new(() => []), Decorations = new(() => []);

    /// <summary>Each block's fields: its first stage, then a <see cref="Coord"/> for each button.</summary>
    public static Layouts coord => Buttons.Value;

    /// <summary>Each block's fields: a <see cref="CoordAnim"/> for each decoration.</summary>
    public static Layouts animCoord => Decorations.Value;

    internal static string PathOf(string folder, int design, int block) => $"{folder}/map_{design}_{block}";

    protected override void OnCreated()
    {
        Buttons.Value = Read(ButtonFolder);
        Decorations.Value = Read(DecorationFolder);
    }

    static Layouts Read(string folder)
    {
        Layouts layouts = [];
        foreach (var (design, block) in WorldMapBlockController.Pairs(WorldMapController.MAXIMUM_WORLD_COUNT))
        {
            if (Resources.LoadText(PathOf(folder, design, block))?.Trim() is { Length: > 0 } text)
                layouts[(design, block)] = text.Split(Separator);
        }

        return layouts;
    }
}
