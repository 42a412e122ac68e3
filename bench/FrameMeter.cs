namespace Hubward.Bench;

/// <summary>Measures a driven game's frames, leaving out whatever the driver does between them.</summary>
internal sealed class FrameMeter : IDisposable
{
    public const int BestQuality = 5;

    private readonly GameDriver game;
    private readonly Viewer? viewer;
    private long frameStart;
    private long allocatedBefore;
    private long allocated;
    private double milliseconds;
    private int frames;

    /// <param name="viewer">Null to play without a window.</param>
    public FrameMeter(GameDriver game, Viewer? viewer)
    {
        (this.game, this.viewer) = (game, viewer);
        game.FrameStarting += Begin;
        game.FrameEnded += End;
    }

    public int Quality { get; init; } = BestQuality;

    /// <summary>Only one frame in so many is drawn, which makes a long play quick to sample.</summary>
    public int DrawEvery { get; init; } = 1;

    /// <summary>Which frames count.</summary>
    public Func<bool> Counts { get; init; } = () => true;

    /// <summary>Milliseconds of the frames that were drawn: the game's work, the drawing and the swap.</summary>
    public Samples Drawn { get; } = new();

    public int MostDrawCalls { get; private set; }

    public int MostTriangles { get; private set; }

    public double BytesPerFrame => allocated / (double)frames;

    public double TimesRealTime => frames * GameDriver.FrameSeconds * 1000 / milliseconds;

    public void Dispose()
    {
        game.FrameStarting -= Begin;
        game.FrameEnded -= End;
    }

    private void Begin() => (allocatedBefore, frameStart) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void End()
    {
        if (!Counts())
            return;

        var drawnBy = frames++ % DrawEvery == 0 ? viewer : null;
        drawnBy?.Show(Quality);
        var elapsed = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        milliseconds += elapsed;
        if (drawnBy is null)
            return;

        Drawn.Add(elapsed);
        MostDrawCalls = Math.Max(MostDrawCalls, drawnBy.Renderer.DrawCalls);
        MostTriangles = Math.Max(MostTriangles, drawnBy.Renderer.Triangles);
    }
}
