namespace Hubward.Foundation;

/// <summary>Carries the sound table to the <see cref="SoundManager"/>.</summary>
public sealed class SoundsDefinition : Component
{
    public List<SoundInfo> m_Sounds = [];

    public void Sort() => m_Sounds.Sort((a, b) => StringComparer.InvariantCultureIgnoreCase.Compare(a.key, b.key));
}
