namespace Hubward.Guidance;

/// <summary>Points at the lever's handle until the lever has been pulled.</summary>
public sealed class Hint_ConditionButton : Hint
{
    public override string GetHintText() => "Text should go by story";

    public override List<Transform> GetHintPositions() =>
        LevelGameHolder.instance.OrNull()?.ConditionButton is { } lever ? [lever.m_UIHandle] : [];

    public override void StartupParams() => m_HintSelectionType = ESelectionType.SWIPE_DOWN;

    protected override void StartInLevel() => Level.e_OnConditionChange.Add(this, on =>
    {
        // Every start puts the lever back and says so; a pull from there switches the condition on.
        if (!on)
            return;
        SelectionManager.instance.OrNull()?.DeselectAll();
        e_OnHintShouldHide.Raise();
    });
}
