namespace Hubward.Platform.UI;

/// <summary>A value in a range, set by touching or dragging along the control's width.</summary>
public sealed class Slider : Control
{
    public EventList<float> Changed = new();

    [Authored]
    private float current;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the left of its parent to the value.</summary>
    public UIRect? FillRect { get; set; }

    /// <summary>Moved across its parent with the value. Touches are measured against that parent.</summary>
    public UIRect? Handle { get; set; }

    /// <summary>Setting a different value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before && Object is { ActiveInScene: true })
                Changed.Raise(current);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction => Scalar.InverseLerp(MinValue, MaxValue, current);

    public void SetSilently(float value) =>
        current = MathF.Max(MinValue, MathF.Min(MaxValue, WholeNumbers ? MathF.Round(value) : value));

    protected override void AfterFrame()
    {
        if (FillRect is not null)
            FillRect.AnchorMax = FillRect.AnchorMax with { X = Fraction };
        if (Handle is not null)
            (Handle.AnchorMin, Handle.AnchorMax) =
                (Handle.AnchorMin with { X = Fraction }, Handle.AnchorMax with { X = Fraction });
    }

    protected internal override bool TakesDrags => IsUsable;

    protected internal override void WhenPressed(Vector2 position)
    {
        base.WhenPressed(position);
        WhenDragged(position, Vector2.Zero);
    }

    protected internal override void WhenDragged(Vector2 position, Vector2 delta)
    {
        var track = Handle?.Transform.Parent?.Get<UIRect>() ?? UIRect;
        if (IsUsable && track.TryToLocal(position, out var local))
            Value = Scalar.Lerp(MinValue, MaxValue, Scalar.InverseLerp(track.LocalRect.X, track.LocalRect.Max.X, local.X));
    }
}
