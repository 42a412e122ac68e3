namespace Hubward.UI;

/// <summary>A number carried by an object, such as a ball's.</summary>
public sealed class ObjectNumber : Component
{
    public int m_Number;
}
