namespace Hubward.Mechanics;

/// <summary>The link between a start point and its visible pad.</summary>
public sealed class StartPointMeshInfo : Component
{
    /// <summary>Where a ball that hovers over the start point sits.</summary>
    public Transform m_FakePivot = null!;

    /// <summary>The part that is outlined while a ball is held.</summary>
    public SceneObject m_BallBase = null!;

    public Colour m_OutlineColour = Colour.White;
    public readonly EventList e_OnUsed = new();
    public readonly EventList e_Destroy = new();
    public readonly EventList e_Restore = new();

    public void InvokeDestroy() => e_Destroy.Raise();

    public void InvokeRestore() => e_Restore.Raise();
}
