/*
 * Decides what a hit on a switch does and whether the cage is closed. The level holder's events
 * drive the setup: the switches are listed when the level is created, reset along with the cage at
 * startup, and the cage is checked once more after the start animation. From then on every hit
 * comes in through CollectibleToggle. m_CurrentExpected and m_CurrentlyTurnedOn must agree with
 * the switches' own flags, so ResetCollectibles rebuilds them together.
 */
namespace Hubward.Mechanics;

/// <summary>Keeps the order of a level's switches, and opens the cage when they have all been hit.</summary>
public sealed class CollectibleManager : Component
{
    public static CollectibleManager instance = null!;

    public CageController m_CenterCage = null!;
    public List<Collectible> m_Collectibles = [];
    public List<Collectible> m_CurrentlyTurnedOn = [];
    public string m_ProperClickSound = "switch_on";
    public string m_BadClickSound = "switch_off";
    /// <summary>
    /// The number that the next ordered switch must have. It starts at 1 and rises by one with each
    /// correct hit.
    /// </summary>
    public int m_CurrentExpected = 1;
    public EventList e_OnCollectibleUsed = new();

    static CollectibleManager() => StaticState.OnReset(() => instance = null!);

    public bool IsCentreCaged => m_CenterCage is { IsRunning: true, m_CageEnabled: true };

    protected override void WhenCreated()
    {
        instance = this;
        var holder = Require<LevelGameHolder>();
        holder.e_OnLevelCreated.Add(FindAllCollectiblesForLevel);
        holder.e_OnStartup.Add(OnLevelStart);
        holder.e_OnStartAnimationFinished.Add(OnStartAnimationFinished);
    }

    /// <summary>Lists the level's switches. Their order decides which piece of the pedestal shows which.</summary>
    public void FindAllCollectiblesForLevel(LevelScript? level)
    {
        if (!level.Exists())
            return;
        IEnumerable<SceneObject> parents = level.Converter.m_SpecialObjectParents;
        // In rectangular levels the rings are searched as well. One switch may then be found under
        // two parents, and Distinct keeps it from being counted twice.
        if (level.IsRectangular)
            parents = parents.Concat(level.levelRings);
        m_Collectibles = [.. parents.SelectMany(parent => parent.FindAllBelow<Collectible>()).Distinct()];
    }

    public void OnLevelStart()
    {
        // The reset comes first, because the cage's starting state is worked out from the flags
        // that it restores.
        ResetCollectibles();
        m_CenterCage.Object.Active = m_Collectibles.Count > 0;
        if (m_Collectibles.Count > 0)
            EnableCage(GetWantedCageStartState(), force: true);
        m_CenterCage.StartPedestal(m_Collectibles.Count);
    }

    public void ResetCollectibles()
    {
        m_CurrentExpected = 1;
        m_CurrentlyTurnedOn.Clear();
        // Switches that are on by default go straight into the list, as the count that opens the
        // cage includes them.
        foreach (var collectible in m_Collectibles)
        {
            collectible.Reset();
            if (collectible.m_TurnedOn)
                m_CurrentlyTurnedOn.Add(collectible);
        }

        m_CenterCage.UpdatePedestal(m_Collectibles);
    }

    /// <returns>True for a closed cage.</returns>
    public bool GetWantedCageStartState() => m_Collectibles.Exists(collectible => !collectible.m_TurnedOn);

    public void EnableCage(bool value, bool force) => m_CenterCage.SetCageEnabled(value, force);

    /// <summary>
    /// Switches numbered 0 may be hit at any time. For the others, say that 3 is expected: 2 is
    /// ignored as already done, 3 is accepted, and 4 closes the cage and starts the whole order
    /// again from 1.
    /// </summary>
    public void CollectibleToggle(Collectible collectible)
    {
        var number = collectible.m_CollectibleNumber;
        var isOrdered = number != 0;
        if (isOrdered && number < m_CurrentExpected)
            return;
        if (isOrdered && number > m_CurrentExpected)
        {
            SoundManager.TryPlaySound(m_BadClickSound, 0);
            EnableCage(true, force: false);
            ResetCollectibles();
            return;
        }

        if (isOrdered)
            m_CurrentExpected++;
        SoundManager.TryPlaySound(m_ProperClickSound, 0);
        collectible.Toggle(!collectible.m_TurnedOn);
        if (collectible.m_TurnedOn)
            m_CurrentlyTurnedOn.AddIfUnique(collectible);
        else
            m_CurrentlyTurnedOn.Remove(collectible);

        // With three ordered switches, the third correct hit lifts the expected number to 4, which
        // is above 3, and the cage opens whatever the flags say. If some switches are unordered,
        // the expected number never gets that far, and the cage opens only when all of them are
        // on.
        var wasLast = isOrdered && m_CurrentExpected > m_Collectibles.Count;
        EnableCage(!wasLast && m_CurrentlyTurnedOn.Count != m_Collectibles.Count, force: false);
        m_CenterCage.UpdatePedestal(m_Collectibles);
        e_OnCollectibleUsed.Raise();
    }

    public Transform GetCollectibleTransform(int which) => m_Collectibles[which].Transform;

    private void OnStartAnimationFinished()
    {
        // The hidden cage of a level without switches must not be heard opening.
        if (m_Collectibles.Count > 0)
            EnableCage(GetWantedCageStartState(), force: false);
    }
}
