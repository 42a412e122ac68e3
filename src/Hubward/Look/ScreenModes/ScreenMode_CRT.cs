namespace Hubward.Look;

/// <summary>An old television's picture, earned in world 1.</summary>
public sealed class ScreenMode_CRT : ScreenModeTyped<CameraEffect_CRT>
{
    public override string GetLocID() => "loc_ScreenMode_3";
}
