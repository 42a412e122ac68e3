namespace Hubward.Guidance;

/// <summary>Gives the levels that teach something their tutorial, which lives and dies with the level.</summary>
public sealed partial class TutorialControl : Component
{
    public List<TutorialDefinition> m_Tutorials = [];

    protected override void WhenStarted()
    {
        if (LevelGameHolder.instance.OrNull() is not { } holder)
            return;

        holder.e_OnLevelCreated.Add(this, OnLevelCreated);
        if (LevelScript.instance.OrNull() is { } level)
            OnLevelCreated(level);
    }

    /// <summary>The tutorial of a level, if it has one. Bonus levels have none, whatever their number.</summary>
    public TutorialDefinition? FindDefinition(string level_path) =>
        SerializationHelper.IsBonusLevel(level_path)
            ? null
            : m_Tutorials.Find(definition => definition.m_World == SerializationHelper.GetWorldIndex(level_path)
                && definition.m_Level == SerializationHelper.GetLevelIndex(level_path));

    private void OnLevelCreated(LevelScript level)
    {
        if (PlayerProgress.Instance is not { } progress || FindDefinition(progress.CurrentLevel)?.m_Tutorial is not { } template)
            return;

        var parent = level.Transform.Parent ?? level.Transform;
        var tutorial = template.Instantiate(parent);
        Log.Info($"Created tutorial for level: {tutorial.Name}");
    }
}
