namespace Hubward.Foundation;

/// <summary>Tells the level editor what kind of addition to a level its object is.</summary>
public sealed class DynamicObjectTag : Component
{
    public EDynamicTag m_Tag = EDynamicTag.Any;

    private CMask m_Mask = new();

    public bool IsTag(EDynamicTag tag) => m_Mask.Contains((uint)tag);

    protected override void WhenCreated() => m_Mask = new CMask((uint)m_Tag);
}
