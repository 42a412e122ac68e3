namespace Hubward.Tools;

/// <summary>A path of the edited world map, drawn from node to node through its waypoints as they are moved.</summary>
public sealed class PEWorldTrail : Component, IEditingAid
{
    private const float Lift = -0.06f;

    /// <summary>Where the path begins; none for the way into the world.</summary>
    public PEWorldLevelDescription? m_From;

    /// <summary>Where the path ends; none for the way out of the world.</summary>
    public PEWorldLevelDescription? m_To;

    public List<PEWorldPlaceableObject> m_Via = [];
    public LineRenderer? m_Line;

    /// <summary>The places that the path passes and that have not been deleted.</summary>
    public IEnumerable<PEWorldPlaceableObject> Waypoints => m_Via.Where(point => point.Exists() && !point.m_DestroyedInEditor);

    protected override void AfterFrame()
    {
        if (m_Line is null)
            return;

        m_Line.Points = [.. new[] { m_From?.Transform }.Concat(Waypoints.Select(point => point.Transform)).Append(m_To?.Transform)
            .Where(end => end.Exists() && end.Object.ActiveInScene)
            .Select(end => end!.Position + new Vector3(0, 0, Lift))];
    }
}
