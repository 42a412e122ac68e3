/*
 * Holds the on or off state of one switch and shows it by material and by an animated blend
 * weight. When its corner raises the special behaviour event, the switch does not change itself
 * but passes itself to CollectibleManager, which checks the order and calls Toggle if the hit
 * counts. Toggle checks no rules, so starting and resetting can use it directly.
 */
namespace Hubward.Mechanics;

/// <summary>A switch on a corner, which every passing ball toggles.</summary>
public class Collectible : Component
{
    private const float MorphSeconds = 0.5f;
    /// <summary>
    /// The blend weight of a switch that is off; a switch that is on goes to 0.
    /// </summary>
    private const float RaisedWeight = 100;

    public static readonly Vector3 s_DefaultNumberRotation = new(0, 180, -180);

    public PathCorner? m_ParentCorner;
    public bool m_TurnedOn;
    public Transform? m_NumberTransform;
    public bool m_DefaultTurnedOn;

    /// <summary>The switch's place in the order, from 1; 0 for a switch outside the order.</summary>
    public int m_CollectibleNumber;

    public MeshRenderer? m_SkinnedMesh;

    /// <summary>
    /// A renderer that was assigned beforehand is kept, and the search only fills a gap.
    /// </summary>
    protected override void WhenCreated() => m_SkinnedMesh ??= FindBelow<MeshRenderer>();

    protected override void WhenStarted()
    {
        PEMaster.instance.OrNull()?.m_OnPathCornerCreated.Add(SetPathCorner);
        m_ParentCorner?.e_OnSpecialBehaviour.Add(TryToggle);
        Toggle(m_DefaultTurnedOn);
    }

    // The number stays upright while its ring turns.
    protected override void EachFrame() => m_NumberTransform?.Angles = s_DefaultNumberRotation;

    public void SetPathCorner(PathCorner corner)
    {
        // Corners are announced to all subscribers, so each switch picks its own by position.
        if (corner.Transform.Position.IsNear(Transform.Position))
            m_ParentCorner = corner;
    }

    public void TryToggle() => CollectibleManager.instance.CollectibleToggle(this);

    public virtual void Reset() => Toggle(m_DefaultTurnedOn);

    public void Toggle(bool value)
    {
        m_TurnedOn = value;
        m_SkinnedMesh?.SharedMaterial = CageController.GetPedestalMaterial(value);
        MorphAnimateTo(value);
    }

    public void MorphAnimateTo(bool value)
    {
        if (m_SkinnedMesh is not { } mesh)
            return;
        // A second toggle within the half second would otherwise leave two tweens writing the same
        // weight.
        Tween.KillAll(mesh);
        Tween.Value(mesh, () => mesh.BlendWeight, weight => mesh.BlendWeight = weight, value ? 0 : RaisedWeight, MorphSeconds)
            .Eased(Ease.InOutQuad);
    }
}
