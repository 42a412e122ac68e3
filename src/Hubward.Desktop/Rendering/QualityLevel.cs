namespace Hubward.Desktop.Rendering;

/// <summary>What one step of the quality setting pays for.</summary>
/// <param name="ShadowMapSize">0 for no shadows.</param>
/// <param name="ShadowTaps">Filtered look-ups that soften a shadow's edge.</param>
/// <param name="Shine">Whether surfaces have glints and edge light.</param>
/// <param name="SmoothEdges">
/// Whether the steps along the edges are smoothed once the scene is drawn. Drawing it with several samples a pixel looks much
/// the same and costs the software renderer a half more.
/// </param>
internal readonly record struct QualityLevel(int ShadowMapSize, int ShadowTaps, bool Shine, bool SmoothEdges = false)
{
    private static readonly QualityLevel[] Levels =
    [
        new(ShadowMapSize: 0, ShadowTaps: 0, Shine: false),
        new(ShadowMapSize: 0, ShadowTaps: 0, Shine: true),
        new(ShadowMapSize: 512, ShadowTaps: 1, Shine: true),
        new(ShadowMapSize: 768, ShadowTaps: 1, Shine: true),
        new(ShadowMapSize: 768, ShadowTaps: 1, Shine: true, SmoothEdges: true),
        new(ShadowMapSize: 768, ShadowTaps: 4, Shine: true, SmoothEdges: true),
    ];

    public static QualityLevel Current => Levels[Graphics.Quality];

    /// <summary>Scenery covers most of the screen, but its shadows are veiled by fog.</summary>
    public int SceneryShadowTaps => (ShadowTaps + 1) / 2;
}
