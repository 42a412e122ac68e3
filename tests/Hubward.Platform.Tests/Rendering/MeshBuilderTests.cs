/*
 * Checks that the solids of MeshBuilder are closed and face outwards, that its transforms nest,
 * and that Build keeps just the points in use. The main test takes each recipe from Solids, builds
 * it plain, mirrored and merged from a finished mesh, and compares VolumeOf with the volume known
 * from geometry.
 */
namespace Hubward.Platform.Tests.Rendering;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// A 2 by 2 square without a 1 by 1 corner: area 3, which gives volume 6 when extruded from 1
    /// to 3.
    /// </summary>
    private static readonly Vector2[] ClockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes are those of the ideal shapes. The cylinder's axis runs from (1, 1, 1) to (1, 4, 5),
    /// so its length is 5; the sector is 270 / 360 of the ring, hence 2.25 pi and not 3 pi.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3)), 6),
        ["rounded box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3), 0.05f), 6),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, 1, 48), 4.19f),
        ["icosphere"] = (mesh => mesh.Icosphere(Vector3.One, 1, 3), 4.19f),
        ["cylinder"] = (mesh => mesh.Cylinder(Vector3.One, new(1, 4, 5), 1, 48), 5 * MathF.PI),
        ["faceted cone"] = (mesh => mesh.Flat().Cone(Vector3.One, new(1, -2, 1), 1, sides: 48), MathF.PI),
        ["torus"] = (mesh => mesh.Torus(Vector3.One, 2, 0.5f, 48, 32), MathF.PI * MathF.PI),
        ["tube"] = (mesh => mesh.Tube([Vector3.One, new(2, 1, 1), new(4, 1, 1)], 1, sides: 48), 3 * MathF.PI),
        ["concave slab"] = (mesh => mesh.Extrude(ClockwiseL, 1, 3, 0.05f), 6),
        ["sector"] = (mesh => mesh.Sector(1, 2, 30, 300, 1, 2, 0.05f), 2.25f * MathF.PI),
        ["ring"] = (mesh => mesh.Sector(1, 2, 0, 360, 1, 2, 0.05f), 3 * MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Summed over its faces, a solid has its true volume only if it has no hole and no face is turned inwards.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_even_when_mirrored(string name)
    {
        var (add, volume) = Solids[name];
        MeshBuilder plain = new(), mirrored = new(), merged = new();

        add(plain);
        // A mirror reverses the winding of a face, so the builder has to turn the faces back, or
        // the volume would come out negative.
        using (mirrored.At(5, 0, 0).Upright().Scaled(-1, 1, 1))
            add(mirrored);
        using (merged.At(5, 0, 0).Scaled(1, -1, 1))
            merged.Add(plain.Build(name));

        // Facets and bevels take a little away: a circle of 48 sides has about 0.3 per cent less
        // area. The margin of 2 per cent allows for that.
        Assert.All([plain, mirrored, merged], mesh => Assert.Equal(volume, VolumeOf(mesh.Build(name)), volume * 0.02f));
    }

    [Fact]
    public void Transforms_nest_and_are_undone_with_their_scope()
    {
        var mesh = new MeshBuilder();
        using (mesh.At(10, 0, 0).Upright())
        using (mesh.At(0, 2, 0).Scaled(2))
            mesh.Box(Vector3.Zero, Vector3.One);
        // Built after both scopes have closed, so it is a unit box at the origin. The first is 2
        // wide at (10, 0, -2), since Upright turns y = 2 into z = -2; together they span x from
        // -0.5 to 11 and z from -3 to 0.5.
        mesh.Box(Vector3.Zero, Vector3.One);

        var bounds = mesh.Build("Boxes").Bounds;

        Assert.True(bounds.Size.IsSame(new(11.5f, 2, 3.5f)), bounds.Size.ToString());
        Assert.True(bounds.Centre.IsSame(new(5.25f, 0, -1.25f)), bounds.Centre.ToString());
    }

    // Thousands of points, so that the builder's storage has to grow several times.
    [Fact]
    public void Points_that_no_face_uses_are_left_out_and_every_face_keeps_its_own_corners()
    {
        var mesh = new MeshBuilder();
        var used = new List<int>();
        for (var x = 0; x < 3000; x++)
        {
            // The points lie on a parabola, so no three are in line and no face is flat. They are
            // numbered from 0 as they are added, which lets the index stand for x below.
            var point = mesh.Point(new(x, x * x, 0), Vector3.UnitZ);
            if (x % 3 != 1)
                used.Add(point);
        }

        for (var i = 0; i + 2 < used.Count; i += 3)
            mesh.Face(used[i], used[i + 1], used[i + 2]);
        var built = mesh.Build("Strip");

        // 2000 points are used, which makes 666 faces; the last two points belong to none and must
        // go as well.
        Assert.Equal(used.Count / 3 * 3, built.Vertices.Length);
        // Corners are sorted within each face, so that a different starting corner or winding does
        // not matter.
        var faces = built.Indices.Chunk(3).Select(face => face.Select(index => built.Vertices[index].Position.X).Order());
        var expected = used.Chunk(3).Where(face => face.Length == 3).Select(face => face.Select(point => (float)point).Order());
        Assert.Equal(expected, faces);
    }

    /// <summary>
    /// Each face and the origin span a tetrahedron of signed volume a . (b x c) / 6. Faces turned
    /// outwards count so that the parts outside a closed solid cancel, wherever it stands.
    /// </summary>
    private static float VolumeOf(Mesh mesh) => mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2]))) / 6;
}
