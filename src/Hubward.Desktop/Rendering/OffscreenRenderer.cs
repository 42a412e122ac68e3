using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Hubward.Platform.Rendering.Texture;

namespace Hubward.Desktop.Rendering;

/// <summary>Pictures of the current host's frame, drawn by the real renderer but without a display.</summary>
public sealed class OffscreenRenderer
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 1110;

    private static readonly Lazy<OffscreenRenderer> Only = new(() => new OffscreenRenderer());

    private readonly GraphicsContext context;
    private RenderTarget? target;

    private OffscreenRenderer()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new GraphicsException($"Drawing without a display is not possible here: {SDL_GetError()}");
        context = new GraphicsContext("Offscreen", 1, 1);
        Renderer = new FrameRenderer(context.Gl);
        context.Release();
    }

    /// <summary>One for the process, so that each shader is compiled once.</summary>
    public static OffscreenRenderer Shared => Only.Value;

    /// <summary>For its counts.</summary>
    public FrameRenderer Renderer { get; }

    /// <summary>Draws the frame and keeps only the graphics resources that it used.</summary>
    /// <param name="preparedAhead">Whether what the drawing needs to know of the scene is worked out first, as the game does.</param>
    public Texture Capture(int width = DefaultWidth, int height = DefaultHeight, bool preparedAhead = false)
    {
        var gl = context.Gl;
        context.Acquire();
        try
        {
            // With a depth buffer, as the window has, so that the pictures are drawn as they are there.
            var format = new TargetFormat(width, height, HasDepth: true);
            if (target?.Format != format)
            {
                target?.Dispose();
                target = new RenderTarget(gl, format);
            }

            if (preparedAhead)
                Renderer.Prepare();
            Renderer.Draw(target.Handle, width, height);
            Renderer.ReleaseUnused();
            var pixels = new byte[width * height * Texture.BytesPerPixel];
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
            for (var alpha = Texture.BytesPerPixel - 1; alpha < pixels.Length; alpha += Texture.BytesPerPixel)
                pixels[alpha] = byte.MaxValue;
            if (gl.GetError() is not GLEnum.NoError and var error)
                throw new GraphicsException($"The graphics driver reported {error}.");
            return new Texture("Frame", width, height, pixels);
        }
        finally
        {
            context.Release();
        }
    }

    /// <summary>Captures the frame and writes it to a file, making its folder if need be.</summary>
    public Texture SavePng(string path, int width = DefaultWidth, int height = DefaultHeight)
    {
        var picture = Capture(width, height);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.ToPng());
        return picture;
    }
}
