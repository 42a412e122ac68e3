namespace Hubward.Guidance;

public sealed partial class StoryTutorialBackgroundChange
{
    /// <summary>How a background piece leaves the view.</summary>
    public enum EChangeType
    {
        MOVE_UP_BY_PERCENT = 0,
        MOVE_DOWN_BY_PERCENT = 1,
        FADE = 2,
        SCALE_UP = 3,
    }
}
