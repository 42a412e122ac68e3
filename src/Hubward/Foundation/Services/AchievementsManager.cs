namespace Hubward.Foundation;

/// <summary>Submits achievements to their service, and plays the jingle for a new one.</summary>
public sealed class AchievementsManager : Singleton<AchievementsManager>
{
    private const string UNLOCKED_SOUND = "achievement_unlocked";

    /// <summary>The result of the last log-in.</summary>
    public bool m_Status;

    public StringEvent OnAchievmentUnlocked = new();
    public BoolEvent OnLoginResult = new();

    public void LoginToAchievements() => Outside.Achievements.LogIn(LoginResult);

    public void LoginResult(bool success)
    {
        m_Status = success;
        Log.Info("Login success: " + success);
        OnLoginResult.Raise(success);
    }

    /// <summary>Ignores a name that is not exactly that of an achievement.</summary>
    public void UnlockAchievement(string achvievement)
    {
        if (Enum.IsDefined(typeof(AchievementNames), achvievement))
            UnlockAchievement(Enum.Parse<AchievementNames>(achvievement));
    }

    public void UnlockAchievement(AchievementNames achievment) =>
        Outside.Achievements.Submit((int)achievment, AchievementSubmitted);

    public void AchievementSubmitted(bool success, AchievementError error)
    {
        if (success)
            SoundManager.TryPlaySound(UNLOCKED_SOUND);
        else if (error != AchievementError.AlreadyUnlocked)
            Log.Error("Achivement failed to submit: " + error);
        Log.Info("Submit achievement result: " + success + " message:" + error);
    }

    public void ShowAchievements()
    {
        // Otherwise the touches on the service's screen would turn the map's pages.
        MenuWorldManager.Instance.OrNull()?.ResetTouchPositions();
        Outside.Achievements.ShowScreen();
    }

    protected override void WhenCreated() => Stage.KeepAcrossLoads(Object);

    protected override void WhenStarted()
    {
        OnAchievmentUnlocked.Add(UnlockAchievement);
        LoginToAchievements();
    }
}
