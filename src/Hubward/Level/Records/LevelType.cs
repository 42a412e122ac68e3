namespace Hubward.Level;

/// <summary>Whether a level lies on a world's main road or is one of its bonus levels.</summary>
public enum LevelType
{
    Normal,
    Bonus,
}
