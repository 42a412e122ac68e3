/*
 * Builds the token chip and the two animations of its icon. The OwnedTokensScreen attached at the
 * end holds the count label and the animator, whose ON_TRIGGER starts the beat and OFF_TRIGGER
 * stops it.
 */
namespace Hubward.Content;

/// <summary>The chip at the top of the screen that shows the player's tokens and counts rewards up.</summary>
internal static class TokenCounter
{
    private const float Height = 124;
    private const float BeatSeconds = 0.24f;

    public static SceneObject Build()
    {
        var token = Kit.Icon(Icons.Token, 84);
        var count = Kit.Text("", 68, Colour.White, bold: true).With(new SizeFitter { FitsWidth = true, FitsHeight = false });
        // The width of 0 is only a start, as the SizeFitter takes it from the row's content.
        var chip = Kit.Box("TokenCounter", Palette.Paper, Spacing.FullyRound).Sized(0, Height)
            .Pinned(Alignment.Top, 0, -Spacing.CornerInset)
            .With(new RowLayout { Spacing = 16, Padding = new(28, 48, 0, 0) },
                new SizeFitter { FitsWidth = true, FitsHeight = false })
            .Holding(Kit.Box("Inside", Palette.Night, Spacing.FullyRound).Stretched(6).OutsideLayout(), token, count);

        var animator = chip.AddMenuAnimator();
        // A single key at scale 1 puts the token back to size when counting stops in the middle of
        // a beat.
        animator.FromAny(animator.AddState("Still", new Clip(0).Scale(token.Transform, (0, 1))))
            .OnTrigger(OwnedTokensScreen.OFF_TRIGGER);
        // Swells to 1.2 at 0.12 seconds and is back at 1 by 0.24, so the loop repeats without a
        // jump.
        var beat = new Clip(BeatSeconds).Scale(token.Transform, (0, 1), (BeatSeconds / 2, 1.2f), (BeatSeconds, 1)).Looping();
        animator.FromAny(animator.AddState("Counting", beat)).OnTrigger(OwnedTokensScreen.ON_TRIGGER);
        return chip.With(new OwnedTokensScreen { m_CountText = count.Require<Label>(), m_Animator = animator });
    }
}
