namespace Fennomar.Engine;

/// <summary>Shows a rig on a UI rectangle and plays one clip on it, once. The clip waits while the figure is hidden.</summary>
public sealed class Skeleton(SkeletonRig rig) : Component
{
    private static readonly BoneMotion Stillness = new();

    private readonly List<(Bone Bone, UiRect Joint)> _joints = [];
    private float _time;

    /// <summary>Setting it starts the clip from its beginning. Without one the figure rests.</summary>
    public SkeletonClip? Clip
    {
        get;
        set
        {
            (field, _time) = (value, 0);
            Pose();
        }
    }

    public bool IsFrozen { get; set; }

    protected override void OnWake()
    {
        Assemble(rig.Bones, Owner);
        Pose();
    }

    protected override void OnFrame()
    {
        if (IsFrozen || Clip is null || _time >= Clip.EndTime)
            return;

        _time += Clock.FrameSeconds;
        Pose();
    }

    private void Assemble(List<Bone> bones, SceneObject parent)
    {
        foreach (var bone in bones)
        {
            var joint = new UiRect(bone.Name, parent);
            _joints.Add((bone, joint));
            if (bone.Picture is { } picture)
            {
                var side = bone.Mirrored ? -1 : 1;
                var skin = joint.Box("Picture", picture.Size.X, picture.Size.Y, bone.PictureX * side, bone.PictureY);
                skin.LocalScale = new(side, 1, 1);
                skin.Add(new UiImage { Picture = picture });
            }

            Assemble(bone.Bones, joint);
        }
    }

    private void Pose()
    {
        foreach (var (bone, joint) in _joints)
            (Clip?.Bones.GetValueOrDefault(bone.Name) ?? Stillness).Pose(joint, bone, _time);
    }
}
