namespace Hubward.Content;

/// <summary>The table of every sound and piece of music, and the manager that plays from it.</summary>
public static class SoundBank
{
    private static readonly Template OneShot =
        new("Sound", () => new SceneObject("Sound").With(new AudioSource(), new SingleSound()));

    private static readonly Template Loop =
        new("Loop", () => new SceneObject("Loop").With(new AudioSource(), new ContinuousSound()));

    private static readonly Template Table = new("Sound table", () => new SceneObject("Sound table").With(DraftTable()));

    /// <summary>Each clip's name is its key. None is synthesised before it is first heard.</summary>
    public static IReadOnlyList<AudioClip> Effects { get; } =
    [
        .. MenuSounds.All(), .. RewardSounds.All(), .. LevelSounds.All(),
        .. BallSounds.All(), .. DeviceSounds.All(), .. ScenerySounds.All(),
    ];

    /// <summary>Played as they are made, so that a piece costs no memory and starts at once.</summary>
    public static IReadOnlyList<AudioClip> Music { get; } =
    [
        MapMusic.Piece.AsClip("menu_background"),
        MeadowMusic.Piece.AsClip("world_1"),
        CanyonMusic.Piece.AsClip("world_2"),
        GlacierMusic.Piece.AsClip("world_3"),
        ObservatoryMusic.Piece.AsClip("world_4"),
    ];

    public static SoundManager DraftManager() =>
        new() { m_SingleSoundPrefab = OneShot, m_ContinuousSoundPrefab = Loop, m_SoundsDefinition = Table };

    private static SoundsDefinition DraftTable() =>
        new() { m_Sounds = [.. Effects.Concat(Music).Select(clip => new SoundInfo { key = clip.Name, sound = clip })] };
}
