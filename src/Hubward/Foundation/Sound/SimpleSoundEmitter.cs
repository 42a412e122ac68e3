namespace Hubward.Foundation;

/// <summary>Lets wired events and animations start and stop sounds.</summary>
public sealed class SimpleSoundEmitter : Component
{
    /// <summary>The volume of the loops that it starts.</summary>
    public float m_Volume = 1;

    /// <summary>The least real seconds between two plays of the same sound.</summary>
    public float m_MinSoloTime;

    public void EmitSound(string sound_name) => SoundManager.TryPlaySound(sound_name, m_MinSoloTime);

    public void EmitContinousSound(string sound_name) => SoundManager.Instance.OrNull()?.PlayContinuousSound(sound_name, m_Volume);

    public void StopContinousSound(string sound_name) => SoundManager.TryDestroyContinuousSound(sound_name);

    public void SetVolume(float value) => m_Volume = Scalar.Clamp01(value);
}
