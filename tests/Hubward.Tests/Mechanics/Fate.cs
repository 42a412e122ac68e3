namespace Hubward.Tests.Mechanics;

/// <summary>How a ball's run turns out.</summary>
public enum Fate
{
    Home,
    Lost,
    TurnedBack,
}
