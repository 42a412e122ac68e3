namespace Hubward.Foundation;

/// <summary>The child of a touch effect that is shown on one kind of surface.</summary>
public sealed class CTouchableSurfaceEffectInfo
{
    public ETouchableSurfaceType m_Type;
    public SceneObject? m_Effect;
}
