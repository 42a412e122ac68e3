namespace Hubward.Mechanics;

/// <summary>The named factors whose product scales a ball's speed.</summary>
public enum ESpeedMultiplierType
{
    Base = 0,
    Animation = 1,
    Grabable = 2,
}
