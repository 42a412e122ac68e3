using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Hubward.Platform.Rendering.Texture;

namespace Hubward.Desktop.Rendering;

/// <summary>The graphics context as the passes use it: its resources, the state for a material, and counted draws.</summary>
internal sealed unsafe class GpuDevice : IDisposable
{
    private const int AssetIdleFrames = 300;

    /// <summary>Short, since resizing the window leaves large targets behind on every frame.</summary>
    private const int TargetIdleFrames = 3;

    private const string EffectShaders = "Effects/";

    /// <summary>A driver that is handed its work in portions fills the pixels of one while it takes in the next.</summary>
    private const int TrianglesPerFlush = 7000;

    private readonly GpuCache<ShaderVariant, ShaderProgram> programs;
    private readonly GpuCache<Texture, GpuTexture> textures;

    /// <summary>
    /// Outlines come and go, a start point's with each ball picked up, and a hull is slow to make; so it is made once a mesh.
    /// </summary>
    private readonly ConditionalWeakTable<Mesh, Vertex[]> hulls = [];

    private readonly uint noVertices;

    private int trianglesFlushed;

    public GpuDevice(GL gl)
    {
        Gl = gl;
        programs = new(variant => new ShaderProgram(gl, variant));
        textures = new(_ => new GpuTexture(gl));
        Meshes = new(mesh => Upload(mesh.Vertices, mesh.Indices));
        Hulls = new(mesh => Upload(hulls.GetValue(mesh, OutlineHull.Of), mesh.Indices));
        Targets = new(format => new RenderTarget(gl, format));
        noVertices = gl.GenVertexArray();
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    public GpuCache<Mesh, GpuMesh> Hulls { get; }

    public GpuCache<TargetFormat, RenderTarget> Targets { get; }

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public int ResourceCount => Meshes.Count + Hulls.Count + textures.Count + Targets.Count;

    public int ShaderCount => programs.Count;

    /// <summary>How many shaders it has linked, counting those since freed.</summary>
    public long ShadersLinked => programs.Made;

    public void BeginFrame()
    {
        DrawCalls = Triangles = trianglesFlushed = 0;
        ReleaseIdle(AssetIdleFrames, TargetIdleFrames);
        textures.BeginFrame();
        Meshes.BeginFrame();
        Hulls.BeginFrame();
        Targets.BeginFrame();
        programs.BeginFrame();
    }

    public void ReleaseIdle(int assetFrames, int targetFrames)
    {
        textures.ReleaseIdle(assetFrames);
        Meshes.ReleaseIdle(assetFrames);
        Hulls.ReleaseIdle(assetFrames);
        Targets.ReleaseIdle(targetFrames);
    }

    /// <summary>
    /// Frees the shaders of screen effects that have not been used in the last so many frames. Most belong to the screen mode
    /// of one level, which is drawn from its first frame to its last; each holds a megabyte or so of the driver's.
    /// </summary>
    public void ReleaseIdleEffects(int frames) => programs.ReleaseIdle(
        frames, variant => variant.Filter is not null || variant.Name.StartsWith(EffectShaders, StringComparison.Ordinal));

    /// <summary>A multisampled target's picture in one that can be read as a texture; any other target itself.</summary>
    public RenderTarget Resolved(RenderTarget target)
    {
        if (target.Format.Samples == 1)
            return target;
        var resolved = Targets[new TargetFormat(target.Format.Width, target.Format.Height)];
        target.CopyTo(resolved.Handle, resolved.Area);
        return resolved;
    }

    /// <summary>
    /// Readies a shader with a material's values and all of its textures but the main one; those that it lacks are looked
    /// for in the other material, as that of a filter that the shader takes in.
    /// </summary>
    public void Use(ShaderVariant variant, Material material, Material? other = null)
    {
        var program = programs[variant];
        Gl.UseProgram(program.Handle);
        program.SetValues(material, other);
        foreach (var (property, unit) in program.Samplers)
            Bind(material.GetTexture(property) ?? other?.GetTexture(property) ?? Texture.White, unit);
    }

    public void Bind(Texture texture, int unit = ShaderProgram.MainTextureUnit) => textures[texture].BindAs(texture, unit);

    public void SetLayering(BlendMode blend, bool depthTest, bool cull)
    {
        Switch(EnableCap.DepthTest, depthTest);
        Switch(EnableCap.CullFace, cull);
        Switch(EnableCap.Blend, blend != BlendMode.Opaque);
        Gl.DepthMask(blend == BlendMode.Opaque);
        // The picture itself stays opaque, or a compositor would show the desktop through it.
        var behind = blend == BlendMode.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        Gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, BlendingFactor.Zero, BlendingFactor.One);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void Clear(ClearBufferMask buffers, Colour colour = default)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(colour.R, colour.G, colour.B, 1);
        Gl.Clear(buffers);
    }

    /// <summary>Draws part of the bound mesh.</summary>
    public void DrawIndices(int first, int count, int instances = 1)
    {
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)), (uint)instances);
        DrawCalls++;
        Triangles += count / 3 * instances;
        if (Triangles - trianglesFlushed < TrianglesPerFlush)
            return;
        Gl.Flush();
        trianglesFlushed = Triangles;
    }

    /// <summary>Draws one triangle that covers the viewport; its vertex shader makes up the corners.</summary>
    public void DrawScreen()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    public void Dispose()
    {
        ReleaseIdle(0, 0);
        programs.Dispose();
        Gl.DeleteVertexArray(noVertices);
    }

    private GpuMesh Upload(Vertex[] vertices, int[] indices)
    {
        var mesh = GpuMesh.ForScene(Gl);
        mesh.Upload<Vertex>(vertices, indices, BufferUsageARB.StaticDraw);
        return mesh;
    }
}
