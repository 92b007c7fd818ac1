/*
 * Saves the symbols as pictures: the white glyphs at 64 square, named from Glyphs.All, and the
 * coloured icons at 96 square, with paths from the table below. The drawings are centred on the
 * origin, so each is moved to the middle of its picture.
 */
namespace Zoveth.Tools.Art;

/// <summary>The white action glyphs and the colour icons.</summary>
sealed class IconFamily : IArtFamily
{
    public string Name => "icons";

    public void Build(ArtWriter art)
    {
        // Glyphs reach up to 30 units from the origin, so a centre near 32 leaves a narrow margin
        // in the 64 square.
        foreach (var (name, glyph) in Glyphs.All)
            art.Picture($"Icon/{name}", 64, 64, Svg.At(32, 31.5, glyph));
        art.Picture("UI/ui_login3", 64, 64, Svg.At(32, 32, Glyphs.Profile));
        foreach (var (path, icon) in ColorIcons)
            art.Picture(path, 96, 96, Svg.At(48, 48, icon));
    }

    /// <summary>
    /// Some drawings are saved under two paths, such as the coin as Icon/coin and UI/ui_money1, so
    /// a change to one shows in both places. The theme icons are numbered from 1 by their position
    /// in ThemeIcons.All.
    /// </summary>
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
        ("Icon/shop", MenuIcons.Shop),
        ("Icon/daily", MenuIcons.Calendar),
        ("Icon/gift", MenuIcons.Present),
        ("Icon/star", MenuIcons.GoldStar),
        ("Icon/classic", MenuIcons.RoadPiece),
        ("Icon/medal", MenuIcons.Medal),
        ("Icon/letter", MenuIcons.Letter),
        ("Icon/tab_closet", MenuIcons.House),
        ("Icon/tab_home", MenuIcons.PigFace),
        ("Icon/tab_gacha", MenuIcons.CapsuleMachine),
        ("UI/ui_main_button1", MenuIcons.Cup),
        .. ThemeIcons.All.Select((icon, theme) => ($"UI/ui_stageicon{theme + 1}", icon)),
    ];
}
