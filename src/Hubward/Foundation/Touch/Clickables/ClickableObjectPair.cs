namespace Hubward.Foundation;

/// <summary>A tap count and the animation that belongs to it.</summary>
public sealed class ClickableObjectPair
{
    public int m_Clicks;
    public string m_AnimationName = "";
}
