namespace Hubward.Level;

/// <summary>The kinds of guidance that compete for the player's attention.</summary>
public enum EHelperType
{
    STORY,
    HINT,
    WALKTHROUGH,
}
