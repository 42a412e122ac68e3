/*
 * Picks one of a collision's two records by m_ColliderNumber and writes it on a panel. Startup
 * shows the panel unselected, and Clear hides its background.
 */
namespace Hubward.Tools;

/// <summary>The overlay's panel of one collider, red when the collision destroyed it.</summary>
public sealed class UICollisionDebugCollider : UIDebugElement<CollisionDebugInformationWrapper>
{
    public Label m_ColliderText = null!;

    /// <summary>0 for the first collider, 1 for the second.</summary>
    public int m_ColliderNumber;

    public Image m_Background = null!;
    public SceneObject m_Selection = null!;

    public override void Startup(CollisionDebugInformationWrapper elem)
    {
        var collision = elem.m_DebugInformation;
        // A destroyed wall is the second collider, a despawned follower the first.
        var destroyed = (collision.m_Type, m_ColliderNumber) is (ECollisionType.DESTROYING_WALL, 1)
            or (ECollisionType.DESPAWNING_FOLLOWER, 0);
        var record = m_ColliderNumber == 1 ? collision.m_SecondCollidableInfo : collision.m_FirstCollidableInfo;
        m_ColliderText.Text = (destroyed ? "[DESPAWNED]" : "") + record;
        m_Background.Object.Active = true;
        m_Background.Colour = new(destroyed ? 1 : 0, 0, 0, m_Background.Colour.A);
        // No collider has the number -1, so this switches the selection off.
        SelectSubelement(-1);
    }

    public override void Clear()
    {
        m_ColliderText.Text = "";
        m_Background.Object.Active = false;
    }

    /// <summary>
    /// Choosing the same collider twice turns its mark off again; choosing another always does.
    /// </summary>
    public override void SelectSubelement(int which) =>
        m_Selection.Active = which == m_ColliderNumber && !m_Selection.Active;
}
