namespace Hubward.Look;

/// <summary>A pocket screen in four shades of green.</summary>
public sealed class CameraEffect_GameBoy : CameraEffect;
