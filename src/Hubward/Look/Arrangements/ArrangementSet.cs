/*
 * Applies the fog to the arrangement's materials each frame and sets the light through
 * LightManager. When a level is present, WhenStarted raises e_OnStart and links the level's end,
 * the camera's animation and the game's start-up to this class's own events, so scenery can listen
 * here. The fog is the entry of m_FogChanges at the current index unless an override is set, and
 * the light is chosen by m_WantedLightChange.
 */
namespace Hubward.Look;

/// <summary>
/// The root of a level's decoration: it drives the fog, sets the light and passes the level's moments to the scenery.
/// </summary>
public sealed class ArrangementSet : Component
{
    public CLevelRequirements m_Requirements = new();
    public EventList e_OnStart = new();
    public EventList e_OnLevelStartAnimationEnd = new();
    public EventList e_OnEndAnimationStart = new();
    public EventList e_OnLevelRestart = new();

    public bool m_UseCustomLight;
    public CLightChange m_LightChange = new();
    public CLightChange[] m_AdditionalLightChanges = [];
    /// <summary>
    /// An index into m_AdditionalLightChanges; -1, or any other value out of range, selects
    /// m_LightChange.
    /// </summary>
    public int m_WantedLightChange = -1;
    public int m_LevelWithBasicLight;

    public int m_CurrentFogChange;
    public List<CFogChange> m_FogChanges = [];
    public CFogChange.Override m_FogOverrideParams = new();
    public List<Material> m_ArrangementMaterials = [];

    private CFogChange? m_FogChangeOverride;
    private BallsStartArea? m_BallsStartArea;

    public CFogChange? CurrentFogChange =>
        m_CurrentFogChange >= 0 && m_CurrentFogChange < m_FogChanges.Count ? m_FogChanges[m_CurrentFogChange] : null;

    /// <summary>
    /// The found area is kept, but a search that finds nothing is repeated at the next read.
    /// </summary>
    public BallsStartArea? BallsStartArea => m_BallsStartArea = m_BallsStartArea.OrNull() ?? FindBelow<BallsStartArea>();

    protected override void WhenStarted()
    {
        if (LevelScript.instance.OrNull() is { } level)
        {
            e_OnStart.Raise();
            level.e_OnLevelEnd.Add(OnLevelEnd);
            CameraAnimatorController.instance.OrNull()?.e_AnimationFinished.Add(OnStartAnimationEnd);
            LevelGameHolder.instance.OrNull()?.e_OnStartup.Add(OnStartup);
        }
        ApplyArrangementLight();
    }

    protected override void EachFrame()
    {
        // An override replaces the current fog entirely and is tinted white, not with the light's
        // fog tint.
        if (m_FogChangeOverride is not null)
            m_FogChangeOverride.ApplyFog(Clock.RealTime, Colour.White, m_ArrangementMaterials);
        else
            CurrentFogChange?.ApplyFog(Clock.RealTime, GetWantedLightChange().m_AdditionalFogTint, m_ArrangementMaterials);
    }

    public void ApplyArrangementLight() =>
        LightManager.instance.OrNull()?.ApplyLightChange(m_UseCustomLight ? GetWantedLightChange() : null);

    public CLightChange GetWantedLightChange() => m_WantedLightChange >= 0 && m_WantedLightChange < m_AdditionalLightChanges.Length
        ? m_AdditionalLightChanges[m_WantedLightChange]
        : m_LightChange;

    /// <summary>Cycles through the basic light and the additional ones.</summary>
    public void SetWantedLightBasedOnLevel(int level)
    {
        // With two additional lights and a basic level of 3, levels 3, 4, 5 and 6 give -1, 0, 1
        // and -1. Levels before the basic one give a negative index, hence the basic light. Only
        // the index changes here; the light itself follows at the next ApplyArrangementLight.
        if (m_AdditionalLightChanges.Length > 0)
            m_WantedLightChange = (level - m_LevelWithBasicLight) % (m_AdditionalLightChanges.Length + 1) - 1;
    }

    public bool IsCurrentFogChangeValid() => CurrentFogChange is not null;

    /// <summary>
    /// An index out of range leaves the current fog as it is.
    /// </summary>
    public void Evt_ChangeFogChangeTo(int which)
    {
        if (which >= 0 && which < m_FogChanges.Count)
            m_CurrentFogChange = which;
    }

    public void ForceCurrentArrangementParams()
    {
        CurrentFogChange?.ApplyFogChangeImmediate(m_ArrangementMaterials);
        ApplyArrangementLight();
    }

    /// <summary>
    /// The override is built from the fog that is current now, so a later change of index stays
    /// hidden until ClearOverride. Without a current fog the call does nothing, and an earlier
    /// override stays.
    /// </summary>
    public void AddOverride(CFogChange.Override o)
    {
        if (CurrentFogChange is not { } fog)
            return;
        o.OverrideWith(m_FogOverrideParams);
        m_FogChangeOverride = fog.CreateOverride(o);
    }

    public bool HasOverrideActive() => m_FogChangeOverride is not null;

    public void ClearOverride() => m_FogChangeOverride = null;

    public void CollectMaterials()
    {
        foreach (var renderer in FindAllBelow<MeshRenderer>())
        {
            // Renderers can share a material, so each is listed once, and a repeated call adds
            // only new ones.
            if (renderer.SharedMaterial is { } material && !m_ArrangementMaterials.Contains(material))
                m_ArrangementMaterials.Add(material);
        }
    }

    private void OnLevelEnd(int stars) => e_OnEndAnimationStart.Raise();

    private void OnStartAnimationEnd() => e_OnLevelStartAnimationEnd.Raise();

    private void OnStartup() => e_OnLevelRestart.Raise();
}
