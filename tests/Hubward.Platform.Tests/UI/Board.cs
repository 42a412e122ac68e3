/*
 * Sets up a canvas on a test host, so that UI tests can touch and draw it. Positions are given as
 * offsets from the screen's centre.
 */
namespace Hubward.Platform.Tests.UI;

/// <summary>A host with one canvas, and a finger.</summary>
internal sealed class Board : IDisposable
{
    public static readonly Vector2 Centre = new(540, 1110);

    public Board(params SceneObject[] children)
    {
        // The host's property initialiser has already run here, so the stage is ready. The frame
        // afterwards lays the canvas out before a test looks at it.
        Canvas = Stage.Place(new SceneObject("Canvas", children).With(new Canvas()));
        Host.Frame();
    }

    public TestHost Host { get; } = new();

    public SceneObject Canvas { get; }

    public static SceneObject Box(float width, float height, params Component[] components) =>
        new SceneObject("Box").With(new UIRect { SizeDelta = new(width, height) }).With(components);

    /// <summary>Presses, moves through offsets from the screen's centre and lets go.</summary>
    public void Touch(params Vector2[] way)
    {
        // Needs at least one point; a single one is pressed and released in place. Each phase gets
        // its own frame, so that the UI sees them one after another.
        Host.Input.Press(0, Centre + way[0]);
        Host.Frame();
        foreach (var point in way.Skip(1))
        {
            Host.Input.Move(0, Centre + point);
            Host.Frame();
        }
        Host.Input.Release(0, Centre + way[^1]);
        Host.Frame();
    }

    /// <summary>
    /// Passing the same list again lets a test measure a steady redraw.
    /// </summary>
    public UIDrawList Draw(float pixelsPerUnit = 1, UIDrawList? list = null)
    {
        UISystem.Draw(list ??= new UIDrawList(), null, pixelsPerUnit);
        return list;
    }

    public void Dispose() => Host.Dispose();
}
