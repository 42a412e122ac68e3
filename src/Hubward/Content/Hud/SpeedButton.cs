/*
 * Builds the speed button, its readings and the glow from one table of speeds. A press calls
 * SetNextSpeedup on the SpeedUpDisplay, whose e_OnButtonDown and e_OnButtonUp switch the glow on
 * and off. The display holds the glow's image, with one colour and one reading for each speed.
 */
namespace Hubward.Content;

/// <summary>The button that changes the game's speed, and the glow round the screen that shows a changed one.</summary>
internal static class SpeedButton
{
    private const float Width = 250;

    /// <summary>
    /// Build takes the colours and the readings from here in the same order, so an index means the
    /// same speed in both.
    /// </summary>
    private static readonly (Sprite Icon, string Text, Colour Glow)[] Speeds =
    [
        (Icons.Play, "1×", Colour.Clear),
        (Icons.Fast, "2×", Palette.Gold.WithAlpha(0.55f)),
        (Icons.Fast, "4×", Palette.Accent.WithAlpha(0.6f)),
        (Icons.Slow, "½×", Palette.Teal.WithAlpha(0.6f)),
    ];

    public static SpeedUpDisplay Build()
    {
        const float GlowWidth = 56;
        // The inset is -2 × 56 + 10 = -102, so the box reaches 102 past each side of the screen
        // and only 10 of its 112 wide border lies inside.
        var glow = Kit.Box("Glow", Colour.Clear, 150, softness: GlowWidth, border: 2 * GlowWidth)
            .Stretched(-2 * GlowWidth + 10).Inactive();
        var display = new SpeedUpDisplay
        {
            m_OverlayImage = glow.Require<Image>(),
            m_OverlayColors = [.. Speeds.Select(speed => speed.Glow)],
            m_Texts = [.. Speeds.Select(speed => Reading(speed.Icon, speed.Text))],
        };
        glow.AddMenuAnimator().AddState("Appear", new Clip(Motion.InSeconds).FadeIn(glow, seconds: Motion.InSeconds));
        display.e_OnButtonDown.Wire(() => glow.Active = true);
        display.e_OnButtonUp.Wire(() => glow.Active = false);

        var face = Kit.Plate(ButtonStyle.Floating, Kit.Layer("Readings", [.. display.m_Texts]));
        var button = Kit.Pressable("Speed", display.SetNextSpeedup, null, face)
            .Sized(Width, Spacing.ButtonHeight)
            .Pinned(Alignment.BottomRight, -48 - Width / 2, Spacing.CornerInset)
            .PoppingIn();
        // Replaces the cool-down of 0.2 seconds that Pressable sets, so that quick taps can step
        // through the speeds.
        button.Require<UIButton>().m_IdleTime = 0;
        display.m_SpeedupButton = button.Require<Button>();
        return Kit.Layer("SpeedUp", glow, button).Add(display);
    }

    private static SceneObject Reading(Sprite icon, string text) =>
        Kit.Layer(text,
            Kit.Icon(icon, 60, Palette.Ink).Pinned(Alignment.Centre, -50),
            Kit.Text(text, TextSize.Button, bold: true).Sized(110, 80).Pinned(Alignment.Centre, 42));
}
