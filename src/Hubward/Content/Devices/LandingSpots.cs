namespace Hubward.Content;

/// <summary>
/// Rings faintly every corner within a post's reach, so that the places where a leap across it may land can be read before a
/// spider comes near; the centre only while no cage closes it. The corner that a spider will take is marked brightly once it
/// is in reach.
/// </summary>
public sealed class LandingSpots : Component
{
    private static readonly Template Spot = new("LandingSpot", () =>
        new SceneObject("LandingSpot", DeviceParts.Light("Ring", DeviceMeshes.LandingSpot).Object));

    public GrabbableArea m_Area = null!;

    private readonly List<SceneObject> spots = [];

    // After the rings have turned, so that the spots sit on the corners where they are now. They hang beside the post, which
    // lies as the models do.
    protected override void AfterFrame()
    {
        var shown = 0;
        var caged = CollectibleManager.instance.OrNull() is { IsCentreCaged: true };
        foreach (var corner in LevelScript.instance.OrNull()?.allCorners ?? [])
        {
            if (Vector3.Distance(corner.Transform.Position, m_Area.Transform.Position) > m_Area.m_Radius
                || (caged && corner.IsEndCorner))
                continue;
            if (shown == spots.Count)
                spots.Add(Spot.Instantiate(m_Area.m_Handle.Parent));
            spots[shown].Active = true;
            spots[shown++].Transform.Position = corner.Transform.Position;
        }

        for (var i = shown; i < spots.Count; i++)
            spots[i].Active = false;
    }
}
