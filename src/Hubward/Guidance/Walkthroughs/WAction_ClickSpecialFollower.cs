namespace Hubward.Guidance;

/// <summary>A tap on a ball that reacts to taps: the fuse of the exploding ball, or the spider's leap.</summary>
public sealed class WAction_ClickSpecialFollower : WalkthroughAction
{
    public SpecialBallClickInfo? m_ClickParams;

    public WAction_ClickSpecialFollower()
    {
    }

    public WAction_ClickSpecialFollower(LevelState state, SpecialBallClickInfo click) : base(state)
    {
        m_ClickParams = click;
        m_Name = $"{nameof(WAction_ClickSpecialFollower)} (FollowerID: {Number(click.m_FollowerID)} [ {click.m_Type} ])";
    }

    public override WalkthroughAction FromNode(CWalkthroughActionXMLNode node)
    {
        m_ClickParams = node.m_SpecialBallClickParams;
        return base.FromNode(node);
    }

    public override CWalkthroughActionXMLNode ToNode()
    {
        var node = base.ToNode();
        node.m_SpecialBallClickParams = m_ClickParams;
        return node;
    }

    // A tap reaches the ball through the placer that also drags it.
    public override string? FindFault(LevelScript level) => base.FindFault(level)
        ?? (IsValid() && !IsBall(level, m_ClickParams!.m_FollowerID) ? $"the level has no ball {m_ClickParams.m_FollowerID}" : null);

    public override ILock GetNeededLock(SceneObject owner)
    {
        if (BallOf(m_ClickParams) is not { } ball)
            return base.GetNeededLock(owner);
        List<SceneObject> spared = [ball.Object];
        if (ball.Follower.FindBelow<ObjectPlacer>(includeInactive: true) is { } placer)
            spared.Add(placer.Object);
        return new LockObjectList(owner, spared, inversed: true);
    }

    public override string GetActionDescription() => Localized("loc_walkthrough_ClickFollower", "Click the special ball");

    public override bool IsValid() => m_ClickParams?.IsValid() == true;

    /// <summary>The tappable part of the recorded ball, if it is still in play.</summary>
    public static Ball? BallOf(SpecialBallClickInfo? click) => click is null
        ? null
        : Level?.GetFollower(click.m_FollowerID)?.FindBelow<Ball>(includeInactive: true);
}
