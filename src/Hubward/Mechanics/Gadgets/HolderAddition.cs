namespace Hubward.Mechanics;

/// <summary>A gadget beside the waiting balls, shown only in the levels that need it.</summary>
public class HolderAddition : TouchableObject
{
    /// <summary>The space that the gadget takes in the row of gadgets.</summary>
    public virtual float GetHolderElementWidth() => 0;

    public virtual bool GetHolderCanBeEnabled(LevelScript level) => false;

    /// <summary>Runs for a level that shows the gadget, before the gadget is placed.</summary>
    public virtual void HolderAdditionInitialStartup()
    {
    }

    /// <summary>Runs after the gadget has been placed.</summary>
    public virtual void OnEnabledForLevel(LevelScript level)
    {
    }
}
