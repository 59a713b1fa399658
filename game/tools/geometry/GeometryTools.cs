namespace Fennomar.Tools.Trivelle;

/// <summary>Positions that keep an object within a box. The object itself is not moved.</summary>
public static class GeometryTools
{
    /// <summary>Brings one coordinate back inside, by the margin: x if that is outside, or else z.</summary>
    public static Vector3 InsideXZ(this SceneObject point, AABBCC box, float epsilon) => point.WorldPosition switch
    {
        var at when at.X < box.minX => at with { X = box.minX + epsilon },
        var at when at.X > box.maxX => at with { X = box.maxX - epsilon },
        var at when at.Z < box.minZ => at with { Z = box.minZ + epsilon },
        var at when at.Z > box.maxZ => at with { Z = box.maxZ - epsilon },
        var at => at,
    };

    public static Vector3 InsideZ(this SceneObject point, AABBCC box) =>
        point.WorldPosition with { Z = Math.Clamp(point.WorldPosition.Z, box.minZ, box.maxZ) };
}
