namespace Hubward.Platform.UI;

/// <summary>Moves a larger child behind its own rectangle, by drag or wheel, gliding on and springing back at the ends.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float WheelStep = 140;
    private const float SpeedKeptPerSecond = 0.05f;
    private const float SpringRate = 14;
    private const float OverdragShare = 0.35f;
    private const float RestingSpeed = 5;
    private const float SpeedSmoothing = 20;

    /// <summary>Raised with <see cref="NormalisedPosition"/> whenever the content has moved.</summary>
    public EventList<Vector2> Changed = new();
    public EventList DragStarted = new();
    public EventList DragEnded = new();

    private bool dragging;
    private Vector2 draggedThisFrame;
    private Vector2 announced;

    public UIRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public Vector2 Velocity { get; set; }

    /// <summary>0 when the content's left or bottom end is in view, 1 for its right or top end.</summary>
    public Vector2 NormalisedPosition => new(PositionOn(0), PositionOn(1));

    public float HorizontalPosition
    {
        get => PositionOn(0);
        set => SetPositionOn(0, value);
    }

    public float VerticalPosition
    {
        get => PositionOn(1);
        set => SetPositionOn(1, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much larger the content is than the view.</summary>
    private Vector2 Range => Vector2.Max(Content.Size - UIRect.Size, Vector2.Zero);

    /// <summary>How far the content's bottom left lies beyond the view's. Content that is too small keeps to its pivot.</summary>
    private Vector2 Scrolled
    {
        get
        {
            Content.Place();
            var spare = Vector2.Max(UIRect.Size - Content.Size, Vector2.Zero);
            return UIRect.LocalRect.Min + spare * Content.Pivot - Content.Transform.LocalPosition.XY() - Content.LocalRect.Min;
        }
    }

    private Vector2 Overshoot => (Scrolled - Vector2.Clamp(Scrolled, Vector2.Zero, Range)) * Axes;

    internal void TurnWheel(float notches)
    {
        if (dragging || !CanvasGroup.AllowsInteraction(Transform))
            return;

        // Announced as a short drag, so that whoever snaps to pages after one does so here too.
        DragStarted.Raise();
        Velocity = Vector2.Zero;
        Content.AnchoredPosition += Vertical ? new Vector2(0, -notches * WheelStep) : new Vector2(notches * UIRect.Size.X, 0);
        Content.AnchoredPosition += Overshoot;
        Announce();
        DragEnded.Raise();
    }

    protected override void WhenDisabled() => (dragging, Velocity) = (false, Vector2.Zero);

    protected override void AfterFrame()
    {
        var seconds = Clock.RealDelta;
        if (dragging && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, draggedThisFrame / seconds, Scalar.Clamp01(seconds * SpeedSmoothing));
        else if (!dragging)
            Glide(seconds);
        draggedThisFrame = Vector2.Zero;
        Announce();
    }

    protected internal override bool TakesDrags => CanvasGroup.AllowsInteraction(Transform);

    protected internal override void WhenDragStarted(Vector2 position)
    {
        (dragging, Velocity) = (true, Vector2.Zero);
        DragStarted.Raise();
    }

    protected internal override void WhenDragged(Vector2 position, Vector2 delta)
    {
        delta *= Axes * (Overshoot.Length() > 1 ? OverdragShare : 1);
        Content.AnchoredPosition += delta;
        draggedThisFrame += delta;
        Announce();
    }

    protected internal override void WhenDragEnded()
    {
        dragging = false;
        DragEnded.Raise();
    }

    private void Glide(float seconds)
    {
        var overshoot = Overshoot;
        var spring = 1 - MathF.Exp(-SpringRate * seconds);
        Velocity *= overshoot.Length() > 1 ? (1 - spring) * (1 - spring) : MathF.Pow(SpeedKeptPerSecond, seconds);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
        Content.AnchoredPosition += Velocity * Axes * seconds + overshoot * (overshoot.Length() > 1 ? spring : 1);
    }

    private void Announce()
    {
        var position = NormalisedPosition;
        if (position == announced)
            return;
        announced = position;
        Changed.Raise(position);
    }

    private float PositionOn(int axis) =>
        Content is not null && Object is not null && Range[axis] > 0 ? Scrolled[axis] / Range[axis] : 0;

    private void SetPositionOn(int axis, float position)
    {
        if (Content is null || Object is null)
            return;
        Content.LayOutNow();
        var move = Vector2.Zero;
        move[axis] = Scrolled[axis] - position * Range[axis];
        Content.AnchoredPosition += move;
    }
}
