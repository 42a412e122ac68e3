/*
 * Runs one ball's side of a leap across a handle. A trigger hands over an area through AreaEnter;
 * after that the area calls ConnectToCorner while it has a target for the ball and DisconnectAll
 * when it has none. Grab turns the offered corner into a jump of the PathFollower, whose e_JumpEnd
 * leads through OnJumpEnded to e_OnGrabEnd. m_CurrentGrab carries the target from offer to leap,
 * and m_CanGrab holds back new offers and leaps for m_TransitionsTime.
 */
namespace Hubward.Mechanics;

/// <summary>Lets a ball leap from its path to the corner that a grabbable area offers it.</summary>
public sealed class Grabbable : Component
{
    public const ELineType s_LineTypeDef = ELineType.GameplayArrow;

    /// <summary>
    /// Goes to the line as its arc height, so the arrow bows along Z by up to about one unit
    /// midway.
    /// </summary>
    private const float LineLift = -1;
    private const float SpeedWhileAiming = 0.5f;

    public float m_TransitionsTime = 1;
    public PathCorner? m_CurrentGrab;
    public CDefaultLineInfo? m_CurrentLine;
    public bool m_CanGrab = true;
    public EventList e_OnGrabPossible = new();
    public EventList e_OnGrabImpossible = new();
    public EventList e_OnGrab = new();
    public EventList e_OnGrabEnd = new();
    public TransformEvent e_GrabTransform = new();
    public PathFollower? m_Follower;
    public GrabbableArea? m_CurrentArea;

    /// <summary>
    /// Tells whether the line still has to be removed. m_CurrentLine can't tell, because Grab
    /// clears the line but leaves that reference set.
    /// </summary>
    private bool lineShown;
    /// <summary>
    /// Marks a jump begun by Grab, so that the end of another jump of the follower raises no
    /// e_OnGrabEnd.
    /// </summary>
    private bool jumping;

    public bool IsInArea => m_CurrentArea.Exists();

    /// <summary>Whether the ball is on a path that it could leap from, rather than waiting, teleporting or finished.</summary>
    public bool IsUnderWay =>
        m_Follower is { m_CurrentPathWrapper: not null } and ({ FollowingPath: true } or { m_ForceStopActive: true } or { m_HeldAtSpot: true });

    protected override void WhenCreated()
    {
        m_Follower = FindAbove<PathFollower>();
        m_Follower?.e_JumpEnd.Add(OnJumpEnded);
    }

    protected override void WhenDestroyed()
    {
        m_CurrentArea.OrNull()?.ClearCurrentHighlight(Object);
        ClearCurrentLine();
    }

    public void AreaEnter(GrabbableArea area)
    {
        if (m_Follower is null)
            return;
        e_GrabTransform.Raise(area.m_Handle);
        m_CurrentArea = area;
    }

    public void AreaExit() => m_CurrentArea = null;

    public void ConnectToCorner(PathCorner corner)
    {
        // The area offers its target at every physics step; the line follows the ball by itself.
        if (!lineShown || corner != m_CurrentGrab)
        {
            ClearCurrentLine();
            m_CurrentLine = LineManager.instance.GetLine([Transform, corner.Transform], s_LineTypeDef, LineLift, false, null);
            lineShown = true;
        }

        m_CurrentGrab = corner;
        // Raised at every offer, even for an unchanged corner, so listeners must bear repeats.
        e_OnGrabPossible.Raise();
        m_Follower?.SetSpeedMult(SpeedWhileAiming, ESpeedMultiplierType.Grabable);
    }

    public void DisconnectAll()
    {
        ClearCurrentLine();
        m_CurrentGrab = null;
        m_CurrentLine = null;
        m_Follower?.SetSpeedMult(1, ESpeedMultiplierType.Grabable);
        e_OnGrabImpossible.Raise();
    }

    public void ClearCurrentLine()
    {
        if (lineShown)
            LineManager.instance.OrNull()?.RemoveLine(m_CurrentLine!, s_LineTypeDef);
        lineShown = false;
    }

    public void Grab()
    {
        if (!m_CanGrab || !m_CurrentGrab.Exists() || !IsUnderWay)
            return;
        ClearCurrentLine();
        jumping = true;
        m_Follower!.JumpToCorner(m_CurrentGrab, m_TransitionsTime);
        // While this is false the area skips the ball, which keeps the line cleared above from
        // being drawn again during the leap.
        m_CanGrab = false;
        StartRoutine(Functions.WaitTo(m_TransitionsTime, EnableGrab));
        e_OnGrab.Raise();
    }

    public void OnGrabEnd() => e_OnGrabEnd.Raise();

    public void EnableGrab() => m_CanGrab = true;

    private void OnJumpEnded()
    {
        if (!jumping)
            return;
        jumping = false;
        OnGrabEnd();
    }
}
