namespace Hubward.Platform.UI;

/// <summary>Shows a toggle as a knob that slides across a track, whose colour changes with it.</summary>
public sealed class ToggleSwitch : Component
{
    private const float SlideSeconds = 0.12f;

    private Toggle toggle = null!;
    private float shown = -1;

    public Graphic Track { get; set; } = null!;

    public UIRect Knob { get; set; } = null!;

    /// <summary>How far the knob moves to either side of the centre.</summary>
    public float Travel { get; set; }

    public Colour OnColour { get; set; }

    public Colour OffColour { get; set; }

    protected override void WhenCreated() => toggle = Require<Toggle>();

    protected override void WhenEnabled() => shown = -1;

    protected override void AfterFrame()
    {
        float wanted = toggle.IsOn ? 1 : 0;
        shown = shown < 0 ? wanted : Scalar.MoveTowards(shown, wanted, Clock.RealDelta / SlideSeconds);
        Knob.AnchoredPosition = new Vector2(Scalar.Lerp(-Travel, Travel, shown), 0);
        Track.Colour = Colour.Lerp(OffColour, OnColour, shown);
    }
}
