namespace Hubward.Guidance;

/// <summary>Tells that a ball may have to be given up for the cage to open.</summary>
public sealed class Hint_Sacrifice : Hint
{
    public override string GetHintText() => "Sometimes sacrificing a ball is necessary to unlock the center cage";
}
