namespace Zoveth.Tools.Art;

/// <summary>What screens are built from: buttons, surfaces and controls.</summary>
sealed class KitFamily : IArtFamily
{
    public string Name => "kit";

    public void Build(ArtWriter art)
    {
        KitButtons.Write(art);
        KitSurfaces.Write(art);
        KitControls.Write(art);
    }
}
