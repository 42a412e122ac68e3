namespace Hubward.UI;

/// <summary>An image and the hue that it starts from.</summary>
public sealed record ImagePair(Image m_Image, float m_StartHue);
