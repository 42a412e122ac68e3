namespace Hubward.Tools;

/// <summary>
/// Shows an arrangement without a level: spawns the set, puts the placeholder level of its size in the middle, frames the
/// camera for it, and lets the designer raise the set's events and toggle the walkthrough fog with keys.
/// </summary>
public sealed class ArrangmentTester : Component
{
    public Template? p_Arrangement;
    public Colour m_FogColor = Colour.White;
    public ArrangementSet? m_ArrangementInstance;
    public GameCameraFovSettings? m_HardcodedCamera;
    public List<Camera> m_Cameras = [];
    public List<CFakeLevelConnection> m_CircleFakeLevels = [];
    public List<CFakeLevelConnection> m_RectFakeLevels = [];

    private SceneObject? m_Placeholder;

    /// <summary>The placeholder level placed for the current set, if one matched its requirements.</summary>
    public FakeLevel? Placeholder => m_Placeholder.OrNull()?.Get<FakeLevel>();

    protected override void WhenStarted() => SpawnArrangement();

    /// <summary>Spawns <see cref="p_Arrangement"/> with its placeholder level, in place of the one shown before.</summary>
    public void SpawnArrangement()
    {
        ClearArrangement();
        if (p_Arrangement is null)
            return;

        var instance = Stage.Place(PEPrefabInstancer.InstantiateGOPrefab(p_Arrangement));
        m_ArrangementInstance = instance.Get<ArrangementSet>();
        if (m_ArrangementInstance is null)
        {
            Log.Error($"The arrangement {p_Arrangement.Name} has no set.");
            instance.Destroy();
            return;
        }

        if (GetFakeLevelFromReq(m_ArrangementInstance.m_Requirements) is not { } fake)
            return;

        m_Placeholder = Stage.Place(Stage.CopyAsDraft(fake.Object));
        m_Placeholder.Active = true;
        var rearranger = LevelGameHolder.instance.OrNull()?.m_ObjectRearanger;
        if (rearranger is not null && rearranger.m_CurrentBallsStartArea.Exists())
            rearranger.FakeApplyingLevelParameters(fake.m_FakeParams);
        HideBallsStartArea();
        m_HardcodedCamera.OrNull()?.ComputeAndSetAccurateFov(fake.m_FakeParams);
    }

    /// <summary>Removes the set and the placeholder that are shown.</summary>
    public void ClearArrangement()
    {
        m_ArrangementInstance.OrNull()?.Object.Destroy();
        m_Placeholder.OrNull()?.Destroy();
        m_ArrangementInstance = null;
        m_Placeholder = null;
    }

    public FakeLevel? GetFakeLevelFromReq(CLevelRequirements req) =>
        (req.m_IsRect ? m_RectFakeLevels : m_CircleFakeLevels).Find(connection => connection.m_RingCount == req.m_RingCount)?.m_FakeLevel;

    public void HideBallsStartArea()
    {
        if (LevelGameHolder.instance.OrNull()?.FindBelow<BallsStartArea>() is { } area)
            area.Object.Active = false;
    }

    public void InvokeEvent(EArrangmentTestEvent evt)
    {
        if (m_ArrangementInstance.OrNull() is not { } set)
            return;
        var events = evt switch
        {
            EArrangmentTestEvent.Start => set.e_OnStart,
            EArrangmentTestEvent.StartAnimationEnd => set.e_OnLevelStartAnimationEnd,
            EArrangmentTestEvent.EndAnimationStart => set.e_OnEndAnimationStart,
            EArrangmentTestEvent.Restart => set.e_OnLevelRestart,
            _ => null,
        };
        events?.Raise();
    }

    /// <summary>Kept for the scene data that binds it; the fog is the set's own.</summary>
    public void SetFog()
    {
    }

    /// <summary>Kept for the scene data that binds it; the set's materials are not changed here.</summary>
    public void ApplyMaterialChange()
    {
    }

    protected override void EachFrame()
    {
        if (m_ArrangementInstance.OrNull() is not { } set)
            return;

        if (Pressed(Key.S, Key.Digit1))
            InvokeEvent(EArrangmentTestEvent.Start);
        if (Pressed(Key.G, Key.Digit2))
            InvokeEvent(EArrangmentTestEvent.StartAnimationEnd);
        if (Pressed(Key.E, Key.Digit3))
            InvokeEvent(EArrangmentTestEvent.EndAnimationStart);
        if (Pressed(Key.R, Key.Digit4))
            InvokeEvent(EArrangmentTestEvent.Restart);
        if (Pressed(Key.O, Key.Digit5))
        {
            if (set.HasOverrideActive())
                set.ClearOverride();
            else
                set.AddOverride(StaticInfo.StaticData.m_WalkthroughsFogOverride);
        }
    }

    private static bool Pressed(Key letter, Key digit) => InputState.WasPressed(letter) || InputState.WasPressed(digit);
}
