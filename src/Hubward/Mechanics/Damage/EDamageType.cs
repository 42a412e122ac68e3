namespace Hubward.Mechanics;

/// <summary>The kinds of harm that a ball can come to.</summary>
public enum EDamageType
{
    Default = 0,
    Fire = 1,
}
