namespace Hubward.Content;

/// <summary>The scene that is on show while the main scene loads. It has the colour of the wipe that follows it.</summary>
public static class LoadingScreen
{
    public static void Build(SceneDraft scene) =>
        scene.Add(Kit.Canvas("Loading", 0,
                Kit.Box("Night", Palette.Night).Stretched(),
                Emblem.Build(320, Palette.Paper).Pinned(Alignment.Centre, 0, 170),
                Logo.Wordmark(640).Pinned(Alignment.Centre, 0, -130))
            .With(new LoadingScene()));
}
