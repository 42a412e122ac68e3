using System.Text.RegularExpressions;
using Hubward.Content;

namespace Hubward.Tests.Support;

/// <summary>
/// Plays the real main scene without a window, as a player does: by touches that take a person's time, on a data folder of its
/// own. Any exception that escapes a callback fails the frame in which it happened. It starts as a developer's game, so that the
/// log stays on and what the game said shows beside a failure.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60;
    public const string FirstLevel = "Worlds/World_1/Level_1";

    /// <summary>The shipped level whose place in the campaign a fixture takes.</summary>
    public const string FixtureLevel = "Worlds/World_1/Level_2";

    private readonly HostOptions options;
    private readonly TestLog output = new();
    private readonly List<Exception> exceptions = [];

    private GameDriver(Func<HostOptions, HostOptions>? configure)
    {
        options = new HostOptions
        {
            DataFolder = Directory.CreateTempSubdirectory("hubward-").FullName,
            ContentFolder = ContentFolder,
            ErrorOutput = output,
            Developer = true,
            RunBeside = static work => work(),
        };
        options = configure?.Invoke(options) ?? options;
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? FrameStarting;

    /// <summary>Raised after every frame, also during gestures and waits.</summary>
    public event Action? FrameEnded;

    /// <summary>The repository's content, so that an edited level is played without a build.</summary>
    public static string ContentFolder { get; } = Repository.PathOf("content");

    public Host Host { get; private set; } = null!;

    public string DataFolder => options.DataFolder;

    /// <summary>What the game has written to its error output.</summary>
    public string Output => output.ToString();

    /// <summary>What the game has written to its error output but for the log's lines of information.</summary>
    public string Reports => Regex.Replace(Output, "(?m)^info: .*\n?", "");

    public PlayerProgress Progress => PlayerProgress.Instance;

    public LevelGameHolder Holder => LevelGameHolder.instance;

    /// <summary>Launches for the very first time, which opens on the first level's title card.</summary>
    public static GameDriver NewGame(Func<HostOptions, HostOptions>? configure = null) => Begin(configure, game => game.Launch());

    /// <summary>Launches onto the world map, as a player who has been here before but has won nothing.</summary>
    /// <param name="prepare">Changes the progress before the map reads it.</param>
    public static GameDriver OnMap(Action<PlayerProgress>? prepare = null, Func<HostOptions, HostOptions>? configure = null) =>
        Begin(configure, game => game.LaunchOntoMap(prepare));

    /// <summary>Launches into a level and waits until it can be played.</summary>
    /// <param name="level">The text of a level file, or the key of a shipped level.</param>
    public static GameDriver InLevel(string level, Func<HostOptions, HostOptions>? configure = null) => Begin(configure, game =>
    {
        game.LaunchOntoMap(null);
        game.OpenLevel(level);
    });

    /// <summary>Launches the level editor, in which a test play brings up the test scene.</summary>
    public static GameDriver InEditor(Func<HostOptions, HostOptions>? configure = null) => InScene(EditorScene.Name, configure);

    /// <summary>Launches straight into one of the developers' scenes.</summary>
    public static GameDriver InScene(string scene, Func<HostOptions, HostOptions>? configure = null) =>
        Begin(configure, game => game.Launch(scene: scene));

    /// <summary>Quits, and launches again on the same data.</summary>
    /// <param name="whileClosed">Runs between the two, for instance to damage a file.</param>
    public void Restart(Action? whileClosed = null)
    {
        Host.Dispose();
        ThrowIfFailed();
        whileClosed?.Invoke();
        Launch();
    }

    /// <summary>Loads a level as a tap on its node would, and waits until it can be played.</summary>
    /// <inheritdoc cref="InLevel" path="/param[@name='level']"/>
    public void OpenLevel(string level)
    {
        if (level.TrimStart().StartsWith('{'))
        {
            var template = LevelLoader.FromText(level);
            Assets.Register(FixtureLevel, () => template);
            level = FixtureLevel;
        }

        var before = LevelScript.instance;
        Progress.LoadLevel(level);
        WaitUntil(() => LevelScript.instance != before, $"{level} to load", seconds: 2);
        WaitUntilPlayable();
    }

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            FrameStarting?.Invoke();
            Host.RunFrame(FrameSeconds);
            ThrowIfFailed();
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Wait(float seconds) => Frame(FramesIn(seconds));

    /// <summary>Waits for a condition, and fails with <paramref name="what"/> if it does not come in time.</summary>
    public void WaitUntil(Func<bool> condition, string what, float seconds = 30)
    {
        if (!TryWaitUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s for {what}.{Environment.NewLine}{Output}".TrimEnd());
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Frame();
        }

        return true;
    }

    public void Dispose()
    {
        Host?.Dispose();
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        ThrowIfFailed();
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameSeconds);

    private static GameDriver Begin(Func<HostOptions, HostOptions>? configure, Action<GameDriver> launch)
    {
        var game = new GameDriver(configure);
        try
        {
            launch(game);
            return game;
        }
        catch
        {
            // Only one host may exist, so a failed launch would fail every later test as well.
            game.Dispose();
            throw;
        }
    }

    private void Launch(Action? beforeFirstFrame = null, string scene = HubwardGame.MainSceneName)
    {
        Log.ExceptionCaught += exceptions.Add;
        Host = HubwardGame.Start(options, scene);
        beforeFirstFrame?.Invoke();
        Frame(2);
    }

    private void LaunchOntoMap(Action<PlayerProgress>? prepare)
    {
        Launch(() =>
        {
            Progress.m_Progress.m_IsFirstRunOfGame = false;
            Progress.TryTrigger(PatchData.GetCurrentVersionPatchTrigger());
            prepare?.Invoke(Progress);
        });

        // The opening wipe.
        Wait(seconds: 1.2f);
    }

    private void ThrowIfFailed()
    {
        if (exceptions.Count == 0)
            return;

        var first = exceptions[0];
        exceptions.Clear();
        throw new InvalidOperationException($"The game threw: {first.Message}", first);
    }
}
