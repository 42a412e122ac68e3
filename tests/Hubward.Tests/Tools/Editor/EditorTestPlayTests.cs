namespace Hubward.Tests.Tools.Editor;

public sealed class EditorTestPlayTests
{
    /// <summary>Starts a test play of a level from the editor and waits until the level under test can be played.</summary>
    internal static GameDriver TestPlaying(string level)
    {
        var game = GameDriver.InEditor();
        PEMaster.instance.LoadLevel(LevelFileReader.Read(level, "Level"));
        game.Frame();
        Assert.True(PEMaster.instance.TestLevel(), game.Output);
        game.WaitUntil(() => Stage.SceneName == PEMaster.TestSceneName && LevelScript.instance.Exists(), "the test play");
        game.WaitUntilPlayable();
        return game;
    }

    /// <summary>Drops the first ball on whichever start point takes it.</summary>
    internal static void PlaceFirstBall(GameDriver game)
    {
        for (var start = 0; start < game.Level.pathStartPoints.Count && game.IsWaiting(0); start++)
            game.TryPlaceBall(0, start);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_test_play_goes_straight_into_the_edited_level_and_back_to_the_editor_when_it_is_won_or_left(bool win)
    {
        using var game = TestPlaying(EditorLevels.TwoPaths);
        Assert.Equal(PETestPlay.TestLevelPath, game.Progress.CurrentLevel);
        Assert.Null(Stage.FindObject("TitleCard"));
        Assert.Null(game.Story);

        if (win)
        {
            PlaceFirstBall(game);
            game.WaitForWin();
        }
        else
        {
            game.Pause();
        }

        game.TapButton("Map");
        game.WaitUntil(() => Stage.SceneName == PEMaster.EditorSceneName && PEMaster.instance.Exists(), "the editor", seconds: 5);
        game.Frame(2);
        Assert.Equal("Two paths", PEMaster.instance.m_LevelInfo.levelName);
        Assert.Equal(3, PEMaster.instance.CreateLevelFile().Rings.Sum(ring => ring.Paths.Count));
    }

    // A test scene can build its level while the editor is still open, which leaves the paths' widths undivided.
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 1000 })]
    public void A_dead_end_corner_whose_piece_has_no_end_to_narrow_is_drawn_on_without_throwing(int[] mapping)
    {
        using var game = GameDriver.InLevel(EditorLevels.TwoPaths);
        var corners = game.Level.FindAllBelow<PathCorner>().Where(corner => corner is { IsEdge: true, IsDeadEnd: true }).ToList();
        Assert.NotEmpty(corners);
        foreach (var corner in corners)
            corner.paths[0].Reference!.m_PointsMapping = mapping;

        game.TurnRing(0, 1);
        game.Wait(1);

        Assert.Equal(90, game.RingAngle(0));
    }
}
