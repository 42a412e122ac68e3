namespace Hubward.UI;

/// <summary>A star that is either won or not.</summary>
public sealed class StarImage : Component
{
    public Sprite m_ActiveImage = null!;
    public Sprite m_InactiveImage = null!;
    public Image m_StarImage = null!;

    public void SetImageState(bool state) => m_StarImage.Sprite = state ? m_ActiveImage : m_InactiveImage;

    public void SetColor(Colour color) => m_StarImage.Colour = color;
}
