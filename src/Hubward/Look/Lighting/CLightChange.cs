namespace Hubward.Look;

/// <summary>One light set-up: the directional light, the three ambient colours and the reach of the shadows.</summary>
public sealed class CLightChange
{
    /// <summary>How far shadows reach; a value that is not positive takes the light manager's default.</summary>
    public sealed class ShadowDistances
    {
        public float m_FarShadowDistance = -1;
        public float m_NearShadowDistance = -1;
    }

    /// <summary>When set, the light takes this transform's angles.</summary>
    public Transform? m_LightHelper;
    public bool m_DrawHalo;
    public float m_LightIntensity = 1;
    public Colour m_LightColor = new(0.75f, 0.75f, 0.75f);
    public Colour m_SkyColor = new(0.5f, 0.5f, 0.5f);
    public Colour m_EquatorColor = new(0.5f, 0.5f, 0.5f);
    public Colour m_GroundColor = new(0.5f, 0.5f, 0.5f);
    public Vector3 m_LightAngle = new(55, -35, -5);
    public ShadowDistances m_ShadowDistances = new();
    public Colour m_AdditionalFogTint = Colour.White;

    public CLightChange()
    {
    }

    /// <summary>Copies the light and its colours, but neither the shadow distances nor the fog tint.</summary>
    public CLightChange(CLightChange other)
    {
        m_LightAngle = other.m_LightAngle;
        m_LightColor = other.m_LightColor;
        m_SkyColor = other.m_SkyColor;
        m_LightHelper = other.m_LightHelper;
        m_DrawHalo = other.m_DrawHalo;
        m_GroundColor = other.m_GroundColor;
        m_EquatorColor = other.m_EquatorColor;
        m_LightIntensity = other.m_LightIntensity;
    }
}
