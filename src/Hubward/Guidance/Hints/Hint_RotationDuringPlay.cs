namespace Hubward.Guidance;

/// <summary>Tells, after two retries, that rings may be turned while the balls run.</summary>
public sealed class Hint_RotationDuringPlay : Hint
{
    public const int RESTARTS = 2;

    public override int GetNeededRestarts() => RESTARTS;
}
