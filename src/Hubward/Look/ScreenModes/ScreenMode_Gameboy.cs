namespace Hubward.Look;

/// <summary>Pixels in a few greens, earned in world 2.</summary>
public sealed class ScreenMode_Gameboy : ScreenModeTyped<CameraEffect_GameBoy>
{
    public override string GetLocID() => "loc_ScreenMode_2";
}
