namespace Hubward.Tools;

/// <summary>The editor's mark for a corner. The game's corners are made from these when the level is saved.</summary>
public sealed class PECorner : Component
{
    public MeshRenderer? m_Renderer;

    protected override void WhenCreated() => m_Renderer = FindBelow<MeshRenderer>(includeInactive: true);
}
