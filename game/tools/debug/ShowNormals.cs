namespace Fennomar.Tools;

/// <summary>Draws the normals of the mesh on its object, while debug drawing is on.</summary>
public sealed class ShowNormals : Component
{
    public float nx = 1;
    public float ny = 1;
    public float nz = 1;

    protected override void OnFrame()
    {
        if (Owner.Get<MeshHolder>()?.Mesh is not { } mesh)
            return;

        foreach (var (vertex, normal) in mesh.Vertices.Zip(mesh.Normals))
            Owner.DrawRay(Owner.ToWorld(vertex), normal * new Vector3(nx, ny, nz), DebugColors.Red);
    }
}
