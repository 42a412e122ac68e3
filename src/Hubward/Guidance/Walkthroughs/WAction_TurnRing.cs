namespace Hubward.Guidance;

/// <summary>A turn of one ring, from the angle at which it was taken to the one at which it settled.</summary>
public sealed class WAction_TurnRing : WalkthroughAction
{
    public RingRotationInfo? m_RotationParams;

    public WAction_TurnRing()
    {
    }

    private WAction_TurnRing(LevelState state, RingRotationInfo rotation) : base(state)
    {
        m_RotationParams = rotation;
        m_Name = $"{nameof(WAction_TurnRing)}[R:{Number(rotation.m_RingNum)}] "
            + $"({Number(rotation.m_RotationStart)} => {Number(rotation.m_RotationEnd)})";
    }

    /// <summary>Nothing for a turn that the game made by itself, which the player is never asked to repeat.</summary>
    public static WAction_TurnRing? Create(LevelState state, RingRotationInfo rotation) =>
        rotation.m_AutomatedAction ? null : new(state, rotation);

    public override WalkthroughAction FromNode(CWalkthroughActionXMLNode node)
    {
        m_RotationParams = node.m_RotationParams;
        return base.FromNode(node);
    }

    public override CWalkthroughActionXMLNode ToNode()
    {
        var node = base.ToNode();
        node.m_RotationParams = m_RotationParams;
        return node;
    }

    public override string? FindFault(LevelScript level) => base.FindFault(level)
        ?? (IsValid() && level.GetWheelForRing(m_RotationParams!.m_RingNum) is null
            ? $"the level has no ring {m_RotationParams.m_RingNum}"
            : null);

    public override ILock GetNeededLock(SceneObject owner) =>
        m_RotationParams is { } rotation && Level?.GetWheelForRing(rotation.m_RingNum) is { } wheel
            ? new LockSingle(owner, wheel.Object, inversed: true)
            : base.GetNeededLock(owner);

    public override string GetActionDescription() =>
        Localized("loc_walkthrough_RingRotation", "Rotate the ring to the highlighted position");

    public override bool IsValid() => m_RotationParams?.IsValid() == true;
}
