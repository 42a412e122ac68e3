namespace Hubward.Guidance;

/// <summary>The kinds of selection marker.</summary>
public enum ESelectionType
{
    ARROW = 0,
    CLICK = 1,
    SWIPE_DOWN = 2,
}
