namespace Hubward.Look;

/// <summary>Coarse pixels in four shades of green.</summary>
public sealed class CameraEffect_GameBoy : CameraEffect;
