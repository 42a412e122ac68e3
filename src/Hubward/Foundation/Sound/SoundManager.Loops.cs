/*
 * Starts, revives, finds and ends the looping sounds. Each start goes through StartLoop, which
 * resolves the key to a table entry and creates a loop only if m_ActiveContinuousSounds has no
 * unfinished one under that entry's key. A loop carries the key of its entry, which for a world
 * without its own piece is the fallback's, so lookups by a requested key have to allow for that. A
 * loop ended at once leaves the list here, while a fading one stays listed, and can be resumed,
 * until its fade is over.
 */
namespace Hubward.Foundation;

public sealed partial class SoundManager
{
    private const string MENU_MUSIC = "menu_background";
    private const string WORLD_MUSIC_MARK = "world";
    private const string WORLD_MUSIC_PREFIX = "world_";
    private const string FALLBACK_WORLD_MUSIC = "world_1";

    public static void TryPlayContinuousSound(string key) => Instance.OrNull()?.PlayContinuousSound(key, false);

    public static void TryDestroyContinuousSound(string key) => Instance.OrNull()?.DestroyContinuousSound(key, false);

    /// <summary>Starts the loop unless it already plays. One that is fading out comes back.</summary>
    public void PlayContinuousSound(string key, bool fadeIn = false) => StartLoop(key, null, fadeIn);

    /// <summary>Starts the loop at that volume; one that already plays only takes the volume.</summary>
    public void PlayContinuousSound(string key, float volume, bool fadeIn = false) =>
        StartLoop(key, Scalar.Clamp01(volume), fadeIn);

    /// <summary>Fades a world's piece in, and any other world's out, for a level may lead straight into the next world.</summary>
    public void PlayWorldMusic(int world)
    {
        // With no entry "world_7", world 7 resolves to "world_1". Comparing with the resolved key
        // below keeps a "world_1" that already plays from being faded out.
        if (FindLoopEntry(WORLD_MUSIC_PREFIX + world) is not { } piece)
            return;

        foreach (var sound in m_ActiveContinuousSounds)
        {
            // A fade-out does not change the list at once, so the list can be walked here, and the
            // old piece fades while the new one rises.
            if (sound.Key != piece.key && sound.Key.StartsWith(WORLD_MUSIC_PREFIX, StringComparison.Ordinal))
                sound.DestroyContinuousSound(fadeOut: true);
        }
        PlayContinuousSound(piece.key, fadeIn: true);
    }

    /// <summary>Keeps exactly one of the keys playing: the first for a factor of 0, the last for 1.</summary>
    public void PlayContinuousSoundsBasedOnFactor(float playing_factor, IReadOnlyList<string> keys)
    {
        if (!m_PlayMusic || keys.Count == 0)
            return;

        // Splits 0 to 1 into equal bands: with 4 keys, 0.5 gives index 2, and 1 gives 4, which is
        // capped to 3.
        var key = keys[Math.Min((int)(Scalar.Clamp01(playing_factor) * keys.Count), keys.Count - 1)];
        // Lets repeated calls within one band leave the loop running instead of restarting it.
        if (IsContinuousSoundPlaying(key))
            return;
        DestroyContinuousSounds(keys);
        PlayContinuousSound(key);
    }

    public void DestroyContinuousSound(string key, bool fadeOut = false)
    {
        // The loop may run under the fallback's key: ending "world_7" while only "world_1" plays
        // ends "world_1".
        var sound = FindContinuousSound(key) ?? (IsWorldMusic(key) ? FindContinuousSound(FALLBACK_WORLD_MUSIC) : null);
        if (sound is null)
            return;

        sound.DestroyContinuousSound(fadeOut);
        if (!fadeOut)
            m_ActiveContinuousSounds.Remove(sound);
    }

    public void DestroyContinuousSounds(IEnumerable<string> keys)
    {
        foreach (var key in keys)
            DestroyContinuousSound(key);
    }

    public void DestroyAllContinuousSounds()
    {
        // Ending a loop only schedules the clean-up, so the list stays unchanged during the walk
        // and is cleared after it.
        foreach (var sound in m_ActiveContinuousSounds)
            sound.DestroyContinuousSound(fadeOut: false);
        m_ActiveContinuousSounds.Clear();
    }

    /// <summary>
    /// Resolves the key as StartLoop does. A loop that is fading out still counts as playing.
    /// </summary>
    public bool IsContinuousSoundPlaying(string key) => FindContinuousSound(FindLoopEntry(key)?.key ?? key) is not null;

    public ContinuousSound? FindContinuousSound(string key) => FindContinuousSound(key, out _);

    public ContinuousSound? FindContinuousSound(string key, out int index)
    {
        for (index = 0; index < m_ActiveContinuousSounds.Count; index++)
        {
            var sound = m_ActiveContinuousSounds[index];
            // Finished loops may still be listed for a moment; skipping them lets the same key
            // start afresh.
            if (sound.Key == key && !sound.IsFinished)
                return sound;
        }
        index = -1;
        return null;
    }

    public void ClearMissingContinousSoundsObjectsInList(float time) => ClearMissingLater(m_ActiveContinuousSounds, time);

    private static bool IsWorldMusic(string key) => key.Contains(WORLD_MUSIC_MARK, StringComparison.Ordinal);

    private SoundInfo? FindLoopEntry(string key) =>
        FindInfoAboutSound(key) ?? (IsWorldMusic(key) ? FindInfoAboutSound(FALLBACK_WORLD_MUSIC) : null);

    private void StartLoop(string key, float? volume, bool fadeIn)
    {
        if (!m_PlayMusic || FindLoopEntry(key) is not { } entry)
            return;

        if (FindContinuousSound(entry.key) is { } playing)
        {
            // A stopping loop's volume is already partly faded and cannot serve as the target, so
            // without a volume it returns to 1. A loop that is not stopping keeps its volume in
            // that case.
            if (playing.IsStopping)
                playing.Resume(volume ?? 1, fadeIn);
            else
                playing.Volume = volume ?? playing.Volume;
            return;
        }

        var sound = m_ContinuousSoundPrefab.Instantiate(Transform).Require<ContinuousSound>();
        sound.Key = entry.key;
        sound.SoundClip = entry.sound;
        sound.SoundMixer = entry.mixer;
        sound.Volume = volume ?? sound.Volume;
        m_ActiveContinuousSounds.Add(sound);
        sound.Play(fadeIn);
    }
}
