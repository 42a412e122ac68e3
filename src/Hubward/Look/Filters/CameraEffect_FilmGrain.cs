namespace Hubward.Look;

/// <summary>A worn, faded reel of film.</summary>
public sealed class CameraEffect_FilmGrain : CameraEffect;
