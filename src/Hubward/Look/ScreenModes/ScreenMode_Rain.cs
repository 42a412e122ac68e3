/*
 * Binds the rain filter to the shared switching of the base class, and replaces the default unlock
 * condition and zero cost.
 */
namespace Hubward.Look;

/// <summary>Rain and lightning, bought with tokens.</summary>
public sealed class ScreenMode_Rain : ScreenModeTyped<CameraEffect_Rain>
{
    private const int Price = 200;

    public override string GetLocID() => "loc_ScreenMode_7";

    public override ESpecialUnlockCondition GetSpecialUnlockCondition() => ESpecialUnlockCondition.PURCHASE;

    public override int GetUnlockCost() => Price;
}
