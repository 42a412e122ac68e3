namespace Hubward.Platform.Rendering;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    private static readonly (Vector3 Normal, Vector3 Across, Vector3 Up)[] BoxSides =
    [
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
    ];

    private static readonly int[] IcosahedronFaces =
    [
        0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
        3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
    ];

    /// <summary>One triangle, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Unit(Vector3.Cross(b - a, c - a));
        return Face(Point(a, normal), Point(b, normal, Vector2.UnitY), Point(c, normal, Vector2.One));
    }

    /// <summary>One quad, seen from the side on which its corners run clockwise, starting at the texture's bottom left.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Unit(Vector3.Cross(c - a, d - b));
        return Face(Point(a, normal), Point(b, normal, Vector2.UnitY), Point(c, normal, Vector2.One),
            Point(d, normal, Vector2.UnitX));
    }

    /// <summary>A textured rectangle in the x-y plane that faces -z.</summary>
    public MeshBuilder Quad(Vector3 centre, Vector2 size)
    {
        Vector3 right = new(size.X / 2, 0, 0), up = new(0, size.Y / 2, 0);
        return Quad(centre - right - up, centre - right + up, centre + right + up, centre + right - up);
    }

    /// <summary>A box whose edges are rounded with the radius <paramref name="bevel"/>.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        bevel = Math.Clamp(bevel, 0, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(bevel);
        var cells = bevel > 0 ? 3 : 1;
        foreach (var (normal, across, up) in BoxSides)
        {
            Grid(cells, cells, (u, v) =>
            {
                var corner = (normal + across * MathF.Sign(u - 0.5f) + up * MathF.Sign(v - 0.5f)) * core;
                var outward = bevel > 0 ? Unit(normal + across * Rim(u) + up * Rim(v)) : normal;
                return (centre + corner + outward * bevel, outward);
            });
        }

        return this;

        static float Rim(float t) => t == 0 ? -1 : t == 1 ? 1 : 0;
    }

    /// <summary>A faceted ball of 20, 80 or 320 faces for a <paramref name="detail"/> of 0, 1 or 2.</summary>
    public MeshBuilder Icosphere(Vector3 centre, float radius, int detail = 1) => Rock(centre, new Vector3(radius), 0, 0, detail);

    /// <summary>A faceted lump. The same seed always gives the same lump.</summary>
    /// <param name="roughness">How far its corners stray, as a share of the radius.</param>
    public MeshBuilder Rock(Vector3 centre, Vector3 radii, int seed, float roughness = 0.2f, int detail = 1)
    {
        const float Golden = 1.618034f;
        ReadOnlySpan<Vector3> corners =
        [
            new(-1, Golden, 0), new(1, Golden, 0), new(-1, -Golden, 0), new(1, -Golden, 0),
            new(0, -1, Golden), new(0, 1, Golden), new(0, -1, -Golden), new(0, 1, -Golden),
            new(Golden, 0, -1), new(Golden, 0, 1), new(-Golden, 0, -1), new(-Golden, 0, 1),
        ];
        for (var i = 0; i < IcosahedronFaces.Length; i += 3)
        {
            Divide(Unit(corners[IcosahedronFaces[i]]), Unit(corners[IcosahedronFaces[i + 1]]),
                Unit(corners[IcosahedronFaces[i + 2]]), detail);
        }

        return this;

        void Divide(Vector3 a, Vector3 b, Vector3 c, int depth)
        {
            if (depth == 0)
            {
                Triangle(Displace(a), Displace(b), Displace(c));
                return;
            }

            Vector3 ab = Unit(a + b), bc = Unit(b + c), ca = Unit(c + a);
            Divide(a, ab, ca, depth - 1);
            Divide(b, bc, ab, depth - 1);
            Divide(c, ca, bc, depth - 1);
            Divide(ab, bc, ca, depth - 1);
        }

        // A corner's place depends on its direction alone, so the faces that share it stay joined.
        Vector3 Displace(Vector3 direction)
        {
            var noise = Scatter.Value(seed, (int)(direction.X * 97), (int)(direction.Y * 97) * 211 + (int)(direction.Z * 97));
            return centre + direction * radii * (1 + roughness * (noise * 2 - 1));
        }
    }
}
