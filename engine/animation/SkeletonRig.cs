namespace Fennomar.Engine;

/// <summary>A figure in its resting pose: a tree of bones with pictures on them. Lengths are canvas units, y up.</summary>
public sealed class SkeletonRig : SettingsAsset
{
    /// <summary>From the back to the front.</summary>
    public List<Bone> Bones { get; init; } = [];
}

/// <summary>A joint of a rig. It is drawn behind the bones that hang on it, and carries them along.</summary>
public sealed class Bone
{
    public string Name { get; init; } = "";

    /// <summary>Where the joint lies, from its parent's joint.</summary>
    public float X { get; init; }

    /// <inheritdoc cref="X"/>
    public float Y { get; init; }

    /// <summary>Its size at rest. A prop has 0, and so stays unseen until a clip brings it out.</summary>
    public float Scale { get; init; } = 1;

    public Picture? Picture { get; init; }

    /// <summary>From the joint to the picture's centre.</summary>
    public float PictureX { get; init; }

    /// <inheritdoc cref="PictureX"/>
    public float PictureY { get; init; }

    /// <summary>The picture is turned over about the joint, so that one drawing serves for both sides of a body.</summary>
    public bool Mirrored { get; init; }

    public List<Bone> Bones { get; init; } = [];
}
