namespace Hubward.Tools;

/// <summary>The world mode's panels: the count of levels still to place, and a number over every node.</summary>
public sealed class PEWorldUIController : Component
{
    public static PEWorldUIController instance = null!;

    public List<SceneObject?> m_ObjectsToEnable = [];
    public List<SceneObject?> m_ObjectsToDisable = [];
    public PEWorldCounterDisplay? m_CounterDisplay;
    public PEWorldLevelDescsHolder? m_DescriptionsHolder;

    /// <summary>The world's number and the file that Save writes, which a new world or a reopened map changes.</summary>
    public PEWorldInfoDisplay? m_InfoDisplay;

    static PEWorldUIController() => StaticState.OnReset(() => instance = null!);

    protected override void WhenCreated() => instance = this;

    public void StartUI()
    {
        ShowWorldPanels(true);
        m_InfoDisplay?.UpdateInputInformation();
        UpdateUI();
    }

    /// <summary>Puts the panels back as they are outside world mode.</summary>
    public void StopUI()
    {
        ShowWorldPanels(false);
        m_DescriptionsHolder?.UpdateRepresentations();
    }

    private void ShowWorldPanels(bool worldMode)
    {
        foreach (var shown in m_ObjectsToEnable)
            shown?.Active = worldMode;
        foreach (var hidden in m_ObjectsToDisable)
            hidden?.Active = !worldMode;
    }

    public void UpdateUI()
    {
        RefreshCounter(PEWorldEditing.instance.m_WorldLevels.Count - PEWorldEditing.PlacedLevels, 0);
        m_DescriptionsHolder?.UpdateRepresentations();
    }

    public void RefreshCounter(int levels, int special_levels) => m_CounterDisplay?.Startup(levels, special_levels);
}
