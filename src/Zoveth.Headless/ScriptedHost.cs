namespace Zoveth.Headless;

/// <summary>A run of the game whose frames and pointer a script drives, with or without a window.</summary>
public abstract partial class ScriptedHost
{
    public const float FrameSeconds = 1 / 60f;

    public Engine Engine { get; protected set; } = null!;

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
            RunFrame(seconds);
    }

    /// <summary>Runs frames for that long.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>Runs frames until the condition holds, and throws when it has not within the limit of game time.</summary>
    public void RunUntil(
        Func<bool> condition, float limitSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > limitSeconds)
                throw new TimeoutException($"Not within {limitSeconds} s in scene \"{Scene.Name}\": {description}");
            Step();
        }
    }

    /// <summary>Runs frames until that scene is loaded and has faded in.</summary>
    public void RunUntilScene(string scene) =>
        RunUntil(() => Scene.Name == scene && !Scene.IsLoading, description: $"scene \"{scene}\"");

    protected abstract void RunFrame(float seconds);
}
