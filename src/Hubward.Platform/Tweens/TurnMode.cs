namespace Hubward.Platform.Tweens;

/// <summary>Which way a tween of angles goes round.</summary>
public enum TurnMode
{
    /// <summary>By at most half a turn about each axis.</summary>
    Shortest,

    /// <summary>From the angles as they read back to the given numbers, however many turns that makes.</summary>
    Full,

    /// <summary>By the given angles, from wherever the object is.</summary>
    By,
}
