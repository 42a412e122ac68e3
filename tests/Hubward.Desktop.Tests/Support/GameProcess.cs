using System.Diagnostics;

namespace Hubward.Tests.Support;

/// <summary>The real program, in a process and with a data folder of its own, which also holds its caches.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="environment">Added to an environment that has no display.</param>
    /// <param name="programFolder">Where the program lies, if not beside the tests.</param>
    public GameProcess(string[] arguments, Dictionary<string, string>? environment = null, string? programFolder = null)
    {
        var program = Path.Combine(programFolder ?? AppContext.BaseDirectory, "Hubward.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", DataFolder, .. arguments])
        {
            WorkingDirectory = DataFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR" })
            start.Environment.Remove(name);
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(DataFolder, "Caches");
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;

        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("hubward-").FullName;

    public bool HasExited => process.HasExited;

    /// <summary>What a file of the data folder holds so far.</summary>
    public string Read(string file) =>
        Path.Combine(DataFolder, file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Asks it to end, as a system that shuts down does.</summary>
    public void Terminate()
    {
        using var signal = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        signal.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
