/*
 * Builds a hidden countdown canvas under an object that carries the AdvertisementStandIn. That
 * component receives the number's label, the dial and the canvas, and its Leave method serves both
 * the button and the back key.
 */
namespace Hubward.Content;

/// <summary>The countdown that is shown in place of a rewarded video.</summary>
internal static class AdvertisementScreen
{
    private const int CanvasOrder = HudRig.CanvasOrder + 40;
    private const float DialSize = 420;

    private static readonly Sprite Dial = new VectorSprite("Dial", new VectorShape().Ring(50, 50, 45, 7));

    public static SceneObject Build()
    {
        SceneObject seconds = Kit.Text("", 180, Colour.White, bold: true)
            .Sized(DialSize), dial = Kit.Icon(Dial, DialSize, Palette.Gold);
        var advertisement = new AdvertisementStandIn { m_SecondsText = seconds.Require<Label>(), m_Dial = dial.Require<Image>() };
        advertisement.m_Dial.FillMode = FillMode.Radial;
        var back = new BackKeyListener();
        back.e_OnBack.Wire(advertisement.Leave);

        var explanation = Kit.Paragraph("$loc_AdStandInHelp");
        explanation.Require<Label>().Colour = Palette.Sand;
        // The dial is drawn twice: the faint copy stays whole as a track, while the gold one above
        // it has a radial fill and can show a part of the ring.
        var content = Kit.Column("Content",
            Kit.Area("Countdown", DialSize, DialSize, Kit.Icon(Dial, DialSize, Colour.White.WithAlpha(0.14f)), dial, seconds),
            Kit.Text("$loc_AdStandIn", TextSize.Heading, Colour.White, bold: true),
            explanation,
            Kit.Button("$loc_Leave", Icons.Close, advertisement.Leave).Named("Leave").Sized(480, Spacing.ButtonHeight));
        content.Require<ColumnLayout>().Spacing = Spacing.Large;

        // Just the canvas starts inactive. The component sits on its parent, which stays active
        // and holds the reference needed to show the screen.
        advertisement.m_Screen =
            Kit.Canvas("Screen", CanvasOrder, Kit.Blocker("Night", Palette.Night), content.PoppingIn(from: 0.9f))
            .With(back).Inactive();
        return new SceneObject("Advertisement", advertisement.m_Screen).With(advertisement);
    }
}
