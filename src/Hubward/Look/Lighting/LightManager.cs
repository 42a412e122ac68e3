/*
 * Sets the scene's directional light and ambient colours at once, but moves the shadows gradually.
 * Level events call SetGotoShadowValues to choose a target strength and distance, and
 * EachPhysicsStep brings the light's shadow strength and the global shadow distance closer to
 * them. Other objects can put their own targets on top through UpdateShadowOverride until they
 * call RemoveShadowOverride. ApplyLightChange only stores its near and far distances;
 * SetGotoShadowValues later picks one of them.
 */
namespace Hubward.Look;

/// <summary>Applies light set-ups, and glides the shadows: faint during a fly-in, sharp in play, fading at a win.</summary>
public sealed class LightManager : Component
{
    public enum EShadowsDistanceMode
    {
        NEAR = 0,
        FAR = 1,
    }

    /// <summary>Shadow targets that an owner asks for; a negative value keeps the manager's own.</summary>
    public sealed class ShadowsOverride(SceneObject owner)
    {
        public SceneObject m_Owner = owner;
        public float m_ShadowStrength = -1;
        public float m_ShadowsDistance = -1;
    }

    /// <summary>
    /// The shadow distance closes its gap this many times faster than the strength does.
    /// </summary>
    private const float DistanceSpeedUp = 5;

    public static readonly Vector3 DEFAULT_LIGHT_POSITION = new(0, 0, -25);

    public static LightManager instance = null!;

    public float m_DefaultShadowsStrength = 0.1f;
    public float m_MinShadowsStrength = 0.01f;
    public float m_FarShadowsDistanceDefault = 50;
    public float m_NearShadowsDistanceDefault = 30;
    public float m_ShadowsChangeSpeed = 1.5f;
    public CLightChange m_DefaultLightChange = new();

    /// <summary>
    /// Ordered by when each owner first asked; the last entry is the one that counts.
    /// </summary>
    private readonly List<ShadowsOverride> m_ShadowOverrides = [];
    private float m_CurrentFarShadowsDistance = 50;
    private float m_CurrentNearShadowsDistance = 30;
    private float m_GotoShadowsStregth = 0.1f;
    private float m_GotoShadowsDistance = 50;
    private DirectionalLight m_Directional = null!;

    static LightManager() => StaticState.OnReset(() => instance = null!);

    /// <summary>
    /// Only the last override is looked at. If its value is negative, the manager's own target
    /// applies, not that of an earlier override. Strength and distance are checked separately, so
    /// an owner can set one and leave the other.
    /// </summary>
    public float GotoShadowsStrength =>
        m_ShadowOverrides is [.., { m_ShadowStrength: >= 0 } last] ? last.m_ShadowStrength : m_GotoShadowsStregth;

    public float GotoShadowsDistance =>
        m_ShadowOverrides is [.., { m_ShadowsDistance: >= 0 } last] ? last.m_ShadowsDistance : m_GotoShadowsDistance;

    protected override void WhenCreated()
    {
        instance = this;
        m_Directional = Require<DirectionalLight>();
        // Setting the values at once avoids a visible glide from whatever the light and the
        // graphics settings held before.
        SetGotoShadowValues(m_MinShadowsStrength, EShadowsDistanceMode.NEAR, immediate: true);
    }

    protected override void WhenStarted()
    {
        if (LevelGameHolder.instance.OrNull() is not { } holder)
            return;
        // A new level starts out with faint shadows immediately, while a win lets them fade;
        // resuming after a win sharpens them again.
        holder.e_OnLevelCreated.Add(this, _ => FadeShadows(immediate: true));
        holder.e_OnStartAnimationFinished.Add(SharpenShadows);
        holder.e_OnLevelSuccess.Add(this, () => FadeShadows(immediate: false));
        holder.e_OnResumedAfterWin.Add(SharpenShadows);
    }

    protected override void EachPhysicsStep()
    {
        // With a physics step of 0.02 s and the default speed of 1.5, the strength covers 3% of
        // its remaining gap in a step and the distance 15%.
        var step = Clock.FixedDelta * m_ShadowsChangeSpeed;
        m_Directional.ShadowStrength = Scalar.Lerp(m_Directional.ShadowStrength, GotoShadowsStrength, step);
        Graphics.ShadowDistance = Scalar.Lerp(Graphics.ShadowDistance, GotoShadowsDistance, step * DistanceSpeedUp);
    }

    /// <summary>Applies a set-up, or the default one. Its shadow distances count from the next change of target.</summary>
    public void ApplyLightChange(CLightChange? change)
    {
        // The copy leaves the shadow distances at -1, so the default set-up takes the manager's
        // default near and far values.
        change ??= new CLightChange(m_DefaultLightChange);

        var guide = change.m_LightHelper.OrNull();
        Transform.LocalAngles = guide?.LocalAngles ?? change.m_LightAngle;
        // The helper's position is used only when the halo is drawn, whereas its angles are used
        // whenever it exists.
        Transform.Position = guide is not null && change.m_DrawHalo ? guide.Position : DEFAULT_LIGHT_POSITION;

        var reach = change.m_ShadowDistances;
        m_CurrentFarShadowsDistance = reach.m_FarShadowDistance > 0 ? reach.m_FarShadowDistance : m_FarShadowsDistanceDefault;
        m_CurrentNearShadowsDistance = reach.m_NearShadowDistance > 0 ? reach.m_NearShadowDistance : m_NearShadowsDistanceDefault;

        SetLights(change.m_SkyColor, change.m_LightColor);
        m_Directional.Intensity = change.m_LightIntensity;
        Graphics.AmbientEquator = change.m_EquatorColor;
        Graphics.AmbientGround = change.m_GroundColor;
    }

    /// <summary>
    /// The background goes to the ambient sky and the foreground to the directional light.
    /// CLevelLightInfo's constructor takes the two in the opposite order, so take care when
    /// swapping one call for the other.
    /// </summary>
    public void SetLights(Colour background, Colour foreground)
    {
        m_Directional.Colour = foreground;
        Graphics.AmbientSky = background;
    }

    public void SetLights(CLevelLightInfo info) => SetLights(info.m_Ambient, info.m_Directional);

    public void SetGotoShadowValues(float strength, EShadowsDistanceMode distance_mode, bool immediate)
    {
        // Zero counts as not given and yields the default strength. That is why the faint setting
        // is a small positive number: 0.01 stays 0.01, but 0 would become 0.1.
        m_GotoShadowsStregth = strength > 0 ? strength : m_DefaultShadowsStrength;
        m_GotoShadowsDistance = distance_mode == EShadowsDistanceMode.FAR
            ? m_CurrentFarShadowsDistance : m_CurrentNearShadowsDistance;
        if (!immediate)
            return;
        // These are the manager's own targets, without overrides; if an override is active, the
        // following physics steps glide on to its values.
        m_Directional.ShadowStrength = m_GotoShadowsStregth;
        Graphics.ShadowDistance = m_GotoShadowsDistance;
    }

    /// <summary>
    /// The strength of -1 selects the default strength.
    /// </summary>
    public void ExternalShadowModeUpdate(EShadowsDistanceMode mode) => SetGotoShadowValues(-1, mode, immediate: true);

    /// <summary>
    /// An owner that already has an entry is updated in place and keeps its rank, so updating
    /// doesn't bring it to the top. To move up, it has to remove its override and ask again.
    /// </summary>
    public void UpdateShadowOverride(SceneObject owner, float wanted_strength, float wanted_distance)
    {
        var index = IndexOfOverride(owner);
        if (index < 0)
        {
            index = m_ShadowOverrides.Count;
            m_ShadowOverrides.Add(new ShadowsOverride(owner));
        }
        m_ShadowOverrides[index].m_ShadowStrength = wanted_strength;
        m_ShadowOverrides[index].m_ShadowsDistance = wanted_distance;
    }

    /// <summary>
    /// An owner without an entry is ignored. When the last entry goes, the one before it takes
    /// over, or the manager's own targets do, and the shadows glide there.
    /// </summary>
    public void RemoveShadowOverride(SceneObject owner)
    {
        if (IndexOfOverride(owner) is >= 0 and var index)
            m_ShadowOverrides.RemoveAt(index);
    }

    private int IndexOfOverride(SceneObject owner)
    {
        for (var i = 0; i < m_ShadowOverrides.Count; i++)
        {
            if (m_ShadowOverrides[i].m_Owner == owner)
                return i;
        }
        return -1;
    }

    private void SharpenShadows() => SetGotoShadowValues(m_DefaultShadowsStrength, EShadowsDistanceMode.NEAR, immediate: false);

    private void FadeShadows(bool immediate) => SetGotoShadowValues(m_MinShadowsStrength, EShadowsDistanceMode.FAR, immediate);
}
