namespace Hubward.Tests.Support;

/// <summary>
/// An empty host under a manual clock, on a data folder of its own, started as a developer's so that the log stays on. An
/// exception in a callback fails the test.
/// </summary>
public sealed class TestHost : IDisposable
{
    private readonly List<Exception> exceptions = [];
    private readonly TestLog output = new();

    public TestHost(Func<HostOptions, HostOptions>? configure = null)
    {
        var options = new HostOptions
        {
            DataFolder = Directory.CreateTempSubdirectory("hubward-").FullName,
            ContentFolder = Repository.PathOf("content"),
            ErrorOutput = output,
            Developer = true,
        };
        Host = new Host(configure?.Invoke(options) ?? options);
        Log.ExceptionCaught += exceptions.Add;
    }

    public Host Host { get; }

    public InputQueue Input => Host.Input;

    /// <summary>What has been written to the error output.</summary>
    public string Output => output.ToString();

    /// <summary>Places a new object with these components, and answers with the first.</summary>
    public T Place<T>(T component, params Component[] others) where T : Component
    {
        Stage.Place(new SceneObject(typeof(T).Name).With([component, .. others]));
        return component;
    }

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Host.RunFrame(Clock.FixedDelta);
    }

    /// <summary>Lets real time pass.</summary>
    public void Wait(float seconds) => Frame(Scalar.RoundToInt(seconds / Clock.FixedDelta));

    /// <summary>The exceptions so far, which thereby count as expected.</summary>
    public List<Exception> TakeExceptions()
    {
        List<Exception> taken = [.. exceptions];
        exceptions.Clear();
        return taken;
    }

    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(Host.Options.DataFolder))
            Directory.Delete(Host.Options.DataFolder, recursive: true);
        if (exceptions.Count > 0)
            throw new AggregateException("A callback threw.", exceptions);
    }
}
