/*
 * Builds the end-of-level panel and the timeline that plays it. Build makes the
 * EndLevelInfoDisplay first, since the buttons and the clip's events call its methods, and Stars
 * fills the display's list of won stars. On the OnStart trigger the Rise clip sets off the stars,
 * then brings in the panel with its button, then types the heading, and at its end reports
 * AnimationDone. Each won star has a clip of its own, which waits for the OnStarMove trigger.
 */
namespace Hubward.Content;

/// <summary>The panel that celebrates a won level. It keeps to the foot of the screen, so that the tower stays in view.</summary>
internal static class EndPanel
{
    private const float RiseAt = 0.45f;
    private const float FlightSeconds = 0.85f;
    private const float StarStagger = 0.13f;
    private const float TakeOff = 0.5f;

    /// <summary>
    /// Positions count from the middle of the panel's top edge. The order, from left to right, is
    /// also that in which the stars pop up and play star_1 to star_3.
    /// </summary>
    private static readonly (float X, float Y, float Size, float Tilt)[] StarPlaces =
        [(-235, -14, 220, 12), (0, 36, 270, 0), (235, -14, 220, -12)];

    public static EndLevelInfoDisplay Build()
    {
        var display = new EndLevelInfoDisplay { m_TimeOfTransitions = FlightSeconds };

        SceneObject heading = Kit.Heading(""), taskResult = Kit.Text("", bold: true).Named("TaskResult").Inactive();
        display.m_SuccessText = Kit.Typewriter(heading);
        display.m_SpecialTaskInfo = taskResult.Add(new SpecialTaskELIDisplay { m_SuccesText = taskResult.Require<Label>() });
        display.m_EndButtonGO = Kit.Button("$loc_Continue", Icons.Next, display.ButtonPressedNextLevel, ButtonStyle.Primary)
            .Named("Next");

        var panel = Kit.Panel("Panel",
            Kit.Area("RoomForStars", 0, Spacing.Large),
            heading,
            taskResult,
            display.m_EndButtonGO,
            Kit.Row("Others",
                Kit.Button("$loc_Retry", Icons.Retry, display.ButtonPressedRetry, sound: null).Named("Retry").Flexible(),
                Kit.Button("$loc_Map", Icons.Map, display.ButtonPressedMainMenu, sound: null).Named("Map").Flexible()),
            Stars(display)).Pinned(Alignment.Bottom, 0, 110, pivot: Alignment.Bottom);

        var root = Kit.Layer("EndPanel", panel).With(display).Inactive();
        // With RiseAt at 0.45 and a flight of 0.85 the clip lasts 1.3 seconds, and AnimationDone
        // falls on its last moment. The special task is read inside the event, because it belongs
        // to the level being played then and not to the time of building.
        var rise = new Clip(RiseAt + FlightSeconds)
            .SlideIn(panel, new Vector2(0, -420), RiseAt, seconds: 0.4f)
            .Event(0, display.MoveStars)
            .Event(0, () => display.m_SpecialTaskInfo.Startup(LevelScript.instance.m_LevelSpecialTask))
            .Event(RiseAt, () => display.ShowEndButton(true))
            .Event(RiseAt + Motion.OutSeconds, display.m_SuccessText.AnimateToFull)
            .Event(RiseAt + FlightSeconds, display.AnimationDone);
        var animator = root.AddMenuAnimator();
        animator.AddState("Waiting").To(animator.AddState("Rise", rise)).OnTrigger("OnStart");
        return display;
    }

    private static SceneObject Stars(EndLevelInfoDisplay display)
    {
        // The holder has no size and stands outside the layout; the empty RoomForStars area in the
        // panel keeps the space free for it.
        var stars = Kit.Area("Stars", 0, 0).Pinned(Alignment.Top).OutsideLayout();
        foreach (var (x, y, size, tilt) in StarPlaces)
        {
            stars.AddChild(Kit.Icon(Icons.Star, size * 1.2f, Palette.Paper).Pinned(Alignment.Centre, x, y).Turned(0, 0, tilt));
            // The count is read before the star is added, so the stars get the indexes 0, 1 and 2.
            display.m_Stars.Add(Star(size, display.m_Stars.Count).Pinned(Alignment.Centre, x, y).Turned(0, 0, tilt));
        }
        foreach (var (x, y, size, tilt) in StarPlaces)
            stars.AddChild(Kit.Icon(Icons.EmptyStar, size).Pinned(Alignment.Centre, x, y).Turned(0, 0, tilt));
        // The won stars are added last, so that they lie over the empty slots.
        return stars.Holding(display.m_Stars);
    }

    /// <summary>A won star. Its copy lands in the slot, and then shrinks on its way to the corner of the screen.</summary>
    private static SceneObject Star(float size, int index)
    {
        var delay = index * StarStagger;
        var star = Kit.Icon(Icons.GoldStar, size).Named("Star");
        var image = star.Require<Image>();
        // The scale keys must stay in rising order: the third star, delayed by 0.26, settles at
        // 0.5, just before the key at 0.51. A longer stagger, or a fourth star that settled at
        // 0.63, would overrun it.
        var flight = new Clip(TakeOff + FlightSeconds)
            .Scale(star.Transform, (0, 0), (delay, 0), (delay + 0.13f, 1.35f), (delay + 0.24f, 1), (TakeOff + 0.01f, 1),
                (TakeOff + FlightSeconds, 0.25f))
            .Eased(Ease.OutQuad)
            .Float(alpha => image.Colour = Colour.White.WithAlpha(alpha), (TakeOff + FlightSeconds * 0.8f, 1),
                (TakeOff + FlightSeconds, 0))
            .Sound(delay, $"star_{index + 1}");
        var animator = star.AddMenuAnimator();
        animator.AddState("Resting").To(animator.AddState("Flight", flight)).OnTrigger("OnStarMove");
        return star;
    }
}
