/*
 * Hands the set name to AchievementsManager, which ignores one that matches no achievement;
 * without a manager only the log line remains.
 */
namespace Hubward.Foundation;

/// <summary>Lets a wired event unlock an achievement.</summary>
public sealed class AchievementUnlocker : Component
{
    public string m_AchievementName = "NO_ACHIEVEMENT_NAME";

    public void TryUnlock()
    {
        Log.Info("Unlocking achievement " + m_AchievementName);
        AchievementsManager.Instance.OrNull()?.UnlockAchievement(m_AchievementName);
    }
}
