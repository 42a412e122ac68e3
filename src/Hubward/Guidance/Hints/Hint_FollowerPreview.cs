namespace Hubward.Guidance;

/// <summary>Marks the first start point, whose tap sends a ghost along the route; the first ghost ends it.</summary>
public sealed class Hint_FollowerPreview : Hint
{
    public override List<Transform> GetHintPositions() =>
        LevelScript.instance.OrNull()?.pathStartPoints.FirstOrDefault() is { } first ? [first.Transform] : [];

    public override void StartupParams() => m_HintSelectionType = ESelectionType.CLICK;

    protected override void StartInLevel() => Level.e_OnShowingFollowerPreview.Add(OnPreview);

    private void OnPreview()
    {
        Level.e_OnShowingFollowerPreview.Remove(OnPreview);
        SelectionManager.instance.OrNull()?.DeselectAll();
        e_OnHintShouldHide.Raise();
    }
}
