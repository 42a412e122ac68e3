/*
 * Checks that the portrait textures of a story are painted while its level is being made, before
 * the story starts, and released when no longer needed. The tests look up a story's textures
 * first, then make a level and read HasPixels on those same textures. Made returns as soon as the
 * new level script appears, which leaves the moment between the making of the level and its story
 * open to inspection.
 */
using Hubward.Tests.UI;

namespace Hubward.Tests.Guidance;

public class PortraitsAheadTests
{
    private static StoryTutorialManager Manager => StoryTutorialManager.instance;

    // Each level's first story shows a face that takes a tenth of a second or more to paint: at the first level's end of its
    // opening, after a hint's opening, as a world's first level begins, and on entering a bonus level.
    [Theory]
    [InlineData("Worlds/World_1/Level_1", "1-01_basicRules")]
    [InlineData("Worlds/World_1/Level_4", "1-04_turnRight")]
    [InlineData("Worlds/World_2/Level_1", "2-01_canyon")]
    [InlineData("Worlds/World_1/LevelBonus_14", "Hint_SpecialLevelEnter")]
    public void The_faces_of_a_story_that_a_level_tells_by_itself_are_painted_as_the_level_is_made(string level, string story)
    {
        using var game = GameDriver.OnMap();
        var faces = Faces(story);
        // If a face were painted already, the check after the level is made would pass without
        // showing anything.
        Assert.DoesNotContain(faces, face => face.HasPixels);

        Made(game, level);
        // The story must not have started yet; otherwise its own start could have painted the
        // faces.
        Assert.Null(Manager.m_CurrentTutorial);
        Assert.All(faces, face => Assert.True(face.HasPixels, $"{face.Name} is not painted as {level} is made."));

        if (LevelScript.IsCurrentLevelFirstGameLevel())
        {
            // Its title card waits for a tap.
            game.Wait(seconds: 4.1f);
            game.Tap(Screen.Size / 2);
        }

        // Confirms that the level really tells this story, so the faces painted ahead were the
        // right ones.
        game.WaitUntil(() => Manager.m_CurrentTutorial?.m_Name == story, $"{story} to start");
    }

    [Fact]
    public void A_hint_that_tells_its_story_at_a_moment_of_its_own_has_its_faces_painted_as_the_level_is_made()
    {
        using var game = GameDriver.OnMap();

        Made(game, "Worlds/World_1/Level_12");

        Assert.All(Faces("Hint_SpeedupTimer"), face => Assert.True(face.HasPixels));
    }

    [Fact]
    public void A_story_that_was_told_does_not_have_its_faces_painted_again_for_nothing()
    {
        // Setting the trigger named after the story marks it as told before the map opens.
        using var game = GameDriver.OnMap(progress => progress.TryTrigger("2-01_canyon"));

        Made(game, "Worlds/World_2/Level_1");

        Assert.DoesNotContain(Faces("2-01_canyon"), face => face.HasPixels);
    }

    [Fact]
    public void The_faces_painted_for_a_level_are_let_go_of_on_the_way_to_the_map_and_painted_again_when_it_is_played_again()
    {
        using var game = GameDriver.OnMap();
        var faces = Faces("1-04_turnRight");

        Made(game, "Worlds/World_1/Level_4");
        MenuManager.Instance.OnReturnToWorldsMenu();
        game.WaitUntil(() => !LevelGameHolder.IsInGame(), "the map");
        Assert.DoesNotContain(faces, face => face.HasPixels);

        // The level path is the same as before, but a new level script is made, and its faces must
        // be painted afresh.
        Made(game, "Worlds/World_1/Level_4");
        Assert.All(faces, face => Assert.True(face.HasPixels));
    }

    [Fact]
    public void The_faces_of_a_worlds_closing_story_are_painted_as_its_last_level_is_won_and_let_go_of_as_another_is_made()
    {
        const string closing = "1-13_firstWorldEnd";
        using var game = MapPlay.Reaching(world: 1, level: 13);
        var faces = Faces(closing);
        Assert.DoesNotContain(faces, face => face.HasPixels);

        game.TapButton("Play");
        game.WinAndReturn();
        // This story is told on the map after the win, so its faces have to last through the
        // return from the level.
        game.WaitUntil(() => Manager.m_CurrentTutorial?.m_Name == closing, $"{closing} to start", seconds: 2);
        Assert.All(faces, face => Assert.True(face.HasPixels, $"{face.Name} is not painted as the map's story starts."));

        // ReadStories is called again until it returns false, so the story is over before the next
        // level is loaded.
        game.WaitUntil(() => !game.ReadStories(), $"{closing} to end");
        Made(game, "Worlds/World_1/Level_2");
        Assert.DoesNotContain(faces, face => face.HasPixels);
    }

    /// <summary>
    /// Takes the texture that fits the story's own setup for each actor. An unknown story or an
    /// actor without a sprite throws here, so a wrong name cannot pass as an empty list.
    /// </summary>
    private static List<Texture> Faces(string story)
    {
        var told = Manager.FindTutorial(story)!;
        return [.. told.m_Actors.Select(actor => actor.GetSprite(told.m_Setup)!.Texture)];
    }

    /// <summary>
    /// Waits for the level script to differ from the one before the load, which works from the map
    /// as well as after an earlier level, even for the same path.
    /// </summary>
    private static void Made(GameDriver game, string level)
    {
        var before = LevelScript.instance;
        game.Progress.LoadLevel(level);
        game.WaitUntil(() => LevelScript.instance != before, $"{level} to be made", seconds: 2);
    }
}
