namespace Hubward.Guidance;

public sealed partial class StoryTutorialBackgroundChange
{
    /// <summary>Whether the dialogue's background pieces are in view.</summary>
    public enum EState
    {
        HIDDEN = 0,
        SHOWN = 1,
    }
}
