namespace Zoveth.Foundation;

/// <summary>An effect's name and its rig.</summary>
public readonly record struct SpienEffectStruct(string spineName, Rig? skeletonDataAsset);

/// <summary>Marks the pooled objects that play effects.</summary>
public sealed class SpineEffectObject : Component;

/// <summary>
/// Plays one-shot effects on pooled objects. Each way to show one returns its graphic, or null when there is none.
/// </summary>
public sealed partial class SpineEffectController : Singleton<SpineEffectController>
{
    public const string KEY_SPINE_EFFECT_OBJECT = "SpineEffectObject";

    static readonly string[] ShippedEffects = ["ui_common", "ui_get_gift", TraitEffect, "character_effect"];

    public List<SpienEffectStruct>? dicSpineDataAsset = [];

    /// <summary>The service for a scene, with every shipped effect. It sets up its own pool.</summary>
    public static SceneObject Build() =>
        Layer(nameof(SpineEffectController), Layers.Effects).With(new SpineEffectController
        {
            dicSpineDataAsset = [.. ShippedEffects.Select(name => new SpienEffectStruct(name, Resources.Rig(name)))],
        });

    /// <summary>
    /// Plays the clip once at a point of the controller's space, then runs the callback and takes the object back. It is
    /// drawn over the frontmost dialog, or with none over the screen, and under whatever opens later.
    /// </summary>
    public RigGraphic? ShowAnimation(
        string spineName, string animationName, string skinName, Vector2 position, Action? callback = null) =>
        Play(spineName, animationName, skinName, null, Object.ToWorld(position), callback);

    /// <summary>
    /// Plays over <paramref name="parent"/>, drawn with it and under whatever covers it, but without becoming its child;
    /// with none, in the middle of the screen.
    /// </summary>
    public RigGraphic? ShowAnimation(
        string spineName, string animationName, string skinName, SceneObject? parent, Action? callback = null) =>
        Play(spineName, animationName, skinName, parent, parent?.WorldPosition ?? Object.WorldPosition, callback);

    public RigGraphic? ShowAnimation(string spineName, string animationName, string skinName, Action? callback = null) =>
        ShowAnimation(spineName, animationName, skinName, Vector2.Zero, callback);

    public RigGraphic? ShowAnimation(string spineName, string animationName, SceneObject? parent, Action? callback = null) =>
        ShowAnimation(spineName, animationName, Rig.DefaultSkin, parent, callback);

    public RigGraphic? ShowAnimation(string spineName, string animationName, Action? callback = null) =>
        ShowAnimation(spineName, animationName, Rig.DefaultSkin, callback);

    /// <summary>
    /// Plays the clip once in the middle of the screen, drawn just after <paramref name="backdrop"/> and so behind whatever
    /// its parent holds after it: confetti that falls behind a panel's texts crosses none of them.
    /// </summary>
    public RigGraphic? ShowBehind(string spineName, string animationName, SceneObject backdrop)
    {
        if (ShowAnimation(spineName, animationName) is not { } graphic)
            return null;

        graphic.Object.SetParent(backdrop.Parent, keepWorldPlace: true);
        graphic.Object.SiblingIndex = backdrop.SiblingIndex + 1;
        return graphic;
    }

    /// <summary>
    /// Plays the clip once in the middle of the screen as the last child of <paramref name="holder"/>: drawn after what it
    /// holds, before what follows it, and cut off where it clips.
    /// </summary>
    public RigGraphic? ShowWithin(string spineName, string animationName, SceneObject holder)
    {
        if (ShowAnimation(spineName, animationName) is not { } graphic)
            return null;

        graphic.Object.SetParent(holder, keepWorldPlace: true);
        graphic.Object.SetAsLastSibling();
        return graphic;
    }

    /// <summary>
    /// Plays the clip once at a world point, drawn just before <paramref name="cover"/>, which, with its words and whatever
    /// follows it, stays in front.
    /// </summary>
    public RigGraphic? ShowBeneath(string spineName, string animationName, SceneObject cover, Vector2 worldPosition)
    {
        if (ShowAnimation(spineName, animationName) is not { } graphic)
            return null;

        graphic.Object.SetParent(cover.Parent, keepWorldPlace: true);
        graphic.Object.SiblingIndex = cover.SiblingIndex;
        graphic.Object.WorldPosition = worldPosition;
        return graphic;
    }

    /// <summary>An active effect object at the controller's origin, upright and at its own size.</summary>
    public RigGraphic? Pop()
    {
        if (ObjectPool.Instance.PopFromPool(KEY_SPINE_EFFECT_OBJECT, Object) is not { } item)
            return null;

        item.SetActive(true);
        item.At(Anchor.Center, 0, 0).Scaled(1).Turned(0);
        var graphic = item.Get<RigGraphic>();
        if (graphic == null)
            Push(item);
        return graphic;
    }

    public void Push(SceneObject? item)
    {
        if (item is { IsAlive: true })
            ObjectPool.Instance.PushToPool(KEY_SPINE_EFFECT_OBJECT, item);
    }

    protected override void OnCreated() =>
        ObjectPool.Instance.objectPool.Add(new PooledObject(KEY_SPINE_EFFECT_OBJECT, new Template(BuildEffectObject)));

    static SceneObject BuildEffectObject() =>
        Node(KEY_SPINE_EFFECT_OBJECT).With<RigGraphic>().With<SpineEffectObject>().Overlaid();

    static RigGraphic? Fail(string reason, string spineName)
    {
        Log.Error($"[SpineEffectController] {reason} : {spineName}");
        return null;
    }

    RigGraphic? Play(
        string spineName, string animationName, string skinName, SceneObject? over, Vector2 worldPosition, Action? callback)
    {
        if (dicSpineDataAsset == null)
            return Fail("dictionary is not exist", spineName);
        if (RigOf(spineName) is not { } rig)
            return Fail("failed to find spine", spineName);
        if (Pop() is not { } graphic)
            return Fail("graphic is null", spineName);

        // An effect on this layer would stay in front of every dialog that opens after it, shade and all. So it goes on
        // top of the layer of what it belongs to, and a dialog that opens later covers it like the rest of that layer.
        graphic.Object.SetParent(LayerOf(over ?? DialogController.Instance.current?.Object) ?? Object);
        graphic.Object.SetAsLastSibling();
        graphic.Object.WorldPosition = worldPosition;
        graphic.Rig = rig;
        graphic.Skin = skinName;
        graphic.Rebuild();
        MyUtility.SetSpineGraphicAnimation(graphic, animationName, loop: false, flip: false, () =>
        {
            callback?.Invoke();
            Push(graphic.Object);
        });
        return graphic;
    }

    // A loop, as a search's lambda would be made anew for each effect: a hint button plays one every few seconds.
    Rig? RigOf(string spineName)
    {
        foreach (var effect in dicSpineDataAsset!)
        {
            if (effect.spineName == spineName)
                return effect.skeletonDataAsset;
        }

        return null;
    }

    static SceneObject? LayerOf(SceneObject? member)
    {
        while (member != null && member.Get<Canvas>() == null)
            member = member.Parent;
        return member;
    }
}
