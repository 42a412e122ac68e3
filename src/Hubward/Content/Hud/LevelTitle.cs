/*
 * Builds the level-name banner as a StartLevelScreen whose own events drive its animator. e_OnShow
 * plays Appear, which pops the banner in and then calls Animation_StartLevelText, while e_OnHide
 * triggers Leave. Leave holds the banner for Linger seconds, pops it out and ends with
 * SetDisabled.
 */
namespace Hubward.Content;

/// <summary>The level's name, shown while the camera flies in.</summary>
internal static class LevelTitle
{
    private const float Linger = 0.5f;

    public static StartLevelScreen Build()
    {
        var text = Kit.Heading("").Stretched(Spacing.Large, Spacing.Large, 0, 0);
        var banner = Kit.Sheet("Banner", 660, 170, Spacing.FullyRound).Pinned(Alignment.Top, 0, -330).Holding(text);
        // The banner lies over the level, so its image has to let touches through.
        banner.Require<Image>().BlocksTouches = false;

        var screen = new StartLevelScreen { m_TimedText = Kit.Typewriter(text) };
        var animator = Kit.Layer("LevelTitle", banner).With(screen).Inactive().AddMenuAnimator();
        animator.AddState("Appear", new Clip(2 * Motion.InSeconds)
            .PopIn(banner, Motion.InSeconds, from: 0.6f)
            .Event(Motion.InSeconds, screen.Animation_StartLevelText));
        var leave = animator.AddState("Leave", new Clip(Linger + Motion.OutSeconds)
            .PopOut(banner, Linger)
            .Event(Linger + Motion.OutSeconds, screen.SetDisabled));
        animator.FromAny(leave).OnTrigger("Hide");

        screen.e_OnShow.Wire(() => animator.Play("Appear"));
        screen.e_OnHide.Wire(() => animator.SetTrigger("Hide"));
        return screen;
    }
}
