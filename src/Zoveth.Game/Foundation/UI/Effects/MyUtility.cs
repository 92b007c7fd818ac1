using System.Diagnostics.CodeAnalysis;

namespace Zoveth.Foundation;

/// <summary>
/// Setters for rigs that answer a missing graphic, or one without a rig, with a warning; and two small helpers.
/// </summary>
public static class MyUtility
{
    /// <summary>
    /// Plays the clip. The callback runs at every completion of a clip of that name, until the graphic is rebuilt.
    /// </summary>
    public static void SetSpineGraphicAnimation(
        RigGraphic? graphic, string animationName, bool loop, bool flip = false, Action? callback = null)
    {
        if (!HasRig(graphic, nameof(SetSpineGraphicAnimation), animationName))
            return;

        graphic.FlipX = flip;
        graphic.Play(animationName, loop);
        if (callback == null)
            return;

        graphic.State.Completed.Add(completed =>
        {
            Log.Info($"[Spine] Animation State End : {completed.Name}");
            if (completed.Name == animationName)
                callback();
        });
    }

    public static void SetSpineGraphicAnimation(
        SceneObject? transform, string animationName, bool loop, bool flip = false, Action? callback = null) =>
        SetSpineGraphicAnimation(transform?.Get<RigGraphic>(), animationName, loop, flip, callback);

    /// <summary>Queues the clip after the current one.</summary>
    public static void AddSpineGraphicAnimation(
        RigGraphic? graphic, string animationName, bool loop, bool flip = false, float delay = 0)
    {
        if (!HasRig(graphic, nameof(SetSpineGraphicAnimation), animationName))
            return;

        graphic.FlipX = flip;
        graphic.Queue(animationName, loop, delay);
    }

    /// <summary>Plays the clip once and then goes back to the one that it interrupted, if any.</summary>
    public static void SetSpineGraphicAnimationOnce(RigGraphic? graphic, string animationName, bool flip = false)
    {
        if (!HasRig(graphic, nameof(SetSpineGraphicAnimationOnce), animationName))
            return;

        var interrupted = graphic.State.Current;
        graphic.FlipX = flip;
        graphic.Play(animationName);
        if (interrupted != null)
            graphic.Queue(interrupted.Name, interrupted.Loop);
    }

    public static void SetSpineGraphicAnimationOnce(SceneObject? transform, string animationName, bool flip = false) =>
        SetSpineGraphicAnimationOnce(transform?.Get<RigGraphic>(), animationName, flip);

    /// <summary>An empty name changes nothing.</summary>
    public static void SetSpineGraphicSkin(RigGraphic? graphic, string? skinName)
    {
        if (!string.IsNullOrEmpty(skinName) && HasRig(graphic, nameof(SetSpineGraphicSkin), skinName, "Skeleton"))
            graphic.Skin = skinName;
    }

    public static void SetSpineGraphicSkin(SceneObject? transform, string? skinName) =>
        SetSpineGraphicSkin(transform?.Get<RigGraphic>(), skinName);

    /// <summary>True with that chance: never for 0, always for 1.</summary>
    public static bool CheckProbability(float prob) => Rng.Range(0f, 1f) < prob;

    public static void SetActive(SceneObject? transform, bool active) => transform?.SetActive(active);

    static bool HasRig(
        [NotNullWhen(true)] RigGraphic? graphic, string operation, string argument, string needed = "AnimationState")
    {
        if (graphic is { IsAlive: true, Rig: not null })
            return true;

        Log.Warning($"[{operation}] {(graphic is { IsAlive: true } ? needed : "graphic")} is null : {argument}");
        return false;
    }
}
