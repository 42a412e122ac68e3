/*
 * Builds the pieces that several robot models share: the head with its dark visor, the eyes, a
 * smile, wheels and legs. Features of the face are laid out in flat coordinates, and OnFace lifts
 * them onto a sphere round the ball's centre, so one layer lies over another by having a larger
 * radius. Mirrored lets a paired feature be described for one side only. Head, Smile and Decal
 * leave the builder open for more shapes, while Eyes, Wheels and Legs return finished meshes.
 */
namespace Hubward.Content;

// The parts that the robots have in common.
public static partial class BallLooks
{
    private const float Radius = 0.5f;

    // Distances from the centre, far enough apart that a layer never dips into the one beneath.
    private const float VisorHeight = 0.522f;
    private const float EyeHeight = 0.55f;

    private static readonly Vector2 VisorCentre = new(0, 0.02f);

    /// <summary>The two arches that any robot's eyes become when it has won.</summary>
    public static Mesh BeamingEyes => field ??= ModelBeamingEyes();

    private static Mesh ModelBeamingEyes()
    {
        var mesh = new MeshBuilder();
        var centre = new Vector2(0.16f, 0.03f);
        // Seven steps of 30 degrees run from 0 to 180, which is the upper half of a circle.
        Vector3[] arch = [.. Enumerable.Range(0, 7).Select(i => OnFace(centre + Outlines.Polar(0.085f, 30 * i), VisorHeight))];
        Mirrored(mesh, () => mesh.Tube(arch, 0.032f, sides: 5));
        return mesh.Build("Beaming eyes");
    }

    private static MeshBuilder Head(Colour colour)
    {
        var mesh = new MeshBuilder().Paint(colour).Sphere(Vector3.Zero, Radius, 20);
        Decal(mesh.Paint(Ink), VisorCentre, new(0.34f, 0.235f), VisorHeight, squareness: 2.8f);
        return mesh;
    }

    private static Mesh Eyes(Colour colour, Vector2 radii, float slant = 0, float squareness = 2)
    {
        var mesh = new MeshBuilder().Paint(colour);
        Mirrored(mesh, () => Decal(mesh, new(0.155f, 0.05f), radii, EyeHeight, squareness, slant));
        return mesh.Build("Eyes");
    }

    /// <summary>
    /// The angles run from 220 to 320 degrees, the lower arc of a circle, so the middle point at
    /// 270 is lowest, at y = -0.1 - 0.05 = -0.15.
    /// </summary>
    private static void Smile(MeshBuilder mesh, Colour colour) => mesh.Paint(colour).Tube(
        [.. Enumerable.Range(0, 5).Select(i => OnFace(Outlines.Polar(0.1f, 220 + 25 * i) + new Vector2(0, -0.05f), VisorHeight))],
        0.02f,
        sides: 4);

    private static Mesh Wheels(Colour colour, float radius)
    {
        var mesh = new MeshBuilder();
        Mirrored(mesh, () =>
        {
            // The colour is set inside the action because the treads leave the paint at ink, and
            // the mirrored wheel would otherwise start with that.
            mesh.Paint(colour).Cylinder(new(0.4f, 0, 0), new(0.58f, 0, 0), radius, 10, 0.04f).Paint(Ink);
            for (var tread = 0; tread < 2; tread++)
            {
                // The two bars cross at right angles, and are 0.02 longer than the wheel is wide,
                // so that their ends show past the rim.
                using (mesh.At(new Vector3(0.5f, 0, 0), new Vector3(90 * tread, 0, 0)))
                    mesh.Box(Vector3.Zero, new(0.1f, 2 * radius + 0.02f, 0.07f));
            }
        });
        return mesh.Build("Wheels");
    }

    private static Mesh Legs(params ReadOnlySpan<float> directions)
    {
        var mesh = new MeshBuilder();
        foreach (var degrees in directions)
        {
            Vector3 knee = new(0.72f, 0.14f, 0);
            // A leg is modelled along +x and then turned about the upright axis.
            using (mesh.At(Vector3.Zero, new Vector3(0, degrees, 0)))
            {
                mesh.Paint(Orchid).Tube([new(0.4f, -0.05f, 0), knee, new(0.95f, -0.46f, 0)], 0.085f, 0.055f, 5)
                    .Paint(Ink).Sphere(knee, 0.11f, 6);
            }
        }

        return mesh.Build("Legs");
    }

    /// <summary>Draws something, and then its mirror image on the other side of the face.</summary>
    private static void Mirrored(MeshBuilder mesh, Action draw)
    {
        draw();
        using (mesh.At(Vector3.Zero).Scaled(-1, 1, 1))
            draw();
    }

    /// <summary>A patch that follows the curve of the face: a diamond at a squareness of 1, an oval at 2, boxy above.</summary>
    private static void Decal(MeshBuilder mesh, Vector2 centre, Vector2 radii, float height, float squareness = 2, float slant = 0)
    {
        // A large patch gets inner rings as well as more corners, since long flat triangles would
        // cut beneath the curve.
        var isLarge = radii.X > 0.2f;
        var tilt = Matrix3x2.CreateRotation(slant * Scalar.DegToRad);
        mesh.Grid(isLarge ? 24 : 12, isLarge ? 3 : 1, (around, outwards) =>
        {
            var way = Outlines.Polar(1, around * 360);
            // Scales a unit direction until |x|^s + |y|^s = 1. At 45 degrees a squareness of 2
            // gives a reach of 1, while 4 gives 0.5^(-1/4) = 1.19, which pushes the corner
            // outwards.
            var norm = MathF.Pow(MathF.Abs(way.X), squareness) + MathF.Pow(MathF.Abs(way.Y), squareness);
            var reach = MathF.Pow(norm, -1 / squareness);
            var point = OnFace(centre + Vector2.Transform(way * radii * reach * outwards, tilt), height);
            return (point, point / height);
        });
    }

    /// <summary>
    /// Solves x² + y² + z² = height² for the front side: (0.3, 0.4) at 0.522 gets a z of about
    /// 0.15. Past the rim the root would be of a negative number, so z stays at 0 there.
    /// </summary>
    private static Vector3 OnFace(Vector2 point, float height) =>
        new(point, MathF.Sqrt(MathF.Max(0, height * height - point.LengthSquared())));
}
