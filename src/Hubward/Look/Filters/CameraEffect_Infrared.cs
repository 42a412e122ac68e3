namespace Hubward.Look;

/// <summary>Brightness shown as heat.</summary>
public sealed class CameraEffect_Infrared : CameraEffect;
