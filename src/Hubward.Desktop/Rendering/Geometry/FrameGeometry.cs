/*
 * Collects a frame's triangles in one vertex list and one index list that its renderers share. Add
 * keeps the paint in a field and picks a builder by the renderer's kind; the builders end in
 * AddVertex, which works the paint into the vertex, and AddTriangle. Indices count from the start
 * of the shared list, so a renderer's triangles stay right whatever was added before it. Clear has
 * to come before a new frame's first Add, or the old triangles stay in.
 */
using System.Runtime.InteropServices;

namespace Hubward.Desktop.Rendering;

/// <summary>World-space triangles that are made anew for every frame: lines, particles, sprites and morphing meshes.</summary>
internal sealed partial class FrameGeometry
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    private Paint paint;

    /// <summary>
    /// The span looks straight into the list's storage, so take it after the last Add: a list that
    /// grows moves to a new array.
    /// </summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public void Add(Renderer renderer, in Paint withPaint, in CameraView view)
    {
        // Set before any builder runs, since AddVertex reads it from the field.
        paint = withPaint;
        switch (renderer)
        {
            case LineRenderer line:
                AddLine(line, view);
                break;
            case ParticleEmitter emitter:
                AddParticles(emitter, view);
                break;
            // A sprite renderer without a sprite, or a mesh without a blend shape, matches no case
            // and adds nothing.
            case SpriteRenderer { Sprite: { } sprite } sprites:
                AddSprite(sprites, sprite, view);
                break;
            case MeshRenderer { Mesh: { BlendShape: { } target } mesh } morphing:
                AddMorph(mesh, target, morphing.BlendWeight / 100, morphing.Transform.LocalToWorld);
                break;
        }
    }

    private void AddSprite(SpriteRenderer renderer, Sprite sprite, in CameraView view)
    {
        var toWorld = renderer.Transform.LocalToWorld;
        var (right, up) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3());
        // The camera gives the directions, while the lengths of the transform's own axes keep its
        // scale.
        if (renderer.Facing == Facing.Camera)
            (right, up) = (view.Right * right.Length(), view.Up * up.Length());
        var half = renderer.DrawnSize / 2;
        AddQuad(toWorld.Translation, right * half.X, up * half.Y, sprite.UvMin, sprite.UvMax, Colour.White);
    }

    private void AddParticles(ParticleEmitter emitter, in CameraView view)
    {
        var transform = emitter.Transform;
        // Particles in world space are placed as they are, yet their size still follows the
        // transform's scale.
        var toWorld = emitter.WorldSpace ? Matrix4x4.Identity : transform.LocalToWorld;
        var scale = MathF.Abs(transform.WorldScale.X);
        var (right, up) = emitter.Facing == Facing.Camera ? (view.Right, view.Up) : (transform.Right, transform.Up);
        foreach (ref readonly var particle in emitter.LiveParticles())
        {
            var half = emitter.SizeOf(particle) * scale / 2;
            var travel = Vector3.TransformNormal(particle.Velocity, toWorld) * emitter.Stretch;
            // Only the part of the motion that lies in the quad's plane stretches it; motion
            // straight along its normal leaves no streak.
            var streak = new Vector2(Vector3.Dot(travel, right), Vector3.Dot(travel, up));
            // The angle turns the quad's up axis onto the streak: a streak of (1, 0) gives -90
            // degrees, and up * cos - right * sin becomes right. Without a streak the particle's
            // own rotation counts.
            var angle = streak == Vector2.Zero ? particle.Degrees * Scalar.DegToRad : MathF.Atan2(-streak.X, streak.Y);
            var (sin, cos) = MathF.SinCos(angle);
            AddQuad(
                Vector3.Transform(particle.Position, toWorld),
                (right * cos + up * sin) * half,
                (up * cos - right * sin) * (half + streak.Length() / 2),
                Vector2.Zero, Vector2.One, emitter.ColourOf(particle));
        }
    }

    private void AddMorph(Mesh mesh, Vertex[] target, float weight, in Matrix4x4 toWorld)
    {
        // Taken before the first vertex goes in, as the mesh's indices count from 0 and must be
        // moved up by it. Target and mesh vertices are paired by position in their arrays.
        var first = vertices.Count;
        for (var i = 0; i < target.Length; i++)
        {
            var (from, to) = (mesh.Vertices[i], target[i]);
            AddVertex(
                Vector3.Transform(Vector3.Lerp(from.Position, to.Position, weight), toWorld),
                Vector3.TransformNormal(Vector3.Lerp(from.Normal, to.Normal, weight), toWorld),
                from.Uv, Colour.Lerp(from.Colour, to.Colour, weight));
        }

        foreach (var index in mesh.Indices)
            indices.Add(first + index);
    }

    private void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Vector2 uvMin, Vector2 uvMax, Colour colour)
    {
        // Right and up are half the quad's sides. With right along x and up along y the normal is
        // along -z, towards a viewer who looks along +z.
        var normal = Vector3.Cross(up, right);
        var first = AddVertex(centre - right - up, normal, uvMin, colour);
        AddVertex(centre - right + up, normal, new Vector2(uvMin.X, uvMax.Y), colour);
        AddVertex(centre + right + up, normal, uvMax, colour);
        AddVertex(centre + right - up, normal, new Vector2(uvMax.X, uvMin.Y), colour);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Colour colour)
    {
        vertices.Add(paint.Apply(position, normal, uv, colour));
        return vertices.Count - 1;
    }

    private void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }
}
