namespace Hubward.Platform.Services;

/// <summary>The service that keeps the player's achievements, which it knows by number.</summary>
public interface IAchievements
{
    void LogIn(Action<bool> completed);

    /// <param name="achievement">The achievement's number.</param>
    /// <param name="completed">Called with true when the achievement was newly unlocked, else with the reason.</param>
    void Submit(int achievement, Action<bool, AchievementError> completed);

    void ShowScreen();
}
