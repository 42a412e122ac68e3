namespace Hubward.Level;

/// <summary>A set of feature or tag bits.</summary>
public sealed class CMask(uint mask = 0)
{
    public uint m_Mask = mask;

    public bool Contains(uint submask) => (m_Mask & submask) != 0;

    public bool IsPartOf(uint mask) => (m_Mask & ~mask) == 0;

    public void Add(uint mask) => m_Mask |= mask;
}
