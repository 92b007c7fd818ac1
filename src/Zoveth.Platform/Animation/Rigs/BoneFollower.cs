namespace Zoveth.Platform;

/// <summary>Keeps its object on a bone of a rig, wherever the two are in the tree.</summary>
public sealed class BoneFollower : Component
{
    (Rig? Rig, string? Name, int Index) found;

    public RigGraphic? Target { get; set; }

    public string Bone { get; set; } = "root";

    public bool FollowsRotation { get; set; } = true;

    /// <summary>Takes the bone's size within the rig as the object's scale. It is never mirrored.</summary>
    public bool FollowsScale { get; set; }

    protected internal override void OnLateFrame()
    {
        if (Target is not { IsAlive: true, Rig: { } rig })
            return;

        if (found.Rig != rig || found.Name != Bone)
        {
            found = (rig, Bone, rig.FindBone(Bone));
            if (found.Index < 0)
                Log.Fault($"The rig \"{rig}\" has no bone \"{Bone}\".");
        }

        if (found.Index >= 0)
            Follow(Target.BoneMatrix(found.Index), Target.Object.WorldMatrix);
    }

    void Follow(in Matrix3x2 bone, in Matrix3x2 rigToWorld)
    {
        var world = bone * rigToWorld;
        Object.WorldPosition = world.Translation;
        if (FollowsScale)
            Object.Scale = new Vector2(float.Hypot(bone.M11, bone.M12), float.Hypot(bone.M21, bone.M22));

        if (FollowsRotation && Matrix3x2.Invert(Object.Parent?.WorldMatrix ?? Matrix3x2.Identity, out var toParent))
        {
            // By the bone's up, which a mirrored rig leaves pointing up.
            var up = Vector2.TransformNormal(Vector2.UnitY, world * toParent);
            Object.Rotation = float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y));
        }
    }
}
