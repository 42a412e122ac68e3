namespace Hubward.Guidance;

/// <summary>Questions about the HUD's hide reasons.</summary>
public static class Extensions_GameHUD
{
    /// <summary>Whether the screen behind this reason covers the level.</summary>
    public static bool IsBigScreen(this GameHUD.EHideReason reason) =>
        reason is GameHUD.EHideReason.LEVEL_PAUSE or GameHUD.EHideReason.WALKTHROUGH_START_SCREEN or GameHUD.EHideReason.WALKTHROUGH;
}
