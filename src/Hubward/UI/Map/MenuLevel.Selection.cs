/*
 * Turns touches on a level node into selecting or playing it. A tap on the selected node loads it;
 * a tap on another goes through SelectLevel to CameraAnimation, which moves the ball and then
 * takes the selection from the previous node. The static m_Clicked is shared by the nodes: it is
 * set when a tap is accepted, and must be reset when that tap does not load a level, or no node
 * would take another.
 */
namespace Hubward.UI;

public partial class MenuLevel
{
    private const float TAP_COOL_DOWN = 0.5f;
    private const string CHANGE_SOUND = "menu_level_change";

    private Vector2 m_StartedGameTouchPosition;

    private bool IgnoresTouches => LockManager.IsLocked(Object) || Map.m_IsAnimating;

    public static void ResetClicked() => m_Clicked = false;

    public static IEnumerator<Wait> CoResetClicked(float time) => Functions.WaitToRealtime(time, ResetClicked);

    public override TouchEffect? CreateTouchEffect(Vector3 screen_pos) => null;

    public override void OnTouchStarted()
    {
        if (!IgnoresTouches)
            m_StartedGameTouchPosition = m_GameTouch!.m_Touch.Position;
    }

    public override void OnTouchEnded()
    {
        if (IgnoresTouches || InputState.Touches.Count > 1)
            return;

        var touch = m_GameTouch!.m_Touch;
        var isTap = !m_GameTouch.m_Cancelled && SwipeBehaviour.IsDeadSwipe(touch.Position - m_StartedGameTouchPosition);
        if (!isTap || m_Clicked || touch.TapCount > 1)
        {
            // A drag, a cancelled touch or a repeated tap selects nothing, but a drag may have
            // pushed the world down, so the worlds are sent back to their places.
            Map.AnimateWorldsRotation();
            return;
        }

        m_Clicked = true;
        if (Map.m_SelectedLevel == this)
        {
            Map.LockThis();
            PlayButton.LoadSelectedLevel();
            return;
        }

        SoundManager.Instance?.PlaySound(CHANGE_SOUND);
        SelectLevel(false);
    }

    public void SelectLevel(bool can_select_from_different_world)
    {
        var inAnotherWorld = ParentWorld.Index != Map.m_CurrentWorldIndex;
        if ((inAnotherWorld && !can_select_from_different_world) || !IsUnlocked)
        {
            ResetClicked();
            return;
        }

        m_Particle.Active = true;
        // Worked out before the next line overwrites the map's index, after which any move would
        // look like a forward one.
        var forward = ParentWorld.Index >= Map.m_CurrentWorldIndex;
        Map.m_CurrentWorldIndex = ParentWorld.Index;
        StartRoutine(CameraAnimation(inAnotherWorld ? MenuWorldManager.ANIMATION_TIME : 0, forward));
    }

    /// <summary>Brings the ball here and takes the selection. Given time, the ball first stops at the world's entrance.</summary>
    public IEnumerator<Wait> CameraAnimation(float time, bool forward)
    {
        if (time > 0)
        {
            Map.AnimateWorldsRotation();
            // Coming from a lower world the ball enters at the first node, from a higher one at
            // the last: with 12 levels, at 0 or 11.
            var entry = forward ? 0 : SerializationHelper.GetLevelCountInWorld(GetPath()!) - 1;
            Map.GetMenuLevel(ParentWorld.Index, entry)?.ReceiveBall();
        }

        yield return time > 0 ? Wait.RealSeconds(time) : Wait.Frame;

        ReceiveBall();
        TakeSelection();
        m_LevelDesc.Select();
        AnimateLevel(SELECTED);
        StartRoutine(CoResetClicked(TAP_COOL_DOWN));
    }

    /// <summary>Becomes the map's selected level, and lets the node that was show its plain state again.</summary>
    public void TakeSelection()
    {
        var previous = Map.m_SelectedLevel;
        // Must precede the previous node's m_OnShow, whose handler would otherwise find that node
        // still selected and select it again.
        Map.m_SelectedLevel = this;
        if (previous is not null && previous != this)
        {
            previous.m_OnShow.Raise();
            previous.m_LevelDesc.Deselect();
        }
    }

    /// <summary>True when this level comes after the one that the ball stands on.</summary>
    public bool GetBallMovementDirection() =>
        SerializationHelper.GetLevelGlobalIndex(m_LastLevel) < SerializationHelper.GetLevelGlobalIndex(GetPath() ?? "");

    private void ReceiveBall()
    {
        // The direction is measured from m_LastLevel, so the ball is sent off before that becomes
        // this level.
        Map.m_MenuBallInstance.MenuStartMovingTo(m_LevelDesc, GetBallMovementDirection(), false);
        m_LastLevel = GetPath() ?? "";
    }
}
