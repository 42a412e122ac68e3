namespace Hubward.Guidance;

/// <summary>Tells of the switches and the cage; it has done its job once a switch is lit.</summary>
public sealed class Hint_Collectibles : Hint
{
    public const string MAIN_STORY = "1-07_collectibles";

    public override string GetHintMainStory() => MAIN_STORY;

    public override List<Transform> GetHintPositions() =>
        LevelScript.instance.OrNull() is { } level
            ? [.. level.GetSpecialObjectsComponents<Collectible>().Select(collectible => collectible.Transform)]
            : [];

    public override void StartupParams() => m_CreateSelectionOnStart = false;

    protected override void StartInLevel() =>
        CollectibleManager.instance.OrNull()?.e_OnCollectibleUsed.Add(this, () => e_OnHintShouldHide.Raise());
}
