namespace Fennomar.Engine;

/// <summary>A box on a world object that a point can hit while the box is enabled.</summary>
public sealed class HitBox : Component
{
    /// <summary>In the owner's own space.</summary>
    public required Rect Area { get; set; }

    /// <summary>From 0 to 31: the bit by which a <see cref="Ray"/> chooses the boxes it can hit.</summary>
    public int Layer { get; init; }

    /// <summary>The box under the point; of several, the one whose centre is nearest.</summary>
    public static HitBox? At(Vector3 world) => Scene.FindAll<HitBox>()
        .Where(box => box.IsRunning && box.Area.Contains(box.Owner.ToLocal(world).XY()))
        .MinBy(box => Vector2.DistanceSquared(box.Owner.ToWorld(box.Area.Center.WithZ()).XY(), world.XY()));
}
