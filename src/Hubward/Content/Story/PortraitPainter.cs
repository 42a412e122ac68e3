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

    /// <summary>How far around a pixel a crease is looked for, in samples.</summary>
    private const int Crease = 2;

    /// <summary>
    /// Rows of the picture painted at a time. The whole supersampled picture of a full portrait would hold some sixty
    /// megabytes for a moment, which the program would keep long after. A band of 32 rows held about 1.6 megabytes for a small
    /// portrait, and 8 hold about 0.6, at half as much time again.
    /// </summary>
    private const int BandRows = 8;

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

        // Seen a little from above, as the camera sees the rings.
        var pose = Matrix4x4.CreateRotationY(turn * Scalar.DegToRad) * Matrix4x4.CreateRotationX(14 * Scalar.DegToRad);
        var centre = framed ?? Fitted(parts, pose, ref halfExtent, outline);
        var scale = side / (2 * halfExtent);
        Vector3 ToPicture(Vector3 p) => new((p.X - centre.X) * scale + side / 2f, (p.Y - centre.Y) * scale + side / 2f, p.Z);
        List<Posed> posed = [.. parts.Select(part => new Posed(
            part,
            [.. part.Mesh.Vertices.Select(v => ToPicture(Vector3.Transform(v.Position, pose)))],
            [.. part.Mesh.Vertices.Select(v => Vector3.Normalize(Vector3.TransformNormal(v.Normal, pose)))]))];

        var width = (int)MathF.Round(outline * scale);
        var band = new Band(side, BandRows * Supersampling, width + Crease + 1);
        var pixels = new byte[size * size * Texture.BytesPerPixel];
        for (var first = 0; first < size; first += BandRows)
        {
            var rows = Math.Min(BandRows, size - first);
            band.Paint(posed, first * Supersampling, rows * Supersampling, width);
            Downsample(band, pixels, size, first, rows);
        }

        return pixels;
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

    private static void Downsample(Band band, byte[] pixels, int size, int first, int rows)
    {
        var inkColour = BallLooks.Ink.ToVector4();
        for (var y = first; y < first + rows; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var sum = Vector3.Zero;
                var covered = 0;
                for (var sy = 0; sy < Supersampling; sy++)
                {
                    for (var sx = 0; sx < Supersampling; sx++)
                    {
                        var sample = ((y - first) * Supersampling + sy) * band.Columns + x * Supersampling + sx;
                        if (band.Ink[sample])
                            sum += new Vector3(inkColour.X, inkColour.Y, inkColour.Z);
                        else if (band.Covers(sample))
                            sum += band.Colour[sample];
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
    }

    /// <summary>A part's corners placed in the picture, and its normals turned with it.</summary>
    private sealed record Posed(Part Part, Vector3[] Placed, Vector3[] Normals)
    {
        public Vector3 Shade(int a, int b, int c, float u, float v, float w)
        {
            var vertices = Part.Mesh.Vertices;
            var paint = vertices[a].Colour.ToVector4() * u + vertices[b].Colour.ToVector4() * v + vertices[c].Colour.ToVector4() * w;
            var albedo = new Vector3(paint.X, paint.Y, paint.Z);
            if (!Part.Lit)
                return albedo;
            var normal = Vector3.Normalize(Normals[a] * u + Normals[b] * v + Normals[c] * w);
            var light = Ambient + Diffuse * MathF.Max(0, Vector3.Dot(normal, LightFrom));
            var gloss = Shine * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, HalfWay)), Glossiness);
            return albedo * light + new Vector3(gloss);
        }
    }

    /// <summary>
    /// Some rows of the supersampled picture, with as many rows around them as their outline and creases look at, so that
    /// each band comes out as it would in the whole picture.
    /// </summary>
    private sealed class Band(int columns, int bandRows, int margin)
    {
        private readonly float[] depth = new float[columns * (bandRows + 2 * margin)];
        private readonly float[] distance = new float[columns * (bandRows + 2 * margin)];

        // The rows of the window, of the picture, and where the band begins in it.
        private int low;
        private int high;
        private int offset;

        public int Columns => columns;

        /// <summary>Of the band's own rows, as is the ink.</summary>
        public Vector3[] Colour { get; } = new Vector3[columns * bandRows];

        public bool[] Ink { get; } = new bool[columns * bandRows];

        public bool Covers(int sample) => !float.IsNegativeInfinity(depth[offset * columns + sample]);

        /// <param name="first">The band's first row of samples in the picture.</param>
        public void Paint(List<Posed> parts, int first, int rows, int outline)
        {
            // The picture is square.
            low = Math.Max(0, first - margin);
            high = Math.Min(columns, first + rows + margin);
            offset = first - low;
            depth.AsSpan(0, (high - low) * columns).Fill(float.NegativeInfinity);
            foreach (var part in parts)
            {
                var indices = part.Part.Mesh.Indices;
                for (var i = 0; i + 2 < indices.Length; i += 3)
                    Fill(part, indices[i], indices[i + 1], indices[i + 2], first, first + rows);
            }

            Outline(first - low, rows, outline);
        }

        private void Fill(Posed part, int a, int b, int c, int first, int end)
        {
            Vector3 p0 = part.Placed[a], p1 = part.Placed[b], p2 = part.Placed[c];
            var area = Edge(p0, p1, p2);
            if (MathF.Abs(area) < 1e-6f)
                return;
            int left = Math.Max(0, (int)MathF.Floor(MathF.Min(p0.X, MathF.Min(p1.X, p2.X)))),
                right = Math.Min(columns - 1, (int)MathF.Ceiling(MathF.Max(p0.X, MathF.Max(p1.X, p2.X)))),
                bottom = Math.Max(low, (int)MathF.Floor(MathF.Min(p0.Y, MathF.Min(p1.Y, p2.Y)))),
                top = Math.Min(high - 1, (int)MathF.Ceiling(MathF.Max(p0.Y, MathF.Max(p1.Y, p2.Y))));
            for (var y = bottom; y <= top; y++)
            {
                for (var x = left; x <= right; x++)
                {
                    var p = new Vector3(x + 0.5f, y + 0.5f, 0);
                    float u = Edge(p1, p2, p) / area, v = Edge(p2, p0, p) / area, w = 1 - u - v;
                    if (u < 0 || v < 0 || w < 0)
                        continue;
                    var z = p0.Z * u + p1.Z * v + p2.Z * w;
                    var at = (y - low) * columns + x;
                    if (z <= depth[at])
                        continue;
                    depth[at] = z;
                    if (y >= first && y < end)
                        Colour[(y - first) * columns + x] = part.Shade(a, b, c, u, v, w);
                }
            }
        }

        /// <summary>Ink around the outline and where a part stands clearly in front of another, as the game's outlines do.</summary>
        private void Outline(int first, int rows, int width)
        {
            var windowRows = high - low;
            DistanceToRobot(windowRows);
            for (var y = first; y < first + rows; y++)
            {
                for (var x = 0; x < columns; x++)
                {
                    var at = y * columns + x;
                    var inked = (y - first) * columns + x;
                    var here = depth[at];
                    Ink[inked] = false;
                    if (float.IsNegativeInfinity(here))
                    {
                        Ink[inked] = distance[at] <= width;
                        continue;
                    }

                    for (var dy = -Crease; dy <= Crease && !Ink[inked]; dy++)
                    {
                        for (var dx = -Crease; dx <= Crease; dx++)
                        {
                            int nx = x + dx, ny = y + dy;
                            if (nx >= 0 && ny >= 0 && nx < columns && ny < windowRows && depth[ny * columns + nx] - here > CreaseDepth)
                            {
                                Ink[inked] = true;
                                break;
                            }
                        }
                    }
                }
            }
        }

        /// <summary>How far each pixel lies from the nearest one that the robot covers, in two sweeps over the window.</summary>
        private void DistanceToRobot(int rows)
        {
            const float Straight = 1, Diagonal = 1.4142f;
            for (var at = 0; at < rows * columns; at++)
                distance[at] = float.IsNegativeInfinity(depth[at]) ? float.MaxValue : 0;
            float At(int x, int y) => x < 0 || y < 0 || x >= columns || y >= rows ? float.MaxValue : distance[y * columns + x];
            for (var y = 0; y < rows; y++)
            {
                for (var x = 0; x < columns; x++)
                {
                    var best = MathF.Min(At(x - 1, y) + Straight, MathF.Min(At(x, y - 1) + Straight,
                        MathF.Min(At(x - 1, y - 1) + Diagonal, At(x + 1, y - 1) + Diagonal)));
                    distance[y * columns + x] = MathF.Min(distance[y * columns + x], best);
                }
            }

            for (var y = rows - 1; y >= 0; y--)
            {
                for (var x = columns - 1; x >= 0; x--)
                {
                    var best = MathF.Min(At(x + 1, y) + Straight, MathF.Min(At(x, y + 1) + Straight,
                        MathF.Min(At(x + 1, y + 1) + Diagonal, At(x - 1, y + 1) + Diagonal)));
                    distance[y * columns + x] = MathF.Min(distance[y * columns + x], best);
                }
            }
        }
    }
}
