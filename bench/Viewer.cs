using Hubward.Desktop;
using Hubward.Desktop.Rendering;
using Hubward.Desktop.Window;

namespace Hubward.Bench;

/// <summary>Shows a driven game in the program's window, with the program's renderer.</summary>
internal sealed class Viewer : IDisposable
{
    private readonly GameWindow window = new(DesktopGame.Title, Screen.DefaultSize);

    public Viewer() => Renderer = new FrameRenderer(window.Context.Gl);

    public FrameRenderer Renderer { get; }

    public (int Width, int Height) Size => window.PixelSize;

    public void Show(int quality)
    {
        (Graphics.Quality, Graphics.RenderScale) = (quality, 1);
        Renderer.Draw(0, Size.Width, Size.Height);
        window.Present(verticalSync: false);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}
