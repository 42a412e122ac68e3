using Hubward.Content;

namespace Hubward.Tests.Foundation;

/// <summary>Starts hosts whose scene holds the foundation's managers and nothing else.</summary>
internal static class FoundationHost
{
    /// <param name="services">Receives the calls to the outside services.</param>
    /// <param name="before">Runs before the managers are created, for instance to store a setting.</param>
    public static TestHost Start(RecordingServices? services = null, Action? before = null)
    {
        var host = new TestHost(options => options with
        {
            Scenes = [new SceneDefinition("Foundation", FoundationRig.Build)],
            Services = services?.AsSet() ?? new ServiceSet(),
        });
        before?.Invoke();
        Stage.Load(0);
        host.Frame(2);
        services?.Calls.Clear();
        return host;
    }
}
