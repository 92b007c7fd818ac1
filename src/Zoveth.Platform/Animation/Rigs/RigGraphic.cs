namespace Zoveth.Platform;

/// <summary>
/// Shows and plays a <see cref="Platform.Rig"/>, with its origin at the object's pivot. It may be set up and played before its
/// object is active; its time runs only while it is.
/// </summary>
public sealed class RigGraphic : Graphic
{
    RigState? state;

    /// <summary>Null draws nothing. Another rig means another <see cref="State"/>, as after <see cref="Rebuild"/>.</summary>
    public Rig? Rig
    {
        get;
        set
        {
            if (field != value)
                Rebuild();
            field = value;
            Prefetch();
        }
    }

    /// <summary>Takes effect at once. A skin that the rig lacks is a fault, and the default one shows.</summary>
    public string Skin
    {
        get;
        set
        {
            field = value;
            CheckSkin();
            Prefetch();
        }
    } = Rig.DefaultSkin;

    /// <summary>Mirrors the rig, but not the object's children.</summary>
    public bool FlipX { get; set; }

    /// <summary>Holds the pose: no time passes.</summary>
    public bool Frozen { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds over which the bones move from one clip's pose into the next one's.</summary>
    public float CrossFade { get; set; } = 0.12f;

    /// <summary>The clip that each new <see cref="State"/> starts with; null or empty for none.</summary>
    public string? StartingClip { get; set; }

    public bool StartingLoop { get; set; }

    public Material? Material { get; set; }

    /// <summary>The clips in play and their signals. Made on first use.</summary>
    public RigState State
    {
        get
        {
            if (state != null)
                return state;

            state = new RigState(Rig);
            CheckSkin();
            if (Rig != null && !string.IsNullOrEmpty(StartingClip))
                state.Play(StartingClip, StartingLoop);
            return state;
        }
    }

    /// <summary>The name of the current clip; null when there is none.</summary>
    public string? CurrentClip => State.Current?.Name;

    Picture?[] SkinPictures => Rig!.Skins.GetValueOrDefault(Skin) ?? Rig.Skins[Rig.DefaultSkin];

    /// <summary>Starts afresh with the starting clip. The old <see cref="State"/> is dropped along with its listeners.</summary>
    public void Rebuild() => state = null;

    /// <inheritdoc cref="RigState.Play"/>
    public RigPlayback? Play(string clip, bool loop = false) => State.Play(clip, loop);

    /// <inheritdoc cref="RigState.Queue"/>
    public RigPlayback? Queue(string clip, bool loop = false, float delay = 0) => State.Queue(clip, loop, delay);

    /// <inheritdoc cref="RigState.QueueEmpty"/>
    public void QueueEmpty(float delay = 0) => State.QueueEmpty(delay);

    /// <inheritdoc cref="RigState.Clear"/>
    public void Clear() => State.Clear();

    /// <summary>What the pictures of the current pose cover, in the object's space; null when none shows.</summary>
    public Rect? MeasurePose()
    {
        if (Rig == null)
            return null;

        Rect? covered = null;
        var pose = new RigPose(Rig, State, FlipX, stackalloc float[Rig.RestPose.Length], stackalloc Matrix3x2[Rig.Bones.Length]);
        for (int slot = 0; slot < Rig.Slots.Length; slot++)
        {
            if (pose.Slot(slot, SkinPictures) is var (picture, matrix, _))
                covered = picture.Bounds.Transform(matrix).Union(covered);
        }

        return covered;
    }

    /// <summary>From a bone's space to the object's, in the current pose.</summary>
    internal Matrix3x2 BoneMatrix(int bone) =>
        new RigPose(Rig!, State, FlipX, stackalloc float[Rig!.RestPose.Length], stackalloc Matrix3x2[Rig.Bones.Length])
            .Bone(bone);

    // Most of a skin's pictures first show in the middle of some clip.
    internal override void Prefetch()
    {
        if (Rig == null || Object is not { ActiveInHierarchy: true })
            return;

        foreach (var picture in SkinPictures)
            Engine.Current.Rasters.Prefetch(picture);
    }

    protected internal override void OnAnimate()
    {
        if (!Frozen)
            State.Advance(Time.DeltaTime * TimeScale);
    }

    protected override void OnEnabled() => Prefetch();

    protected override void OnDisabled() => state?.ForgetShownPose();

    protected internal override void Draw(Painter painter)
    {
        if (Rig == null)
            return;

        // A blend needs time to pass, so a frozen rig would be stuck on the pose that it was leaving.
        if (Frozen)
            State.ForgetShownPose();
        else
            State.NextFade = CrossFade;

        var skin = SkinPictures;
        var pose = new RigPose(Rig, State, FlipX, stackalloc float[Rig.RestPose.Length], stackalloc Matrix3x2[Rig.Bones.Length]);
        for (int slot = 0; slot < Rig.Slots.Length; slot++)
        {
            if (pose.Slot(slot, skin) is var (picture, matrix, tint))
                painter.Draw(picture, matrix, tint * Color, Material);
        }
    }

    void CheckSkin()
    {
        if (Rig?.HasSkin(Skin) == false)
            Log.Fault($"The rig \"{Rig}\" has no skin \"{Skin}\".");
    }
}
