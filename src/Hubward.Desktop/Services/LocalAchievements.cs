namespace Hubward.Desktop.Services;

/// <summary>Keeps the unlocked achievements in a file, one number to a line.</summary>
public sealed class LocalAchievements(string path, ServiceLog log) : IAchievements
{
    private const string Name = "achievements";

    public void LogIn(Action<bool> completed) => completed(true);

    public void Submit(int achievement, Action<bool, AchievementError> completed)
    {
        var error = Store(achievement.ToString());
        completed(error == AchievementError.None, error);
    }

    public void ShowScreen() => log.Write(Name, $"screen asked for; the list is in {Path.GetFileName(path)}");

    private AchievementError Store(string achievement)
    {
        try
        {
            var unlocked = File.Exists(path) ? File.ReadAllLines(path) : [];
            if (unlocked.Contains(achievement))
                return AchievementError.AlreadyUnlocked;

            AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', [.. unlocked, achievement, ""])));
            return AchievementError.None;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            return AchievementError.StorageFailed;
        }
    }
}
