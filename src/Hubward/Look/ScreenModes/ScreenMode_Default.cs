/*
 * Does nothing when switched on or off, since the plain picture needs no filter.
 */
namespace Hubward.Look;

/// <summary>The plain picture.</summary>
public sealed class ScreenMode_Default : ScreenMode
{
    public override string GetLocID() => "loc_ScreenMode_Default";

    public override void OnActivate()
    {
    }

    public override void OnDeactivate()
    {
    }
}
