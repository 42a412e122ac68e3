/*
 * Owns the sound table, the lists of active sounds and the one switch, m_PlayMusic, that both
 * kinds of sound obey. WhenCreated reads the stored switch, subscribes the clean-up and loads the
 * table, so it must run before sounds are asked for. Turning sound on or off goes through
 * SetSound, which also brings the listed sounds into line. A sound that ends raises one of the two
 * events, and the handler removes the gone elements from the matching list after the given real
 * time.
 */
namespace Hubward.Foundation;

/// <summary>Plays every sound and every piece of music, by key, under one switch.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public const float FADE_IN_TIME = 2.5f;
    public const float FADE_OUT_TIME = 1;

    /// <summary>Real seconds from a sound's end until it is taken off its list.</summary>
    public const float CLEAN_UP_DELAY = 0.1f;

    /// <summary>
    /// When false, switching sound on starts no new background loop, though loops already listed
    /// become audible again.
    /// </summary>
    public static bool BACKGROUND_MUSIC_ENABLED = true;

    public Template m_SingleSoundPrefab = null!;
    public Template m_ContinuousSoundPrefab = null!;
    public Template? m_SoundsDefinition;
    public FloatEvent m_OnSoundDestroy = new();
    public FloatEvent m_OnContinuousSoundDestroy = new();
    public List<SoundInfo> m_Sounds = [];
    public readonly List<SingleSound> m_ActiveSingleSounds = [];
    public readonly List<ContinuousSound> m_ActiveContinuousSounds = [];
    public bool m_PlayMusic = true;

    static SoundManager() => StaticState.OnReset(() => BACKGROUND_MUSIC_ENABLED = true);

    /// <summary>
    /// Shares its flag with IsSoundEnabled. Setting either one changes only what may start next;
    /// sounds already playing follow only through SetSound.
    /// </summary>
    public bool IsMusicEnabled { get => m_PlayMusic; set => m_PlayMusic = value; }

    public bool IsSoundEnabled { get => m_PlayMusic; set => m_PlayMusic = value; }

    public SoundInfo? FindInfoAboutSound(string key)
    {
        if (key == "")
            return null;

        // The first entry wins when two share a key.
        foreach (var entry in m_Sounds)
        {
            if (entry.key == key)
                return entry;
        }
        return null;
    }

    /// <summary>Flips the switch and remembers it for the next launch.</summary>
    public void ToggleMusicPlaying()
    {
        SetSound(!m_PlayMusic);
        Preferences.SetInt(PlayerSettingsInfo.MUSIC, m_PlayMusic ? 1 : 0);
        Preferences.Save();
    }

    public void EnableSound() => SetSound(true);

    public void DisableSound() => SetSound(false);

    public void ToggleActiveSounds(bool is_playing)
    {
        foreach (var sound in m_ActiveSingleSounds)
        {
            // A sound that has ended stays listed until the clean-up, so its object may be gone.
            if (!sound.Exists())
                continue;
            sound.SoundSource.Enabled = is_playing;
            if (is_playing)
                sound.Play();
        }

        // A map that has never been active cannot be found; then the game view is showing.
        var onMap = MenuWorldManager.Instance.OrNull() is { Object.ActiveInScene: true };
        // TrueForAll also holds for an empty list, so music starts when no loop is listed or all
        // are fading out. A loop that was merely muted is not stopping; it prevents a second piece
        // and is made audible below.
        if (is_playing && BACKGROUND_MUSIC_ENABLED && m_ActiveContinuousSounds.TrueForAll(sound => sound.IsStopping))
            PlayContinuousSound(onMap ? MENU_MUSIC : CurrentWorldMusic(), fadeIn: true);

        foreach (var sound in m_ActiveContinuousSounds)
            sound.SetAudible(is_playing, fade: onMap);
    }

    protected override void WhenCreated()
    {
        Stage.KeepAcrossLoads(Object);
        // A live instance keeps its place; a later manager does not replace it.
        if (!instance.Exists())
            instance = this;

        // With nothing stored, the default of 1 means that sound is on.
        m_PlayMusic = Preferences.GetInt(PlayerSettingsInfo.MUSIC, 1) == 1;
        m_OnSoundDestroy.Add(ClearMissingSingleSoundsObjectsInList);
        m_OnContinuousSoundDestroy.Add(ClearMissingContinousSoundsObjectsInList);
        if (m_SoundsDefinition is not null)
            m_Sounds = m_SoundsDefinition.Draft().Require<SoundsDefinition>().m_Sounds;
    }

    /// <summary>
    /// Needs no check that the world has its own piece, because StartLoop falls back to the first
    /// world's.
    /// </summary>
    private static string CurrentWorldMusic() =>
        WORLD_MUSIC_PREFIX + SerializationHelper.GetWorldIndex(PlayerProgress.Instance.OrNull()?.CurrentLevel ?? "");

    private void SetSound(bool on)
    {
        // Must be set first, as StartLoop refuses to start the background music while the switch
        // is off.
        m_PlayMusic = on;
        ToggleActiveSounds(on);
    }

    private void ClearMissingLater<T>(List<T> sounds, float time) where T : Component =>
        StartRoutine(Functions.WaitToRealtime(time, () => Functions.DeleteEmptyElementsFromList(sounds)));
}
