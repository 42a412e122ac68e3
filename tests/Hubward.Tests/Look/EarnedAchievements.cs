namespace Hubward.Tests.Look;

/// <summary>An achievements service that notes what it is sent.</summary>
public sealed class EarnedAchievements : IAchievements
{
    public List<int> Earned { get; } = [];

    public void LogIn(Action<bool> completed) => completed(true);

    public void Submit(int achievement, Action<bool, AchievementError> completed)
    {
        Earned.Add(achievement);
        completed(true, default);
    }

    public void ShowScreen()
    {
    }
}
