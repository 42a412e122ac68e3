/*
 * Fills one label from the shown record's own ToString, and puts a fixed placeholder there when
 * the overlay is cleared.
 */
namespace Hubward.Tools;

/// <summary>The overlay's summary of the shown collision.</summary>
public sealed class UICollisionDebugBasic : UIDebugElement<CollisionDebugInformationWrapper>
{
    public Label m_BasicText = null!;

    public override void Startup(CollisionDebugInformationWrapper elem) => m_BasicText.Text = elem.ToString();

    public override void Clear() => m_BasicText.Text = "COLLISIONS (EMPTY)";
}
