namespace Hubward.Content;

/// <summary>The image effects of a camera, with their materials.</summary>
public static class CameraFilters
{
    private const int BlurDownsample = 2;

    /// <summary>Gives a camera the blur and every filter of the screen modes, all switched off.</summary>
    public static SceneObject WithFilters(this SceneObject camera) => camera.With(
        Blur(),
        Filter<CameraEffect_CRT>("Tube"),
        Filter<CameraEffect_GameBoy>("FourShades"),
        Filter<CameraEffect_Rainbow>("Rainbow"),
        Filter<CameraEffect_Noir>("Noir"),
        Filter<CameraEffect_FilmGrain>("OldFilm"),
        Filter<CameraEffect_ChromaticAberration>("Prism"),
        Filter<CameraEffect_Infrared>("Heat"),
        Rain());

    private static OptimizedGaussianBlur Blur() => new()
    {
        Enabled = false,
        blurMaterial = new Material("Effects/Blur"),
        downsample = BlurDownsample,
    };

    private static T Filter<T>(string shader) where T : CameraEffect, new() =>
        new() { Enabled = false, m_ShaderMaterial = new Material($"Effects/{shader}") };

    /// <summary>Lightning strikes twice, and both curves end at 0 because their last values stay on the screen.</summary>
    private static CameraEffect_Rain Rain()
    {
        var rain = Filter<CameraEffect_Rain>("Rain");
        rain.m_ThunderBrightnessCurve =
            Curve.Linear((0, 0), (0.03f, 0.2f), (0.12f, 0.05f), (0.2f, 0.26f), (0.45f, 0.06f), (0.9f, 0), (1, 0));
        rain.m_ThunderContrastCurve = Curve.Linear((0, 0), (0.03f, 0.3f), (0.2f, 0.4f), (0.9f, 0), (1, 0));
        return rain;
    }
}
