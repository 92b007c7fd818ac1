using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>A called character's walk in at its door, and the glare that hides the cut to its room.</summary>
public sealed class Homecoming : Component
{
    // Shares of the house's clip.
    const float AtStep = 0.4f, Inside = 0.78f;
    const float StepScale = 0.85f, DoorScale = 0.6f, FadeSeconds = 0.5f;

    RigGraphic walker = null!;
    Fill glare = null!;
    RigPlayback? opening;
    Vector2 start, doorstep;
    float startScale;

    /// <summary>It covers its parent, in whose space the doorstep is given.</summary>
    public static SceneObject Build(Vector2 doorstep)
    {
        var walk = new Homecoming { doorstep = doorstep, Enabled = false };
        return Node("Homecoming",
            Skeleton("Walker", "pig/normal").Hidden().Keep(out walk.walker),
            Wash("Glare", Palette.Cream.WithAlpha(0)).Hidden().Keep(out walk.glare)).Stretched().With(walk);
    }

    /// <summary>Sets off from where the pig stands, in its costume, and keeps time with the house's clip.</summary>
    public void Begin(RigGraphic pig, RigPlayback houseOpening)
    {
        opening = houseOpening;
        start = pig.Object.LocalPosition;
        startScale = pig.Object.Scale.X;
        walker.Skin = pig.Skin;
        walker.Object.SetActive(true);
        Enabled = true;
        Pose(0);
    }

    /// <summary>Takes the walker away and lets the glare fade.</summary>
    public void End()
    {
        opening = null;
        walker.Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (opening != null)
            Pose(opening.Time / opening.Clip.Length);
        else
            glare.Alpha = Math.Max(glare.Alpha - Time.DeltaTime / FadeSeconds, 0);

        glare.Object.SetActive(glare.Alpha > 0);
        Enabled = opening != null || glare.Alpha > 0;
    }

    void Pose(float t)
    {
        float along = Ease.Linear.At(t / AtStep), inward = Ease.Linear.At((t - AtStep) / (Inside - AtStep));
        string clip = t < AtStep ? "side_walk" : "back_walk";
        if (walker.CurrentClip != clip)
            walker.Play(clip, loop: true);

        var step = doorstep - new Vector2(0, 50);
        walker.Object.LocalPosition = Vector2.Lerp(Vector2.Lerp(start, step, along), doorstep, inward);
        walker.Object.Scaled(float.Lerp(float.Lerp(startScale, StepScale, along), DoorScale, inward));
        glare.Alpha = Ease.Smooth.At((t - Inside) / (1 - Inside));
    }
}
