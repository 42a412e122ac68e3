namespace Hubward.Level;

/// <summary>The ball letters of the level table; each value is an index into the templates of the "Balls" folder.</summary>
public enum BallType
{
    D,
    F,
    B,
    E,
    I,
}
