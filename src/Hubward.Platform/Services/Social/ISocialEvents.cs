namespace Hubward.Platform.Services;

/// <summary>A social network's client for app events.</summary>
public interface ISocialEvents
{
    bool IsInitialised { get; }

    /// <param name="completed">Called when the attempt ends, whether or not it succeeded.</param>
    /// <param name="visibilityChanged">Called with false when the client covers the game, and with true afterwards.</param>
    void Initialise(Action completed, Action<bool> visibilityChanged);

    void ActivateApp();

    void LogEvent(string name, float? value, IReadOnlyDictionary<string, object> parameters);
}
