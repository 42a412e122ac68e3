namespace Hubward.Look;

/// <summary>A colour and the material property that it is meant for.</summary>
public sealed class CMaterialColorInfo
{
    public string m_PropertyName = "_Color";
    public Colour m_Color = Colour.White;
}
