namespace Hubward.Look;

/// <summary>Bands of colour that drift across the picture.</summary>
public sealed class CameraEffect_Rainbow : CameraEffect;
