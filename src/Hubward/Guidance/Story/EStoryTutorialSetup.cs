namespace Hubward.Guidance;

/// <summary>Whether a story fills the screen or sits in a small box over the level.</summary>
public enum EStoryTutorialSetup
{
    FULL = 0,
    SMALL = 1,
}
