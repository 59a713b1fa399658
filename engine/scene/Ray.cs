namespace Fennomar.Engine;

/// <summary>Where a ray met a box. The empty record, without a box, is a miss.</summary>
public readonly record struct RayHit(HitBox? Box, Vector3 Point, float Distance);

/// <summary>A half-line in the world. Hit boxes reach through every depth.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The first enabled box within the distance whose layer's bit is set in the mask.</summary>
    public RayHit Cast(float distance, int layerMask)
    {
        var reach = Vector3.Normalize(Direction) * distance;
        RayHit nearest = default;
        foreach (var box in Scene.FindAll<HitBox>().Where(box => box.IsRunning && (layerMask >> box.Layer & 1) != 0))
        {
            if (EntryShare(box.Area, box.Owner.ToLocal(Origin).XY(), box.Owner.ToLocal(Origin + reach).XY()) is { } share
                && (nearest.Box is null || share * distance < nearest.Distance))
                nearest = new(box, Origin + share * reach, share * distance);
        }

        return nearest;
    }

    /// <summary>How far along the way, from 0 to 1, it first is within the area's span on both axes.</summary>
    private static float? EntryShare(Rect area, Vector2 from, Vector2 to)
    {
        float enters = 0, leaves = 1;
        for (var axis = 0; axis < 2; axis++)
        {
            var (toMin, toMax, way) = (area.Min[axis] - from[axis], area.Max[axis] - from[axis], to[axis] - from[axis]);
            if (way != 0)
            {
                enters = MathF.Max(enters, MathF.Min(toMin / way, toMax / way));
                leaves = MathF.Min(leaves, MathF.Max(toMin / way, toMax / way));
            }
            else if (toMin > 0 || toMax < 0)
            {
                return null;
            }
        }

        return enters <= leaves ? enters : null;
    }
}
