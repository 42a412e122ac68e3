/*
 * Stores which ball goes to which corner and checks that pair against a level before playback.
 * While the move is due, it builds a lock that spares the ball's placer, the corner and the start
 * points below it. The ids are looked up on the level each time, so the action keeps no scene
 * objects of its own.
 */
namespace Hubward.Guidance;

/// <summary>A ball dragged from the start area onto one start point.</summary>
public sealed class WAction_PlaceFollower : WalkthroughAction
{
    public FollowerPlacementInfo? m_PlacementParams;

    public WAction_PlaceFollower()
    {
    }

    public WAction_PlaceFollower(LevelState state, FollowerPlacementInfo placement) : base(state)
    {
        m_PlacementParams = placement;
        m_Name = $"{nameof(WAction_PlaceFollower)} (FollowerID: {Number(placement.m_FollowerID)} "
            + $"=> CornerID: {Number(placement.m_CornerID)})";
    }

    public override WalkthroughAction FromNode(CWalkthroughActionXMLNode node)
    {
        // The placement object is shared with the node, not copied, so a change through one shows
        // in the other.
        m_PlacementParams = node.m_PlacementParams;
        return base.FromNode(node);
    }

    public override CWalkthroughActionXMLNode ToNode()
    {
        var node = base.ToNode();
        node.m_PlacementParams = m_PlacementParams;
        return node;
    }

    public override string? FindFault(LevelScript level)
    {
        var fault = base.FindFault(level);
        // An action without valid parameters counts as faultless here, because playback passes
        // over it. Past this check the parameters are not null.
        if (fault is not null || !IsValid())
            return fault;
        var placement = m_PlacementParams!;
        if (!IsBall(level, placement.m_FollowerID))
            return $"the level has no ball {placement.m_FollowerID}";
        // A corner that does not exist and a corner without a start point both end as null here,
        // and give the same message.
        return level.GetPathCorner(placement.m_CornerID)?.FindBelow<PathStartPoint>(includeInactive: true) is null
            ? $"the level has no start point at corner {placement.m_CornerID}"
            : null;
    }

    public override ILock GetNeededLock(SceneObject owner)
    {
        if (m_PlacementParams is not { } placement || Level is not { } level)
            return base.GetNeededLock(owner);
        var placer = level.GetFollower(placement.m_FollowerID)?.FindBelow<ObjectPlacer>(includeInactive: true);
        var corner = level.GetPathCorner(placement.m_CornerID);
        // Sparing only one of the two would leave the drag impossible, so a missing placer or
        // corner falls back to the base lock.
        if (placer is null || corner is null)
            return base.GetNeededLock(owner);

        // The start point, which decides whether it takes the ball, lies below its corner.
        List<SceneObject> spared = [placer.Object, corner.Object];
        spared.AddRange(corner.FindAllBelow<PathStartPoint>(includeInactive: true).Select(point => point.Object));
        return new LockObjectList(owner, spared, inversed: true);
    }

    public override string GetActionDescription() =>
        Localized("loc_walkthrough_PlaceFollower", "Place the ball on the selected start point");

    public override bool IsValid() => m_PlacementParams?.IsValid() == true;
}
