namespace Fennomar.Tools;

/// <summary>Works out what a mesh does not bring with it.</summary>
public static class MeshTools
{
    /// <summary>Leans each normal towards the triangles around its vertex, the larger ones counting for more.</summary>
    public static void CalculateNormalsManaged(this MeshHolder meshFilter)
    {
        var (vertices, normals) = (meshFilter.Mesh.Vertices, meshFilter.Mesh.Normals);
        foreach (var corners in meshFilter.Mesh.Triangles.Chunk(3))
        {
            var first = vertices[corners[0]];
            var normal = Vector3.Cross(vertices[corners[1]] - first, vertices[corners[2]] - first);
            foreach (var corner in corners)
                normals[corner] += normal;
        }

        foreach (ref var normal in normals.AsSpan())
            normal = normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
    }
}
