/*
 * Builds the switch, the slider and the settings line that holds such a control. Switch and Slider
 * draft a track and a knob, give the moving pieces to the component that drives them, and wire the
 * caller's callback last. Both get their knob from the Knob method, so a change of KnobSize alters
 * the proportions of each.
 */
namespace Hubward.Content;

public static partial class Kit
{
    private const float TrackHeight = 28;
    private const float KnobSize = 68;

    /// <summary>An on-off switch.</summary>
    public static SceneObject Switch(string name, Action<bool>? onChanged = null)
    {
        var toggle = new Toggle();
        toggle.Clicked.Wire(() => SoundManager.TryPlaySound(ClickSound));
        if (onChanged is not null)
            toggle.Changed.Wire(onChanged);

        // The track is 152 × 84. A knob shifted 34 from the centre ends at 68, which leaves 8
        // units at the end, as much as above and below it.
        var track = Box("Track", Palette.Stone, Spacing.FullyRound).Sized(152, KnobSize + 16);
        var knob = Knob(Colour.White);
        return Control(name, toggle, track, knob).Sized(176, 120).With(new UIUser(), new ToggleSwitch
        {
            Track = track.Require<Image>(),
            Knob = knob.UIRect,
            Travel = KnobSize / 2,
            OnColour = Palette.Teal,
            OffColour = Palette.Stone,
        });
    }

    /// <summary>A slider. With whole numbers, each of them is marked on the track.</summary>
    public static SceneObject Slider(string name, float min, float max, bool wholeNumbers, Action<float>? onChanged = null)
    {
        // The negative margins let the groove reach 14 units past the track at both ends, and the
        // fill at the left, which makes room for their round caps.
        var fill = Box("Fill", Palette.Accent, Spacing.FullyRound).Stretched(-TrackHeight / 2, 0, 0, 0);
        var groove = Box("Groove", Palette.Stone, Spacing.FullyRound).Stretched(-TrackHeight / 2, -TrackHeight / 2, 0, 0);
        var track = Layer("Track", groove, fill);
        track.UIRect.AnchorMin = new Vector2(0, 0.5f);
        track.UIRect.AnchorMax = new Vector2(1, 0.5f);
        // The track is one knob narrower than the slider, 760 - 68 = 692, so a knob centred on
        // either end stays within the slider's width.
        track.UIRect.SizeDelta = new Vector2(-KnobSize, TrackHeight);

        // From 1 to 5 this puts marks at 0, 0.25, 0.5, 0.75 and 1 of the track. Without whole
        // numbers the loop does not run.
        for (var step = min; wholeNumbers && step <= max; step++)
        {
            var mark = track.AddChild(Disc("Mark", Palette.Paper, Spacing.Tiny)).UIRect;
            mark.AnchorMin = mark.AnchorMax = new Vector2(Scalar.InverseLerp(min, max, step), 0.5f);
        }
        var knob = track.AddChild(Knob(Palette.Accent).Holding(Disc("Dot", Colour.White, TrackHeight)));

        var slider = new Slider { MinValue = min, MaxValue = max, WholeNumbers = wholeNumbers };
        (slider.FillRect, slider.Handle) = (fill.UIRect, knob.UIRect);
        // The slider starts at min, and as onChanged is wired only afterwards, building it does
        // not call back.
        slider.SetSilently(min);
        if (onChanged is not null)
            slider.Changed.Wire(onChanged);
        // The clear image gives the whole 760 × 110 area a surface for touches, not just the thin
        // track.
        return Area(name, Spacing.ContentWidth, 110, track).With(new Image { Colour = Colour.Clear }, slider, new UIUser());
    }

    /// <summary>A line of a settings list: an icon and a name on the left, a control on the right.</summary>
    public static SceneObject Setting(Sprite icon, string text, SceneObject control) =>
        Row(text.GetLocalizationKey(),
            Icon(icon, ButtonIcon, Palette.Ink),
            Text(text, bold: true, alignment: Alignment.Left).Flexible(),
            control);

    private static SceneObject Knob(Colour colour) =>
        Area("Knob", KnobSize, KnobSize, Shadow(Spacing.FullyRound, softness: 8, drop: 5), Disc("Disc", colour, KnobSize));
}
