/*
 * Runs the program as a process of its own and judges it by its exit code, error output, log and
 * files. Tests of a failed start share AssertEndsWithOneLine. Those with a virtual display let the
 * game run, terminate it and expect exit code 0. For the mouse test, RehearseFirstLevel first wins
 * the level inside the test process and records where the pointer went, and the real window then
 * gets the same gestures. The cache folder rule is tested by a direct call.
 */
using System.Diagnostics;
using Hubward.Desktop.Services;

namespace Hubward.Desktop.Tests;

public sealed class ProgramTests
{
    /// <summary>
    /// SDL's offscreen driver needs no display, so the program gets past that hurdle to the failure
    /// under test.
    /// </summary>
    private static readonly Dictionary<string, string> Unseen = new() { ["SDL_VIDEO_DRIVER"] = "offscreen" };

    [Theory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("--version", "Hubward 1.")]
    public void Help_and_version_need_no_display(string option, string expected)
    {
        using var game = new GameProcess([option]);

        var (code, output, errors) = game.WaitForExit();

        // Nothing may reach the error stream, even though no display is offered.
        Assert.Equal((0, ""), (code, errors));
        Assert.Contains(expected, output);
    }

    /// <summary>
    /// Code 2 stands for a refused command line and code 1 for a failure after that. In the third
    /// row the next option is not taken as the folder's name, so --data-dir is the one reported. In
    /// the fourth the path exists but is no folder.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", 2, "--fullscreen")]
    [InlineData("--scene", 2, "--scene")]
    [InlineData("--data-dir --help", 2, "--data-dir")]
    [InlineData("--data-dir /dev/null", 2, "/dev/null")]
    [InlineData("--scene Nowhere", 1, "Nowhere")]
    public void A_bad_option_is_named_in_one_line(string arguments, int code, string named)
    {
        using var game = new GameProcess(arguments.Split(' '), Unseen);

        AssertEndsWithOneLine(game, code, named);
    }

    [Fact]
    public void Without_a_display_it_says_so()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var game = new GameProcess([]);

        AssertEndsWithOneLine(game, 1, "no display");
    }

    // The runtime reads the launch note before the window opens and writes it when the program ends.
    [Fact]
    public void A_pipe_in_place_of_the_launch_note_holds_up_nothing()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It takes a pipe.");
        var caches = Directory.CreateTempSubdirectory("hubward-caches-");
        try
        {
            // The same place that the program works out from XDG_CACHE_HOME, which is set to this
            // folder below.
            var note = Path.Combine(caches.FullName, DesktopGame.Title, LaunchProfile.FileName);
            Directory.CreateDirectory(Path.GetDirectoryName(note)!);
            // Opening a pipe normally blocks until its other end is opened too, so a program that
            // treated the note as a plain file would hang here.
            using (var mkfifo = Process.Start("mkfifo", [note]))
                mkfifo.WaitForExit();
            using var game = new GameProcess([], new() { ["XDG_CACHE_HOME"] = caches.FullName });

            // Reaching the usual message shows that the pipe stopped neither the start nor the
            // end.
            AssertEndsWithOneLine(game, 1, "no display");
        }
        finally
        {
            caches.Delete(recursive: true);
        }
    }

    [Fact]
    public void With_a_display_but_no_runtime_folder_a_player_is_told_nothing_by_the_system_libraries()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs an X server.");
        using var display = new VirtualDisplay();
        using var game = new GameProcess([], new() { ["DISPLAY"] = display.Name });

        // A new player's first level starts after the window, the sound and the first frame.
        SpinWait.SpinUntil(() => game.HasExited || game.Read(LocalServices.LogFile).Contains("progression Start"),
            TimeSpan.FromMinutes(1));
        game.Terminate();
        var (code, _, errors) = game.WaitForExit();

        // A single warning from a sound or window library on the error stream is enough to fail.
        Assert.Equal((0, ""), (code, errors));
    }

    [Fact]
    public void The_windowing_library_keeps_its_own_lines_to_developers()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        // Asks SDL for all its log lines, yet the program's own line must remain the only one.
        using var game = new GameProcess([], new() { ["SDL_LOGGING"] = "*=verbose" });

        AssertEndsWithOneLine(game, 1, "no display");
    }

    [Fact]
    public void With_an_old_OpenGL_it_says_so()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It takes Mesa to pose as an old driver.");
        // Copies the shared settings before adding to them, so the other tests keep theirs. Mesa
        // then reports version 2.1, below the 3.3 that the message asks for.
        using var game = new GameProcess([], new(Unseen) { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" });

        AssertEndsWithOneLine(game, 1, "OpenGL 3.3");
    }

    [Theory]
    [InlineData("Shaders/Canvas.frag")]
    [InlineData("Fonts/Nunito-Black.ttf")]
    [InlineData("Worlds/Fingerprints.tsv")]
    public void A_missing_content_file_is_named(string file)
    {
        var copy = Directory.CreateTempSubdirectory("hubward-program-");
        try
        {
            foreach (var original in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
            {
                var link = new FileInfo(Path.Combine(copy.FullName, Path.GetRelativePath(AppContext.BaseDirectory, original)));
                link.Directory!.Create();
                // The runtime would follow a link to the program back into the folder that is whole.
                if (Path.GetFileName(original).StartsWith("Hubward.Desktop.", StringComparison.Ordinal))
                    File.Copy(original, link.FullName);
                else
                    link.CreateAsSymbolicLink(original);
            }

            // Removes only the link; the file it points to stays.
            File.Delete(Path.Combine(copy.FullName, "content", file));
            using var game = new GameProcess([], Unseen, copy.FullName);

            AssertEndsWithOneLine(game, 1, file);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_first_level_is_won_with_a_real_mouse_in_a_resized_window_and_is_heard()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs an X server.");
        const int Attempts = 12;
        const string Sound = "sound.raw";
        const int Lines = 5;
        // Rehearsed before the process starts, so the recorded gestures are ready for the window.
        var (leaveTitle, readOn, turn, place) = RehearseFirstLevel();
        using var display = new VirtualDisplay();
        // SDL's disk driver writes the sound to a file instead of a device, which lets the test
        // check that something was played.
        using var game = new GameProcess([], new()
        {
            ["DISPLAY"] = display.Name,
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Sound,
        });
        display.Adopt("Hubward", width: 700, height: 888);

        // Nothing tells from outside when the game is ready for a move. But the ring has only four positions and a lost ball
        // comes back, so on a machine of any speed these moves win in the end.
        bool IsWon() => game.Read(LocalServices.LogFile).Contains("progression Complete");
        // One attempt waits up to 5 + 5 × 3 + 1 + 10 = 31 seconds, so twelve take a little over
        // six minutes at most, not counting the gestures.
        for (var attempt = 0; attempt < Attempts && !IsWon() && !game.HasExited; attempt++)
        {
            // The first level's story brings the ball, and a line marked crucial takes no click for two seconds.
            foreach (var (gesture, seconds) in (IEnumerable<(List<Vector2>, int)>)
                [(leaveTitle, 5), .. Enumerable.Repeat((readOn, 3), Lines), (turn, 1), (place, 10)])
            {
                display.Drag(gesture);
                // Looks for the win every tenth of a second. Once it is logged, the gestures left
                // in this attempt still follow, but without waits.
                for (var tenth = 0; tenth < seconds * 10 && !IsWon(); tenth++)
                    Thread.Sleep(100);
            }
        }

        // The game is ended before its save and sound files are read.
        game.Terminate();
        var (code, _, errors) = game.WaitForExit();

        Assert.True(code == 0 && IsWon(), $"Exit code {code}. {errors}{game.Read(LocalServices.LogFile)}");
        Assert.NotEmpty(game.Read("GameFiles/PlayerProgress.sav"));
        // Silence is written as zeros, so one other byte proves that a sound was played.
        Assert.Contains(File.ReadAllBytes(Path.Combine(game.DataFolder, Sound)), sample => sample != 0);
    }

    /// <summary>
    /// Needs exactly one line that is not empty on the error stream, and that line must contain the
    /// given words. The text is checked before the code, so a failure shows what the program said.
    /// </summary>
    private static void AssertEndsWithOneLine(GameProcess game, int expectedCode, string named)
    {
        var (code, _, errors) = game.WaitForExit();
        Assert.Contains(named, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(expectedCode, code);
    }

    /// <summary>
    /// An absolute folder is used as given, while a relative one counts as not set and leads to the
    /// default below the home folder.
    /// </summary>
    [Theory]
    [InlineData("/var/cache/player", "/var/cache/player/Hubward")]
    [InlineData("cache", "~/.cache/Hubward")]
    [InlineData(null, "~/.cache/Hubward")]
    public void The_launch_cache_goes_where_the_system_keeps_caches(string? chosen, string expected)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux lets the user choose the folder.");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

        // The variable is handed in through a function, so the environment of the test process
        // stays unchanged.
        var folder = LaunchProfile.CacheFolder(name => name == "XDG_CACHE_HOME" ? chosen : null);

        Assert.Equal(expected.Replace("~", home, StringComparison.Ordinal), folder);
    }

    /// <summary>Wins the first level without a window, to learn where on the screen its moves are made.</summary>
    private static (List<Vector2> LeaveTitle, List<Vector2> ReadOn, List<Vector2> Turn, List<Vector2> Place) RehearseFirstLevel()
    {
        using var game = GameDriver.NewGame();
        // Collects where the touches are at the end of each frame while the gesture runs. Touches
        // that rest are left out, as they would only repeat a point. The handler is removed
        // afterwards, so each gesture has a list of its own.
        List<Vector2> Record(Action gesture)
        {
            List<Vector2> points = [];
            void Note() =>
                points.AddRange(
                    InputState.Touches.Where(touch => touch.Phase != TouchPhase.Still).Select(touch => touch.Position));
            game.FrameEnded += Note;
            gesture();
            game.FrameEnded -= Note;
            return points;
        }

        game.Wait(seconds: 3);
        var leaveTitle = Record(() => game.Tap(Screen.Size * new Vector2(0.5f, 0.8f)));
        game.WaitUntil(() => game.StoryHoldsTheScreen, "the first level's story");
        game.Wait(seconds: 1);
        // The grabber is there only while a story holds the screen, hence the waits before it. One
        // tap is recorded, and the mouse test repeats it for the story's further lines.
        var readOn = Record(() => game.Tap(GameDriver.CentreOf(GameDriver.DialogueGrabber()!)));
        game.ReadStories();
        game.WaitUntilPlayable();
        var turn = Record(() => game.TurnRing(0, -1));
        var place = Record(() => game.PlaceBall(0));
        // Proves that the recorded turn and placement do win the level before they are handed on.
        game.WaitForWin();
        return (leaveTitle, readOn, turn, place);
    }
}
