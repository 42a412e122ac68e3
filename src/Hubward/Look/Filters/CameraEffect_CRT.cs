namespace Hubward.Look;

/// <summary>The look of an old television's picture tube.</summary>
public sealed class CameraEffect_CRT : CameraEffect;
