namespace Hubward.Tools;

public sealed partial class CreateLevelsFromExcel
{
    /// <summary>The columns of the level table, by their places in a row.</summary>
    public enum InfoIndex
    {
        LoadFlag = 0,
        WorldNumber = 1,
        LevelNumber = 2,
        LevelType = 3,
        Name = 4,
        RingsRotations = 5,
        StarsTimes = 6,
        Balls = 7,
        Achievement = 8,
        Price = 9,
    }
}
