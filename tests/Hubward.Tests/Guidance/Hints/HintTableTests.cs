/*
 * Holds one table of the expected hints and checks the shipped campaign against it from two sides.
 * One test reads the hint out of each level's template and compares the whole list; the other
 * plays each listed level, retrying until the hint is due. Both take their expectations from the
 * same rows, so a hint that is added, moved or retimed needs its row changed.
 */
namespace Hubward.Tests.Guidance.Hints;

/// <summary>Which level brings which hint, and when each one shows: the whole campaign is checked, so a hint on a wrong level fails too.</summary>
public sealed class HintTableTests
{
    private const int Never = Hint.NEVER_BY_RESTARTS;

    /// <summary>Level, hint kind, the retries before it shows (or its own moment only), and the story it tells first.</summary>
    private static readonly (string Level, Type Kind, int Retries, string Story)[] Table =
    [
        ("1-03", typeof(Hint_FollowerPreview), 1, nameof(Hint_FollowerPreview)),
        ("1-04", typeof(Hint_TurnRight), 0, Hint_TurnRight.MAIN_STORY),
        ("1-05", typeof(Hint_Walkthroughs), 0, Hint_Walkthroughs.MAIN_STORY),
        ("1-06", typeof(SpecialHint_TurnRightReminder), Never, ""),
        ("1-07", typeof(Hint_Collectibles), 0, Hint_Collectibles.MAIN_STORY),
        ("1-10", typeof(Hint_FastBall), 1, nameof(Hint_FastBall)),
        ("1-11", typeof(Hint_RotationDuringPlay), 2, nameof(Hint_RotationDuringPlay)),
        ("1-12", typeof(Hint_SpeedupTimer), Never, ""),
        ("2-03", typeof(Hint_ConditionButton), 1, nameof(Hint_ConditionButton)),
        ("2-04", typeof(Hint_ConnectedRings), Never, ""),
        ("2-05", typeof(Hint_ExplodingBall), Never, ""),
        ("2-06", typeof(Hint_Sacrifice), 1, nameof(Hint_Sacrifice)),
        ("3-02", typeof(Hint_StopOnTile), Never, ""),
        ("3-03", typeof(Hint_Teleports), 1, nameof(Hint_Teleports)),
        ("4-02", typeof(Hint_SpiderBalls), 1, nameof(Hint_SpiderBalls)),
    ];

    /// <summary>
    /// One theory case is made per row, and the test finds its row again by level name, so a level
    /// may stand in the table once.
    /// </summary>
    public static TheoryData<string> HintedLevels => [.. Table.Select(row => row.Level)];

    private static HintDisplay Display => GameHUD.instance.m_HintDisplay!;

    /// <summary>
    /// Both parts are needed: the display has to be active in the scene and also hold a hint's
    /// information.
    /// </summary>
    private static bool IsShown => Display.Object.ActiveInScene && Display.Info is not null;

    [Fact]
    public void Only_the_hinted_levels_carry_a_hint_and_each_its_own_kind_and_retries()
    {
        using var game = GameDriver.OnMap();

        var carried = ShippedLevels.Keys
            .Select(level => (Short: level.Key, Hint: Assets.Load<Template>(level.Value)!.Draft().FindBelow<LevelScript>()!.Get<Hint>()))
            .Where(level => level.Hint is not null)
            .Select(level =>
            {
                // The parameters are set up before the restart count is read, as this hint comes
                // from a template and not from a level in play.
                level.Hint!.StartupParams();
                return $"{level.Short} {level.Hint.GetType().Name} {level.Hint.GetNeededRestarts()}";
            });

        // The sequences are compared in order, so rows must follow the order of
        // ShippedLevels.Keys. A missing hint and an unexpected one both fail.
        Assert.Equal(Table.Select(row => $"{row.Level} {row.Kind.Name} {row.Retries}"), carried);
    }

    [Theory]
    [MemberData(nameof(HintedLevels))]
    public void A_hint_shows_after_its_retries_with_its_story_and_not_before(string level)
    {
        var row = Table.Single(row => row.Level == level);
        using var game = GameDriver.InLevel(ShippedLevels.Keys[level]);

        var retries = 0;
        // At most three retries are played. For a row with 2, the hint is checked as absent at 0
        // and 1 retries, and the loop leaves the count at 2, when it must show.
        for (; retries < Math.Min(row.Retries, 3); retries++)
        {
            Assert.False(IsShown, $"The hint of {level} showed after {retries} retries.");
            game.Retry();
            game.Wait(seconds: 0.5f);
        }

        if (row.Retries == Never)
        {
            Assert.False(IsShown, $"The hint of {level} showed without its moment.");
            return;
        }

        Assert.True(IsShown, $"The hint of {level} did not show after {retries} retries.");
        Assert.IsType(row.Kind, Display.Info!.m_Hint);
        // The story may have been read already or still be open, so both places are searched.
        Assert.Contains(row.Story, game.StoriesRead.Append(game.Story?.m_Name ?? ""));
        game.ReadStories();
        // Once its stories are read, the hint must not leave the game locked.
        Assert.Equal(0, game.LockCount);
    }
}
