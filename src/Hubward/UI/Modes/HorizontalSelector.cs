/*
 * Keeps a scroll view resting on one of its pages. A swipe stops the running glide, scroll changes
 * then pick the nearest page, and the end of the swipe glides to it; Startup goes to a given page
 * directly. A page has two numbers, its child index and its position among the active children,
 * and the scroll position is worked out from the second, so hidden pages take up no room.
 */
namespace Hubward.UI;

/// <summary>Turns a horizontal scroll view into a strip of pages: one for each active child of this object.</summary>
public sealed class HorizontalSelector : Component
{
    /// <summary>Seconds of gliding for each page of distance.</summary>
    public const float BASE_SNAPPING_TIME = 0.15f;

    private const float RELEASE_SNAPPING_TIME = 0.5f;

    public ScrollView m_ScrollRect = null!;
    public int m_AdditionalVisiblePages = 1;
    public IntEvent e_OnScreenChanged = new();
    public EventList e_OnTransitionsEnded = new();

    /// <summary>
    /// Counts inactive children too, while m_CurrentActiveScreen skips them: with the second of
    /// three children inactive, the third is 2 here and 1 there.
    /// </summary>
    private int m_CurrentScreen;
    private int m_CurrentActiveScreen;
    private bool m_SwipeActive;
    private float m_ScreenWidth = -1;
    private float m_StartXPos;

    /// <summary>The child index of the page in view.</summary>
    public int CurrentPage => m_CurrentScreen;

    public float CurrentX => Transform.LocalPosition.X;

    /// <summary>
    /// Measured on first use and kept once it is above zero, so a width of zero is measured again.
    /// </summary>
    public float ScreenWidth => m_ScreenWidth > 0 ? m_ScreenWidth : m_ScreenWidth = Transform.Parent!.Require<UIRect>().Size.X;

    protected override void WhenCreated() => m_StartXPos = CurrentX;

    protected override void WhenEnabled() => ScrollTo(GetWantedNormalizedX());

    public void Startup(int starting_screen)
    {
        // Kept before it is overwritten, since the length of the glide depends on the distance
        // from it.
        var previous = m_CurrentActiveScreen;
        m_CurrentScreen = starting_screen;
        m_CurrentActiveScreen = ComputeActivePage(starting_screen);
        SnapToCurrent(previous);
        e_OnScreenChanged.Raise(m_CurrentScreen);
    }

    public void SnapToCurrent(int previous_screen)
    {
        // A negative page marks the end of a swipe and takes a fixed 0.5 seconds; otherwise going
        // from 0 to 3 takes 0.45.
        var time = previous_screen < 0
            ? RELEASE_SNAPPING_TIME
            : CalculateSnappingTime(Math.Abs(previous_screen - m_CurrentActiveScreen));
        // An older glide would go on setting the same scroll position as the new one.
        Tween.KillAll(this);
        Tween.Value(this, () => m_ScrollRect.HorizontalPosition, ScrollTo, GetWantedNormalizedX(), time)
            .Unscaled()
            .OnComplete(e_OnTransitionsEnded.Raise);
    }

    public float CalculateSnappingTime(int screen_diff) => BASE_SNAPPING_TIME * screen_diff;

    public void OnSwipeStart()
    {
        Tween.KillAll(this);
        m_SwipeActive = true;
    }

    public void OnScrollRectValueChanged(Vector2 change)
    {
        // Outside a swipe the changes are ignored, so a glide passing over pages does not select
        // them.
        if (m_SwipeActive && ComputeCurrentScreen(change) is var page && page != m_CurrentScreen)
            OnPageChanged(page);
    }

    public void OnSwipeEnd()
    {
        m_SwipeActive = false;
        // Leftover speed would pull against the glide that starts next.
        m_ScrollRect.Velocity = Vector2.Zero;
        SnapToCurrent(-1);
    }

    public void OnPageChanged(int new_page)
    {
        m_CurrentScreen = new_page;
        m_CurrentActiveScreen = ComputeActivePage(new_page);
        e_OnScreenChanged.Raise(new_page);
    }

    public bool ShouldPageBeVisible(int page) =>
        Transform.Children[page].Object.Active
        && Math.Abs(ComputeActivePage(page) - m_CurrentActiveScreen) <= m_AdditionalVisiblePages;

    public float GetNormalizedXForScreen(int which)
    {
        // Four active pages lie at 0, 1/3, 2/3 and 1. With one page or none there is no step to
        // divide by, and the answer is 0.
        var steps = GetActiveChildrenCount() - 1;
        return steps > 0 ? Scalar.Clamp01((float)which / steps) : 0;
    }

    public float GetWantedNormalizedX() => GetNormalizedXForScreen(m_CurrentActiveScreen);

    public float GetWantedX() => m_StartXPos + ScreenWidth * m_CurrentScreen;

    public int GetActiveChildrenCount() => ComputeActivePage(Transform.Children.Count);

    /// <summary>The position among the active children of the child with this index.</summary>
    public int ComputeActivePage(int page)
    {
        var active = 0;
        for (var i = 0; i < page && i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Object.Active)
                active++;
        }

        return active;
    }

    /// <summary>The child index of the active child at this position.</summary>
    public int ComputePage(int active_page)
    {
        var active = 0;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            // The count rises only on active children: if the second of three is inactive,
            // position 1 gives index 2. A position past the end falls through to the number of
            // active children.
            if (Transform.Children[i].Object.Active && ++active > active_page)
                return i;
        }

        return active;
    }

    public int ComputeCurrentScreen(Vector2 change)
    {
        // Held at 0 or more, because Math.Clamp throws when its upper bound is below the lower.
        // With four active pages, a scroll of 0.4 gives 1.2 and so position 1.
        var last = Math.Max(GetActiveChildrenCount() - 1, 0);
        return ComputePage(Math.Clamp(Scalar.RoundToInt(change.X * last), 0, last));
    }

    public int ComputeCurrentScreen() => Scalar.RoundToInt((CurrentX - m_StartXPos) / ScreenWidth);

    private void ScrollTo(float x) => m_ScrollRect.HorizontalPosition = x;
}
