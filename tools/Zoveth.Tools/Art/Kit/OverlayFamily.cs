namespace Zoveth.Tools.Art;

/// <summary>What plays over any screen: celebrations, the touch ripple, the tutorial's hand and the loading sign.</summary>
sealed class OverlayFamily : IArtFamily
{
    public string Name => "overlays";

    public void Build(ArtWriter art)
    {
        art.Piece("overlay/ring", -50, -50, 100, 100, Stroke(KitPaint.Disc(44), White, 7));
        art.Piece("overlay/dot", -12, -12, 24, 24, Circle(0, 0, 11, White, 0));
        art.Piece("overlay/sparkle", -24, -24, 48, 48, ShopPictures.Sparkle);
        art.Piece("overlay/rays", -230, -230, 460, 460, ShopPictures.Rays(230));
        CommonEffects.Write(art);
        GiftArrival.Write(art);
        TouchRigs.Write(art);
        LoadingRig.Write(art);
    }
}
