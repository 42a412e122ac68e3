namespace Hubward.Level;

/// <summary>Where the player goes after a level.</summary>
public enum LevelEndType
{
    Menu,
    LevelChoosing,
    NextLevel,
    MenuLastLevel,
    MenuForced,
}
