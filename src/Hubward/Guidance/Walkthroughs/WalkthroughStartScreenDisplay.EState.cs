namespace Hubward.Guidance;

public sealed partial class WalkthroughStartScreenDisplay
{
    /// <summary>The window's look, as its animator's state number.</summary>
    public enum EState
    {
        NOT_AVAILABLE = 0,
        ON = 1,
        OFF = 2,
        HIDDEN = 3,
        ON_ALREADY_OWNED = 4,
        OFF_ALREADY_OWNED = 5,
        OFF_NO_START_SCREEN_ANIMATION = 6,
    }

    /// <summary>The index of the ownership icon.</summary>
    public enum EOwnedState
    {
        NOT_OWNED = 0,
        OWNED = 1,
    }

    /// <summary>The keys of the window's sounds.</summary>
    public static class WalkthroughSounds
    {
        public const string s_WalkthroughBoughtSound = "walkthrough_bought";
        public const string s_ClickSound = "menu_click";
        public const string s_EnterSound = "window_enter";
        public const string s_ExitSound = "window_exit";
    }
}
