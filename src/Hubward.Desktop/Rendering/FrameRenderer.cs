using Silk.NET.OpenGL;

namespace Hubward.Desktop.Rendering;

/// <summary>Draws the current host's frame with OpenGL 3.3. It only reads the scene.</summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>
    /// Of the window's depth buffer, in which the last pass that smooths the scene's edges marks the pixels that it works on.
    /// They are marked either near or far, so the fewest bits will do.
    /// </summary>
    public const int WindowDepthBits = 16;

    private static readonly Comparison<Camera> InOrder = (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id));

    private readonly GpuDevice device;
    private readonly ScenePass scene;
    private readonly UIPass canvases;
    private readonly EffectChain effects;
    private readonly EdgeSmoother smoother;
    private readonly List<Camera> cameras = [];
    private readonly bool canReleaseCompiler;

    /// <summary>The scene's picture while its edges are still to be smoothed; null once they are, or when they need not be.</summary>
    private RenderTarget? unsmoothed;

    /// <summary>Whether the frame to draw next has been begun by <see cref="Prepare"/>.</summary>
    private bool prepared;

    /// <summary>As many as the device had linked when last looked at.</summary>
    private long shadersLinked;

    /// <summary>Whether a shader has been linked since the compiler was last let go of.</summary>
    private bool compilerInUse;

    public FrameRenderer(GL gl)
    {
        device = new GpuDevice(gl);
        scene = new ScenePass(device);
        canvases = new UIPass(device);
        effects = new EffectChain(device, Finished, SmoothOnto);
        smoother = new EdgeSmoother(device);
        canReleaseCompiler = gl.IsExtensionPresent("GL_ARB_ES2_compatibility");
    }

    /// <summary>In the last frame, with shadows, effects and UI.</summary>
    public int DrawCalls => device.DrawCalls;

    /// <summary>In the last frame, with shadows and UI.</summary>
    public int Triangles => device.Triangles;

    /// <summary>The meshes, textures and render targets that it holds.</summary>
    public int ResourceCount => device.ResourceCount;

    /// <summary>The linked shaders that it holds, one for each variant drawn with.</summary>
    public int ShaderCount => device.ShaderCount;

    /// <summary>
    /// Works out ahead what the next <see cref="Draw"/> needs to know of the main camera's scene, which it does itself otherwise,
    /// and draws that scene's shadow map. That can be done while the driver is still busy with the last picture, and the driver
    /// fills the map in before the scene that reads it. The scene must not change in between.
    /// </summary>
    public void Prepare()
    {
        device.BeginFrame();
        prepared = true;
        if (Camera.Main is { } main)
        {
            scene.Prepare(main);
            scene.DrawShadowsAhead();
        }
    }

    /// <summary>Draws the logical screen, letterboxed, into a framebuffer of the given size; 0 is the window's.</summary>
    public void Draw(uint framebuffer, int width, int height)
    {
        if (!prepared)
        {
            device.BeginFrame();
            scene.Forget();
        }

        prepared = false;
        var area = PixelRect.Letterbox(new Vector2(Screen.Width, Screen.Height), width, height);
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (Camera.Main is null || area.Width != width || area.Height != height)
            device.Clear(ClearBufferMask.ColorBufferBit);
        if (FindCameras())
            DrawCameras(framebuffer, area);
        cameras.Clear();

        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (canvases.Prepare(null, area.Height))
            canvases.Draw(area);
    }

    /// <summary>Hands the driver all that has been drawn, so that it goes on with it while the caller does other work.</summary>
    public void Submit() => device.Gl.Flush();

    /// <summary>
    /// Frees at once whatever the last frame did not use. Left alone, that happens within seconds. The shader compiler's
    /// built-in functions go too, some megabytes that the driver would keep for good; it makes them again for the next new
    /// shader, which is seldom needed once a scene has been drawn. So do the shaders of screen effects that the frame did not
    /// draw: those of the level left, which the next level seldom shares.
    /// </summary>
    public void ReleaseUnused()
    {
        device.ReleaseIdle(assetFrames: 1, targetFrames: 1);
        device.ReleaseIdleEffects(frames: 1);
        ReleaseCompiler();
    }

    /// <summary>
    /// Called after each frame: the first frame that links no shader after one that did lets the shader compiler go. A shader
    /// that a scene first needs after its first frame, such as that of outlines or of a screen mode once the wipe has gone,
    /// would otherwise keep the compiler's several megabytes until the scene is left. The next shader costs some milliseconds
    /// more to link; shaders needed on frames in a row share the compiler.
    /// </summary>
    /// <returns>Whether it was let go of just now, which leaves the driver's pages free to be given back.</returns>
    public bool ReleaseIdleCompiler()
    {
        if (device.ShadersLinked != shadersLinked)
        {
            (shadersLinked, compilerInUse) = (device.ShadersLinked, true);
            return false;
        }

        return compilerInUse && ReleaseCompiler();
    }

    /// <summary>Frees every mesh and texture that it holds; each is made again when it is next drawn.</summary>
    public void ReleaseAssets() => device.ReleaseIdle(assetFrames: 0, targetFrames: int.MaxValue);

    public void Dispose()
    {
        scene.Dispose();
        canvases.Dispose();
        smoother.Dispose();
        device.Dispose();
    }

    /// <summary>Lets the shader compiler go, with every shader linked so far counted as seen.</summary>
    /// <returns>Whether the driver was asked to; it has no call for it without the extension.</returns>
    private bool ReleaseCompiler()
    {
        (shadersLinked, compilerInUse) = (device.ShadersLinked, false);
        if (canReleaseCompiler)
            device.Gl.ReleaseShaderCompiler();
        return canReleaseCompiler;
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

    /// <summary>
    /// The last of the pictures' steps lands in the window's area: the last effect's draw, the smoothing of the edges, with the
    /// last effect within it if that only filters single pixels, or else a copy, which also resolves a multisampled picture
    /// that nothing else needed to read.
    /// </summary>
    private void DrawCameras(uint framebuffer, PixelRect area)
    {
        var picture = DrawScenes(area);
        for (var i = 0; i < cameras.Count; i++)
        {
            if (canvases.Prepare(cameras[i], area.Height))
            {
                picture = AtSize(Finished(picture), area.Width, area.Height);
                picture.Bind();
                canvases.Draw(picture.Area);
            }

            var window = i == cameras.Count - 1 ? (framebuffer, area) : ((uint, PixelRect)?)null;
            if (effects.Apply(cameras[i], picture, window) is not { } next)
                return;
            picture = next;
        }

        if (SmoothOnto(picture, (framebuffer, area), filter: null))
            return;
        if (picture == unsmoothed || (picture.Format.Width, picture.Format.Height) != (area.Width, area.Height))
            Finished(picture).CopyTo(framebuffer, area);
        else
            picture.CopyTo(framebuffer, area);
        unsmoothed = null;
    }

    /// <summary>
    /// Draws a picture whose edges are still to be smoothed straight into a framebuffer's area of its size, smoothed and then
    /// through a filter of single pixels if one is given. Without a depth buffer there, to mark the edges in, it cannot.
    /// </summary>
    private bool SmoothOnto(RenderTarget picture, (uint Framebuffer, PixelRect Area) window, Material? filter)
    {
        if (picture != unsmoothed || (picture.Format.Width, picture.Format.Height) != (window.Area.Width, window.Area.Height)
            || !HasDepth(window.Framebuffer))
            return false;
        unsmoothed = null;
        smoother.SmoothOnto(picture, window.Framebuffer, window.Area, filter);
        return true;
    }

    private bool HasDepth(uint framebuffer)
    {
        var gl = device.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var attachment = framebuffer == 0 ? (FramebufferAttachment)GLEnum.Depth : FramebufferAttachment.DepthAttachment;
        gl.GetFramebufferAttachmentParameter(
            FramebufferTarget.Framebuffer, attachment, FramebufferAttachmentParameterName.ObjectType, out var type);
        return (GLEnum)type != GLEnum.None;
    }

    /// <summary>Multisampled where the quality asks for it, unless it must be read: a camera's depth is offered to its effects.</summary>
    private RenderTarget DrawScenes(PixelRect area)
    {
        var width = (int)MathF.Ceiling(area.Width * Graphics.RenderScale);
        var height = (int)MathF.Ceiling(area.Height * Graphics.RenderScale);
        var target = device.Targets[new TargetFormat(width, height, HasDepth: true, Samples: QualityLevel.Current.Samples)];
        foreach (var camera in cameras)
            scene.Draw(camera, target);

        if (cameras[0].DepthTextureMode == DepthTextureMode.None)
            return Unfinished(target);
        if (target.Format.Samples > 1)
        {
            var resolved = device.Targets[new TargetFormat(width, height, HasDepth: true)];
            target.CopyTo(resolved.Handle, resolved.Area, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            target = resolved;
        }

        target.Depth!.Bind(ShaderProgram.DepthUnit);
        return Unfinished(target);
    }

    private RenderTarget Unfinished(RenderTarget scene)
    {
        unsmoothed = QualityLevel.Current.SmoothEdges ? scene : null;
        return scene;
    }

    /// <summary>A picture that can be read as a texture, its edges smoothed if they are to be.</summary>
    private RenderTarget Finished(RenderTarget picture)
    {
        if (picture != unsmoothed)
            return device.Resolved(picture);
        unsmoothed = null;
        return smoother.Smooth(picture, keepDepth: cameras[0].DepthTextureMode != DepthTextureMode.None);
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
