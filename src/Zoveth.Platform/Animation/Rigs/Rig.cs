namespace Zoveth.Platform;

/// <summary>
/// Bones, the pictures on them, skins and clips, as docs/rigs.md describes. It never changes and is shared by all who
/// show it.
/// </summary>
public sealed class Rig
{
    public const string DefaultSkin = "default";

    internal Rig() { }

    public string Path { get; internal init; } = "";

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<RigClip> Clips => ClipsByName.Values;

    /// <summary>The default skin first.</summary>
    public IReadOnlyList<string> SkinNames => Skins.Keys;

    /// <summary>Parents before their children.</summary>
    internal RigBone[] Bones { get; init; } = [];

    internal RigSlot[] Slots { get; init; } = [];
    internal OrderedDictionary<string, RigClip> ClipsByName { get; init; } = [];

    /// <summary>For each skin, the picture of each attachment by its number.</summary>
    internal OrderedDictionary<string, Picture?[]> Skins { get; init; } = [];

    /// <summary>Every channel's value where no clip sets it, laid out as <see cref="RigPose"/> describes.</summary>
    internal float[] RestPose { get; init; } = [];

    public RigClip? FindClip(string name) => name == RigClip.Empty.Name ? RigClip.Empty : ClipsByName.GetValueOrDefault(name);

    public bool HasSkin(string name) => Skins.ContainsKey(name);

    public override string ToString() => Path;

    /// <summary>The bone's number, or -1.</summary>
    internal int FindBone(string name) => Array.FindIndex(Bones, bone => bone.Name == name);
}

/// <summary>One named motion of a rig.</summary>
public sealed class RigClip
{
    internal RigClip(string name, float length, RigTrack[] tracks, RigEvent[] events)
    {
        Name = name;
        Length = length;
        Tracks = tracks;
        Events = events;
    }

    /// <summary>Shows the declared pose. Every rig has it.</summary>
    public static RigClip Empty { get; } = new("<empty>", 0, [], []);

    public string Name { get; }

    public float Length { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<RigEvent> Events { get; }

    internal RigTrack[] Tracks { get; }
}

/// <summary>A named moment of a clip.</summary>
public readonly record struct RigEvent(string Name, float Time);

readonly record struct RigTrack(int Channel, AnimationCurve Curve);

readonly record struct RigBone(string Name, int Parent, Placement Rest);

readonly record struct RigSlot(int Bone, Matrix3x2 Offset);

readonly record struct Placement(Vector2 Position, float Rotation, Vector2 Scale)
{
    public static Placement Identity => new(Vector2.Zero, 0, Vector2.One);

    public Matrix3x2 Matrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
        }
    }
}
