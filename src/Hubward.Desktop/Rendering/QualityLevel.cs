namespace Hubward.Desktop.Rendering;

/// <summary>What one step of the quality setting pays for.</summary>
/// <param name="Samples">Samples a pixel for smooth edges.</param>
/// <param name="ShadowMapSize">0 for no shadows.</param>
/// <param name="ShadowTaps">Filtered look-ups that soften a shadow's edge.</param>
/// <param name="Shine">Whether surfaces have glints and edge light.</param>
/// <param name="SmoothEdges">
/// Whether the steps along the edges are smoothed once the scene is drawn. That looks much like four samples a pixel, which
/// cost the software renderer about twice as much.
/// </param>
internal readonly record struct QualityLevel(
    int Samples, int ShadowMapSize, int ShadowTaps, bool Shine, bool SmoothEdges = false)
{
    private static readonly QualityLevel[] Levels =
    [
        new(Samples: 1, ShadowMapSize: 0, ShadowTaps: 0, Shine: false),
        new(Samples: 1, ShadowMapSize: 0, ShadowTaps: 0, Shine: true),
        new(Samples: 1, ShadowMapSize: 512, ShadowTaps: 1, Shine: true),
        new(Samples: 1, ShadowMapSize: 1024, ShadowTaps: 1, Shine: true),
        new(Samples: 1, ShadowMapSize: 1024, ShadowTaps: 1, Shine: true, SmoothEdges: true),
        new(Samples: 1, ShadowMapSize: 1024, ShadowTaps: 4, Shine: true, SmoothEdges: true),
    ];

    public static QualityLevel Current => Levels[Graphics.Quality];

    /// <summary>Scenery covers most of the screen, but its shadows are veiled by fog.</summary>
    public int SceneryShadowTaps => (ShadowTaps + 1) / 2;
}
