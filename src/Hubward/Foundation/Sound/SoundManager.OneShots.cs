/*
 * Starts, finds and ends the sounds that play once. TryPlaySound checks the gap between plays and
 * calls PlaySound, which creates a SingleSound, fills it from its table entry, and lists it in
 * m_ActiveSingleSounds before playing it. The same key may be listed several times, as copies can
 * overlap.
 */
namespace Hubward.Foundation;

public sealed partial class SoundManager
{
    /// <summary>Plays the sound unless it was started within the last <paramref name="min_time_between"/> real seconds.</summary>
    public static void TryPlaySound(string key, float min_time_between = 0)
    {
        if (Instance.OrNull() is { } manager && !(min_time_between > 0 && manager.WasStartedWithin(key, min_time_between)))
            manager.PlaySound(key);
    }

    public static void TryDestroySingleSound(string key) => Instance.OrNull()?.DestroySingleSound(key);

    public void PlaySound(string key)
    {
        if (!m_PlayMusic || FindInfoAboutSound(key) is not { } entry)
            return;

        var sound = m_SingleSoundPrefab.Instantiate(Transform).Require<SingleSound>();
        sound.m_StartTime = Clock.RealTime;
        sound.Key = entry.key;
        sound.SoundClip = entry.sound;
        sound.SoundMixer = entry.mixer;
        sound.Volume = entry.m_VolumeAdjustment;
        m_ActiveSingleSounds.Add(sound);
        sound.Play();
    }

    public void DestroySingleSound(string key)
    {
        // Ends only the first listed sound with the key. That one may already have destroyed
        // itself and still be listed, hence the check before DestroySound.
        if (FindSingleSound(key) is not { } sound)
            return;
        m_ActiveSingleSounds.Remove(sound);
        sound.OrNull()?.DestroySound();
    }

    public SingleSound? FindSingleSound(string key) => m_ActiveSingleSounds.Find(sound => sound.Key == key);

    public void ClearMissingSingleSoundsObjectsInList(float time) => ClearMissingLater(m_ActiveSingleSounds, time);

    private bool WasStartedWithin(string key, float seconds)
    {
        foreach (var sound in m_ActiveSingleSounds)
        {
            // The limit is included: with a gap of 0.5, a listed sound started at 10 still blocks
            // at 10.5.
            if (sound.Key == key && Clock.RealTime <= sound.m_StartTime + seconds)
                return true;
        }
        return false;
    }
}
