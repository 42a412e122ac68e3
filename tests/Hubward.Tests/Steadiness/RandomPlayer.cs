using Hubward.Tests.Foundation;

namespace Hubward.Tests.Steadiness;

/// <summary>
/// Plays the whole game by seeded chance, in rounds: a spell of careless moves, then the way back to the map, then a level.
/// Any exception, any number that is not finite and any dead end fails the round, with the last moves in the message. On a
/// tour it begins a new game, makes for levels that it has not entered yet, and wins each new normal level by its solution,
/// after careless moves and with pauses of its own, since nothing else opens the next one.
/// </summary>
internal sealed partial class RandomPlayer : IDisposable
{
    private const int MovesPerSpell = 45;
    private const int MovesReported = 25;

    // As shipped there are no links, and without them no way to the rating screen.
    private static readonly Lazy<string> LinkedContent = new(CopyContentWithLinks);

    private readonly int seed;
    private readonly bool isTour;
    private readonly Random random;
    private readonly GameDriver game;
    private readonly List<string> moves = [];
    private LevelActionsInfo? lastWin;
    private LevelScript? lastLevel;
    private CStoryTutorial? lastStory;

    public RandomPlayer(int seed, bool tour = false)
    {
        this.seed = seed;
        isTour = tour;
        random = new Random(seed);
        // Careless play is a player's, and a player's game has no debug menu to open.
        HostOptions Configure(HostOptions options) => options with
        {
            Developer = false,
            Seed = seed,
            Calendar = new Calendar(this),
            ContentFolder = seed % 3 == 0 ? options.ContentFolder : LinkedContent.Value,
            Services = new RecordingServices { IsOnline = seed % 5 != 0 }.AsSet(),
        };
        game = tour || seed % 4 == 0 ? GameDriver.NewGame(Configure) : GameDriver.OnMap(Advance, Configure);
        game.FrameEnded += Observe;

        // Launching on a save that has not seen this version brings up the patch notes.
        if (!tour && seed % 4 == 1)
        {
            game.Progress.m_Progress.m_Triggers.Clear();
            game.Progress.ForceSaveProgress();
            game.Restart();
        }
    }

    /// <summary>How often each thing has happened, such as "win", "screen GameShopDisplay" or "tap Retry".</summary>
    public SortedDictionary<string, int> Tally { get; } = new(StringComparer.Ordinal);

    /// <summary>A digest of every object's pose after every move so far.</summary>
    public int Fingerprint { get; private set; }

    public double Seconds { get; private set; }

    /// <summary>The keys of the levels that the player has entered.</summary>
    public HashSet<string> Entered { get; } = [];

    /// <summary>The keys of every level of the campaign.</summary>
    public List<string> AllLevels => [.. game.Progress.Worlds.SelectMany(world => world.m_Levels).Select(level => level.m_Path)];

    private static MenuWorldManager Map => Stage.Find<MenuWorldManager>(includeInactive: true)!;

    private static bool IsInLevel => LevelGameHolder.IsInGame();

    public void Play(double seconds) => Play(() => Seconds < seconds);

    /// <summary>Plays rounds until every level has been entered, and fails if some are still out of reach after many.</summary>
    public void Tour()
    {
        var rounds = 0;
        Play(() =>
        {
            var left = AllLevels.Except(Entered).ToList();
            Assert.True(left.Count == 0 || rounds++ < 2 * AllLevels.Count, $"Still not entered: {string.Join(", ", left)}.");
            return left.Count > 0;
        });
    }

    private void Play(Func<bool> goesOn)
    {
        try
        {
            while (goesOn())
                PlayRound();
            AssertNoStoryLeftovers();
            Assert.DoesNotMatch("(?m)^(error|warning)|cannot", game.Output);
        }
        catch (Exception failure)
        {
            var story = string.Join(Environment.NewLine, moves.TakeLast(MovesReported));
            throw new InvalidOperationException($"Seed {seed}: {failure.Message}\n{Situation()}\n{story}", failure);
        }
    }

    public void Dispose() => game.Dispose();

    private static string CopyContentWithLinks()
    {
        var (source, copy) = (GameDriver.ContentFolder, Path.Combine(AppContext.BaseDirectory, "linked-content"));
        // A copy left by an earlier build may hold levels that have since moved.
        if (Directory.Exists(copy))
            Directory.Delete(copy, recursive: true);
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy, Path.GetRelativePath(source, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName, overwrite: true);
        }

        File.WriteAllText(Path.Combine(copy, "Settings", "links.json"), """
            { "storePage": "https://store.example", "socialPage": "https://social.example", "supportAddress": "help@example.org" }
            """);
        return copy;
    }

    private static List<IMenuScreen> OpenScreens() =>
    [
        .. GameScreenDisplay.s_CurrentScreens.Select(entry => entry.game_screen).OfType<IMenuScreen>(),
        .. new IMenuScreen?[] { Map.m_Credits, Map.m_RateStarsManager, Map.m_PatchNotes }.OfType<IMenuScreen>()
            .Where(screen => screen.Object.ActiveInScene),
    ];

    private void PlayRound()
    {
        PlayCarelessly();
        if (Chance(0.5))
            ResumeLevel();
        ReturnToMap();
        StartLevel();
        if (isTour || Chance(0.7))
            PlayCarelessly();
        if (Chance(0.5))
            ResumeLevel();

        // Whatever was done to a level, a retry must make it as good as new.
        if (IsInLevel && (Chance(0.5) || isTour && !IsWonBefore(game.Progress.CurrentLevel)))
            RetryAndWin();
    }

    // A bonus level opens nothing, so a tour need not win it to go on.
    private bool IsWonBefore(string key) =>
        SerializationHelper.IsBonusLevel(key) || SerializationHelper.GetLevel(key) is { m_IsCompleted: true };

    /// <summary>Wins a part of the campaign beforehand, so that a short run meets late levels and has tokens to spend.</summary>
    private void Advance(PlayerProgress progress)
    {
        var levels = progress.Worlds.SelectMany(world => world.m_Levels).Where(level => !level.m_IsBonusLevel).ToList();
        foreach (var level in levels.Take(seed % 2 == 1 ? levels.Count : random.Next(levels.Count)))
        {
            progress.CurrentLevel = level.m_Path;
            progress.OnLevelEndBehavior(stars_count: 3);
            progress.SetPlayedAnimFlagForCurrentLevel();
        }

        foreach (var level in progress.Worlds.SelectMany(world => world.m_Levels).Where(level => level.m_IsUnlocked))
            level.m_IsCompleted |= level.m_IsBonusLevel && Chance(0.5);

        progress.m_Progress.m_Tokens = random.Next(2000);
        progress.m_Progress.m_UnreadMessages.Add(new(EGameMessageType.ENABLE_SCREEN_MODE, 1, "loc_AllLevelsInWorldCompleted"));
        progress.ForceSaveProgress();
    }

    private void Observe()
    {
        Seconds += Clock.RealDelta;
        if (game.Story != lastStory && (lastStory = game.Story) is { } story)
            Count($"story {story.m_Name}");
        if (!IsInLevel)
            return;

        var level = game.Level;
        if (level != lastLevel)
        {
            lastLevel = level;
            level.e_OnFollowerPlacedInfoSend.Add(_ => Count("ball placed"));
            level.e_OnRingRotationInfoSend.Add(_ => Count("ring turned"));
            Count($"level {game.Progress.CurrentLevel}");
            Entered.Add(game.Progress.CurrentLevel);
            Count(level.m_IsRectangular ? "square level" : "round level");
            Count(level.IsBonusLevel ? "bonus level" : "normal level");
        }

        if (level.IsWon && level.m_LevelActionsInfo != lastWin)
        {
            lastWin = level.m_LevelActionsInfo;
            Count("win");
        }

        foreach (var ball in level.m_LevelFollowers)
            Inspect(ball.Transform);
    }

    private void InspectScene()
    {
        foreach (var thing in Stage.Objects())
            Inspect(thing.Transform);
        foreach (var screen in OpenScreens())
            Count($"screen {screen.GetType().Name}");

        Assert.True(float.IsFinite(GameDriver.OnScreen(Vector3.One).Length()), "The camera's view is not finite.");
        Assert.All(Stage.FindAll<UIRect>(), rect => Assert.True(float.IsFinite(rect.ScreenRect.Centre.Length()), rect.Name));
    }

    private void Inspect(Transform transform)
    {
        var (position, rotation, scale) = (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        if (!float.IsFinite(position.Length() + rotation.Length() + scale.Length()))
            Assert.Fail($"\"{transform.Parent?.Name}/{transform.Name}\" has the pose {position} {rotation} {scale}.");
        Fingerprint = HashCode.Combine(Fingerprint, position, rotation, scale);
    }

    private void Count(string what) => Tally[what] = Tally.GetValueOrDefault(what) + 1;

    private void Note(string move) => moves.Add($"{Seconds:F2} s, {(IsInLevel ? game.Progress.CurrentLevel : "map")}: {move}");

    private string Situation() =>
        $"Time scale {Clock.Scale}; locks [{string.Join(", ", LockManager.instance.Locks.Select(held => held.Owner?.Name))}]; "
        + $"screens [{string.Join(", ", OpenScreens().Select(screen => screen.Name))}]; "
        + $"buttons [{string.Join(", ", game.ReachableButtons())}].";

    private bool Chance(double share) => random.NextDouble() < share;

    private float Between(float least, float most) => least + random.NextSingle() * (most - least);

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Time of day that passes with the play, and fast enough for the shop's countdowns to run out.</summary>
    private sealed class Calendar(RandomPlayer player) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new DateTimeOffset(2030, 1, 1, 0, 0, 0, default).AddMinutes(player.Seconds);
    }
}
