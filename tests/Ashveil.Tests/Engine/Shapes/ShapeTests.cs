/*
 * Builds meshes with the Shape builder and checks their geometry: solids by the volume they
 * enclose, flat parts by their normals, and modifiers by where the corners end up. Calls are
 * chained on one Shape, and ToMesh turns the result into the mesh that is measured.
 */
namespace Ashveil.Tests;

public class ShapeTests
{
    private const int Grey = 0x808080;

    /// <summary>
    /// An L of area 3, wound anticlockwise. Extruded by 2 it has volume 6, and the reversed list
    /// must give the same.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    // A face that is missing or wound the wrong way changes the volume that the triangles enclose.
    [Fact]
    public void Solids_are_closed_and_face_outward()
    {
        (Shape Shape, float Volume)[] cases =
        [
            (new Shape().Box(1, 2, 3, Grey), 6),
            (new Shape().Box(2, 2, 2, Grey, bevel: 1), 4f / 3),
            (new Shape().Box(1, 3, 1, Grey).Taper(0), 1),
            (new Shape().Cylinder(1, 1, Grey, sides: 4), 2),
            (new Shape().Sphere(1, Grey, sides: 4), 4f / 3),
            (new Shape().Rod(1, Grey, 4, (0, 0, 0), (3, 4, 0)), 10),
            (new Shape().Extrude(2, Grey, Ell), 6),
            (new Shape().Extrude(2, Grey, [.. Enumerable.Reverse(Ell)]), 6),
            (new Shape().Box(1, 1, 1, Grey).At(2, 0, 2).MirrorX().MirrorZ().Repeat(2, 0, 2), 8),
        ];

        // The shift takes faces off planes through the origin, where they would add nothing to the
        // sum and could be missing unnoticed. Four sides make the sphere an octahedron of volume
        // 4/3, and the last case doubles a unit box three times: 1, 2, 4, 8.
        foreach (var (shape, volume) in cases)
            Assert.Equal(volume, Volume(shape.At(1, 2, 3).ToMesh()), 0.001f);
    }

    [Fact]
    public void Flat_parts_face_the_camera_even_when_concave()
    {
        var mesh = new Shape().Plate(1, 1, Grey).Disc(1, Grey).Polygon(Grey, Ell).ToMesh();

        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(-1, vertex.Normal.Z, 0.001f));
    }

    [Fact]
    public void A_modifier_acts_on_the_latest_part_only()
    {
        var pair = new Shape().Plate(1, 2, Grey).Plate(1, 2, Grey).On(0, 3).Fade(0xFFFFFF);

        var corners = new Shape().Plate(1, 2, Grey).Add(pair).At(0, 10).ToMesh().Vertices.ToArray();

        // Plates 2 high span -1 to 1. On sets the second of the pair with its foot at 3, so it
        // spans 3 to 5. Add makes the pair one part, so At lifts both by 10, to 9 to 11 and 13 to
        // 15. Fade colours only the top edge of the latest plate.
        Assert.Equal([-1f, 1, 9, 11, 13, 15], corners.Select(vertex => vertex.Position.Y).Distinct());
        Assert.All(corners, vertex => Assert.Equal(vertex.Position.Y == 15, vertex.Colour == Colour.White.Packed));
    }

    /// <summary>
    /// Each triangle forms a tetrahedron with the origin, whose signed volume is a sixth of the
    /// triple product. For a closed, outward mesh the parts outside cancel out.
    /// </summary>
    private static float Volume(Mesh mesh) => mesh.Indices.ToArray()
        .Select(index => mesh.Vertices[index].Position)
        .Chunk(3)
        .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6);
}
