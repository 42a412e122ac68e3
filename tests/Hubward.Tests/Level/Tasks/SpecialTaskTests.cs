/*
 * Covers special tasks from their making by SpecialTaskManager to their display and events in a
 * running level. The first two tests need no level: they feed counts to a task or ask for names
 * that have none. The last two attach a ring rotation task to a level and turn rings through the
 * driver.
 */
namespace Hubward.Tests.Level;

public sealed class SpecialTaskTests
{
    /// <summary>
    /// Position n of the verdict text belongs to a count of n, from 0 to 5. GreaterThan 3 thus
    /// passes at 4 and 5. With 2.5 both texts say 2; ball destroys match at 2, collisions at no
    /// count. For one time paths, GreaterThan asks for all 5 and LowerThan for none.
    /// </summary>
    [Theory]
    [InlineData("BallCollision", 3, TaskReqType.GreaterThan, "Make balls collide at least 4 times.", "----++")]
    [InlineData("BallCollision", 3, TaskReqType.LowerThan, "Make balls collide no more than 2 times.", "+++---")]
    [InlineData("BallCollision", 2.5f, TaskReqType.ExactNumber, "Make balls collide exactly 2 times.", "------")]
    [InlineData("BallDestroy", 2.5f, TaskReqType.ExactNumber, "Destroy any ball exactly 2 times.", "--+---")]
    [InlineData("WallDestroy", 0, TaskReqType.ExactNumber, "Do not destroy any wall.", "+-----")]
    [InlineData("OneTimePathsDestroyed", 0, TaskReqType.GreaterThan, "Use all one time paths.", "-----+")]
    [InlineData("OneTimePathsDestroyed", 0, TaskReqType.LowerThan, "Don't use any one time path.", "+-----")]
    public void A_task_is_described_and_judged_by_its_requirement(
        string name, float number, TaskReqType requirement, string description, string verdictByCount)
    {
        var task = SpecialTaskManager.GetTask(name, number, requirement)!;

        var verdicts = Enumerable.Range(0, 6).Select(count => task.TaskFulfilled(new LevelActionsInfo
        {
            m_BallCollisions = count,
            m_BallDestroys = count,
            m_DestroyedWallsCount = count,
            m_OneTimePathsUsed = count,
            m_AllOneTimePathsOnLevel = 5,
        }) ? '+' : '-');

        Assert.Equal(description, task.TaskDescription());
        Assert.Equal(verdictByCount, string.Concat(verdicts));
    }

    [Fact]
    public void Names_without_a_task_are_refused()
    {
        using var host = new TestHost();

        // A numeric text is a case of its own, since Enum.TryParse would accept it as a value.
        Assert.Null(SpecialTaskManager.GetTask("7", 1, TaskReqType.ExactNumber));
        Assert.Contains("Task 7 is not defined", host.Output);
        var error = Assert.Throws<NotSupportedException>(() => SpecialTaskManager.GetTask("GameClick", 1, TaskReqType.ExactNumber));
        Assert.Equal("Task GameClick not implemented.", error.Message);
    }

    [Fact]
    public void A_task_is_described_during_the_fly_in_and_its_verdict_is_shown_at_the_end()
    {
        using var game = GameDriver.OnMap();
        game.Holder.e_OnLevelCreated.Add(level =>
            level.m_LevelSpecialTask = SpecialTaskManager.GetTask(TaskType.RingRotations, 1, TaskReqType.GreaterThan));
        string? described = null;
        // The display is gone by the time the level is open, so its text is caught frame by frame
        // and the first one found is kept.
        game.FrameEnded += () => described ??= Stage.Find<SpecialTaskDescriptionDisplay>()?.m_DescriptionText!.Text;

        game.OpenLevel(Spokes.Round());
        Assert.Equal("Rotate the rings at least 2 times.", described);
        Assert.Null(Stage.Find<SpecialTaskDescriptionDisplay>());

        // Turning there and back counts as two rotations but leaves the ring where it was, so the
        // ball's way is unchanged.
        game.TurnRing(1, 1);
        game.TurnRing(1, -1);
        game.PlaceBall(0);
        game.WaitUntil(() => game.CanTap("Retry"), "the end panel");
        Assert.Equal("SUCCEDED", Stage.Find<SpecialTaskELIDisplay>()?.m_SuccesText.Text);
    }

    [Fact]
    public void The_level_announces_each_change_of_the_verdict_in_the_move_that_causes_it()
    {
        using var game = GameDriver.InLevel(Spokes.Round());
        game.Level.m_LevelSpecialTask = SpecialTaskManager.GetTask(TaskType.RingRotations, 2, TaskReqType.ExactNumber);
        List<(int Turns, bool Met)> changes = [];
        game.Level.e_OnSpecialTaskChanged.Add(task =>
            changes.Add((game.Level.m_LevelActionsInfo.m_RingRotationsCount, task.IsFulfilled)));

        foreach (var ring in new[] { 0, 2, 1, 0, 0 })
            game.TurnRing(ring, 1);

        // The first turn announces a verdict even though it is false. Turns four and five leave it
        // false and stay silent. The count is read inside the handler, so it must be updated
        // before the event is raised.
        Assert.Equal([(1, false), (2, true), (3, false)], changes);
    }
}
