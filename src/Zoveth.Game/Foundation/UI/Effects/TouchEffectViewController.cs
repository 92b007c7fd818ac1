namespace Zoveth.Foundation;

/// <summary>Draws a ripple wherever a finger lands.</summary>
public sealed class TouchEffectViewController : Singleton<TouchEffectViewController>
{
    public const string PoolName = "TouchEffect";

    /// <summary>The service for a scene, above everything else. It sets up its own pool.</summary>
    public static SceneObject Build() =>
        Layer(nameof(TouchEffectViewController), Layers.Ripples).With<TouchEffectViewController>();

    /// <summary>Shows a ripple at a world point.</summary>
    public void ShowTouchEffect(Vector2 input)
    {
        if (ObjectPool.Instance.PopFromPool(PoolName, Object) is not { } ripple)
            return;

        ripple.SetActive(true);
        ripple.WorldPosition = input;
        ripple.Get<TouchEffectDrawer>()?.Show();
    }

    protected override void OnCreated() =>
        ObjectPool.Instance.objectPool.Add(new PooledObject(PoolName, new Template(BuildRipple)));

    protected override void OnFrame()
    {
        foreach (var press in Input.Presses)
            ShowTouchEffect(press);
    }

    static SceneObject BuildRipple() =>
        Node(PoolName).With(new RigGraphic { Rig = Resources.Rig("touch") }).With<TouchEffectDrawer>();
}

/// <summary>One ripple, which goes back to its pool when it has played.</summary>
public sealed class TouchEffectDrawer : Component
{
    const string Clip = "touch";

    RigGraphic? graphic;

    public void Show()
    {
        if (graphic == null)
        {
            graphic = Object.Get<RigGraphic>();
            graphic?.State.Completed.Add(OnCompleted);
        }

        Object.Scale = Vector2.One;
        MyUtility.SetSpineGraphicAnimation(graphic, Clip, loop: false);
    }

    void OnCompleted(RigPlayback playback)
    {
        if (playback.Name == Clip)
            ObjectPool.Instance.PushToPool(TouchEffectViewController.PoolName, Object);
    }
}
