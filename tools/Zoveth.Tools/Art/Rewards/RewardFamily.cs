namespace Zoveth.Tools.Art;

/// <summary>The gacha's stall, machine and prize tiles, and the daily bonus's boxes.</summary>
sealed class RewardFamily : IArtFamily
{
    public string Name => "rewards";

    public void Build(ArtWriter art)
    {
        art.Picture("gacha/background", 720, 1180, Fairground.Stall());
        Capsule.Write(art);
        GachaMachine.Write(art);
        GachaRig.Write(art);
        PrizeTile.Write(art);
        RewardBoxes.Write(art);
    }
}
