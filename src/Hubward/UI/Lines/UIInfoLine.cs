/*
 * Draws a three-point line from a scene object to a hint's anchor and animates its opening and
 * closing. Startup must come first, as it sets both anchors; UpdateLine then recomputes the points
 * from wherever they stand, and is called from outside until EndBehaviour starts a routine for it.
 * Both animations go through Slide, whose tweens share this object's id, so closing cancels an
 * opening still under way.
 */
namespace Hubward.UI;

/// <summary>An elbow line from a point of the level to a hint's text box. Its object sits at the centre of the screen.</summary>
public sealed class UIInfoLine : Component
{
    public UILine m_LineRenderer = null!;
    public float m_LineMovementTime = 0.5f;
    public Transform? m_ObjectAnchor;
    public Transform? m_UIAnchor;

    private bool m_IsEnding;

    protected override void WhenCreated()
    {
        m_LineRenderer = Require<UILine>();
        m_LineRenderer.Points = new Vector2[3];
    }

    public void Startup(Transform object_to_anchor, Transform ui_anchor, HintDisplay? display, bool allow_shared_anchor_movement)
    {
        m_ObjectAnchor = object_to_anchor;
        m_UIAnchor = ui_anchor;
        ui_anchor.Require<UIRect>().AnchoredPosition = Vector2.Zero;
        var home = ui_anchor.Position;
        // The home position is read first, because the UI anchor now jumps to the object, to slide
        // back from there if movement is allowed.
        ui_anchor.Position = object_to_anchor.Position;

        if (allow_shared_anchor_movement)
            Slide(ui_anchor, home);
        LevelGameHolder.instance.OrNull()?.e_OnReturnToMainMenu.Add(EndBehaviour);
    }

    public void UpdateLine()
    {
        if (!m_ObjectAnchor.Exists() || !m_UIAnchor.Exists())
            return;

        var centre = Vector2.Truncate(Screen.Size / 2);
        Vector2 start = m_ObjectAnchor.Position.XY() - centre, end = m_UIAnchor.Position.XY() - centre;
        var span = Vector2.Abs(end - start);
        m_LineRenderer.Points[0] = start;
        // The first leg is diagonal and covers the shorter span, the second is straight: from (0,
        // 0) to (30, -100) the elbow is at (30, -30).
        m_LineRenderer.Points[1] = start + Vector2.CopySign(new Vector2(MathF.Min(span.X, span.Y)), end - start);
        m_LineRenderer.Points[2] = end;
    }

    public void EndBehaviour()
    {
        if (m_IsEnding || !this.Exists())
            return;
        m_IsEnding = true;
        Object.Destroy(m_LineMovementTime);
        if (!m_ObjectAnchor.Exists() || !m_UIAnchor.Exists())
            return;

        // The closing line needs an end that can move without moving the object it pointed at, so
        // a dummy takes that place and slides to the UI anchor.
        var dummy = Stage.Place(new SceneObject("Dummy"), m_ObjectAnchor.Parent?.Parent).Transform;
        dummy.Position = m_ObjectAnchor.Position;
        dummy.Object.Destroy(m_LineMovementTime);
        m_ObjectAnchor = dummy;

        Slide(dummy, m_UIAnchor.Position);
        StartRoutine(Functions.DoActionOverTime(m_LineMovementTime, _ => UpdateLine()));
    }

    // Across in half the time and up in all of it, which follows the elbow.
    private void Slide(Transform moved, Vector3 to)
    {
        var id = Object.Id;
        Tween.KillAll(id);
        Tween.Value(moved, () => moved.Position.X, x => moved.Position = moved.Position.WithX(x), to.X, m_LineMovementTime / 2)
            .Eased(Ease.Linear).WithId(id);
        Tween.Value(moved, () => moved.Position.Y, y => moved.Position = moved.Position.WithY(y), to.Y, m_LineMovementTime)
            .Eased(Ease.Linear).WithId(id);
    }
}
