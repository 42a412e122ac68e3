namespace Hubward.Foundation;

/// <summary>Keeps a size in proportion to the screen, each axis by its own.</summary>
public sealed class ScreenSizeKeeperHelper_Vec2 : ScreenSizeKeeperHelper<Vector2>
{
    public ScreenSizeKeeperHelper_Vec2() { }

    public ScreenSizeKeeperHelper_Vec2(ScreenSizeKeeperHelper_Vec2 other) : base(other) { }

    public override Vector2 GetCurrentVal() => BaseVal * new Vector2(CurrentWidthMod, CurrentHeightMod);
}
