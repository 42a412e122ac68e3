/*
 * Checks the spider's leap from one grab area to the next. The spider runs into an area, picks up
 * a target, and a tap then makes it leave its path and fly. The tests follow this through the
 * Grabbable below the ball, the arrow line and the highlight mark, and make sure that none of
 * these outlasts its use.
 */
namespace Hubward.Tests.Mechanics;

public sealed class SpiderTests
{
    // The route breaks off in the middle of ring 1 and goes on from the middle of ring 3, with the post between them.
    private static Runway Gap => new Runway("Spider")
        .Stretch(1, points: "outer 270, middle 270").Stretch(2, points: "outer 90, inner 90").Put(2, "GrabArea")
        .Stretch(3, points: "middle 270, inner 270");

    [Fact]
    public void A_tapped_spider_leaps_across_the_post()
    {
        using var game = Gap.Play();
        var (spider, landings) = (game.Ball(0), 0);
        var grabbable = spider.FindBelow<Grabbable>()!;
        grabbable.e_OnGrabEnd.Add(() => landings++);
        game.PlaceBall(0);
        // No target is in reach yet, so this tap must leave the spider on its path.
        game.TapBall(0);
        Assert.True(spider.FollowingPath);

        game.WaitUntil(() => grabbable.m_CurrentGrab is not null, "a target");
        // With a target in reach the spider slows to half its speed.
        Assert.Equal(spider.m_Speed / 2, spider.GetCurrentSpeed(), tolerance: 0.01f);
        Assert.Equal(1, Runs.LinesShown(ELineType.GameplayArrow));
        game.TapBall(0);
        // A forced stop that begins and ends during the leap must not put the spider back on a
        // path, hence the path id of -1.
        spider.ForceStopStart();
        spider.ForceStopEnd();

        Assert.False(spider.FollowingPath);
        Assert.Equal(-1, new PathFollower.State(spider).m_CurrentPathId);
        game.WaitForWin(seconds: 5);
        Assert.Equal((1, 0), (landings, Runs.LinesShown(ELineType.GameplayArrow)));
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("is lost")]
    [InlineData("is removed by a retry")]
    public void A_spider_leaves_no_arrow_or_mark_behind_when_it(string way)
    {
        using var game = Gap.Play();
        game.PlaceBall(0);
        game.WaitUntil(() => Stage.Find<SimpleHighlightInformer>() is not null, "a target");

        // The case "leaves" needs no branch, as the spider simply walks on out of reach during the
        // wait below.
        if (way == "is lost")
            game.Ball(0).Despawn();
        else if (way == "is removed by a retry")
            game.Retry();
        game.Wait(2);

        Assert.Equal(0, Runs.LinesShown(ELineType.GameplayArrow));
        Assert.Null(Stage.Find<SimpleHighlightInformer>());
        Assert.Equal(1, game.Ball(0).GetSpeedMultiplier(), tolerance: 0.001f);
    }

    [Fact]
    public void A_spider_held_inside_an_area_gets_no_target()
    {
        using var game = new Runway("Spider").Put(0, "GrabArea").Play();

        game.CarryBall(0);
        game.Wait(0.2f);

        Assert.True(game.Ball(0).FindBelow<Grabbable>() is { IsInArea: true, m_CurrentGrab: null });
    }

    [Theory]
    [InlineData("middle 270", true)]
    [InlineData("middle 0", false)]
    public void A_spider_leaps_into_the_centre_only_once_the_cage_is_open(string switchAt, bool wins)
    {
        // The switch at "middle 270" lies on the spider's route and opens the cage. The one at
        // "middle 0" sits on a separate path that the spider never takes, so the cage stays shut
        // and the tap brings no win.
        using var game = new Runway("Spider").Path(1, "middle 0, middle 15").Put(1, "Switch", switchAt)
            .Stretch(3, points: "outer 270, middle 270").Put(3, "GrabArea", "inner 270").Play();
        game.PlaceBall(0);
        game.WaitUntilRun(0, 3.2f);

        game.TapBall(0);

        Assert.Equal(wins, game.TryWaitUntil(() => game.IsWon, seconds: 3));
    }
}
