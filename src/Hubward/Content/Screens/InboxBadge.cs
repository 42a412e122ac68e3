/*
 * Builds the inbox corner: an active object of no size that carries the GameMessagesDisplay, and
 * inside it the badge, which starts hidden and is handed over as m_DisplayHolder. Pressing the
 * present calls the display's TryReadMessage.
 */
namespace Hubward.Content;

/// <summary>The present on the map that counts the rewards waiting to be opened.</summary>
internal static class InboxBadge
{
    private const float NudgeSeconds = 2.4f;

    public static SceneObject Build()
    {
        var inbox = new GameMessagesDisplay();
        var count = Kit.Text("", TextSize.Caption, Colour.White, bold: true).Stretched();
        var button = Kit.RoundButton("Inbox", Icons.Gift, inbox.TryReadMessage, ButtonStyle.Offer, sound: null);
        button.Require<UIButton>().m_Lockable = true;
        // The present rocks for the first 0.55 seconds and then rests upright until 2.4, so the
        // loop pauses for 1.85 seconds between nudges.
        button.AddMenuAnimator().AddState("Nudge", new Clip(NudgeSeconds)
            .Angles(button.Transform, Tilt(0, 0), Tilt(0.1f, 12), Tilt(0.25f, -12), Tilt(0.4f, 7), Tilt(0.55f, 0),
                Tilt(NudgeSeconds, 0))
            .Eased(Ease.InOutSine).Looping());

        // The inner disc is 12 smaller than the outer one, which leaves a pale rim 6 wide around
        // the count.
        var bubble = Kit.Disc("Count", Palette.Paper, 76).Pinned(Alignment.Centre, 54, 58)
            .Holding(Kit.Disc("Inside", Palette.Accent, 64), count);
        inbox.m_CountText = count.Require<Label>();
        inbox.m_DisplayHolder = Kit.Area("Badge", Spacing.RoundButton, Spacing.RoundButton, button, bubble).Inactive();
        return Kit.Area("InboxCorner", 0, 0, inbox.m_DisplayHolder).With(inbox)
            .Pinned(Alignment.Right, -Spacing.CornerInset - Spacing.Tiny, 200);
    }

    private static (float, Vector3) Tilt(float time, float degrees) => (time, new Vector3(0, 0, degrees));
}
