namespace Zoveth.Platform;

enum BoneChannel
{
    X,
    Y,
    Rot,
    Scale,
    Sx,
    Sy,
}

enum SlotChannel
{
    Red,
    Green,
    Blue,
    Alpha,

    /// <summary>The number of the attachment.</summary>
    Show,
}

/// <summary>
/// A rig at one moment, worked out in the caller's stack memory so that an instance keeps no pose of its own. The channels
/// are one row of numbers: those of each bone in turn, then those of each slot.
/// </summary>
readonly ref struct RigPose
{
    const int PerBone = (int)BoneChannel.Sy + 1, PerSlot = (int)SlotChannel.Show + 1;

    readonly Rig rig;
    readonly Span<float> channels;
    readonly Span<Matrix3x2> bones;

    public RigPose(Rig rig, RigState state, bool flipX, Span<float> channels, Span<Matrix3x2> bones)
    {
        this.rig = rig;
        this.channels = channels;
        this.bones = bones;
        Sample(state.Current, channels);
        if (state.Fading is { } fading)
            BlendFrom(fading, state.FadeProgress);

        var mirror = Matrix3x2.CreateScale(flipX ? -1 : 1, 1);
        for (int i = 0; i < bones.Length; i++)
            bones[i] = Placed(i).Matrix * (i == 0 ? mirror : bones[rig.Bones[i].Parent]);
    }

    public static int Index(int bone, BoneChannel channel) => bone * PerBone + (int)channel;

    public static int Index(int boneCount, int slot, SlotChannel channel) => boneCount * PerBone + slot * PerSlot + (int)channel;

    /// <summary>From the bone's space to the rig's.</summary>
    public Matrix3x2 Bone(int bone) => bones[bone];

    /// <summary>What the slot shows in that skin, where and how tinted; null when nothing.</summary>
    public (Picture Picture, Matrix3x2 Matrix, Color Tint)? Slot(int slot, Picture?[] skin)
    {
        var values = channels.Slice(Index(bones.Length, slot, 0), PerSlot);
        var tint = new Color(values[0], values[1], values[2], Math.Min(values[(int)SlotChannel.Alpha], 1));
        return tint.A > 0 && skin[(int)values[(int)SlotChannel.Show]] is { } picture
            ? (picture, rig.Slots[slot].Offset * bones[rig.Slots[slot].Bone], tint)
            : null;
    }

    float this[int bone, BoneChannel channel] => channels[Index(bone, channel)];

    Placement Placed(int bone)
    {
        var rest = rig.Bones[bone].Rest;
        return new Placement(
            rest.Position + new Vector2(this[bone, BoneChannel.X], this[bone, BoneChannel.Y]),
            rest.Rotation + this[bone, BoneChannel.Rot],
            rest.Scale * new Vector2(this[bone, BoneChannel.Sx], this[bone, BoneChannel.Sy]) * this[bone, BoneChannel.Scale]);
    }

    void Sample(RigPlayback? playback, Span<float> into)
    {
        rig.RestPose.CopyTo(into);
        if (playback == null)
            return;

        foreach (var track in playback.Clip.Tracks)
            into[track.Channel] = track.Curve.Evaluate(playback.Time);
    }

    // Only bones blend. Slots switch at once, since two views of a figure showing through each other look like a ghost.
    void BlendFrom(RigPlayback earlier, float progress)
    {
        Span<float> from = stackalloc float[channels.Length];
        Sample(earlier, from);
        for (int i = 0; i < bones.Length * PerBone; i++)
        {
            float gap = from[i] - channels[i];
            bool isAngle = i % PerBone == (int)BoneChannel.Rot;
            channels[i] += (isAngle ? MathF.IEEERemainder(gap, 360) : gap) * (1 - progress);
        }
    }
}
