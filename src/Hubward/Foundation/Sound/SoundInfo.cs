namespace Hubward.Foundation;

/// <summary>One entry of the sound table.</summary>
public sealed class SoundInfo
{
    public string key = "";
    public AudioClip? sound;

    /// <summary>The group that the entry plays through when it loops.</summary>
    public AudioGroup? mixer;

    /// <summary>The volume of the entry when it is played once.</summary>
    public float m_VolumeAdjustment = 1;
}
