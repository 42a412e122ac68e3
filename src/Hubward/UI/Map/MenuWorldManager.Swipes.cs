/*
 * Follows a finger across the map, pushing the current world down as it drags sideways and turning
 * the page once it has gone far enough. StartTouchBehaviour, UpdateTouchBehaviour and
 * EndTouchBehaviour are to be called in that order, and share the positions, the drag lock and two
 * flags. A start position of zero means that no swipe is tracked, so after ResetTouchPositions
 * later updates of the same touch only reset again, until a new start.
 */
namespace Hubward.UI;

public sealed partial class MenuWorldManager
{
    private const float PAGE_TURNING_SHARE_OF_SCREEN = 0.4f;
    private const float HIGHEST_DRAG_DEPTH = -1.5f;

    private Vector2 m_StartPosition;
    private Vector2 m_LastPosition;
    private Vector2 m_CurrentPosition;
    private Vector2 m_EndPosition;
    private bool m_AnimatedOnUpdate;
    private bool m_WorldPushed;
    private LockSingle? m_DragLock;

    private bool IsTrackingSwipe => m_StartPosition != Vector2.Zero;

    private static bool AreTwoFingersDown => InputState.Touches.Count == 2;

    public void StartTouchBehaviour(Touch touch)
    {
        // Two fingers that lift together never end the gesture that took this lock.
        Release(ref m_DragLock);
        if (!IsTouchEnabled())
        {
            ResetTouchPositions();
            return;
        }

        m_AnimatedOnUpdate = false;
        m_StartPosition = m_LastPosition = touch.Position;
    }

    public void UpdateTouchBehaviour(Touch touch)
    {
        if (!IsTouchEnabled() || AreTwoFingersDown || !IsTrackingSwipe)
        {
            ResetTouchPositions();
            return;
        }

        m_CurrentPosition = touch.Position;
        var step = m_CurrentPosition - m_LastPosition;
        if (MathF.Abs(step.X) > MathF.Abs(step.Y))
        {
            // The length has no sign, so a sideways step pushes the world down whichever way the
            // finger moves: 20 pixels of 1000 give 0.02 times m_SwipeStrength.
            PushCurrentWorld(step.Length() / Screen.Width * m_SwipeStrength);

            var swipe = m_CurrentPosition - m_StartPosition;
            if (swipe.Length() > PAGE_TURNING_SHARE_OF_SCREEN * Screen.Width)
            {
                TryToAddIndex(swipe);
                AnimateWorldsRotation();
                m_AnimatedOnUpdate = true;
                Hold(ref m_DragLock);
            }
        }

        m_LastPosition = m_CurrentPosition;
    }

    public void EndTouchBehaviour(Touch touch)
    {
        // Released before the checks, so that an early return cannot leave the lock behind.
        Release(ref m_DragLock);
        if (!IsTouchEnabled() || AreTwoFingersDown || !IsTrackingSwipe)
        {
            ResetTouchPositions();
            return;
        }

        m_EndPosition = touch.Position;
        var swipe = m_EndPosition - m_StartPosition;
        // A page already turned during the drag is not turned again when the finger lifts.
        if (!m_AnimatedOnUpdate && !SwipeBehaviour.IsDeadSwipeHorizontal(swipe))
            TryToAddIndex(swipe);

        ResetTouchPositions();
        AnimateWorldsRotation();
    }

    public void ResetTouchPositions()
    {
        m_StartPosition = m_LastPosition = m_CurrentPosition = m_EndPosition = Vector2.Zero;

        // A world that an abandoned drag has pushed down would otherwise stay there.
        if (m_WorldPushed && IsRunning)
            AnimateWorldsRotation();
        m_WorldPushed = false;
    }

    private void PushCurrentWorld(float strength)
    {
        if (m_StartedScreen || CurrentWorld.Transform.Position.Z + strength < HIGHEST_DRAG_DEPTH)
            return;

        // The signs differ because a node adds the strength along its direction, while the base
        // subtracts it.
        foreach (var node in CurrentWorld.MovingLevels())
            node.AnimateLevelPosition(-strength);
        CurrentWorld.AnimatePosition(strength);
        m_WorldPushed = true;
    }
}
