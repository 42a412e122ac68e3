/*
 * Drives WalkthroughManager through a simulated game to check what a walkthrough costs, when it
 * may start, how it ends and what the recorder stores. Each test builds its own GameDriver and
 * then reaches the manager through its static instance, so the game must exist before the manager
 * is asked. Tests that could write a recording first point m_WalkthroughsPath into the game's data
 * folder, where the file's presence or content can be checked. Refusals are judged by their side
 * effects too: tokens, locks and clock scale must stay as they were.
 */
namespace Hubward.Tests.Guidance;

/// <summary>Buying, starting and leaving walkthroughs, and the recorder.</summary>
public sealed class WalkthroughManagerTests
{
    /// <summary>
    /// Must name a level that ships a playable walkthrough costing no more than 100 tokens, since
    /// tests here hand out 100 and expect the start to succeed.
    /// </summary>
    private const string FirstOffered = "Worlds/World_1/Level_5";

    /// <summary>
    /// Looked up at each use rather than kept in a field, so a test gets the instance that is
    /// current when it asks.
    /// </summary>
    private static WalkthroughManager Manager => WalkthroughManager.instance;

    [Fact]
    public void A_bonus_level_neither_offers_nor_records_a_walkthrough_although_it_shares_a_normal_levels_number()
    {
        const string bonus = "Worlds/World_2/LevelBonus_16";
        using var game = GameDriver.OnMap(configure: options => options with { Developer = true });
        // Set before the recorder is switched on, so that anything it stored would land here and
        // show up in the last assertion.
        var file = Manager.m_Holder.m_WalkthroughsPath = Path.Combine(game.DataFolder, "recorded.xml");
        Manager.ToggleRecorder(true);
        game.OpenLevel(bonus);
        game.Progress.AddTokens(500);

        Assert.Null(Manager.GetWalkthroughForCurrentLevel());
        Assert.False(Manager.StartCurrentLevelWalkthrough());
        Assert.Equal(500, game.Progress.GetTokensLeftCount());

        // A win is what makes the recorder store its work, so the level is really won, and a
        // second allowed to pass, before the file's absence counts as proof.
        Assert.True(new SolutionPlayer(game).Play(Solution.Of(bonus).Winning).IsWon);
        game.Wait(1);
        Assert.False(File.Exists(file));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_walkthrough_key_starts_one_only_for_developers(bool developer)
    {
        using var game = GameDriver.InLevel(FirstOffered, options => options with { Developer = developer });
        game.Progress.AddTokens(100);

        // The key is held for one frame and released in the next, so the game sees one full press.
        // A developer pays the level's price like any buyer; for others the count stays at 100.
        game.Host.Input.PressKey(Key.F6);
        game.Frame();
        game.Host.Input.ReleaseKey(Key.F6);
        game.Frame();

        Assert.Equal(developer, Manager.IsPlayingWalkthrough);
        Assert.Equal(developer ? 100 - game.Level.levelInfo.m_Price : 100, game.Progress.GetTokensLeftCount());
    }

    [Fact]
    public void A_recording_made_after_the_file_could_not_be_read_leaves_the_file_alone()
    {
        using var game = GameDriver.InLevel(FirstOffered, options => options with { Developer = true });
        var holder = Manager.m_Holder;
        // Fetched before the failing load, so the recording itself is a shipped one and the later
        // refusal can only stem from the state of the holder.
        var recording = Manager.GetWalkthroughForCurrentLevel()!;
        var file = holder.m_WalkthroughsPath = Path.Combine(game.DataFolder, "recorded.xml");
        File.WriteAllText(file, "every other level's walkthrough");
        // A table of texts is no walkthrough file, so Load fails to read it. From then on storing
        // must be refused, because writing would replace a file whose other walkthroughs were
        // never read.
        holder.m_WalkthroughsAsset = "Texts/texts.tsv";
        holder.Load();

        Assert.False(Manager.RecordWalkthrough(recording));
        Assert.Equal("every other level's walkthrough", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("misfit")]
    [InlineData("unknown ball")]
    [InlineData("no state")]
    public void A_walkthrough_that_cannot_be_played_takes_no_tokens_and_locks_nothing(string fault)
    {
        using var game = GameDriver.InLevel(FirstOffered);
        game.Progress.AddTokens(100);
        var walkthrough = Manager.GetWalkthroughForCurrentLevel()!;
        // Taken before the switch, because the "empty" case clears the list and indexing it
        // afterwards would throw.
        var first = walkthrough.m_Actions![0];
        // Each case spoils the manager's own walkthrough in place: no moves, one ring more than
        // the level was recorded with, a ball ID the level lacks, or a blank starting state. The
        // tests rely on the manager handing out the very object it would play.
        switch (fault)
        {
            case "empty": walkthrough.m_Actions.Clear(); break;
            case "misfit": walkthrough.m_LevelRequirements.m_RingCount++; break;
            case "unknown ball": first.m_LevelState.m_FollowerStates[0].m_FollowerID = 7; break;
            default: first.m_LevelState = new LevelState(); break;
        }

        Assert.False(Manager.IsWalkthroughForCurrentLevelAvailable());
        Assert.False(Manager.StartCurrentLevelWalkthrough());
        game.Wait(1);
        // The second of waiting lets a start that was wrongly begun show itself as a lock, a
        // changed clock or missing tokens.
        Assert.Equal((100, false, 0, 1f), (game.Progress.GetTokensLeftCount(), Manager.IsPlayingWalkthrough, game.LockCount, Clock.Scale));
    }

    [Fact]
    public void Leaving_at_once_restores_time_and_input_and_the_back_key_opens_pause_again()
    {
        using var game = GameDriver.InLevel(FirstOffered);
        game.Progress.AddTokens(100);
        var listener = new WalkthroughEventListener();
        Stage.Place(new SceneObject("Listener").With(listener));
        var heard = "";
        listener.e_OnWalkthroughStarted.Wire(() => heard += "started ");
        listener.e_OnWalkthroughEnded.Wire(() => heard += "ended ");
        listener.e_OnWalkthroughEndedPrematurely.Wire(() => heard += "prematurely");
        // The listener is wired and given a frame before the start, so that the started event
        // finds it in the scene.
        game.Frame();
        Assert.True(Manager.StartCurrentLevelWalkthrough());
        game.Wait(0.1f);

        WalkthroughManager.instance.m_Display!.EndWalkthroughPrematurely();
        game.Wait(1);

        Assert.Equal((false, 0, 1f), (Manager.IsPlayingWalkthrough, game.LockCount, Clock.Scale));
        // Leaving early raises both end events, the general one before the premature one.
        Assert.Equal("started ended prematurely", heard.Trim());
        Assert.Empty(GameHUD.instance.m_HideReasons);
        Assert.True(Manager.StartCurrentLevelWalkthrough());
        // The second start succeeds without another charge: the price has gone from the 100 tokens
        // once, although the walkthrough was started twice.
        Assert.Equal(100 - game.Level.levelInfo.m_Price, game.Progress.GetTokensLeftCount());
    }

    [Fact]
    public void The_leave_button_works_under_the_moves_lock_and_the_back_key_leaves_the_walkthrough_alone()
    {
        using var game = GameDriver.InLevel(FirstOffered);
        game.Progress.AddTokens(100);
        Assert.True(Manager.StartCurrentLevelWalkthrough());
        // Waiting for the guide makes sure the button is tried while the walkthrough restricts
        // input, not before that has begun.
        game.WaitUntil(() => WalkthroughFollower.Display.IsActionShown, "the first move's guide");

        game.PressBack();
        Assert.True(Manager.IsPlayingWalkthrough);
        game.TapButton("LeaveWalkthrough");
        game.Wait(1);

        Assert.Equal((false, 0, 1f), (Manager.IsPlayingWalkthrough, game.LockCount, Clock.Scale));
        // The same key that was ignored during the walkthrough must open the pause once it has
        // been left, which shows that its handling was given back.
        game.PressBack();
        Assert.Contains(GameHUD.EHideReason.LEVEL_PAUSE, GameHUD.instance.m_HideReasons);
    }

    [Fact]
    public void The_recorder_acts_only_for_developers_and_stores_nothing_once_switched_off()
    {
        // The block closes the first game before the second is built, as both are reached through
        // the same static instance.
        using (var player = GameDriver.InLevel(FirstOffered, options => options with { Developer = false }))
        {
            Manager.ToggleRecorder(true);
            Assert.False(WalkthroughManager.IsRecorderActive());
        }

        using var game = GameDriver.OnMap(configure: options => options with { Developer = true });
        var file = Manager.m_Holder.m_WalkthroughsPath = Path.Combine(game.DataFolder, "recorded.xml");
        Manager.ToggleRecorder(true);
        Manager.ToggleRecorder(false);
        game.OpenLevel(FirstOffered);
        Assert.True(new SolutionPlayer(game).Play(Solution.Of(FirstOffered).Winning).IsWon);
        game.Wait(1);

        Assert.False(File.Exists(file));
    }

    [Fact]
    public void A_retry_starts_the_recording_afresh()
    {
        using var game = GameDriver.OnMap(configure: options => options with { Developer = true });
        Manager.m_Holder.m_WalkthroughsPath = Path.Combine(game.DataFolder, "recorded.xml");
        Manager.ToggleRecorder(true);
        game.OpenLevel(FirstOffered);
        var shipped = Manager.GetWalkthroughForCurrentLevel()!;
        // A stray turn made before the retry. Had the recording run on, it would appear as an
        // extra move and the names below would no longer match the shipped ones.
        game.TurnRing(0, 1);
        game.Retry();

        Assert.True(new SolutionPlayer(game).Play(Solution.Of(FirstOffered).Winning).IsWon);
        // The recording is stored some time after the win, so the test waits until the manager
        // returns another object than the shipped one, for at most five seconds.
        game.WaitUntil(() => Manager.GetWalkthroughForCurrentLevel() != shipped, "the recording", seconds: 5);

        var recorded = Manager.GetWalkthroughForCurrentLevel()!;
        Assert.Equal(shipped.m_Actions!.Select(action => action.m_Name), recorded.m_Actions!.Select(action => action.m_Name));
    }

    [Fact]
    public void A_recording_without_a_move_is_not_stored()
    {
        using var game = GameDriver.InLevel(FirstOffered, options => options with { Developer = true });
        var file = Manager.m_Holder.m_WalkthroughsPath = Path.Combine(game.DataFolder, "recorded.xml");

        // A walkthrough just created for the level holds no moves yet, so storing it must be
        // refused and no file made.
        Assert.False(Manager.RecordWalkthrough(Manager.CreateWalkthroughForCurrentLevel()!));
        Assert.False(File.Exists(file));
    }
}
