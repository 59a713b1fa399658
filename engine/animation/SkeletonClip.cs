namespace Fennomar.Engine;

/// <summary>One performance of a <see cref="SkeletonRig"/>: how its bones, by name, leave their resting pose over time.</summary>
public sealed class SkeletonClip : SettingsAsset
{
    public Dictionary<string, BoneMotion> Bones { get; init; } = [];

    /// <summary>The time of its last key.</summary>
    public float EndTime => Bones.Values.Select(motion => motion.EndTime).DefaultIfEmpty().Max();
}

/// <summary>The keys of one bone, each kind in the text form of a <see cref="KeyCurve"/>.</summary>
public sealed class BoneMotion
{
    [NotStored] private (KeyCurve Move, KeyCurve Turn, KeyCurve Scale)? _curves;

    /// <summary>The distance from its resting place.</summary>
    public string Move { get; init; } = "";

    /// <summary>Degrees, anticlockwise.</summary>
    public string Turn { get; init; } = "";

    /// <summary>Its size, in place of the resting one.</summary>
    public string Scale { get; init; } = "";

    internal float EndTime => Math.Max(Curves.Move.EndTime, Math.Max(Curves.Turn.EndTime, Curves.Scale.EndTime));

    private (KeyCurve Move, KeyCurve Turn, KeyCurve Scale) Curves => _curves ??= (new(Move), new(Turn), new(Scale));

    internal void Pose(UiRect joint, Bone bone, float time)
    {
        joint.Offset = new Vector2(bone.X, bone.Y) + Curves.Move.At(time, rest: Vector2.Zero);
        joint.LocalAngle = Curves.Turn.At(time, rest: Vector2.Zero).X;
        joint.LocalScale = Curves.Scale.At(time, rest: new(bone.Scale)).WithZ(1);
    }
}
