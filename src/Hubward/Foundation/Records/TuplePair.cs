namespace Hubward.Foundation;

/// <summary>Two values that belong together.</summary>
public sealed class TuplePair<T, P>(T first, P second)
{
    public T m_First = first;
    public P m_Second = second;
}
