namespace Zoveth.Tools.Art;

/// <summary>What moves on the stage screen and in the win dialog, apart from the pig and the backdrop.</summary>
sealed class StageRigFamily : IArtFamily
{
    public string Name => "stage";

    public void Build(ArtWriter art)
    {
        StageLight.Write(art);
        FruitRig.Write(art);
        BasketArt.Write(art);
        SignRig.Write(art);
        ResultArt.Write(art);
        TrailRig.Write(art);
        GiftRig.Write(art);
        LessonRigs.Write(art);
    }
}
