/*
 * Tests which story the manager starts, when it does so, and what it remembers and restores
 * afterwards. Most tests swap the loaded stories for small fixtures with Tell, start one by name,
 * by force, by a level event or by an invoker, and then read the current story, the clock's scale
 * and the progress triggers. How a story ends matters: a silent end frees the manager for the next
 * step, while ReadToTheEnd ends it as a player's reading would. The first test instead loads real
 * files from a temporary content folder.
 */
using static Hubward.Tests.Guidance.StoryFixtures;

namespace Hubward.Tests.Guidance;

public class StoryTutorialManagerTests
{
    [Fact]
    public void The_story_files_load_in_order_and_a_file_that_does_not_read_is_named_while_the_others_load()
    {
        // The story named Twice stands in two files, and the first has a wrong hash of 7. The
        // hints file holds one good story and one whose setup is not a valid name.
        var content = ContentWithStories(
            ("Campaign.xml", File(Story("Twice", inner: "<m_Hash>7</m_Hash>"), Story("Opening"))),
            ("Hints.xml", File(Story("Hint"), "<CStoryTutorial m_Name=\"Broken\" m_Setup=\"1\" />")),
            ("BonusLevels.xml", File(Story("Twice", "m_Repeatable=\"true\""), Story("Taunt"))));
        using var game = GameDriver.OnMap(configure: options => options with { ContentFolder = content });

        Assert.Contains("Stories/Hints.xml (4, 33): \"1\" is not one of FULL, SMALL", game.Output);
        Assert.Equal(["Twice", "Opening", "Twice", "Taunt"], Manager.m_Story.m_Tutorials.Select(story => story.m_Name));
        // The hash is worked out from the name on loading, so the 7 in the file is overwritten.
        Assert.All(Manager.m_Story.m_Tutorials, story => Assert.Equal(NameHash.Of(story.m_Name), story.m_Hash));
        // Both copies stay in the list, but lookup returns the first. The later copy is
        // repeatable, so true here would mean that it had won.
        Assert.False(Manager.FindTutorial("Twice")!.m_Repeatable);
        // A file that fails to read is dropped whole, with the good story that came before the
        // broken one.
        Assert.Null(Manager.FindTutorial("Hint"));
    }

    [Fact]
    public void Named_starts_are_gated_remembered_stories_are_refused_when_safe_and_a_follow_up_comes_half_a_second_later()
    {
        using var game = GameDriver.OnMap();
        game.Tell(Story("Told", inner: "<m_NextTutorial>After</m_NextTutorial>"), Story("After", "m_StopTime=\"false\""),
            Story("Again", "m_Repeatable=\"true\""));
        var ends = 0;
        Manager.e_StoryTutorialEnded.Add(() => ends++);

        Assert.False(Manager.StartTutorial("Nobody"));
        Assert.True(Manager.StartTutorial("Told", tutorial_state: EStoryMetaState.BASIC));
        // Stories stop time unless they say otherwise, so the clock's scale is 0 while this one
        // runs.
        Assert.Equal((EStoryMetaState.BASIC, 0f), (Manager.m_CurrentTutorial!.m_MetaState, Clock.Scale));
        // A plain start is refused while another story is running, even for a repeatable one.
        Assert.False(Manager.StartTutorial("Again"));

        game.ReadToTheEnd();
        Assert.Equal((null, 1f, 1), (Current, Clock.Scale, ends));
        Assert.True(game.Progress.HasTrigger("Told"));
        // After 0.4 s nothing has started, and after 0.6 s the follow-up has, which brackets the
        // half second.
        game.Wait(seconds: 0.4f);
        Assert.Null(Current);
        game.Wait(seconds: 0.2f);
        Assert.Equal("After", Current);

        Manager.PrematurelyEndCurrentTutorial(silent: true);
        // A story started by name is remembered when it is read to its end, not when it is cut off
        // silently.
        Assert.False(game.Progress.HasTrigger("After"));
        // A safe start refuses a story that is remembered, while After was cut off and is still
        // allowed.
        Assert.False(Manager.StartTutorial("Told", safe: true));
        Assert.True(Manager.StartTutorial("After", safe: true));
        Assert.False(Manager.ForceStartTutorial("Nobody"));
        // The forced start of an unknown name returns false, yet it has already ended the running
        // story.
        Assert.Null(Current);
        Assert.True(Manager.StartTutorial("Again"));
        game.ReadToTheEnd();
        // Being read to the end does not block a repeatable story, even with a safe start.
        Assert.True(Manager.StartTutorial("Again", safe: true));
    }

    [Fact]
    public void A_story_starts_by_itself_at_its_moment_in_any_world_or_level_it_names_and_once_ever_unless_repeatable()
    {
        using var game = GameDriver.OnMap();
        // A world or level that is left out matches any: Third names a level and no world, Every
        // end a world and no level.
        game.Tell(
            Story("Third", inner: """<m_AutoInvoke m_Type="LEVEL_BEGIN" m_Level="3" />"""),
            Story("Every end", "m_Repeatable=\"true\"", """<m_AutoInvoke m_Type="LEVEL_END" m_World="2" />"""),
            Story("Never", inner: """<m_AutoInvoke m_Type="NONE" />"""));
        // Returns what started, if anything, and ends it silently, so that each call meets a free
        // manager.
        string? StartedAt(string level, EStoryAutoInvokeType type)
        {
            Manager.TryFindAutoInvoke(Manager.CreateLevelAutoInvoke(level, type));
            var started = Current;
            Manager.PrematurelyEndCurrentTutorial(silent: true);
            return started;
        }

        Assert.Null(StartedAt("Worlds/World_2/Level_4", EStoryAutoInvokeType.LEVEL_BEGIN));
        Assert.Null(StartedAt("Worlds/World_2/Level_3", EStoryAutoInvokeType.LEVEL_TIMER_START));
        // A bonus level counts by its number like an ordinary one, so LevelBonus_3 matches level
        // 3.
        Assert.Equal("Third", StartedAt("Worlds/World_1/LevelBonus_3", EStoryAutoInvokeType.LEVEL_BEGIN));
        // A story that starts by itself is remembered from its start: the silent end in StartedAt
        // does not prevent it, unlike a start by name. That is why level 3 of world 3 gets nothing
        // next.
        Assert.True(game.Progress.HasTrigger("Third"));
        Assert.Null(StartedAt("Worlds/World_3/Level_3", EStoryAutoInvokeType.LEVEL_BEGIN));
        Assert.Equal("Every end", StartedAt("Worlds/World_2/Level_9", EStoryAutoInvokeType.LEVEL_END));
        Assert.Equal("Every end", StartedAt("Worlds/World_2/LevelBonus_16", EStoryAutoInvokeType.LEVEL_END));
        Assert.Null(StartedAt("Worlds/World_1/Level_9", EStoryAutoInvokeType.LEVEL_END));
        // NONE matches nothing, not even the story whose own type is NONE.
        Assert.Null(StartedAt("Worlds/World_1/Level_1", EStoryAutoInvokeType.NONE));
    }

    [Fact]
    public void The_return_to_the_map_tells_the_story_of_the_last_level_won_after_half_a_second_of_game_time()
    {
        using var game = GameDriver.OnMap();
        game.Tell(Story("Back", inner: """<m_AutoInvoke m_Type="RETURN_TO_MENU" m_World="1" m_Level="2" />"""));
        // The last level won and the current level differ, so the story for level 2 starts only if
        // the win is what gets looked up.
        game.Progress.LastSucceededLevel = "Worlds/World_1/Level_2";
        game.Progress.CurrentLevel = "Worlds/World_1/Level_3";

        MenuManager.Instance.m_OnReturnToMenuBlackScreen.Raise();
        game.Wait(seconds: 0.4f);
        Assert.Null(Current);
        game.Wait(seconds: 0.2f);
        Assert.Equal("Back", Current);
    }

    [Fact]
    public void A_story_that_replaces_a_running_one_leaves_none_of_its_stopped_time_and_gets_none_of_its_end()
    {
        using var game = GameDriver.OnMap();
        game.Tell(
            Story("Running", inner: "<m_NextTutorial>Forced</m_NextTutorial>"),
            Story("Moment", "m_StopTime=\"false\" m_Repeatable=\"true\"", """<m_AutoInvoke m_Type="LEVEL_BEGIN" />"""),
            Story("Forced"));
        var ends = 0;
        Manager.e_StoryTutorialEnded.Add(() => ends++);
        var screen = Manager.m_MenuDisplay!;

        Manager.StartTutorial("Running");
        // An automatic start may replace a running story, where a start by name is refused. The
        // replaced story raises no ended event, and the clock runs again because Moment does not
        // stop time.
        Manager.TryFindAutoInvoke(Manager.CreateLevelAutoInvoke(GameDriver.FirstLevel, EStoryAutoInvokeType.LEVEL_BEGIN));
        Assert.Equal(("Moment", 1f, 0), (Current, Clock.Scale, ends));
        screen.EndActiveTutorial(silent: false);
        game.Wait(seconds: 1);
        // One second is longer than the half-second delay of a follow-up, so an empty current
        // story shows that Running's follow-up was dropped with it.
        Assert.Equal((null, 1f, 1), (Current, Clock.Scale, ends));
        Assert.False(game.Progress.HasTrigger("Running"));

        Manager.StartTutorial("Running");
        Assert.True(Manager.ForceStartTutorial("Forced"));
        game.ReadToTheEnd();
        // Both stories stop time here. If the second took the first one's 0 for the scale to
        // restore, the clock would stay stopped after it ended.
        Assert.Equal((null, 1f), (Current, Clock.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quiet_story_that_replaces_a_full_one_inherits_none_of_its_lock_its_hidden_screens_or_its_stopped_time(bool forced)
    {
        using var game = GameDriver.InLevel("Worlds/World_1/Level_5");
        // Turns off all that a full story imposes, so whatever is still in force at the end must
        // come from the story replaced.
        const string quiet = "m_StopTime=\"false\" m_LockScreen=\"false\" m_ClickGrabbing=\"false\" m_BlurScreen=\"false\" m_Setup=\"SMALL\"";
        game.Tell(Story("Full"), Story("Quiet", quiet, """<m_AutoInvoke m_Type="LEVEL_TIMER_START" />"""));
        Manager.StartTutorial("Full");
        // Lets the full story take its hold on the level before it is replaced.
        game.Wait(seconds: 0.3f);

        if (forced)
            Manager.ForceStartTutorial("Quiet");
        else
            Manager.TryFindAutoInvoke(Manager.CreateLevelAutoInvoke(GameDriver.FirstLevel, EStoryAutoInvokeType.LEVEL_TIMER_START));
        game.Wait(seconds: 1);

        Assert.Equal(("Quiet", 1f, 0), (Current, Clock.Scale, game.LockCount));
        Assert.DoesNotContain(GameHUD.EHideReason.STORY, GameHUD.instance.m_HideReasons);
        // The box belongs to the new story, so the closing of the old one must not switch it off.
        Assert.True(Manager.m_GameDisplay!.Object.Active);
    }

    [Theory]
    [InlineData(false, null, null)]
    [InlineData(true, "1-13_firstWorldEnd", "story_GameEnd")]
    public void The_story_keys_work_only_for_developers(bool developer, string? afterF12, string? afterF11)
    {
        using var game = GameDriver.OnMap(configure: options => options with { Developer = developer });
        game.Tell(Story("1-13_firstWorldEnd"), Story("story_GameEnd"));
        // Presses the key for one frame, notes the story that started and ends it silently, so
        // that the second key is not refused because of the first.
        string? Pressed(Key key)
        {
            game.Host.Input.PressKey(key);
            game.Frame();
            game.Host.Input.ReleaseKey(key);
            var started = Current;
            Manager.PrematurelyEndCurrentTutorial(silent: true);
            return started;
        }

        // F12 is pressed first, as the parts of a tuple are evaluated from left to right.
        Assert.Equal((afterF12, afterF11), (Pressed(Key.F12), Pressed(Key.F11)));
    }

    [Fact]
    public void An_invoker_with_an_identifier_works_once_ever_even_when_its_story_could_not_start()
    {
        using var game = GameDriver.OnMap();
        game.Tell(Story("Invoked"), Story("Busy"));
        var invoker = new StoryInvoker { m_TutorialName = "Invoked", m_UniqueIdentifier = "invoker_Test" };
        var plain = new StoryInvoker { m_TutorialName = "Invoked" };

        Manager.StartTutorial("Busy");
        // Busy is running, so this start is refused, but the attempt still uses up the identifier.
        invoker.InvokeStory();
        Manager.PrematurelyEndCurrentTutorial(silent: true);
        // The manager is free now, so it is the spent identifier that keeps the story from
        // starting.
        invoker.InvokeStory();
        Assert.Null(Current);
        Assert.True(game.Progress.HasTrigger("invoker_Test"));
        // An invoker without an identifier has nothing to spend, and the story itself was never
        // told, so it starts.
        plain.InvokeStory();
        Assert.Equal("Invoked", Current);
    }

    [Fact]
    public void The_first_opening_of_the_screen_modes_tells_their_story_and_later_ones_do_not()
    {
        using var game = GameDriver.OnMap();
        game.Tell(Story(ScreenModesSelectorDisplay.STORY_NAME, "m_StopTime=\"false\""));
        // Inactive selectors are included in the search and then passed over, which leaves the
        // first whose object is active in the scene.
        var selector = Stage.FindAll<ScreenModesSelectorDisplay>(includeInactive: true).Find(each => each.Object.ActiveInScene)!;
        Assert.True(selector.IsFirstTimeScreenEnter());

        selector.Show(false);
        Assert.Equal(ScreenModesSelectorDisplay.STORY_NAME, Current);
        Manager.PrematurelyEndCurrentTutorial(silent: false);
        selector.StartHide();
        // Gives the selector time to finish hiding, so the next Show is a fresh opening.
        game.Wait(seconds: 1);
        selector.Show(false);
        Assert.Null(Current);
    }

    /// <summary>
    /// Makes a content folder in which everything but the stories links to the real content, so
    /// nothing is copied and the real story files stay untouched. The caller's files go into a real
    /// Stories folder of its own.
    /// </summary>
    private static string ContentWithStories(params (string Name, string Text)[] files)
    {
        var content = Directory.CreateTempSubdirectory("hubward-content-").FullName;
        foreach (var entry in Directory.EnumerateFileSystemEntries(GameDriver.ContentFolder).Where(entry => Path.GetFileName(entry) != "Stories"))
        {
            var link = Path.Combine(content, Path.GetFileName(entry));
            // Folders and files need different calls to link them. File is written with its
            // namespace because File alone is also the fixture method that builds story text.
            if (Directory.Exists(entry))
                Directory.CreateSymbolicLink(link, entry);
            else
                System.IO.File.CreateSymbolicLink(link, entry);
        }

        var stories = Directory.CreateDirectory(Path.Combine(content, "Stories")).FullName;
        foreach (var (name, text) in files)
            System.IO.File.WriteAllText(Path.Combine(stories, name), text);
        return content;
    }
}
