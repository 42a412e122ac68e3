/*
 * Joins the two collider records of a collision with its type, timing and an optional reason, and
 * formats the shared part as text; the colliders' own values are left out of it. Equality is by
 * reference, so CollisionDebug's duplicate check only catches the same instance.
 */
using System.Globalization;

namespace Hubward.Tools;

/// <summary>One recorded collision, for the collision overlay.</summary>
public sealed class CollisionDebugInformation(
    ObjectsCollisionInfo info, ECollisionType type, CollidableCollisionInformation first, CollidableCollisionInformation second,
    string reason = "")
{
    public ECollisionType m_Type = type;
    /// <summary>
    /// Read when the record is built, so later changes of the time scale do not alter it.
    /// </summary>
    public float m_CurrentTimescale = Clock.Scale;
    public ObjectsCollisionInfo m_ObjectsCollisionInfo = info;
    public string m_Reason = reason;
    public CollidableCollisionInformation m_FirstCollidableInfo = first;
    public CollidableCollisionInformation m_SecondCollidableInfo = second;

    public override string ToString()
    {
        var text = string.Create(CultureInfo.InvariantCulture,
            $"Type:\t{m_Type}\nTime:\t{m_ObjectsCollisionInfo.m_Time} (x{m_CurrentTimescale})\nDot:\t{m_ObjectsCollisionInfo.m_CollisionDot}\n");
        return m_Reason == "" ? text : text + $"REASON:\t{m_Reason}\n";
    }
}
