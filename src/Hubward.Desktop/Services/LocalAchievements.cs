using System.Text;

namespace Hubward.Desktop.Services;

/// <summary>Keeps the unlocked achievements in a file, one number to a line.</summary>
public sealed class LocalAchievements(string path, ServiceLog log) : IAchievements
{
    public const string DamagedSuffix = ".damaged";

    private const string Name = "achievements";

    // A few dozen short lines.
    private const long LargestPlausibleSize = 64 * 1024;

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
            var unlocked = Unlocked();
            if (unlocked.Contains(achievement))
                return AchievementError.AlreadyUnlocked;

            AtomicFile.Write(path, Encoding.UTF8.GetBytes(string.Join('\n', [.. unlocked, achievement, ""])));
            return AchievementError.None;
        }
        catch (Exception exception) when (exception is InvalidDataException || AtomicFile.IsDiskFailure(exception))
        {
            return AchievementError.StorageFailed;
        }
    }

    // What stands in the file's place and cannot be read, a pipe that would never answer among them, is set aside.
    private string[] Unlocked()
    {
        if (PlayerFile.Refusal(path, LargestPlausibleSize) is { } refusal)
        {
            var kept = PlayerFile.SetAside(path, DamagedSuffix);
            Log.Report($"The achievements \"{path}\" cannot be read: {refusal} They are kept as \"{Path.GetFileName(kept)}\".");
            return [];
        }

        return Path.Exists(path)
            ? Encoding.UTF8.GetString(PlayerFile.Read(path, LargestPlausibleSize)).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            : [];
    }
}
