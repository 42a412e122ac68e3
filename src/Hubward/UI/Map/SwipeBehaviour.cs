/*
 * Reduces a swipe to a sign on each axis and measures it against a tenth of the screen, which is
 * read at each call and so follows a change of size.
 */
namespace Hubward.UI;

/// <summary>Tells the direction of a swipe, and whether it is too short to count.</summary>
public static class SwipeBehaviour
{
    private const float DEAD_SHARE_OF_SCREEN = 0.1f;

    public static float DEAD_SWIPE_HORIZONTAL => DEAD_SHARE_OF_SCREEN * Screen.Width;

    public static float DEAD_SWIPE_VERTICAL => DEAD_SHARE_OF_SCREEN * Screen.Height;

    public static int GetSwipeDirectionHorizontal(Vector2 last, Vector2 current) => GetSwipeDirectionHorizontal(current - last);

    public static int GetSwipeDirectionHorizontal(Vector2 swipe) => Math.Sign(swipe.X);

    public static int GetSwipeDirectionVertical(Vector2 last, Vector2 current) => GetSwipeDirectionVertical(current - last);

    public static int GetSwipeDirectionVertical(Vector2 swipe) => Math.Sign(swipe.Y);

    /// <summary>
    /// On a screen 1000 wide the limit is 100, and a swipe of exactly 100 is still dead.
    /// </summary>
    public static bool IsDeadSwipeHorizontal(Vector2 swipe) => MathF.Abs(swipe.X) <= DEAD_SWIPE_HORIZONTAL;

    public static bool IsDeadSwipeVertical(Vector2 swipe) => MathF.Abs(swipe.Y) <= DEAD_SWIPE_VERTICAL;

    /// <summary>
    /// One axis beyond its limit is enough to make the swipe count.
    /// </summary>
    public static bool IsDeadSwipe(Vector2 swipe) => IsDeadSwipeHorizontal(swipe) && IsDeadSwipeVertical(swipe);
}
