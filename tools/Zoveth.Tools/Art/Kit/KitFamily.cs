namespace Zoveth.Tools.Art;

/// <summary>What screens are built from: buttons, surfaces, controls, the shop's goods and the logo.</summary>
sealed class KitFamily : IArtFamily
{
    public string Name => "kit";

    public void Build(ArtWriter art)
    {
        KitButtons.Write(art);
        KitSurfaces.Write(art);
        KitControls.Write(art);
        ShopPictures.Write(art);
        Logo.Write(art);
    }
}
