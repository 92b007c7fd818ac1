namespace Zoveth.Platform;

/// <summary>
/// A behaviour attached to a <see cref="SceneObject"/>. Its life: <see cref="OnCreated"/> when its object is first active in a
/// scene, <see cref="OnEnabled"/>, <see cref="OnFirstFrame"/>, the steps of each frame, <see cref="OnDisabled"/>,
/// <see cref="OnDestroyed"/>.
/// </summary>
public abstract class Component
{
    bool isCreated, isEnabledInScene, isQueued, hasStarted;
    Action? cleanUp;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>
    /// A disabled component gets no steps and no input, and a disabled graphic is not drawn. Its routines go on.
    /// </summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object != null)
                Sync();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsActiveAndEnabled => IsAlive && Enabled && Object.ActiveInHierarchy;

    internal bool IsRunning => isEnabledInScene && hasStarted;
    internal int ListedPhases { get; set; }

    /// <summary>Routines started before the latest change of this number have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs the routine up to its first wait and goes on with it in later frames. It ends early when the object is
    /// deactivated or destroyed; on an inactive object it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> body) => Engine.Current.Scheduler.Start(this, body);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>
    /// Calls the action after the delay, in a later frame even when that is 0, unless the component is destroyed first.
    /// </summary>
    public Routine Delay(float seconds, Action action) => Engine.Current.Scheduler.Delay(this, seconds, action);

    /// <summary>Takes the component off its object at once.</summary>
    public void Remove()
    {
        End();
        Object.Detach(this);
    }

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before any other step. A scene's components start in tree order, parents before children.</summary>
    protected virtual void OnFirstFrame() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after routines and delayed calls: for tweens and animations.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>Every frame, after animations: for whatever arranges children.</summary>
    protected internal virtual void OnLayout() { }

    /// <summary>Every frame, when everything has its final place: for whatever follows another object.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only on a component whose <see cref="OnCreated"/> has run.</summary>
    protected virtual void OnDestroyed() { }

    internal void WhenDestroyed(Action action) => cleanUp += action;

    /// <summary>
    /// Brings the life cycle in line with the object's state. Safe to call at any time, also from inside a step that it runs.
    /// </summary>
    internal void Sync()
    {
        if (!isCreated && IsAlive && Object.ActiveInHierarchy)
        {
            isCreated = true;
            Engine.Guard(this, static component => component.OnCreated());
        }

        if (IsActiveAndEnabled == isEnabledInScene)
            return;

        isEnabledInScene = !isEnabledInScene;
        if (!isEnabledInScene)
        {
            Engine.Guard(this, static component => component.OnDisabled());
            return;
        }

        if (hasStarted)
        {
            Engine.Current.Phases.Join(this);
        }
        else if (!isQueued)
        {
            isQueued = true;
            Engine.Current.QueueFirstFrame(this);
        }

        Engine.Guard(this, static component => component.OnEnabled());
    }

    internal void RunFirstFrame()
    {
        isQueued = false;
        if (!isEnabledInScene)
            return;

        hasStarted = true;
        Engine.Current.Phases.Join(this);
        Engine.Guard(this, static component => component.OnFirstFrame());
    }

    internal void End()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        Sync();
        if (isCreated)
            Engine.Guard(this, static component => component.OnDestroyed());
        cleanUp?.Invoke();
        cleanUp = null;
    }
}
