using Zoveth.Foundation;

namespace Zoveth.Stage;

/// <summary>The landscapes, which follow one another from world to world. Resource paths count them from 1.</summary>
public enum NAME_WORLD { Forest, Snow, Desert, Cave }

/// <summary>Loads a landscape's pictures. A theme is 1 to 4, or <see cref="CurrentWorld"/>; a higher one counts as 1.</summary>
public static class ThemeController
{
    public const int CurrentWorld = -1;

    static readonly string[] Goals = ["goal01", "goal04", "goal02", "goal03"];

    static readonly string[] SlotNames =
    [
        "start00", "start02", "start03", "start01",
        .. Goals,
        .. Enumerable.Range(0, 7).Select(shape => $"lock{shape:00}"),
        .. Enumerable.Range(0, 21).Select(i => $"normal{i / 3:00}_{i % 3 + 1}"),
        .. Goals.Select(goal => goal + "_1"),
    ];

    /// <summary>The landscape's name in the player's language.</summary>
    public static string NameOf(NAME_WORLD landscape) => LocalizationManager.GetByKey(landscape.ToString());

    /// <summary>Fills the scene's <see cref="MonoUtils"/> with the pieces and the floor of the theme.</summary>
    public static void ChangeWorldTiles(int theme)
    {
        string folder = Folder(theme), prefix = $"{folder}/tile/b_";
        Log.Info(prefix);
        for (int slot = 0; slot < SlotNames.Length; slot++)
            MonoUtils.instance.tileSprites[slot] = Resources.Picture(prefix + SlotNames[slot]);
        MonoUtils.instance.holeSprite = Resources.Picture($"{folder}/hole");
    }

    public static void ChangeWorldBackground(Image img, int theme)
    {
        string path = $"{Folder(theme)}/background_{Folder(theme)}";
        Log.Info(path);
        img.Picture = Resources.Picture(path);
    }

    public static void ChangeWorldBoard(Image img, int theme) =>
        img.Picture = Resources.Picture($"{Folder(theme)}/board_{Folder(theme)}");

    static string Folder(int theme) => $"stage{theme switch { CurrentWorld => Prefs.currentTheme + 1, >= 5 => 1, _ => theme }}";
}
