namespace Hubward.Content;

/// <summary>The table of every sound and piece of music, and the manager that plays from it.</summary>
public static class SoundBank
{
    private static readonly Template OneShot = new("Sound", () => new SceneObject("Sound").With(new AudioSource(), new SingleSound()));

    private static readonly Template Loop = new("Loop", () => new SceneObject("Loop").With(new AudioSource(), new ContinuousSound()));

    private static readonly Template Table = new("Sound table", () => new SceneObject("Sound table").With(new SoundsDefinition
    {
        m_Sounds = [.. Clips.Select(clip => new SoundInfo { key = clip.Name, sound = clip })],
    }));

    /// <summary>Each clip's name is its key. None is synthesised before it is first heard.</summary>
    public static IReadOnlyList<AudioClip> Clips { get; } = [];

    public static SoundManager DraftManager() =>
        new() { m_SingleSoundPrefab = OneShot, m_ContinuousSoundPrefab = Loop, m_SoundsDefinition = Table };
}
