namespace Hubward.Platform.UI;

/// <summary>
/// A short text that appears beside the mouse once it has rested on the object for a moment of real time, and goes when the
/// mouse leaves or presses.
/// </summary>
public sealed class Tooltip : Component
{
    public const float DefaultDelay = 0.6f;

    private const float PointerGap = 36;

    private float rested;
    private Transform? balloonHome;

    public string Text { get; set; } = "";

    /// <summary>Seconds of real time, so that a paused game still explains itself.</summary>
    public float Delay { get; set; } = DefaultDelay;

    /// <summary>The box that shows the text, inactive while hidden. It should let touches through.</summary>
    public UIRect? Balloon { get; set; }

    public Label? BalloonLabel { get; set; }

    public bool IsShown { get; private set; }

    protected override void WhenDisabled() => Hide();

    protected override void AfterFrame()
    {
        var resting = Text.Length > 0 && InputState.Touches.Count == 0 && UISystem.IsUnderPointer(Transform);
        rested = resting ? rested + Clock.RealDelta : 0;
        if (!resting)
            Hide();
        else if (rested >= Delay && !IsShown)
            Show();
    }

    private void Show()
    {
        if (Balloon is null)
            return;
        IsShown = true;
        BalloonLabel?.Text = Text;
        balloonHome = Balloon.Transform.Parent;

        // Above the mouse, or below it where the screen has no room above.
        var pointer = InputState.Pointer;
        Overlay.Lift(Balloon, pointer + new Vector2(0, PointerGap), new Vector2(0.5f, 0));
        if (Balloon.ScreenRect.Y < pointer.Y)
            Overlay.Lift(Balloon, pointer - new Vector2(0, PointerGap), new Vector2(0.5f, 1));
    }

    private void Hide()
    {
        if (!IsShown)
            return;
        IsShown = false;
        if (Balloon is not null && balloonHome is not null)
            Overlay.PutBack(Balloon, balloonHome);
    }
}
