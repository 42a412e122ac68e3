namespace Hubward.UI;

/// <summary>Starts the level that is selected on the world map.</summary>
public sealed class PlayButton : Component
{
    public const string PLAY_SOUND = "menu_level_select";

    // The map is locked during the wipe, so a second press cannot start the level twice.
    public void PlaySelectedLevel()
    {
        if (MenuWorldManager.Instance.IsTouchEnabled())
            LoadSelectedLevel();
    }

    public static void LoadSelectedLevel()
    {
        var map = MenuWorldManager.Instance;
        if (map.m_SelectedLevel?.GetPath() is not { Length: > 0 } path)
        {
            map.UnlockThis();
            MenuLevel.ResetClicked();
            return;
        }

        SoundManager.Instance?.PlaySound(PLAY_SOUND);
        HapticFeedback.Instance?.Play(HapticVibration.Peek);
        MenuLevel.m_Clicked = true;
        PlayerProgress.Instance.LoadLevel(path);
    }
}
