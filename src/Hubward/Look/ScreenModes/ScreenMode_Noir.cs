namespace Hubward.Look;

/// <summary>Black and white, earned in world 4.</summary>
public sealed class ScreenMode_Noir : ScreenModeTyped<CameraEffect_Noir>
{
    public override string GetLocID() => "loc_ScreenMode_5";
}
