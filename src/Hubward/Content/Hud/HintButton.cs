namespace Hubward.Content;

/// <summary>The hint's place on the HUD: a round button beside the pause button that tells the level's hint again.</summary>
internal static class HintButton
{
    private const float FromPause = Spacing.RoundButton + Spacing.Medium;

    public static HintDisplay Build()
    {
        var display = new HintDisplay();
        var button = Kit.RoundButton("HintAgain", Icons.Speech, display.ShowAgain)
            .Pinned(Alignment.TopLeft, Spacing.CornerInset + FromPause, -Spacing.CornerInset)
            .PoppingIn();
        return Kit.Layer("Hint", button).Inactive().Add(display);
    }
}
