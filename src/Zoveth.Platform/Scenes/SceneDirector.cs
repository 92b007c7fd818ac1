namespace Zoveth.Platform;

/// <summary>Swaps scenes and runs the fade between them.</summary>
sealed class SceneDirector(Engine engine)
{
    const float FadeSeconds = 0.22f;

    // Building a scene makes for one long frame, which must not eat the fade.
    const float LongestFadeStep = 1 / 30f;

    SceneRecipe? pending;
    bool fades;

    public string Name { get; private set; } = "";

    public Signal BeforeLoad { get; } = new();

    /// <summary>How far the screen is covered, 0 to 1.</summary>
    public float Cover { get; private set; }

    public bool IsLeaving => pending != null;

    public bool IsBusy => IsLeaving || Cover > 0;

    public void Request(Predicate<SceneRecipe> wanted, string description, bool fade)
    {
        if (engine.Catalog.Scenes.Find(wanted) is not { } scene)
        {
            Log.Fault($"There is no scene {description}.");
            return;
        }

        pending = scene;
        fades = fade;
    }

    public void Update()
    {
        float step = Math.Min(engine.DeltaTime, LongestFadeStep) / FadeSeconds;
        if (pending == null)
        {
            Cover = Math.Max(Cover - step, 0);
        }
        else if (fades && Cover < 1)
        {
            Cover = Math.Min(Cover + step, 1);
        }
        else
        {
            var next = pending;
            pending = null;
            Engine.Guard(next, Swap);
        }
    }

    void Swap(SceneRecipe next)
    {
        engine.Input.CancelPointer();
        Engine.Guard(BeforeLoad, static signal => signal.Raise());

        // A destruction step may create objects; they belong to the old scene too.
        while (engine.Root.ChildList.Find(node => !node.SurvivesSceneLoad) is { } old)
            old.DestroyImmediate();

        Name = next.Name;
        engine.Root.Adopt(next.Build());
    }
}
