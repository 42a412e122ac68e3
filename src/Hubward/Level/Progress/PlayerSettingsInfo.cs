/*
 * Holds the preference keys, and brings the stored graphics quality into range before applying it,
 * both on creation and whenever Initialize is called.
 */
namespace Hubward.Level;

/// <summary>Names the persistent settings, and applies the stored graphics quality when the game starts.</summary>
public sealed class PlayerSettingsInfo : Singleton<PlayerSettingsInfo>
{
    public const string MUSIC = "music";
    public const string HAPTICS = "haptic";
    public const string LANGUAGE = "language_index";
    public const string FEEDBACK = "feedback_send";
    public const string GRAPHICS = "graphics_quality";
    public const string FPS_DEBUG = "fps_debug";

    private const int BestQuality = 5;

    public void Initialize() => DetectQualitySettings();

    public void DetectQualitySettings()
    {
        // A missing value becomes 5, a stored 9 also becomes 5, and -1 becomes 0. The result is
        // written back, so the preference ends up in range too.
        var quality = Math.Clamp(Preferences.GetInt(GRAPHICS, BestQuality), 0, BestQuality);
        Preferences.SetInt(GRAPHICS, quality);
        Preferences.Save();
        Graphics.Quality = quality;
    }

    protected override void WhenCreated()
    {
        Stage.KeepAcrossLoads(Object);
        DetectQualitySettings();
    }
}
