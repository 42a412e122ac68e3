using Silk.NET.OpenGL;

namespace Hubward.Desktop.Rendering;

/// <summary>Draws the current host's frame with OpenGL 3.3. It only reads the scene.</summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Comparison<Camera> InOrder = (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id));

    private readonly GpuDevice device;
    private readonly ScenePass scene;
    private readonly UIPass canvases;
    private readonly EffectChain effects;
    private readonly EdgeSmoother smoother;
    private readonly List<Camera> cameras = [];

    public FrameRenderer(GL gl)
    {
        device = new GpuDevice(gl);
        scene = new ScenePass(device);
        canvases = new UIPass(device);
        effects = new EffectChain(device);
        smoother = new EdgeSmoother(device);
    }

    /// <summary>In the last frame, with shadows, effects and UI.</summary>
    public int DrawCalls => device.DrawCalls;

    /// <summary>In the last frame, with shadows and UI.</summary>
    public int Triangles => device.Triangles;

    /// <summary>The meshes, textures and render targets that it holds.</summary>
    public int ResourceCount => device.ResourceCount;

    /// <summary>Draws the logical screen, letterboxed, into a framebuffer of the given size; 0 is the window's.</summary>
    public void Draw(uint framebuffer, int width, int height)
    {
        device.BeginFrame();
        var area = PixelRect.Letterbox(new Vector2(Screen.Width, Screen.Height), width, height);
        var picture = FindCameras() ? DrawCameras(area) : null;
        cameras.Clear();

        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (picture is null || area.Width != width || area.Height != height)
            device.Clear(ClearBufferMask.ColorBufferBit);
        picture?.CopyTo(framebuffer, area);
        if (canvases.Prepare(null, area.Height))
            canvases.Draw(area);
    }

    /// <summary>Frees at once whatever the last frame did not use. Left alone, that happens within seconds.</summary>
    public void ReleaseUnused() => device.ReleaseIdle(assetFrames: 1, targetFrames: 1);

    public void Dispose()
    {
        scene.Dispose();
        canvases.Dispose();
        device.Dispose();
    }

    /// <summary>Lists the main camera and those that draw on top of it; any beneath it would be painted over.</summary>
    private bool FindCameras()
    {
        if (Camera.Main is not { } main)
            return false;
        for (var i = 0; i < RenderScene.Cameras.Count; i++)
        {
            if (RenderScene.Cameras[i] is { ClearsBackground: false } camera && camera.Order >= main.Order)
                cameras.Add(camera);
        }

        cameras.Sort(InOrder);
        cameras.Insert(0, main);
        return true;
    }

    private RenderTarget DrawCameras(PixelRect area)
    {
        var picture = DrawScenes(area);
        foreach (var camera in cameras)
        {
            if (canvases.Prepare(camera, area.Height))
            {
                picture = AtSize(picture, area.Width, area.Height);
                picture.Bind();
                canvases.Draw(picture.Area);
            }

            picture = effects.Apply(camera, picture);
        }

        return picture;
    }

    private RenderTarget DrawScenes(PixelRect area)
    {
        var width = (int)MathF.Ceiling(area.Width * Graphics.RenderScale);
        var height = (int)MathF.Ceiling(area.Height * Graphics.RenderScale);
        var target = device.Targets[new TargetFormat(width, height, HasDepth: true, Samples: QualityLevel.Current.Samples)];
        foreach (var camera in cameras)
            scene.Draw(camera, target);

        var offersDepth = cameras[0].DepthTextureMode != DepthTextureMode.None;
        if (target.Format.Samples > 1)
        {
            var resolved = device.Targets[new TargetFormat(width, height, HasDepth: offersDepth)];
            var buffers = ClearBufferMask.ColorBufferBit | (offersDepth ? ClearBufferMask.DepthBufferBit : 0);
            target.CopyTo(resolved.Handle, resolved.Area, buffers);
            target = resolved;
        }

        if (offersDepth)
            target.Depth!.Bind(ShaderProgram.DepthUnit);
        return QualityLevel.Current.SmoothEdges ? smoother.Smooth(target) : target;
    }

    private RenderTarget AtSize(RenderTarget picture, int width, int height)
    {
        if (picture.Format.Width == width && picture.Format.Height == height)
            return picture;
        var enlarged = device.Targets[new TargetFormat(width, height)];
        picture.CopyTo(enlarged.Handle, enlarged.Area);
        return enlarged;
    }
}
