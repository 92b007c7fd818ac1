/*
 * Builds the shop window as a two-column grid of four product tiles, and decides on the first
 * frame which optional parts show. Each tile carries a ShopProduct, which finds the tile's
 * children by name to fill in price, quantity and badges and to hear the tap, so a child renamed
 * here is passed over there without an error. The ids 1 to 4 must exist in the game data's store
 * products, or the tile stays inert.
 */
using Zoveth.Foundation;

namespace Zoveth.Meta;

public sealed class ShopDialog : Dialog
{
    /// <summary>
    /// Two tiles and the gap of 16 take 270 + 16 + 270 = 556 of the frame's width of 660.
    /// </summary>
    static readonly Vector2 TileSize = new(270, 356);

    /// <summary>Shown with the social features on, or, for <see cref="freeRuby2"/>, off.</summary>
    public SceneObject? rewardTags, freeRuby1, freeRuby2;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        bool isSocial = GameConfig.Current.enableFacebookFeatures;
        // Build assigns only freeRuby2, so in a dialog made by it the other two are null and
        // skipped.
        rewardTags?.SetActive(isSocial);
        freeRuby1?.SetActive(isSocial);
        freeRuby2?.SetActive(!isSocial);
    }

    [Template("Dialogs/Shop")]
    static SceneObject Build()
    {
        var dialog = new ShopDialog();
        return DialogFrame(dialog, "Shop", new Vector2(660, 940),
            Label("Invitation", "ui_shop_note", 26).Sized(550, 56).At(Anchor.Top, 0, -98).Keep(out dialog.freeRuby2),
            Grid("Products", columns: 2, gap: 16,
                Tile(1, "UI/shop_heart", "money_heart", "ui_shop_about_hearts"),
                Tile(2, "UI/shop_hint", "money_hint", "ui_shop_about_hints"),
                Tile(3, "UI/shop_fruit", "money_fruit", "ui_shop_about_fruit"),
                Tile(4, "UI/shop_hottime", "ui_hottime_title", "ui_shop_about_hottime")).At(0, -34),
            CloseButton(dialog));
    }

    // The whole card is the button, so a tap on the goods buys them too.
    static SceneObject Tile(int productId, string picture, string name, string about) =>
        Node($"Product{productId}",
                Card("Button",
                    Label("Name", name, 30).Sized(150, 42).At(Anchor.Top, 0, -36),
                    Rays().Sized(170).At(0, 58).With<SlowSpin>(),
                    Sprite("Goods", picture).Scaled(0.84f).At(0, 60),
                    Label("Quantity", size: 34).Sized(200, 44).At(0, -22),
                    Label("About", about, 22).Colored(Palette.SoftCocoa).Sized(236, 32).At(0, -58),
                    Sprite("Bg", "UI/button_white",
                        Icon("Image", "Icon/video", 40).At(Anchor.Left, 38, FaceLift),
                        Caption("Price", size: 26).Stretched(64, 6, 20, 6 + 2 * FaceLift)
                    ).Sized(242, 80).At(Anchor.Bottom, 0, 60),
                    Badge("RemainQuantity").At(Anchor.TopRight, -18, -14),
                    Rosette("Icon_Hot", "UI/tag_hot", "ui_shop_hot"),
                    Rosette("Icon_Best", "UI/tag_best", "ui_shop_best")).Stretched().Tappable().Clicky())
            .Sized(TileSize.X, TileSize.Y)
            .With<LayoutElement>().With(new ShopItemRatio { ratio = TileSize.Y / TileSize.X })
            .With(new ShopProduct { productId = productId });

    /// <summary>
    /// Both rosettes sit in the same corner: a product has one mode, so RefreshInfo shows at most
    /// one of them.
    /// </summary>
    static SceneObject Rosette(string name, string picture, string key) =>
        Sprite(name, picture, Caption("Text", key, 24).Sized(68, 34)).At(Anchor.TopLeft, 18, -22).Turned(14).Scaled(0.9f);
}

/// <summary>Makes its object's preferred height a multiple of its width.</summary>
public sealed class ShopItemRatio : Component
{
    public float ratio = 1;

    /// <summary>
    /// A width of 270 with the tile's ratio of 356 / 270 gives 356. The width is read once, so a
    /// later resize does not change the height.
    /// </summary>
    protected override void OnFirstFrame() => Object.Get<LayoutElement>()?.PreferredHeight = Object.Size.X * ratio;
}
