namespace Hubward.Content;

/// <summary>
/// Paints a robot's own meshes into a picture, lit and outlined as the game draws it, so that a portrait is the robot that
/// rolls on the rings. It draws on the CPU when the picture is first shown, without a renderer.
/// </summary>
internal static class PortraitPainter
{
    private const int Supersampling = 3;
    private const float Ambient = 0.5f;
    private const float Diffuse = 0.62f;
    private const float Shine = 0.35f;
    private const float Glossiness = 28;

    /// <summary>Where a face meets a part in front of it by at least this depth, an inner outline is drawn.</summary>
    private const float CreaseDepth = 0.06f;

    private static readonly Vector3 LightFrom = Vector3.Normalize(new(-0.45f, 0.7f, 0.75f));
    private static readonly Vector3 HalfWay = Vector3.Normalize(LightFrom + Vector3.UnitZ);

    /// <summary>One mesh of the robot, in the robot's space.</summary>
    /// <param name="Lit">False for the parts that glow: the eyes and lamps.</param>
    public sealed record Part(Mesh Mesh, bool Lit = true);

    /// <param name="centre">The point of the robot, in its turned space, at the middle of the picture; none fits the whole robot.</param>
    /// <param name="halfExtent">The distance from the middle to each edge of the picture, in the robot's units.</param>
    /// <param name="turn">Degrees about the vertical: positive turns the face to the picture's right.</param>
    /// <param name="outline">The outline's width, in the robot's units.</param>
    public static Texture Paint(
        string name, int size, IReadOnlyList<Part> parts, Vector2? centre, float halfExtent, float turn, float outline) =>
        new(name, size, size, () => Pixels(size, parts, centre, halfExtent, turn, outline));

    private static byte[] Pixels(
        int size, IReadOnlyList<Part> parts, Vector2? framed, float halfExtent, float turn, float outline)
    {
        var side = size * Supersampling;
        var depth = new float[side * side];
        var colour = new Vector3[side * side];
        Array.Fill(depth, float.NegativeInfinity);

        // Seen a little from above, as the camera sees the rings.
        var pose = Matrix4x4.CreateRotationY(turn * Scalar.DegToRad) * Matrix4x4.CreateRotationX(14 * Scalar.DegToRad);
        var centre = framed ?? Fitted(parts, pose, ref halfExtent, outline);
        var scale = side / (2 * halfExtent);
        Vector3 ToPicture(Vector3 p) => new((p.X - centre.X) * scale + side / 2f, (p.Y - centre.Y) * scale + side / 2f, p.Z);

        foreach (var part in parts)
        {
            var vertices = part.Mesh.Vertices;
            var placed = vertices.Select(v => ToPicture(Vector3.Transform(v.Position, pose))).ToArray();
            var normals = vertices.Select(v => Vector3.Normalize(Vector3.TransformNormal(v.Normal, pose))).ToArray();
            var indices = part.Mesh.Indices;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                int a = indices[i], b = indices[i + 1], c = indices[i + 2];
                Fill(placed[a], placed[b], placed[c], (u, v, w) =>
                {
                    var paint = vertices[a].Colour.ToVector4() * u + vertices[b].Colour.ToVector4() * v
                        + vertices[c].Colour.ToVector4() * w;
                    var albedo = new Vector3(paint.X, paint.Y, paint.Z);
                    if (!part.Lit)
                        return albedo;
                    var normal = Vector3.Normalize(normals[a] * u + normals[b] * v + normals[c] * w);
                    var light = Ambient + Diffuse * MathF.Max(0, Vector3.Dot(normal, LightFrom));
                    var gloss = Shine * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, HalfWay)), Glossiness);
                    return albedo * light + new Vector3(gloss);
                });
            }
        }

        var ink = Outline(depth, side, (int)MathF.Round(outline * scale));
        return Downsampled(size, depth, colour, ink);

        void Fill(Vector3 p0, Vector3 p1, Vector3 p2, Func<float, float, float, Vector3> shade)
        {
            var area = Edge(p0, p1, p2);
            if (MathF.Abs(area) < 1e-6f)
                return;
            int left = Math.Max(0, (int)MathF.Floor(MathF.Min(p0.X, MathF.Min(p1.X, p2.X)))),
                right = Math.Min(side - 1, (int)MathF.Ceiling(MathF.Max(p0.X, MathF.Max(p1.X, p2.X)))),
                bottom = Math.Max(0, (int)MathF.Floor(MathF.Min(p0.Y, MathF.Min(p1.Y, p2.Y)))),
                top = Math.Min(side - 1, (int)MathF.Ceiling(MathF.Max(p0.Y, MathF.Max(p1.Y, p2.Y))));
            for (var y = bottom; y <= top; y++)
            {
                for (var x = left; x <= right; x++)
                {
                    var p = new Vector3(x + 0.5f, y + 0.5f, 0);
                    float u = Edge(p1, p2, p) / area, v = Edge(p2, p0, p) / area, w = 1 - u - v;
                    if (u < 0 || v < 0 || w < 0)
                        continue;
                    var z = p0.Z * u + p1.Z * v + p2.Z * w;
                    var at = y * side + x;
                    if (z <= depth[at])
                        continue;
                    depth[at] = z;
                    colour[at] = shade(u, v, w);
                }
            }
        }
    }

    /// <summary>The middle of the posed robot, and room for all of it with its outline.</summary>
    private static Vector2 Fitted(IReadOnlyList<Part> parts, Matrix4x4 pose, ref float halfExtent, float outline)
    {
        var points = parts.SelectMany(part => part.Mesh.Vertices).Select(v => Vector3.Transform(v.Position, pose)).ToList();
        Vector2 low = new(points.Min(p => p.X), points.Min(p => p.Y)), high = new(points.Max(p => p.X), points.Max(p => p.Y));
        halfExtent = MathF.Max(high.X - low.X, high.Y - low.Y) / 2 + 2 * outline;
        return (low + high) / 2;
    }

    private static float Edge(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    /// <summary>Ink around the outline and where a part stands clearly in front of another, as the game's outlines do.</summary>
    private static bool[] Outline(float[] depth, int side, int width)
    {
        var ink = new bool[side * side];
        var away = DistanceToRobot(depth, side);
        const int Crease = 2;
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var at = y * side + x;
                var here = depth[at];
                if (float.IsNegativeInfinity(here))
                {
                    ink[at] = away[at] <= width;
                    continue;
                }

                for (var dy = -Crease; dy <= Crease && !ink[at]; dy++)
                {
                    for (var dx = -Crease; dx <= Crease; dx++)
                    {
                        int nx = x + dx, ny = y + dy;
                        if (nx >= 0 && ny >= 0 && nx < side && ny < side && depth[ny * side + nx] - here > CreaseDepth)
                        {
                            ink[at] = true;
                            break;
                        }
                    }
                }
            }
        }

        return ink;
    }

    /// <summary>How far each pixel lies from the nearest one that the robot covers, in two sweeps over the picture.</summary>
    private static float[] DistanceToRobot(float[] depth, int side)
    {
        const float Straight = 1, Diagonal = 1.4142f;
        var distance = depth.Select(z => float.IsNegativeInfinity(z) ? float.MaxValue : 0).ToArray();
        float At(int x, int y) => x < 0 || y < 0 || x >= side || y >= side ? float.MaxValue : distance[y * side + x];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var best = MathF.Min(At(x - 1, y) + Straight, MathF.Min(At(x, y - 1) + Straight,
                    MathF.Min(At(x - 1, y - 1) + Diagonal, At(x + 1, y - 1) + Diagonal)));
                distance[y * side + x] = MathF.Min(distance[y * side + x], best);
            }
        }

        for (var y = side - 1; y >= 0; y--)
        {
            for (var x = side - 1; x >= 0; x--)
            {
                var best = MathF.Min(At(x + 1, y) + Straight, MathF.Min(At(x, y + 1) + Straight,
                    MathF.Min(At(x + 1, y + 1) + Diagonal, At(x - 1, y + 1) + Diagonal)));
                distance[y * side + x] = MathF.Min(distance[y * side + x], best);
            }
        }

        return distance;
    }

    private static byte[] Downsampled(int size, float[] depth, Vector3[] colour, bool[] ink)
    {
        var side = size * Supersampling;
        var inkColour = BallLooks.Ink.ToVector4();
        var pixels = new byte[size * size * Texture.BytesPerPixel];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var sum = Vector3.Zero;
                var covered = 0;
                for (var sy = 0; sy < Supersampling; sy++)
                {
                    for (var sx = 0; sx < Supersampling; sx++)
                    {
                        var at = (y * Supersampling + sy) * side + x * Supersampling + sx;
                        if (ink[at])
                            sum += new Vector3(inkColour.X, inkColour.Y, inkColour.Z);
                        else if (!float.IsNegativeInfinity(depth[at]))
                            sum += colour[at];
                        else
                            continue;
                        covered++;
                    }
                }

                var o = (y * size + x) * Texture.BytesPerPixel;
                if (covered == 0)
                    continue;
                var mean = Vector3.Clamp(sum / covered, Vector3.Zero, Vector3.One);
                pixels[o] = (byte)(mean.X * 255 + 0.5f);
                pixels[o + 1] = (byte)(mean.Y * 255 + 0.5f);
                pixels[o + 2] = (byte)(mean.Z * 255 + 0.5f);
                pixels[o + 3] = (byte)(covered * 255 / (Supersampling * Supersampling));
            }
        }

        return pixels;
    }
}
