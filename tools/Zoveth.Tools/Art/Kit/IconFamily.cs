namespace Zoveth.Tools.Art;

/// <summary>The white action glyphs and the colour icons.</summary>
sealed class IconFamily : IArtFamily
{
    public string Name => "icons";

    public void Build(ArtWriter art)
    {
        foreach (var (name, glyph) in Glyphs.All)
            art.Picture($"Icon/{name}", 64, 64, Svg.At(32, 31.5, glyph));
        foreach (var (path, icon) in ColorIcons)
            art.Picture(path, 96, 96, Svg.At(48, 48, icon));
    }

    static (string Path, string Icon)[] ColorIcons =>
    [
        ("Icon/coin", MoneyIcons.Coin),
        ("Icon/hint", MoneyIcons.Bulb),
        ("Icon/fruit", MoneyIcons.Apple),
        ("Icon/brick", MoneyIcons.Bricks),
        ("Icon/heart", MoneyIcons.Heart),
        ("Icon/straw", MoneyIcons.Straw),
        ("Icon/branch", MoneyIcons.Branch),
        ("Icon/ui_icon_hottime", MoneyIcons.HotTime),
        ("UI/ui_money1", MoneyIcons.Coin),
        ("UI/ui_money2", MoneyIcons.Bulb),
        ("UI/ui_icon_costume", MoneyIcons.Costume),
    ];
}
