/*
 * Rebuilds the scenery and the ball start area for the current level, once at creation and again
 * on each level-created event. ApplyLevelParameters runs three steps whose order matters:
 * ApplyArrangements replaces the spawned set, SpawnArrangementBallAreaMesh takes that set's start
 * area or makes one from a template, and SetBallAreaFunctionalParams moves the area and the
 * anchor. The steps pass their results on through m_CurrentArrangement, m_CurrentBallsStartArea
 * and the anchor's position. On return to the main menu, and on destruction, the default fog is
 * put back.
 */
namespace Hubward.Look;

/// <summary>Dresses every new level in its world's scenery, and places the waiting balls and the gadgets beside them.</summary>
public sealed class ObjectsRearanger : Component
{
    private const float SquareLevelDrop = 0.5f;

    public Vector3 m_BallsInitialPos;

    /// <summary>The anchor that carries the holder additions.</summary>
    public Transform m_BallsTransform = null!;
    public Template m_DefaultBallsStartArea = null!;
    public BallsStartArea m_CurrentBallsStartArea = null!;

    /// <summary>Its y is how far the start area moves down for each extra ring.</summary>
    public Vector3 m_BallsApplicableOffset = new(0.5f, 1, 0);
    /// <summary>
    /// Chosen when no table row fits. Its set also serves entries that name no set, and its fog is
    /// the one that ResetArrangement restores.
    /// </summary>
    public WorldObjectArrangement m_DefaultsArrangement = new();
    public WorldObjectArrangement m_CurrentArrangement = new();
    public List<CArrangementPerWorld> m_WorldArrangements = [];

    private List<HolderAddition> m_HolderAdditions = [];

    public BallsStartArea CurrentStartArea => m_CurrentBallsStartArea;

    protected override void WhenCreated()
    {
        m_HolderAdditions = FindAllBelow<HolderAddition>();
        foreach (var addition in m_HolderAdditions)
            addition.Object.Active = false;
        // Must be read before the first ApplyLevelParameters below, which moves the anchor.
        m_BallsInitialPos = m_BallsTransform.Position;
        m_CurrentArrangement.EnableClearing();

        var holder = Require<LevelGameHolder>();
        holder.e_OnLevelCreated.Add(this, _ => ApplyLevelParameters());
        // The reset waits for the screen transition's time, so the fog does not change as soon as
        // the player leaves.
        holder.e_OnReturnToMainMenu.Add(this, () =>
            StartRoutine(Functions.WaitTo(ScreenTransitions.m_TransitionTime, ResetArrangement)));
        // Covers a level that already exists, whose event this component has missed; without a
        // level the call returns at once.
        ApplyLevelParameters();
    }

    protected override void WhenDestroyed()
    {
        if (StaticInfo.m_Instance.Exists())
            ResetArrangement();
    }

    public void ApplyLevelParameters()
    {
        if (LevelScript.instance.OrNull() is not { } level)
            return;
        ApplyArrangements(level.levelRings.Count, level.IsBonusLevel);
        SpawnArrangementBallAreaMesh(out var hadOwnArea);
        SetBallAreaFunctionalParams(hadOwnArea, level.GetLevelRingDiffCount(), level.m_IsRectangular,
            level.m_ContainsConditionalPaths);
    }

    /// <summary>
    /// Replaces the current set with the one for the player's world and level. Bonus levels look up
    /// BonusRow instead of their ring count.
    /// </summary>
    public void ApplyArrangements(int ring_count, bool is_bonus_level)
    {
        // Without player progress these values lie beyond any table, so the selection falls back
        // to the defaults.
        int world = int.MaxValue, level = int.MaxValue;
        if (PlayerProgress.Instance is { } progress)
        {
            // The helper's indices are lowered by one to match the zero-based tables; a result
            // below zero leads to the defaults.
            world = SerializationHelper.GetWorldIndex(progress.CurrentLevel) - 1;
            level = SerializationHelper.GetLevelIndex(progress.CurrentLevel) - 1;
        }

        // Stays the plain level index when the defaults are chosen. With a matching row of 3
        // arrangements, level index 7 picks entry 1 and turns this into 2 full cycles.
        var relativeLevel = level;
        m_CurrentArrangement.ClearArrangement();
        var chosen = SelectArrangmentToSpawn(level, world, is_bonus_level ? CArrangementPerLevelType.BonusRow : ring_count,
            ref relativeLevel);
        m_CurrentArrangement = WorldObjectArrangement.SpawnFromArrangement(chosen, m_DefaultsArrangement, Transform, relativeLevel);
    }

    /// <summary>
    /// The very first level of the first world gets the defaults whatever its table row holds. The
    /// ref argument changes only when a row matches.
    /// </summary>
    public WorldObjectArrangement SelectArrangmentToSpawn(int level_id, int world_id, int ring_count, ref int relative_level_id)
    {
        var opensTheGame = level_id == 0 && world_id == 0;
        if (opensTheGame || level_id < 0 || world_id < 0 || world_id >= m_WorldArrangements.Count)
            return m_DefaultsArrangement;
        return m_WorldArrangements[world_id].GetForRingCount(ring_count, level_id, m_DefaultsArrangement, ref relative_level_id);
    }

    public void SpawnArrangementBallAreaMesh(out bool had_ball_spawn_area)
    {
        // Goes before the new area is stored, because the field is the only handle here on an area
        // made from a template.
        m_CurrentBallsStartArea.OrNull()?.Object.Destroy();

        var own = m_CurrentArrangement.m_Arrangement.BallsStartArea;
        had_ball_spawn_area = own is not null;
        if (own is null)
        {
            // An area made from a template starts from the anchor's home, not from where the last level left the anchor.
            m_BallsTransform.Position = m_BallsInitialPos;
            var template = m_CurrentArrangement.m_BallsStartArea ?? m_DefaultBallsStartArea;
            own = template.Instantiate(m_BallsTransform).Require<BallsStartArea>();
        }
        m_CurrentBallsStartArea = own;
    }

    public void SetBallAreaFunctionalParams(bool had_bsp, int diff, bool is_rect, bool is_cond)
    {
        // An area that belongs to the set and forbids adjustment keeps its place, and the anchor
        // comes to it. In the other cases both are lowered by the ring difference.
        if (had_bsp && !m_CurrentBallsStartArea.m_AllowYAdjustement)
        {
            m_BallsTransform.Position = m_CurrentBallsStartArea.Transform.Position;
            PrepareHolderAdditions(LevelScript.instance, out _);
        }
        else
        {
            ApplyBallsPosition(diff, is_rect, is_conditional: false, prepare_addons: true);
        }
    }

    /// <summary>
    /// The drop counts from where the area stands now, so a second call on the same area lowers it
    /// further. With an offset of 1, a difference of 2 on a rectangular level gives 2.5 units.
    /// </summary>
    public void ApplyBallsPosition(int diff, bool is_rectangular, bool is_conditional, bool prepare_addons)
    {
        var area = m_CurrentBallsStartArea.Transform;
        var position = area.Position + Vector3.Down * m_BallsApplicableOffset.Y * (diff + (is_rectangular ? SquareLevelDrop : 0));
        if (prepare_addons)
            PrepareHolderAdditions(LevelScript.instance, out _);

        // The anchor goes first, since an area made from a template hangs under it.
        m_BallsTransform.Position = position;
        area.Position = position;
    }

    /// <summary>Lines up the gadgets that the level needs, from the anchor to the left, and hides the others.</summary>
    public List<HolderAddition> PrepareHolderAdditions(LevelScript level, out float additions_length)
    {
        List<HolderAddition> shown = [];
        additions_length = 0;
        foreach (var addition in m_HolderAdditions)
        {
            // The search may return an addition on this very object, and switching that off would
            // switch off the rearranger too.
            if (addition.Object == Object)
                continue;
            var needed = addition.GetHolderCanBeEnabled(level);
            addition.Object.Active = needed;
            if (!needed)
                continue;

            // Startup comes before the width is read. Widths of 1.5 and 2 put the gadgets at x 0
            // and -1.5 and give a total length of 3.5.
            addition.HolderAdditionInitialStartup();
            addition.Transform.LocalPosition = new Vector3(-additions_length, 0, 0);
            additions_length += addition.GetHolderElementWidth();
            addition.OnEnabledForLevel(level);
            shown.Add(addition);
        }
        return shown;
    }

    /// <summary>
    /// Moves the area and the anchor from given numbers alone, so no level has to exist; the
    /// gadgets stay as they are.
    /// </summary>
    public void FakeApplyingLevelParameters(CFakeLevelParameters fake_params) =>
        ApplyBallsPosition(fake_params.m_DiffCount, fake_params.m_IsRect, is_conditional: false, prepare_addons: false);

    /// <summary>Gives the shared materials the default fog back.</summary>
    public void ResetArrangement()
    {
        var fog = m_DefaultsArrangement.m_TemplateFog;
        fog?.ApplyFogChange(fog, null);
    }

    /// <summary>
    /// Returns false when there is no live set or the set has no fog change, otherwise the answer
    /// of ApplyFogColors.
    /// </summary>
    public bool ReapplyCurrentArrangementFog() =>
        m_CurrentArrangement.m_Arrangement.OrNull()?.CurrentFogChange?.ApplyFogColors() ?? false;
}
