namespace Fennomar.Tools.Trivelle;

/// <summary>An axis-aligned box.</summary>
public record struct AABBCC(float minX, float maxX, float minY, float maxY, float minZ, float maxZ)
{
    /// <summary>The smallest box around the vertices, of which there must be at least one.</summary>
    public AABBCC(IReadOnlyCollection<Vector3> vertices)
        : this(vertices.Aggregate(Vector3.Min), vertices.Aggregate(Vector3.Max)) { }

    private AABBCC(Vector3 min, Vector3 max) : this(min.X, max.X, min.Y, max.Y, min.Z, max.Z) { }

    public override readonly string ToString() =>
        FormattableString.Invariant($"([{minX}, {maxX}], [{minY}, {maxY}], [{minZ}, {maxZ}])");
}
