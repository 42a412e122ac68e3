using System.Diagnostics;

namespace Hubward.Tests.Support;

/// <summary>An X display that nobody sees, and a real mouse on it. It needs Xvfb and xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string SecondsBetweenMoves = "0.03";

    private readonly Process server;
    private string window = "";
    private Vector2 windowSize;

    public VirtualDisplay()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1200x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd())}";
    }

    public string Name { get; }

    /// <summary>Waits for a window to appear, gives it a size, and aims the mouse at it from now on.</summary>
    public void Adopt(string title, int width, int height)
    {
        window = Run(["search", "--sync", "--onlyvisible", "--name", $"^{title}$"]).Trim();
        Run(["windowsize", "--sync", window, $"{width}", $"{height}", "windowmove", window, "0", "0", "windowfocus", window]);
        windowSize = new Vector2(width, height);
    }

    /// <summary>Presses at the first point of the logical screen, moves through the others, and lets go.</summary>
    public void Drag(IReadOnlyList<Vector2> points) => Run(
    [
        .. MoveTo(points[0]), "mousedown", "1", "sleep", SecondsBetweenMoves,
        .. points.Skip(1).SelectMany(MoveTo), "mouseup", "1",
    ]);

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        using (var signal = Process.Start("sh", ["-c", $"kill {server.Id}"]))
            signal.WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }

    private string[] MoveTo(Vector2 logical)
    {
        var fit = windowSize / Screen.DefaultSize;
        var pixel = windowSize / 2 + (logical - Screen.DefaultSize / 2) * new Vector2(1, -1) * MathF.Min(fit.X, fit.Y);
        return ["mousemove", "--window", window, $"{pixel.X:F0}", $"{pixel.Y:F0}", "sleep", SecondsBetweenMoves];
    }

    private string Run(string[] command)
    {
        var start =
            new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        if (!tool.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            tool.Kill();
            throw new TimeoutException($"\"xdotool {string.Join(' ', command)}\" did not finish.");
        }

        return tool.StandardOutput.ReadToEnd();
    }
}
