namespace Hubward.Foundation;

/// <summary>A shared curve, looked up by the hash of its name.</summary>
public sealed class CAnimationCurveData
{
    public string m_Name = "";
    public int m_Hash;
    public Curve m_Curve = null!;
}
