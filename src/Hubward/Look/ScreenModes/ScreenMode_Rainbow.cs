namespace Hubward.Look;

/// <summary>Drifting rainbow colours, earned in world 3.</summary>
public sealed class ScreenMode_Rainbow : ScreenModeTyped<CameraEffect_Rainbow>
{
    public override string GetLocID() => "loc_ScreenMode_1";
}
