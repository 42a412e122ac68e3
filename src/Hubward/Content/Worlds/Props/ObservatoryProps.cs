/*
 * Builds the Observatory's props, with lit parts kept apart from the solid ones. The properties
 * give their builders to the Shelf. DomeLights, SpireLights and LanternLight repeat the
 * measurements of Dome, Spire and Lantern by hand, so a change to a wall or a lamp must be made in
 * both meshes. Windows starts the lights of the dome and the spire and returns an open builder, to
 * which the caller may add shapes before Build.
 */
namespace Hubward.Content;

/// <summary>
/// The Observatory's props: +y up, the foot at the origin, the front towards -z, about 1 high unless said otherwise.
/// A prop's lights are a mesh of their own, to be drawn unlit in the same place.
/// </summary>
public static class ObservatoryProps
{
    private const uint Brass = 0xE0A94E;
    private const uint PaleGold = 0xFFE6A1;
    private const uint Plaster = 0xC9C3EC;
    private const uint Ink = 0x2A2754;

    public static Shelf Shelf { get; } = new();

    /// <summary>How high a lantern's flame is.</summary>
    public const float FlameHeight = 0.82f;

    public static Mesh Dome => Shelf.Keep(BuildDome);

    /// <summary>
    /// The windows stand at a radius of 0.485 and the door at 0.487, just outside the dome's wall
    /// of 0.48, which would otherwise cover them. The door's foot at 0.07 rests on the top of the
    /// plinth.
    /// </summary>
    public static Mesh DomeLights => Shelf.Keep(() => Windows([(-42, 0.16f), (42, 0.16f)], 0.485f, 0.1f, 0.19f)
        .Archway(new(0, 0.07f, -0.487f), 0.16f, 0.29f).Build("Dome lights"));

    /// <summary>A slender tower, 1.5 high.</summary>
    public static Mesh Spire => Shelf.Keep(() => new MeshBuilder().Flat()
        .Rising(0, 0x8C86C4, 0.8f, Plaster).Drum(0, 0.95f, 0.2f, 0.2f, 10)
        .Paint(Brass).Drum(0.5f, 0.53f, 0.22f, 0.22f, 10).Drum(0.92f, 0.97f, 0.24f, 0.27f, 10)
        .Rising(0.95f, 0x3C4AA0, 1.4f, 0x6F86DB).Drum(0.97f, 1.45f, 0.25f, 0, 10)
        .Paint(PaleGold).Icosphere(new(0, 1.47f, 0), 0.035f, 0)
        .Build("Spire"));

    /// <summary>
    /// The radius of 0.205 puts the windows 0.005 outside the tower's 0.2.
    /// </summary>
    public static Mesh SpireLights =>
        Shelf.Keep(() => Windows([(0, 0.66f), (-20, 0.26f)], 0.205f, 0.09f, 0.17f).Build("Spire lights"));

    /// <summary>
    /// The bowl ends at 0.72 and the cap starts at 0.92. The flame of LanternLight fills that space
    /// exactly, and FlameHeight is its middle, 0.82.
    /// </summary>
    public static Mesh Lantern => Shelf.Keep(() => new MeshBuilder().Flat()
        .Paint(Ink).Drum(0, 0.1f, 0.08f, 0.04f, 6).Drum(0.1f, 0.7f, 0.025f, 0.022f, 5)
        .Paint(Brass).Drum(0.68f, 0.72f, 0.05f, 0.09f, 6).Drum(0.92f, 1.04f, 0.15f, 0, 6)
        .Build("Lantern"));

    public static Mesh LanternLight => Shelf.Keep(() => new MeshBuilder()
        .Rising(0.72f, 0xFFC466, 0.9f, 0xFFF6CF).Drum(0.72f, 0.92f, 0.07f, 0.11f, 6).Build("Flame"));

    /// <summary>
    /// The foliage starts at 0.1 and the trunk ends at 0.15, so they overlap. The profile ends at
    /// radius 0, which closes the tip.
    /// </summary>
    public static Mesh Cypress => Shelf.Keep(() => new MeshBuilder().Flat().Paint(Ink).Drum(0, 0.15f, 0.035f, 0.03f, 4)
        .Rising(0.1f, 0x25487A, 1, 0x58A5B5)
        .Lathe([new(0.04f, 0.1f), new(0.17f, 0.26f), new(0.16f, 0.52f), new(0.08f, 0.82f), new(0, 1)], 6)
        .Build("Cypress"));

    public static Mesh Stone => Shelf.Keep(() => PropShapes.Boulder(Colour.Hex(0x7C7AB8), 6));

    /// <summary>The foot of the orrery, whose rings turn round a point at a height of 0.85.</summary>
    public static Mesh OrreryStand => Shelf.Keep(() => new MeshBuilder().Flat()
        .Paint(0x8C86C4).Drum(0, 0.08f, 0.42f, 0.4f, 8).Paint(Plaster).Drum(0.08f, 0.16f, 0.3f, 0.28f, 8)
        .Paint(Brass).Lathe([new(0.16f, 0.16f), new(0.05f, 0.26f), new(0.03f, 0.42f)], 8)
        .Build("Orrery stand"));

    /// <summary>Rings and planets round a sun at the origin.</summary>
    public static Mesh OrreryRings => Shelf.Keep(BuildRings);

    /// <summary>A small figure in a pointed hat, beside a telescope.</summary>
    public static Mesh Stargazer => Shelf.Keep(BuildStargazer);

    /// <summary>A great telescope, whose pivot is at the origin.</summary>
    public static Mesh Refractor => Shelf.Keep(BuildRefractor);

    private static Mesh BuildRefractor()
    {
        var mesh = new MeshBuilder().Paint(Brass).Drum(0, 0.16f, 0.09f, 0.07f, 8)
            .Cylinder(new(0, 0.2f, -0.17f), new(0, 0.2f, 0.17f), 0.11f, 10);
        // From here the y axis runs along the barrel, which turns about a point 0.22 up. Tilting
        // it by -56 degrees about z points it towards +x, 34 degrees above the horizon. The stand
        // is added before this pose, so it stays upright.
        using (mesh.At(new Vector3(0, 0.22f, 0), new Vector3(0, 0, -56)))
        {
            // The barrel runs from the eyepiece at -0.52 to the lens at 0.785. Drum closes its top
            // with a cap, so the lens must lie above the hood's end at 0.78 to be seen.
            mesh.Paint(0xE9E6FF).Drum(-0.3f, 0.66f, 0.1f, 0.14f, 12).Paint(0x6F86DB).Drum(0.3f, 0.42f, 0.135f, 0.14f, 12)
                .Paint(0xF2C063).Drum(0.62f, 0.78f, 0.165f, 0.17f, 12).Cylinder(new(0, -0.36f, 0), new(0, -0.28f, 0), 0.115f, 12)
                .Cylinder(new(0, -0.52f, 0), new(0, -0.36f, 0), 0.045f, 8)
                .Cylinder(new(-0.17f, -0.12f, 0), new(-0.18f, 0.22f, 0), 0.032f, 6)
                .Paint(0x9FE8F2).Disc(new(0, 0.785f, 0), Vector3.Up, 0.135f, 12);
        }
        return mesh.Build("Refractor");
    }

    private static Mesh BuildDome()
    {
        // The parts overlap in height: the wall ends at 0.46, inside the brass ring that runs from
        // 0.44 to 0.5, and the cupola rests on that ring's top.
        var mesh = new MeshBuilder()
            .Paint(0x8C86C4).Drum(0, 0.07f, 0.56f, 0.55f, 16).Rising(0, 0x9B94D0, 0.4f, Plaster)
            .Drum(0.07f, 0.46f, 0.48f, 0.48f, 16)
            .Paint(0xB9803A).Drum(0.44f, 0.5f, 0.52f, 0.53f, 16)
            .Rising(0.5f, 0xD3953F, 0.95f, 0xFFDF8E).Cupola(0.5f, 0.48f, 18);
        // Slit and telescope share this pose, so the turn of 38 degrees can be changed without the
        // telescope leaving its opening.
        using (mesh.At(new Vector3(0, 0.5f, 0), new Vector3(0, 38, 0)))
        {
            // An arc from 8 to 88 degrees at a radius of 0.49. It is no hole but a dark strip, 28
            // degrees wide, laid 0.01 outside the cupola's 0.48.
            Vector2[] slit = [.. Enumerable.Range(0, 6).Select(step => Outlines.Polar(0.49f, 8 + step * 16))];
            mesh.Paint(Ink).Lathe(slit, 2, -14, 14)
                .Paint(0xE9E6FF).Cone(new(0.2f, 0.18f, 0), new(0.72f, 0.64f, 0), 0.06f, 0.085f, 8)
                .Paint(Brass).Cylinder(new(0.67f, 0.595f, 0), new(0.75f, 0.666f, 0), 0.1f, 8);
        }
        return mesh.Build("Dome");
    }

    private static MeshBuilder Windows(ReadOnlySpan<(float Degrees, float Y)> places, float radius, float width, float height)
    {
        var mesh = new MeshBuilder().Rising(0, 0xFFC466, height, 0xFFF0B8);
        foreach (var (degrees, y) in places)
        {
            // Archway faces -z, so the window is set at the front and then swung round the y axis.
            // An angle of 0 leaves it at the front.
            using (mesh.At(Vector3.Zero, new Vector3(0, degrees, 0)))
                mesh.Archway(new(0, y, -radius), width, height);
        }
        return mesh;
    }

    private static Mesh BuildRings()
    {
        (Vector3 Tilt, float Radius, uint Planet)[] orbits =
            [(new(90, 0, 0), 0.44f, 0xF08A7A), (new(20, 0, 24), 0.37f, 0x7FD6E0), (new(-30, 0, -40), 0.28f, 0xC9A8FF)];
        var mesh = new MeshBuilder().Paint(0xFFF2BC).Sphere(Vector3.Zero, 0.12f, 10);
        foreach (var (tilt, radius, planet) in orbits)
        {
            // The planet shares its ring's tilt and sits at the ring's radius on x, so it stays on
            // the ring however the orbit is turned. Tilt and radius can be changed freely, but the
            // two shapes must stay in one pose.
            using (mesh.At(Vector3.Zero, tilt))
                mesh.Paint(0xF2C063).Torus(Vector3.Zero, radius, 0.018f, 24, 4).Paint(planet).Sphere(new(radius, 0, 0), 0.06f, 7);
        }
        return mesh.Build("Orrery rings");
    }

    private static Mesh BuildStargazer()
    {
        var mount = new Vector3(0.42f, 0.52f, -0.05f);
        // The eyes lie 0.146 and 0.135 in front of the head's centre. The second is further to the
        // side, where the sphere of 0.145 has curved back to about 0.127, so both stay just clear
        // of the surface. Plaster comes last in the chain because the tripod's legs are added
        // next.
        var mesh = new MeshBuilder()
            .Rising(0, 0xB8486A, 0.45f, 0xF0808A).Drum(0, 0.46f, 0.22f, 0.1f, 9)
            .Paint(0xFFE0C4).Sphere(new(0, 0.55f, 0), 0.145f, 9)
            .Paint(Ink).Disc(new(-0.03f, 0.55f, -0.146f), Vector3.Back, 0.018f, 5)
            .Disc(new(0.07f, 0.55f, -0.135f), Vector3.Back, 0.018f, 5)
            .Paint(0x6A7BE0).Cone(new(0, 0.64f, 0.02f), new(-0.01f, 0.67f, 0.03f), 0.22f, 0.14f, 9)
            .Cone(new(0, 0.65f, 0.02f), new(-0.12f, 1.02f, 0.1f), 0.14f, sides: 9)
            .Paint(PaleGold).Icosphere(new(-0.12f, 1.02f, 0.1f), 0.04f, 0)
            .Paint(Brass).Cone(new(0.17f, 0.5f, -0.05f), new(0.72f, 0.8f, -0.05f), 0.03f, 0.075f, 8)
            .Paint(Plaster);
        // Three feet on a circle of 0.18 round the mount lean to one point at a height of 0.62.
        // The telescope's axis is at about 0.64 there, so the legs end inside its barrel.
        foreach (var foot in Outlines.Circle(0.18f, 3, 30))
            mesh.Tube([new(mount.X + foot.X, 0, mount.Z + foot.Y), mount with { Y = 0.62f }], 0.016f, sides: 4);
        return mesh.Build("Stargazer");
    }
}
