using System.Runtime.InteropServices;
using Hubward.Desktop.Audio;
using Hubward.Desktop.Rendering;
using Hubward.Desktop.Services;
using Hubward.Desktop.Window;

namespace Hubward.Desktop;

/// <summary>The game in its window, with its sound and input.</summary>
public sealed class DesktopGame : IDisposable
{
    public const string Title = "Hubward";

    private readonly AudioOutput audio;
    private readonly WindowEvents events;
    private readonly FramePacer pacer = new();

    private ContentException? missingContent;
    private volatile bool interrupted;
    private bool releaseAfterDrawing;

    /// <summary>
    /// The scene drawn last. The first frame of another is followed by a release as after a level's, since building the map at
    /// launch leaves more garbage than any level does; there the collection waits until the first picture is shown.
    /// </summary>
    private string? shownScene;

    public DesktopGame(CommandLine options)
    {
        Window = new GameWindow(
            Title, HubwardGame.ScreenSizeOf(options.Scene) ?? Screen.DefaultSize, showLibraryLog: options.Developer);
        Log.ExceptionCaught += exception => missingContent ??= exception as ContentException;
        var dataFolder = options.DataFolderToUse();
        Host = HubwardGame.Start(
            new HostOptions
            {
                DataFolder = dataFolder,
                DataFolderNamed = options.NamesDataFolder,
                Seed = Random.Shared.Next(),
                Developer = options.Developer,
                IsRegularFile = SystemFiles.IsRegularFile,
                Services = LocalServices.Create(dataFolder, new DesktopDevice(Window.Context.Gl)),
                ReleaseMemory = ReleaseMemory,
            },
            options.Scene);
        Renderer = new FrameRenderer(Window.Context.Gl);
        events = new WindowEvents(Window, Host);
        audio = new AudioOutput(Host.Mixer);
    }

    public static string Version => typeof(DesktopGame).Assembly.GetName().Version!.ToString(3);

    public GameWindow Window { get; }

    public Host Host { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>Plays until the window is closed, the game quits or the process is asked to end.</summary>
    public void Run()
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        while (!Host.QuitRequested && !interrupted)
        {
            audio.IsPaused = events.IsPaused;
            if (events.IsPaused)
            {
                ShowPicture();
                events.WaitForNext();
            }
            else
                RunFrame(pacer.WaitForFrame(Screen.TargetFrameRate));
        }
    }

    /// <summary>
    /// Takes the input, advances the game and draws the result. The driver may still be filling in the last frame's picture
    /// when this is called, and the game works out the next one meanwhile, and what drawing it needs to know of the scene: so
    /// that picture is shown here, before the next is drawn. The first picture of a scene is shown at once, since a
    /// collection follows it.
    /// </summary>
    public void RunFrame(float realSeconds)
    {
        events.Deliver();
        Host.RunFrame(realSeconds);
        if (missingContent is not null)
            throw missingContent;
        if (releaseAfterDrawing)
            CollectWhatWasLeft();
        Renderer.Prepare();
        ShowPicture();
        var newScene = Stage.SceneName != shownScene && shownScene is not null;
        shownScene = Stage.SceneName;
        var (width, height) = Window.PixelSize;
        Renderer.Draw(0, width, height);
        Renderer.Submit();
        Window.PictureDrawn();
        if (!newScene && !releaseAfterDrawing)
        {
            if (Renderer.ReleaseIdleCompiler())
                NativeHeap.GiveBack();
            return;
        }

        ShowPicture();
        if (newScene && !releaseAfterDrawing)
            CollectWhatWasLeft();
        ReleaseWhatWasLeft();
    }

    /// <summary>Shows the picture drawn last, if it is not shown yet, once the driver has finished it.</summary>
    public void ShowPicture() => Window.ShowPicture(Screen.VerticalSync);

    public void Dispose()
    {
        audio.Dispose();
        Host.Dispose();
        events.Dispose();
        Renderer.Dispose();
        Window.Dispose();
    }

    /// <summary>
    /// Called behind the screen wipe before a level is built. The graphics of the scene that is left go at once, so that they
    /// are not held beside the new level's while it is made; what the wipe itself shows is made again in the same frame. Their
    /// pages go back to the system at once too: the collector, which grows while the level is made, cannot reuse them.
    /// The wipe's last picture is shown first, so that it stands while the level is made.
    /// </summary>
    private void ReleaseMemory()
    {
        ShowPicture();
        Renderer.ReleaseAssets();
        NativeHeap.GiveBack();
        releaseAfterDrawing = true;
    }

    /// <summary>
    /// Before the first frame of a new level is drawn: the left level's objects, and the garbage of building the map or the
    /// level, would otherwise stay in the process's memory for good, since the collector keeps what it once took. They go before
    /// the new scene is gathered and its shadows drawn, when the driver takes its meshes, and before the driver makes its
    /// shaders and textures, so that the two are never held at once. Some milliseconds, in a frame that is still behind the
    /// wipe.
    /// </summary>
    private static void CollectWhatWasLeft() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>After that frame: what it did not draw, and the pages that the driver freed, which the C library would keep.</summary>
    private void ReleaseWhatWasLeft()
    {
        releaseAfterDrawing = false;
        Renderer.ReleaseUnused();
        NativeHeap.GiveBack();
    }

    /// <summary>Ends the game in good order, so that it saves.</summary>
    private void Interrupt(PosixSignalContext signal)
    {
        signal.Cancel = true;
        interrupted = true;
    }
}
