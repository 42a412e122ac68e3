namespace Hubward.Look;

/// <summary>Old film, the reward for a pre-order.</summary>
public sealed class ScreenMode_FilmGrain : ScreenModeTyped<CameraEffect_FilmGrain>
{
    public override string GetLocID() => "loc_ScreenMode_6";

    public override ESpecialUnlockCondition GetSpecialUnlockCondition() => ESpecialUnlockCondition.PREORDER;
}
