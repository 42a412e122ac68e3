namespace Hubward.Platform.UI;

/// <summary>
/// The root of a piece of UI. It fills the logical screen in either mode, so the world position of anything below it is its
/// position on the screen. A canvas below another one is drawn as a plain part of it.
/// </summary>
public sealed class Canvas : UIComponent
{
    private static readonly List<Canvas> Running = [];
    private static readonly List<Canvas> Sorted = [];

    static Canvas() => StaticState.OnReset(() =>
    {
        Running.Clear();
        Sorted.Clear();
    });

    public CanvasMode Mode { get; set; }

    /// <summary>The camera of <see cref="CanvasMode.Camera"/>. Without a running one the canvas is an overlay.</summary>
    public Camera? Camera { get; set; }

    /// <summary>A higher canvas is drawn over a lower one and is touched first.</summary>
    public int Order { get; set; }

    internal Camera? DrawnBy => Mode == CanvasMode.Camera && Camera.OrNull() is { IsRunning: true } camera ? camera : null;

    /// <summary>The outermost running canvases, back to front. The list is reused by the next call.</summary>
    internal static List<Canvas> Roots()
    {
        Sorted.Clear();
        foreach (var canvas in Running)
        {
            if (canvas.Transform.Parent?.FindAbove<Canvas>() is not null)
                continue;
            var index = Sorted.Count;
            while (index > 0 && Sorted[index - 1].Order > canvas.Order)
                index--;
            Sorted.Insert(index, canvas);
        }
        return Sorted;
    }

    protected override void WhenEnabled()
    {
        Running.Add(this);
        if (Transform.Parent?.FindAbove<Canvas>() is null)
        {
            FillScreen();
            LayoutPass.Place(Transform);
        }
    }

    protected override void WhenDisabled() => Running.Remove(this);

    internal void FillScreen()
    {
        UIRect.AnchorMin = UIRect.AnchorMax = UIRect.Pivot = new Vector2(0.5f);
        UIRect.SizeDelta = Screen.Size;
        var centre = new Vector3(Screen.Size / 2, 0);
        if (!Transform.Position.IsSame(centre))
            Transform.Position = centre;
    }
}
