/*
 * Loads and retries levels many times and requires that the game holds exactly as much afterwards
 * as before. LoadAndRetry makes the load, and CountAtRest brings the game to the same resting
 * place before each count, so the two Census records can be compared.
 */
using Hubward.Desktop.Rendering;

namespace Hubward.Desktop.Tests;

public sealed class LeakTests(ITestOutputHelper output)
{
    /// <summary>
    /// Counts level loads, not passes through the list. With 30 levels, the last 200 loads are the
    /// final 20 levels followed by six full passes.
    /// </summary>
    private const int Rounds = 200;
    private const int PictureWidth = 54;
    private const int PictureHeight = 111;

    [Fact]
    public void Loading_and_retrying_levels_leaves_nothing_behind()
    {
        List<string> levels = [.. ShippedLevels.Keys.Values];
        using var game = GameDriver.OnMap();

        // Twice through them all, for whatever is made on first need and then kept.
        foreach (var level in levels.Concat(levels))
            LoadAndRetry(game, level);
        var before = CountAtRest(game);

        // Ending on the same level as before, since the last few are still remembered here and there.
        foreach (var level in Enumerable.Repeat(levels, Rounds).SelectMany(each => each).TakeLast(Rounds))
            LoadAndRetry(game, level);
        var after = CountAtRest(game);

        // Printed before the comparison, so both counts can be read when it fails.
        output.WriteLine($"{before}\n{after}");
        // Records compare value by value, so a single extra object, listener or sound is enough to
        // fail.
        Assert.Equal(before, after);
    }

    private static void LoadAndRetry(GameDriver game, string level)
    {
        game.OpenLevel(level);
        game.TryPlaceBall(0, patience: 0);
        game.Wait(seconds: 0.5f);
        // Drawing makes the renderer load what the level needs, so graphics resources are put to
        // the test too.
        OffscreenRenderer.Shared.Capture(PictureWidth, PictureHeight);
        game.Retry();

        // As in the campaign, a normal level leads straight to the next.
        if (game.Level.IsBonusLevel || level == GameDriver.FirstLevel)
            LeaveLevel(game);
    }

    private static void LeaveLevel(GameDriver game)
    {
        game.Pause();
        game.TapButton("Map");
        game.Wait(seconds: 1.5f);
    }

    private static Census CountAtRest(GameDriver game)
    {
        // The same level is opened and left before either count, whatever was played last.
        game.OpenLevel(GameDriver.FixtureLevel);
        LeaveLevel(game);
        // Gives tweens, routines and sounds time to run out, since those still going would be
        // counted.
        game.Wait(seconds: 15);
        OffscreenRenderer.Shared.Capture(PictureWidth, PictureHeight);

        // Gathered once, so the counts taken from it describe the same moment.
        var held = new StaticReach().Objects.ToList();
        return new(
            Stage.Objects(includeInactive: true).Count(),
            held.OfType<Entity>().Count(entity => entity.IsDestroyed),
            held.OfType<EventListBase>().Sum(listeners => listeners.Count),
            Tween.ActiveCount,
            held.OfType<Routine>().Count(routine => routine.IsRunning),
            game.Host.Mixer.VoiceCount,
            held.OfType<IAsset>().Count(),
            OffscreenRenderer.Shared.Renderer.ResourceCount);
    }

    private sealed record Census(
        int Objects, int DestroyedButHeld, int Listeners, int Tweens, int Routines, int Sounds, int Assets, int GraphicsResources);
}
