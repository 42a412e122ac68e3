using Hubward.Desktop;
using Hubward.Desktop.Rendering;
using Hubward.Desktop.Window;
using Silk.NET.OpenGL;

namespace Hubward.Bench;

/// <summary>Shows a driven game in the program's window, with the program's renderer.</summary>
internal sealed class Viewer : IDisposable
{
    private const int BareFramesInTurn = 5;

    private readonly GameWindow window = new(DesktopGame.Title, Screen.DefaultSize);

    public Viewer() => Renderer = new FrameRenderer(window.Context.Gl);

    public FrameRenderer Renderer { get; }

    public (int Width, int Height) Size => window.PixelSize;

    /// <summary>Draws the game's frame and shows it at once.</summary>
    public void Show(int quality)
    {
        Draw(quality);
        ShowPicture();
    }

    /// <summary>Works out what the next <see cref="Draw"/> needs to know of the scene, as the game does before it shows a picture.</summary>
    public void Prepare(int quality)
    {
        (Graphics.Quality, Graphics.RenderScale) = (quality, 1);
        Renderer.Prepare();
    }

    /// <summary>Draws the game's frame and hands it to the driver, to be shown later, as the game does in play.</summary>
    public void Draw(int quality)
    {
        ShowPicture();
        (Graphics.Quality, Graphics.RenderScale) = (quality, 1);
        Renderer.Draw(0, Size.Width, Size.Height);
        Renderer.Submit();
        window.PictureDrawn();
    }

    /// <summary>Shows the picture drawn last, if it is not shown yet.</summary>
    public void ShowPicture() => window.ShowPicture(verticalSync: false);

    /// <summary>
    /// The floor: the median of a few frames of this same window in which it only clears and swaps. One such frame goes first,
    /// unmeasured, since the display may still be taking the last picture.
    /// </summary>
    public double BareFrameMilliseconds()
    {
        ShowPicture();
        ShowNothing();
        var frames = new Samples();
        for (var frame = 0; frame < BareFramesInTurn; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            ShowNothing();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return frames.Median;
    }

    private void ShowNothing()
    {
        var gl = window.Context.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        window.Present(verticalSync: false);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}
