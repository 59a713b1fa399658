/*
 * Pins the results of the geometry helpers with small inputs that can be worked out by hand: index
 * and rounding formulas, headings, boxes, mesh outlines, normals and the ground probe. Tests that
 * place scene objects run inside LaunchEngine; the others call the helpers directly.
 */
using Fennomar.Tools;
using Fennomar.Tools.Structs;
using Fennomar.Tools.Trivelle;
using static Fennomar.Tools.Trivelle.Trivelle_MathUtility;

namespace Fennomar.Tests.ToolTests;

public class GeometryTests : DeviceTest
{
    [Fact]
    public void The_formulas_handle_their_corner_cases()
    {
        // Indices wrap round instead of stopping at the ends: -1 becomes 4 and 7 becomes 2.
        Assert.Equal([4, 0, 2], new[] { -1, -10, 7 }.Select(index => ClampListIndex(index, 5)));
        // Halves go to the even neighbour, so 2.5 gives 2 but 3.5 gives 4.
        Assert.Equal([2, 4, 20], [RoundValue(2.5f, 1), RoundValue(3.5f, 1), RoundValue(18, 5)]);
        // Remap does not clamp, and the average of three values at 2 joined by a 6 is (2 * 3 + 6)
        // / 4 = 3.
        Assert.Equal([150, -2, 3], [Remap(15, 0, 10, 0, 100), Det2(1, 2, 3, 4), AddValueToAverage(2, 6, 3)]);
        Assert.Equal("(3, -2)", $"{(V2.one + V2.right * new V2(2, 9)) - new V2(0, 3) * V2.up}");
    }

    [Theory]
    [InlineData(1, 0, 0, 90)]
    [InlineData(-2, 0, 0, 270)]
    [InlineData(0, 0, -1, 180)]
    [InlineData(0, 0, 3, 0)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 5, 1, 45)]
    public void The_angle_from_straight_ahead_is_the_heading(float x, float y, float z, float degrees) =>
        Assert.Equal(degrees, CalculateAngle(Vector3.UnitZ, new(x, y, z)), tolerance: 0.01f);

    [Fact]
    public void A_point_is_brought_into_a_box_one_coordinate_at_a_time() => Device.LaunchEngine(_ =>
    {
        var box = new AABBCC([new(2, 1, -1), new(-2, 3, 0), new(0, 2, 1.5f)]);
        var point = new SceneObject("Point") { WorldPosition = new(5, 9, 7) };

        Assert.Equal("([-2, 2], [1, 3], [-1, 1.5])", box.ToString());
        Assert.Equal(new(5, 9, 1.5f), point.InsideZ(box));
        // The margin of 0.5 narrows x to [-1.5, 1.5] and z to [-0.5, 1]. X is corrected first and
        // the point moved there, so the next call corrects z.
        Assert.Equal(new(1.5f, 9, 7), point.WorldPosition = point.InsideXZ(box, 0.5f));
        Assert.Equal(new(1.5f, 9, 1), point.InsideXZ(box, 0.5f));
    });

    /// <summary>
    /// The third number is where the edge's triangle starts in the index list.
    /// </summary>
    [Fact]
    public void The_outline_of_two_triangles_is_one_loop_without_their_shared_edge() => Assert.Equal(
        [new(0, 1, 0), new(1, 3, 3), new(3, 2, 3), new(2, 0, 0)],
        new[] { 0, 1, 2, 2, 1, 3 }.GetEdges().FindBoundary().SortEdges());

    /// <summary>
    /// The faces point along Z and Y. Vertices 0 and 1 belong to both and get the normalized sum;
    /// the unused vertex 4 keeps a zero normal.
    /// </summary>
    [Fact]
    public void Normals_on_a_fold_lean_between_its_faces()
    {
        var mesh = new Mesh([Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, new(9)], [0, 1, 2, 0, 3, 1]);

        new MeshHolder { Mesh = mesh }.CalculateNormalsManaged();

        var fold = Vector3.Normalize(new(0, 1, 1));
        Assert.Equal([fold, fold, Vector3.UnitZ, Vector3.UnitY, Vector3.Zero], mesh.Normals);
    }

    [Fact]
    public void The_ground_probe_finds_the_nearest_enabled_box_of_its_layers_within_one_unit() => Device.LaunchEngine(_ =>
    {
        HitBox Slab(float x, float top, int layer) =>
            new SceneObject("Slab") { LocalPosition = new(x, top, 0), LocalScale = new(2) }
                .Add(new HitBox { Area = new(-0.1f, -0.05f, 0.2f, 0.05f), Layer = layer });
        var (far, near) = (Slab(0, -0.75f, layer: 1), Slab(0, -0.5f, layer: 1));
        Slab(0, -0.25f, layer: 2);
        Slab(0, -1.25f, layer: 1);
        Slab(0, 0.5f, layer: 1);
        Slab(0.5f, -0.1f, layer: 1);
        // Mask 0b10 selects layer 1. The slab at x = 0.5 begins at 0.3, so it lies beside the ray.
        RayHit Probe() => new SceneObject("Foot").RaycastHit(Vector3.UnitY, distance: 10, layerMask: 0b10);

        Assert.Equal(new(near, new(0, -0.5f, 0), 0.5f), Probe());
        near.Enabled = false;
        Assert.Same(far, Probe().Box);
        far.SetActive(false);
        Assert.Equal(default, Probe());
    });
}
