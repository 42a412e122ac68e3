/*
 * Passes each collider's record to its own arrow pair and switches both pairs on or off together.
 * Selection goes through m_Ordered, which WhenCreated must fill before a pair can be picked.
 */
namespace Hubward.Tools;

/// <summary>The arrows of both colliders in the level, of which one pair at a time can be picked out.</summary>
public sealed class UICollisionDebugColliderVectors : UIDebugElement<CollisionDebugInformationWrapper>
{
    public DebugVectorPair m_First = null!;
    public DebugVectorPair m_Second = null!;
    public DebugVectorPair[] m_Ordered = [];

    public override void Startup(CollisionDebugInformationWrapper elem)
    {
        m_First.Object.Active = m_Second.Object.Active = true;
        m_First.Startup(elem.m_DebugInformation.m_FirstCollidableInfo);
        m_Second.Startup(elem.m_DebugInformation.m_SecondCollidableInfo);
    }

    public override void Clear()
    {
        m_First.Clear();
        m_Second.Clear();
        m_First.Object.Active = m_Second.Object.Active = false;
    }

    public override void SelectSubelement(int which)
    {
        // A negative number would give a negative index below, so it means that neither pair is
        // picked.
        if (which < 0)
        {
            m_First.Unselect();
            m_Second.Unselect();
            return;
        }

        // With 1, the second pair toggles and the first is unselected.
        m_Ordered[which % 2].ToggleSelection();
        m_Ordered[(which + 1) % 2].Unselect();
    }

    protected override void WhenCreated() => m_Ordered = [m_First, m_Second];
}
