namespace Fennomar.Engine;

/// <summary>A surface of triangles, each given by three indices into the vertices.</summary>
public sealed class Mesh(Vector3[] vertices, int[] triangles)
{
    public Vector3[] Vertices => vertices;
    public int[] Triangles => triangles;

    /// <summary>One for each vertex; all zero until they are worked out.</summary>
    public Vector3[] Normals { get; } = new Vector3[vertices.Length];
}

/// <summary>Gives its object a shape, in the object's own space. Several objects may share one mesh.</summary>
public sealed class MeshHolder : Component
{
    public required Mesh Mesh { get; set; }
}
