/*
 * Checks when the cage around the centre lets a ball in. Switches are put on the rings in the
 * order in which the ball passes them, and the fate of the run tells whether the cage was open on
 * arrival.
 */
namespace Hubward.Tests.Mechanics;

public sealed class CageTests
{
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, Fate.Home)]
    [InlineData(new[] { 0, 0, 0 }, Fate.Home)]
    [InlineData(new[] { 1, 3, 2 }, Fate.TurnedBack)]
    [InlineData(new[] { 2, 1, 0 }, Fate.TurnedBack)]
    public void The_cage_bounces_a_ball_until_the_switches_are_hit_in_order(int[] numbers, Fate fate)
    {
        var level = new Runway("Big");
        // The array index is the ring and the value is the switch's number, so { 1, 3, 2 } makes
        // the ball meet 3 before 2 and finds the cage shut.
        for (var ring = 0; ring < numbers.Length; ring++)
            level.Put(ring, "Switch", number: numbers[ring]);
        using var game = level.Play();

        Assert.Equal(fate, game.Run());
    }

    [Fact]
    public void Passing_a_switch_again_or_retrying_closes_the_cage_again()
    {
        using var game = new Runway("Default", "Default").Put(1, "Switch").Play();
        var cage = CollectibleManager.instance.m_CenterCage;

        Assert.Equal(Fate.Home, game.Run(0));
        Assert.Same(CageController.GetPedestalMaterial(true), cage.m_PedestalPieces.Single(lamp => lamp.IsRunning).SharedMaterial);
        game.Retry();
        Assert.True(cage.m_CageEnabled);

        // Ball 0 opens the cage with the switch, and ball 1 passes the same switch and shuts it
        // before it arrives.
        Assert.Equal([Fate.Home, Fate.TurnedBack], [game.Run(0), game.Run(1)]);

        game.OpenLevel(new Runway("Default").ToString());
        Assert.Equal(Fate.Home, game.Run());
    }

    [Fact]
    public void More_switches_than_lamps_still_open_the_cage()
    {
        using var game = new Runway("Default").Put(1, "Switch").Put(2, "Switch").Play();
        var lamps = CollectibleManager.instance.m_CenterCage.m_PedestalPieces;
        lamps.RemoveRange(1, lamps.Count - 1);

        game.Retry();

        Assert.Equal(Fate.Home, game.Run());
    }
}
