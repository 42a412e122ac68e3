namespace Hubward.Mechanics;

/// <summary>A control point of a drawn path piece.</summary>
public sealed class PathPoint : Component
{
    public int m_GameID = -1;
    public PathScript parent = null!;

    public void Startup(PathScript p) => parent = p;
}
