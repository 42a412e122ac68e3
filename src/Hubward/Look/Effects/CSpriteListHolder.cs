namespace Hubward.Look;

/// <summary>The slides of one world.</summary>
public sealed class CSpriteListHolder
{
    public string m_Name = "";
    public Sprite[] m_Sprites = [];
}
