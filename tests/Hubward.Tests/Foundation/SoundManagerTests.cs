/*
 * Checks which sounds SoundManager keeps playing, and how loud, through fades, muting, restarts
 * and changes of world. Tests start either the bare foundation scene or a whole game on the map,
 * ask for sounds and let time pass, since fades and cleaning up need frames. Loops gives the
 * continuous sounds as pairs of key and volume, so one comparison covers their number, names and
 * volumes.
 */
namespace Hubward.Tests.Foundation;

public sealed class SoundManagerTests
{
    private const string MapMusic = "menu_background";

    private static SoundManager Sound => SoundManager.Instance;

    private static (string Key, float Volume)[] Loops =>
        [.. Sound.m_ActiveContinuousSounds.Select(loop => (loop.Key, loop.Volume))];

    [Fact]
    public void One_shots_are_throttled_on_request_and_cleared_away()
    {
        using var host = FoundationHost.Start();

        SoundManager.TryPlaySound("lever", 0.5f);
        // With the extra argument a repeat straight after the first is dropped, and the unknown
        // name adds nothing. The later call without it plays at once, which makes two.
        SoundManager.TryPlaySound("lever", 0.5f);
        SoundManager.TryPlaySound("no such sound");
        Assert.Single(Sound.m_ActiveSingleSounds);
        SoundManager.TryPlaySound("lever");
        Assert.Equal(2, Sound.m_ActiveSingleSounds.Count);

        host.Wait(1);
        Assert.Empty(Sound.m_ActiveSingleSounds);
        Assert.Empty(Sound.Transform.Children);
    }

    [Fact]
    public void A_world_without_music_borrows_the_first_one()
    {
        using var host = FoundationHost.Start();

        Sound.PlayContinuousSound("world_7", fadeIn: true);
        // Asking again must not add a second loop. The loop is listed under the borrowed key
        // "world_1", yet it is still stopped by the name that was asked for.
        Sound.PlayContinuousSound("world_7", fadeIn: true);
        host.Wait(3);
        Assert.Equal([("world_1", 1)], Loops);

        Sound.DestroyContinuousSound("world_7", fadeOut: true);
        host.Wait(1.3f);
        Assert.Empty(Loops);
    }

    [Fact]
    public void Muting_during_a_fade_in_stays_muted()
    {
        using var host = FoundationHost.Start();
        Sound.PlayContinuousSound("world_2", fadeIn: true);
        host.Wait(0.5f);

        Sound.ToggleMusicPlaying();
        // Long enough for the fade-in to finish if it were still running, which would raise the
        // volume again. The muted loop stays listed at 0.
        host.Wait(3);
        Assert.Equal([("world_2", 0)], Loops);

        Sound.ToggleMusicPlaying();
        Assert.Equal([("world_2", 1)], Loops);
    }

    /// <summary>
    /// The first wait ends within the fade-out, the second just after it. In both cases the removal
    /// begun earlier must not take the restarted loop with it.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.04f)]
    public void A_loop_that_is_restarted_during_or_just_after_its_fade_out_plays_on(float after)
    {
        using var host = FoundationHost.Start();
        Sound.PlayContinuousSound(MapMusic);
        Sound.DestroyContinuousSound(MapMusic, fadeOut: true);
        host.Wait(after);

        Sound.PlayContinuousSound(MapMusic, fadeIn: true);
        host.Wait(3);

        Assert.Equal([(MapMusic, 1)], Loops);
    }

    [Fact]
    public void Toggling_on_the_map_during_a_fade_out_leaves_one_piece()
    {
        using var game = GameDriver.OnMap();
        Sound.PlayContinuousSound("world_2");
        Sound.DestroyContinuousSound("world_2", fadeOut: true);
        game.Wait(0.2f);

        // Switching off and on must bring back the map's music alone and not the loop that was
        // fading away.
        Sound.ToggleMusicPlaying();
        game.Wait(0.2f);
        Sound.ToggleMusicPlaying();
        game.Wait(3);

        Assert.Equal([(MapMusic, 1)], Loops);
    }

    [Fact]
    public void A_level_that_leads_into_another_world_fades_the_last_worlds_music_out()
    {
        using var game = GameDriver.OnMap();
        game.OpenLevel(GameDriver.FirstLevel);
        game.OpenLevel("Worlds/World_2/Level_1");
        game.Wait(SoundManager.FADE_IN_TIME);

        // Loops of other kinds are filtered out, so this fails if the first world's music is still
        // there or the second's is not yet at full volume.
        Assert.Equal([("world_2", 1)], Loops.Where(loop => loop.Key.StartsWith("world_", StringComparison.Ordinal)));
    }

    [Fact]
    public void Switching_on_before_the_map_was_ever_shown_starts_the_level_music()
    {
        // Stored before the managers start, so the music is off from the beginning.
        using var host = FoundationHost.Start(before: () => Preferences.SetInt(PlayerSettingsInfo.MUSIC, 0));
        Sound.PlayContinuousSound("world_1");
        Sound.PlaySound("lever");
        Assert.Empty(Sound.Transform.Children);

        // The request for "world_1" made while the music was off has to be remembered, as nothing
        // asks for it again.
        Sound.ToggleMusicPlaying();

        Assert.Equal([("world_1", 1)], Loops);
        Assert.Equal(1, Preferences.GetInt(PlayerSettingsInfo.MUSIC, 0));
    }

    [Fact]
    public void A_factor_keeps_exactly_one_of_its_loops_playing()
    {
        using var host = FoundationHost.Start();
        string[] keys = ["ring_rotation_small", "ring_rotation_big", "rain"];

        Sound.PlayContinuousSoundsBasedOnFactor(1, keys);
        // The factor picks a place among the keys: 1 takes the last of three and 0.5 the middle
        // one, and the loop chosen before stops.
        Assert.Equal([(keys[2], 1)], Loops);
        Sound.PlayContinuousSoundsBasedOnFactor(0.5f, keys);
        // The loop is playing already, so this changes its volume and adds no second one.
        Sound.PlayContinuousSound(keys[1], 0.3f);
        Assert.Equal([(keys[1], 0.3f)], Loops);
    }

    [Fact]
    public void The_music_button_works_again_after_it_was_hidden_during_its_rest()
    {
        using var host = FoundationHost.Start();
        var button = new Button();
        var music = host.Place(new MusicButton(), new UIRect(), button);

        music.OnClick();
        Assert.False(button.Enabled);
        // No time passes between these steps, so it is the switching off and on, not the end of
        // the rest, that makes the button usable again.
        music.Object.Active = false;
        music.Object.Active = true;

        Assert.True(button.Enabled);
        Assert.False(music.ButtonState);
    }
}
