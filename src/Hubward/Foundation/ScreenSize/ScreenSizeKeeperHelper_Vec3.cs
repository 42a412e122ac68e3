namespace Hubward.Foundation;

/// <summary>Keeps a vector's x and y in proportion to the screen, and leaves its depth alone.</summary>
public sealed class ScreenSizeKeeperHelper_Vec3 : ScreenSizeKeeperHelper<Vector3>
{
    public ScreenSizeKeeperHelper_Vec3() { }

    public ScreenSizeKeeperHelper_Vec3(ScreenSizeKeeperHelper_Vec3 other) : base(other) { }

    public override Vector3 GetCurrentVal() => BaseVal * new Vector3(CurrentWidthMod, CurrentHeightMod, 1);
}
