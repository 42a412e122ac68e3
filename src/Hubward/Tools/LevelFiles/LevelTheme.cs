namespace Hubward.Tools;

/// <summary>The look of a level's rings. Each value is the number of the world that has it.</summary>
public enum LevelTheme
{
    Meadow = 1,
    Canyon,
    Glacier,
    Observatory,
}
