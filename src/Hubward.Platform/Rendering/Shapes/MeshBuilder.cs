namespace Hubward.Platform.Rendering;

/// <summary>
/// Models a vertex-coloured mesh out of simple shapes. Every shape is added under the current transform, paint and shading:
/// <code>
/// var mesh = new MeshBuilder();
/// using (mesh.At(spot).Upright())
///     mesh.Paint(bark).Cylinder(Vector3.Zero, Vector3.UnitY, 0.1f).Paint(leaf).Rock(new(0, 1.2f, 0), new(0.5f), seed: 3);
/// return mesh.Build("Tree");
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly PagedList<Vertex> vertices = new();
    private readonly PagedList<int> indices = new();
    private readonly Stack<Matrix4x4> saved = new();
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private Colour colour = Colour.White;
    private Func<Vector3, Vector3, Colour>? painter;
    private bool faceted;

    public int VertexCount => vertices.Count;

    public bool IsEmpty => indices.Count == 0;

    /// <summary>Gives the following shapes one colour.</summary>
    public MeshBuilder Paint(Colour solid)
    {
        colour = solid;
        painter = null;
        return this;
    }

    /// <summary>Colours each following vertex from its position and normal, both as they are before the transform.</summary>
    public MeshBuilder Paint(Func<Vector3, Vector3, Colour> byPositionAndNormal)
    {
        painter = byPositionAndNormal;
        return this;
    }

    /// <summary>Blends the following shapes between two colours along a line, given before the transform.</summary>
    public MeshBuilder Paint(Vector3 from, Colour fromColour, Vector3 to, Colour toColour)
    {
        var span = (to - from) / (to - from).LengthSquared();
        return Paint((position, _) => Colour.Lerp(fromColour, toColour, Math.Clamp(Vector3.Dot(position - from, span), 0, 1)));
    }

    /// <summary>Shades the following curved shapes with one normal per face.</summary>
    public MeshBuilder Flat() => Shade(true);

    /// <summary>Shades the following curved shapes as round. This is the default.</summary>
    public MeshBuilder Smooth() => Shade(false);

    /// <summary>Moves, turns (degrees) and scales what is added until the returned scope is disposed.</summary>
    public Scope At(Vector3 position, Vector3 angles = default, float scale = 1) =>
        At(position, Rotation.FromAngles(angles), new Vector3(scale));

    public Scope At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        saved.Push(placement);
        Apply(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));
        return new Scope(this);
    }

    /// <summary>Adds a vertex under the current transform and paint, and returns its index for making faces.</summary>
    public int Point(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        var tint = painter?.Invoke(position, normal) ?? colour;
        vertices.Add(new Vertex(Vector3.Transform(position, placement), Unit(Vector3.TransformNormal(normal, normalPlacement)),
            uv, tint));
        return vertices.Count - 1;
    }

    /// <summary>Joins three points. The face looks the way their normals do, in whichever order they are given.</summary>
    public MeshBuilder Face(int a, int b, int c)
    {
        Vertex first = vertices[a], second = vertices[b], third = vertices[c];
        var normal = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (normal.LengthSquared() < 1e-16f)
            return this;

        if (Vector3.Dot(normal, first.Normal + second.Normal + third.Normal) < 0)
            (b, c, normal) = (c, b, -normal);

        if (faceted)
            (a, b, c) = (Refacet(a, normal), Refacet(b, normal), Refacet(c, normal));

        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        return this;
    }

    /// <summary>Joins four points given in order round the face.</summary>
    public MeshBuilder Face(int a, int b, int c, int d) => Face(a, b, c).Face(a, c, d);

    /// <summary>
    /// Fills the convex outline made by the points from <paramref name="first"/> on. It halves the outline again and again:
    /// a fan's long slivers each touch many blocks of pixels, and take several times as long to draw.
    /// </summary>
    public MeshBuilder FillConvex(int first)
    {
        var count = vertices.Count - first;
        for (var step = 1; 2 * step < count; step *= 2)
        {
            for (var i = 0; i + step < count; i += 2 * step)
                Face(first + i, first + i + step, first + Math.Min(i + 2 * step, count) % count);
        }

        return this;
    }

    /// <summary>
    /// Merges a finished mesh under the current transform. It keeps its own colours, multiplied by a tint if given.
    /// </summary>
    public MeshBuilder Add(Mesh mesh, Colour? tint = null)
    {
        var start = vertices.Count;
        var factor = tint ?? Colour.White;
        foreach (var vertex in mesh.Vertices)
        {
            var own = vertex.Colour;
            vertices.Add(new Vertex(
                Vector3.Transform(vertex.Position, placement),
                Unit(Vector3.TransformNormal(vertex.Normal, normalPlacement)),
                vertex.Uv,
                new Colour(own.R * factor.R, own.G * factor.G, own.B * factor.B, own.A * factor.A)));
        }

        var mirrored = placement.GetDeterminant() < 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            indices.Add(start + mesh.Indices[i]);
            indices.Add(start + mesh.Indices[i + (mirrored ? 2 : 1)]);
            indices.Add(start + mesh.Indices[i + (mirrored ? 1 : 2)]);
        }

        return this;
    }

    /// <summary>Makes the mesh, leaving out the points that no face uses.</summary>
    public Mesh Build(string name)
    {
        // Numbered first and copied after, so that the vertices are copied once, into an array of the length that they need.
        var renumbered = new int[vertices.Count];
        var faces = new int[indices.Count];
        var used = 0;
        for (var i = 0; i < faces.Length; i++)
        {
            ref var number = ref renumbered[indices[i]];
            if (number == 0)
                number = ++used;
            faces[i] = number - 1;
        }

        var kept = new Vertex[used];
        for (var i = 0; i < renumbered.Length; i++)
        {
            if (renumbered[i] != 0)
                kept[renumbered[i] - 1] = vertices[i];
        }

        return new Mesh(name, kept, faces);
    }

    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.Zero;

    private static Vector2 OnCircle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    private MeshBuilder Shade(bool flat)
    {
        faceted = flat;
        return this;
    }

    private int Refacet(int index, Vector3 normal)
    {
        var vertex = vertices[index];
        vertices.Add(new Vertex(vertex.Position, Unit(normal), vertex.Uv, vertex.Colour));
        return vertices.Count - 1;
    }

    private void Apply(Matrix4x4 inner) => SetPlacement(inner * placement);

    private void SetPlacement(Matrix4x4 matrix)
    {
        placement = matrix;
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>A transform in force. Further steps act inside it, and disposing it undoes them all.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public Scope Moved(float x, float y, float z) => Then(Matrix4x4.CreateTranslation(x, y, z));

        public Scope Turned(float x, float y, float z) => Then(Matrix4x4.CreateFromQuaternion(Rotation.FromAngles(x, y, z)));

        public Scope Scaled(float scale) => Then(Matrix4x4.CreateScale(scale));

        public Scope Scaled(float x, float y, float z) => Then(Matrix4x4.CreateScale(x, y, z));

        /// <summary>Slides each level of a model made with +y up towards +z, by so much per unit of height.</summary>
        public Scope Leaning(float slope) => Then(Matrix4x4.Identity with { M23 = slope });

        /// <summary>Stands a model made with +y up on the x-y plane, so that its top points along -z.</summary>
        public Scope Upright() => Then(Matrix4x4.CreateRotationX(-MathF.PI / 2));

        public void Dispose() => builder.SetPlacement(builder.saved.Pop());

        private Scope Then(Matrix4x4 step)
        {
            builder.Apply(step);
            return this;
        }
    }
}
