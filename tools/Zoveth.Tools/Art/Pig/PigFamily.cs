namespace Zoveth.Tools.Art.Pig;

/// <summary>The pig in all its costumes, and the rigs that it appears in.</summary>
sealed class PigFamily : IArtFamily
{
    public string Name => "pig";

    public void Build(ArtWriter art)
    {
        PigPieces.Write(art);
        PigEffects.Write(art);
        art.File("rigs/pig/skins.rig", PigSkins.Write(art));
        art.Rig("pig/normal", WalkingRig.Text);
        art.Rig("pig/goal", GoalRig.Text);
        art.Rig("pipi", GoalRig.Speaker);
        BonusBadge.Write(art);
        StartArrow.Write(art);
        IntroRig.Write(art);
    }
}
