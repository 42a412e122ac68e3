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
    private int steadyFrames;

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

    /// <summary>Which of them are steady play, in which nothing is loaded or built, for the figure of allocation.</summary>
    public Func<bool> IsSteady { get; init; } = () => true;

    /// <summary>
    /// Milliseconds of the frames that were drawn: the game's work, the drawing, and the swap, which in steady play shows the
    /// frame before, as the game does.
    /// </summary>
    public Samples Drawn { get; } = new();

    /// <summary>Milliseconds of a bare frame of the same window, measured after each drawn frame.</summary>
    public Samples Floor { get; } = new();

    /// <summary>
    /// The mean drawn frame as a multiple of the mean bare one. The two take turns, frame by frame, so a load on the machine
    /// weighs on both alike.
    /// </summary>
    public double Multiple => Drawn.Mean / Floor.Mean;

    /// <summary>The median drawn frame as a multiple of the median bare one, which a rare long frame does not move.</summary>
    public double TypicalMultiple => Drawn.Median / Floor.Median;

    /// <summary>The slowest counted frame, drawn or not, in milliseconds.</summary>
    public double Slowest { get; private set; }

    public int MostDrawCalls { get; private set; }

    public int MostTriangles { get; private set; }

    /// <summary>Allocated in a frame of steady play, on average.</summary>
    public double BytesPerFrame => allocated / (double)Math.Max(1, steadyFrames);

    public double TimesRealTime => frames * GameDriver.FrameSeconds * 1000 / milliseconds;

    public void Dispose()
    {
        game.FrameStarting -= Begin;
        game.FrameEnded -= End;
    }

    private void Begin() => (allocatedBefore, frameStart) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    /// <summary>
    /// When every frame is drawn, the game works out each, and what its drawing needs to know of the scene, while the driver
    /// finishes the one before, and shows that one next: the bare frames go between, when the driver has nothing left to do.
    /// A frame drawn now and then is shown at once.
    /// </summary>
    private void End()
    {
        if (!Counts())
            return;

        var drawnBy = frames++ % DrawEvery == 0 ? viewer : null;
        var (elapsed, bytes) = (0.0, 0L);
        var floor = 0.0;
        if (drawnBy is not null && DrawEvery == 1)
        {
            drawnBy.Prepare(Quality);
            drawnBy.ShowPicture();
            (elapsed, bytes) = Lap();
            floor = drawnBy.BareFrameMilliseconds();
            Begin();
            drawnBy.Draw(Quality);
        }
        else
        {
            drawnBy?.Show(Quality);
        }

        var (rest, restBytes) = Lap();
        (elapsed, bytes) = (elapsed + rest, bytes + restBytes);
        if (IsSteady())
        {
            allocated += bytes;
            steadyFrames++;
        }

        milliseconds += elapsed;
        Slowest = Math.Max(Slowest, elapsed);
        if (drawnBy is null)
            return;

        Drawn.Add(elapsed);
        Floor.Add(DrawEvery == 1 ? floor : drawnBy.BareFrameMilliseconds());
        MostDrawCalls = Math.Max(MostDrawCalls, drawnBy.Renderer.DrawCalls);
        MostTriangles = Math.Max(MostTriangles, drawnBy.Renderer.Triangles);
    }

    /// <summary>Milliseconds and bytes allocated since the frame, or its last part, began.</summary>
    private (double Milliseconds, long Bytes) Lap() =>
        (Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
}
