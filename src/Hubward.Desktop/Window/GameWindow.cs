using Hubward.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Hubward.Desktop.Window;

/// <summary>The resizable window, shaped like the logical screen and as large as fits the display.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Leaves room for the title bar and a task bar that the system did not mention.</summary>
    private const float ShareOfDisplay = 0.925f;
    private const int SmallestSide = 160;

    private bool? synchronised;

    /// <summary>Whether a picture has been drawn and not yet shown.</summary>
    private bool pictureDrawn;

    /// <param name="showLibraryLog">Whether the windowing library's own lines go to the console, which is for developers.</param>
    public GameWindow(string title, Vector2 logicalSize, bool showLibraryLog = false)
    {
        LibraryLog.Capture(showLibraryLog);
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        StartVideo();

        var size = logicalSize * FittingScale(logicalSize);
        Context = new GraphicsContext(
            title, (int)MathF.Round(size.X), (int)MathF.Round(size.Y),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY,
            depthBits: FrameRenderer.WindowDepthBits);
        SDL_SetWindowMinimumSize(Context.Window, SmallestSide, SmallestSide);
        SetIcon(AppIcon.Picture);
        SDL_ShowWindow(Context.Window);
    }

    public GraphicsContext Context { get; }

    /// <summary>In the units that the mouse is reported in, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Context.Window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Context.Window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Where a point of a window, measured from its top left, lies on the logical screen letterboxed in it.</summary>
    public static Vector2 ToLogical(Vector2 point, Vector2 windowSize, Vector2 logicalSize)
    {
        var scale = MathF.Min(windowSize.X / logicalSize.X, windowSize.Y / logicalSize.Y);
        var fromCentre = (point - windowSize / 2) / scale;
        return logicalSize / 2 + new Vector2(fromCentre.X, -fromCentre.Y);
    }

    /// <summary>Notes that a picture has been drawn into the window, to be shown by <see cref="ShowPicture"/>.</summary>
    public void PictureDrawn() => pictureDrawn = true;

    /// <summary>Shows the picture drawn last, if it is not shown yet, once the driver has finished it.</summary>
    public void ShowPicture(bool verticalSync)
    {
        if (!pictureDrawn)
            return;
        pictureDrawn = false;
        Present(verticalSync);
    }

    public void Present(bool verticalSync)
    {
        if (synchronised != verticalSync)
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        synchronised = verticalSync;
        SDL_GL_SwapWindow(Context.Window);
    }

    public void Dispose()
    {
        Context.Dispose();
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // Without a display the library falls back on drivers that show nothing, and the game would run unseen.
        var wasChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!wasChosen && !CanReachWayland())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', VideoDrivers().Where(driver => driver != "wayland").Distinct()));
        var failure = ".";
        bool TryOnce()
        {
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            {
                failure = $": {SDL_GetError()}";
                return false;
            }

            if (wasChosen || SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"))
                return true;
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            failure = ".";
            return false;
        }

        var patience = IsDisplayNamed() ? Patience.WithDisplay : Patience.None;
        if (!patience.Try(TryOnce))
            throw new GraphicsException($"There is no display to open a window on{failure}");
    }

    // Wayland's own library finds its socket in the user's runtime folder. Asked to connect without one, it prints a complaint
    // straight to the terminal, once for each way that the windowing library tries, so it is not asked.
    private static bool CanReachWayland()
    {
        static bool IsAbsolute(string name) => Environment.GetEnvironmentVariable(name) is ['/', ..];
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_SOCKET"))
            || IsAbsolute("WAYLAND_DISPLAY") || IsAbsolute("XDG_RUNTIME_DIR");
    }

    private static IEnumerable<string> VideoDrivers()
    {
        for (var i = 0; i < SDL_GetNumVideoDrivers(); i++)
        {
            if (SDL_GetVideoDriver(i) is { } driver)
                yield return driver;
        }
    }

    private static bool IsDisplayNamed() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static float FittingScale(Vector2 logicalSize)
    {
        const float Fallback = 0.4f;
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? MathF.Min(1, ShareOfDisplay * MathF.Min(usable.w / logicalSize.X, usable.h / logicalSize.Y))
            : Fallback;
    }

    private void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels.ToArray())
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels, icon.Width * Texture.BytesPerPixel);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(Context.Window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
