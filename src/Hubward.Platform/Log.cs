namespace Hubward.Platform;

/// <summary>Diagnostic lines, and the place where every exception of a callback ends up.</summary>
public static class Log
{
    static Log() => StaticState.OnReset(() =>
    {
        Enabled = true;
        Output = Console.Error;
        ExceptionCaught = null;
    });

    /// <summary>Raised for every exception that a callback let escape, whether or not the log is enabled.</summary>
    public static event Action<Exception>? ExceptionCaught;

    public static bool Enabled { get; set; } = true;

    public static TextWriter Output { get; set; } = Console.Error;

    public static void Info(string text) => Write("info", text);

    public static void Warning(string text) => Write("warning", text);

    public static void Error(string text) => Write("error", text);

    /// <summary>Tells the user of a failure, even while the log is switched off.</summary>
    public static void Report(string text) => Output.WriteLine(text);

    public static void Exception(Exception exception)
    {
        if (Enabled)
            Error(exception.ToString());
        ExceptionCaught?.Invoke(exception);
    }

    /// <summary>Runs a callback so that its failure is recorded and stops nothing else.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static action => action());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(string severity, string text)
    {
        if (Enabled)
            Output.WriteLine($"{severity}: {text}");
    }
}
