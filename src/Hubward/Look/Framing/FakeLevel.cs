namespace Hubward.Look;

/// <summary>Marks a placeholder level, against which arrangements are tried out.</summary>
public sealed class FakeLevel : Component
{
    public CFakeLevelParameters m_FakeParams = new();
}
