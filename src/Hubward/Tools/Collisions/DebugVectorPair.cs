/*
 * Draws the directions of one collider record and keeps them attached to its anchor. Startup poses
 * the arrows as at the collision and stores their offset from the anchor's pose of that time; each
 * frame then places them from that offset and the anchor's present pose.
 */
namespace Hubward.Tools;

/// <summary>A collider's two arrows, its direction before and after the collision, which follow what it was heading for.</summary>
public sealed class DebugVectorPair : Component
{
    private const float SelectedScale = 1.4f;
    private const float TowardsCamera = -0.1f;

    public LineRenderer m_FirstLine = null!;
    public LineRenderer m_SecondLine = null!;
    public Transform? m_FakeParent;
    public Vector3 m_ParentOffset;
    public bool m_Selected;

    public void Startup(CollidableCollisionInformation info)
    {
        Transform.Position = info.m_Position;
        // The recorded rotation must be set before the arrows are aimed, because SetFakeParent
        // then turns this object to the anchor's present rotation, and arrows parented to it turn
        // along.
        Transform.Rotation = info.m_TransformSnaphot.m_Rotation;
        SetRotation(m_FirstLine.Transform, info.m_PreCollisionDir);
        SetRotation(m_SecondLine.Transform, info.m_PostCollisionDir);
        CalculateParentOffset(info);
        SetFakeParent(info.m_ClosestStaticTransform);
        Unselect();
    }

    public static void SetRotation(Transform line, Vector3 direction)
    {
        // A zero direction gives LookAt nothing to face, so that arrow is hidden, as for the later
        // direction of an immovable collider.
        line.Object.Active = direction != Vector3.Zero;
        if (line.Object.Active)
            line.LookAt(line.Position + direction);
    }

    /// <summary>Where the collision happened, in the space of what the arrows follow as it was then.</summary>
    public void CalculateParentOffset(CollidableCollisionInformation info)
    {
        var anchor = info.m_ClosestStaticTransform;
        var present = new STransformSnapshot(anchor);
        // The anchor is put back into its old pose just for the conversion and restored before
        // returning. If an unrotated, unscaled anchor was at X 2 and the collision at X 3, the
        // offset is 1; with the anchor now at X 5, the arrows appear at X 6.
        anchor.ApplySnapshot(info.m_TransformSnaphot);
        m_ParentOffset = anchor.PointToLocal(info.m_Position);
        anchor.ApplySnapshot(present);
    }

    public void SetFakeParent(Transform? parent)
    {
        m_FakeParent = parent;
        if (parent is not null)
            Transform.Rotation = parent.Rotation;
    }

    public void SetSelected(bool selected)
    {
        m_Selected = selected;
        Transform.LocalScale = new(selected ? SelectedScale : 1);
    }

    public void Select() => SetSelected(true);

    public void Unselect() => SetSelected(false);

    public void ToggleSelection() => SetSelected(!m_Selected);

    public void Clear() => m_FakeParent = null;

    protected override void EachFrame()
    {
        // With the anchor cleared or destroyed, the arrows stay where they were last placed.
        if (!m_FakeParent.Exists())
            return;

        var position = m_FakeParent.PointToWorld(m_ParentOffset);
        // The shift is added afresh to the computed position, so it does not build up over frames.
        Transform.Position = m_Selected ? position + new Vector3(0, 0, TowardsCamera) : position;
        Transform.Rotation = m_FakeParent.Rotation;
    }
}
