namespace Hubward.Desktop.Services;

/// <summary>Writes social app events to the service log. It has no screen, so it never covers the game.</summary>
public sealed class LocalSocialEvents(ServiceLog log) : ISocialEvents
{
    private const string Name = "social";

    public bool IsInitialised { get; private set; }

    public void Initialise(Action completed, Action<bool> visibilityChanged)
    {
        IsInitialised = true;
        completed();
    }

    public void ActivateApp() => log.Write(Name, $"active");

    public void LogEvent(string name, float? value, IReadOnlyDictionary<string, object> parameters)
    {
        var listed = string.Concat(parameters.Select(parameter => $" {parameter.Key}={parameter.Value}"));
        log.Write(Name, $"{name}{(value is null ? "" : " value=")}{value}{listed}");
    }
}
