/*
 * Captures a transform before and after a drag and records the difference as one undoable group.
 * TakeSnapshot is called at both ends, and ConvertToActions compares the two results. Equality is
 * tolerant, so tiny differences leave no entry in the history.
 */
namespace Hubward.Tools;

/// <summary>Where an object stood, so that a whole drag with its turns and scalings becomes one entry of the history.</summary>
public sealed record CTransformSnapshot(
    Vector3 m_Position, Vector3 m_LocalRotation, Vector3 m_LocalScale, Quaternion m_Rotation, Transform? m_Parent,
    Transform m_Transform)
{
    private const float Same = 0.00001f;

    public static CTransformSnapshot TakeSnapshot(Transform transform) => new(
        transform.Position, transform.LocalAngles, transform.LocalScale, transform.Rotation, transform.Parent, transform);

    public static void ConvertToActions(CTransformSnapshot? begin, CTransformSnapshot? end)
    {
        // Nothing is recorded without both snapshots and a history, for two different objects, or
        // when nothing noticeable changed.
        if (begin is null || end is null || PEActionManager.instance.OrNull() is not { } history
            || begin.m_Transform != end.m_Transform || begin.Equals(end))
            return;

        var target = begin.m_Transform;
        var group = new PEAction_MultiAction("Change transform of " + target.Name);
        // The group is added before its parts and closed after them; only the properties that
        // changed get a part.
        history.AddAction(group);
        if (!IsNear(begin.m_Position, end.m_Position))
            history.AddAction(new PEAction_Translate(target, begin.m_Position, end.m_Position));
        if (!IsNear(begin.m_LocalRotation, end.m_LocalRotation))
            history.AddAction(new PEAction_Rotate(target, begin.m_LocalRotation, end.m_LocalRotation));
        if (!IsNear(begin.m_LocalScale, end.m_LocalScale))
            history.AddAction(new PEAction_Scale(target, begin.m_LocalScale, end.m_LocalScale));
        group.StopRecording();
    }

    /// <summary>
    /// Ignores m_Rotation and m_Parent, so a change of parent alone counts as no change.
    /// </summary>
    public bool Equals(CTransformSnapshot? other) => other is not null && m_Transform == other.m_Transform
        && IsNear(m_Position, other.m_Position) && IsNear(m_LocalRotation, other.m_LocalRotation)
        && IsNear(m_LocalScale, other.m_LocalScale);

    /// <summary>
    /// Uses only the transform, since snapshots that count as equal may differ slightly in their
    /// numbers.
    /// </summary>
    public override int GetHashCode() => m_Transform.GetHashCode();

    private static bool IsNear(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < Same;
}
