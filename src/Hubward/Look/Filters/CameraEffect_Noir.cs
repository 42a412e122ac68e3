namespace Hubward.Look;

/// <summary>Hard black and white.</summary>
public sealed class CameraEffect_Noir : CameraEffect;
