namespace Hubward.Tools;

/// <summary>A designer's placeholder that names the level table's importer and does nothing with it.</summary>
public sealed class ResaveWorldLevels : Component
{
    public CreateLevelsFromExcel? m_LevelsCreater;
}
