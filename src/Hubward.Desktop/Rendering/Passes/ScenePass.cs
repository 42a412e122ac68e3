using Silk.NET.OpenGL;
using Texture = Hubward.Platform.Rendering.Texture;

namespace Hubward.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, opaque surfaces, the sky, outlines, and then whatever is blended.</summary>
internal sealed partial class ScenePass : IDisposable
{
    /// <summary>A glint this strong would show its mesh's facets if it were worked out at the vertices.</summary>
    private const float GlossySpecular = 0.2f;

    private static readonly PropertyId SpecularId = "_Specular";
    private static readonly PropertyId GradeId = "_LUT";
    private static readonly PropertyId GradeStrengthId = "_Contribution";
    private static readonly PropertyId OutlineWidthId = "_Width";

    private readonly GpuDevice device;
    private readonly GL gl;
    private readonly DrawQueue opaque;
    private readonly DrawQueue blended;
    private readonly DrawQueue outlines;
    private readonly DrawQueue casters;
    private readonly FrameGeometry geometry = new();
    private readonly GpuMesh frameMesh;
    private readonly uint uniformBuffer;
    private readonly Action<DrawItem> prepareSurface;
    private readonly Action<DrawItem> prepareOutline;
    private readonly Action<DrawItem> prepareCaster;

    private FrameUniforms uniforms;
    private QualityLevel quality;

    /// <summary>The camera whose next draw has been prepared, with the shadow map aimed for it; or null.</summary>
    private Camera? prepared;

    private RenderTarget? preparedShadowMap;

    public ScenePass(GpuDevice device)
    {
        this.device = device;
        gl = device.Gl;
        opaque = new DrawQueue(device);
        blended = new DrawQueue(device);
        outlines = new DrawQueue(device);
        casters = new DrawQueue(device);
        frameMesh = GpuMesh.ForScene(gl);
        uniformBuffer = gl.GenBuffer();
        prepareSurface = PrepareSurface;
        prepareOutline = PrepareOutline;
        prepareCaster = PrepareCaster;
    }

    /// <summary>
    /// Gathers what a camera shows, lights it and aims its shadows, for its next <see cref="Draw"/>, which does it itself
    /// otherwise. The scene must not change in between.
    /// </summary>
    public void Prepare(Camera camera)
    {
        var view = new CameraView(camera);
        quality = QualityLevel.Current;
        Collect(view);
        ReadLighting(view);
        preparedShadowMap = FitShadows(view);
        prepared = camera;
    }

    /// <summary>Drops what was worked out ahead, which a change to the scene since would have made wrong.</summary>
    public void Forget() => (prepared, preparedShadowMap) = (null, null);

    /// <summary>
    /// Draws the prepared camera's shadow map, so that the driver can fill it in while the last picture is still being finished.
    /// </summary>
    public void DrawShadowsAhead()
    {
        if (prepared is null || preparedShadowMap is null)
            return;
        UploadUniforms();
        DrawShadows(preparedShadowMap);
        preparedShadowMap = null;
    }

    public void Draw(Camera camera, RenderTarget target)
    {
        if (prepared != camera)
            Prepare(camera);
        var shadowMap = preparedShadowMap;
        Forget();
        UploadUniforms();
        if (shadowMap is not null)
            DrawShadows(shadowMap);

        target.Bind();
        // A sky covers whatever the surfaces leave, so its picture needs no clearing.
        var clearsColour = camera is { ClearsBackground: true, Sky: null };
        var buffers = ClearBufferMask.DepthBufferBit | (clearsColour ? ClearBufferMask.ColorBufferBit : 0);
        device.Clear(buffers, camera.Background);
        opaque.Draw(frameMesh, prepareSurface);
        if (camera is { ClearsBackground: true, Sky: { } sky })
            DrawSky(sky);
        gl.CullFace(TriangleFace.Front);
        outlines.Draw(frameMesh, prepareOutline);
        gl.CullFace(TriangleFace.Back);
        blended.Draw(frameMesh, prepareSurface);
    }

    public void Dispose()
    {
        opaque.Dispose();
        blended.Dispose();
        outlines.Dispose();
        casters.Dispose();
        frameMesh.Dispose();
        gl.DeleteBuffer(uniformBuffer);
    }

    private void UploadUniforms()
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.FrameBinding, uniformBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in uniforms), BufferUsageARB.StreamDraw);
    }

    private void ReadLighting(in CameraView view)
    {
        var light = RenderScene.Light;
        var brightness = light?.Intensity ?? 0;
        uniforms = new FrameUniforms
        {
            WorldToClip = view.WorldToClip,
            Eye = view.Eye,
            Time = Clock.RealTime,
            ViewForward = view.Forward,
            ShadowDistance = Graphics.ShadowDistance,
            ToSun = light is null ? -view.Forward : -light.Transform.Forward,
            ShadowStrength = Scalar.Clamp01(light?.ShadowStrength ?? 0),
            AmbientUp = Graphics.AmbientUp.Normalised(),
            Sun = (light?.Colour ?? Colour.Black) * new Colour(brightness, brightness, brightness),
            AmbientSky = Graphics.AmbientSky,
            AmbientEquator = Graphics.AmbientEquator,
            AmbientGround = Graphics.AmbientGround,
            LogicalScreen = new Vector2(Screen.Width, Screen.Height),
        };
    }

    /// <summary>The sky is drawn at the far plane after the opaque surfaces, so that only what shows of it is shaded.</summary>
    private void DrawSky(Material sky)
    {
        device.SetLayering(BlendMode.Opaque, depthTest: true, cull: false);
        gl.DepthMask(false);
        device.Use(new ShaderVariant(sky.Shader, Pass: 1), sky);
        device.DrawScreen();
    }

    private void PrepareSurface(DrawItem item)
    {
        var material = item.Material;
        var shader = Paint.CanStandFor(material) ? Shaders.Unlit : material.Shader;
        var variant = new ShaderVariant(shader, Textured: item.Texture is not null);
        if (material.Shader is Shaders.Lit or Shaders.Level)
        {
            variant = variant with
            {
                Graded = IsGraded(material),
                Shine = quality.Shine,
                PixelShine = quality.Shine && material.GetFloat(SpecularId) >= GlossySpecular,
                DoubleSided = material.DoubleSided,
                ShadowTaps = ShadowTapsFor(item),
            };
        }

        var isRibbon = item.Renderer is not MeshRenderer;
        device.SetLayering(material.Blend, material.DepthTest, cull: !material.DoubleSided && !isRibbon);
        device.Use(variant, material);
        if (item.Texture is not null)
            device.Bind(item.Texture);
    }

    private void PrepareOutline(DrawItem item)
    {
        device.SetLayering(BlendMode.Alpha, depthTest: true, cull: true);
        device.Use(new ShaderVariant(item.Material.Shader), item.Material);
    }

    private static bool IsGraded(Material material) =>
        material.GetTexture(GradeId) is { } grade && grade != ColourTable.Neutral && material.GetFloat(GradeStrengthId) > 0;
}
