namespace Hubward.Tools;

/// <summary>The record inside every level and world map that says where its parts are, ring by ring.</summary>
public sealed partial class PEToLevelConverter : Component
{
    /// <summary>The world that a map shows; -1 in a level.</summary>
    public int m_WorldNumber = -1;

    /// <summary>The template of the wheels that turn the rings. Its root carries a <see cref="LevelContainer"/>.</summary>
    public Template levelContainer = null!;

    public LevelInfo levelInfo = null!;
    public SceneObject? m_BackgroundCylinder;
    public List<SceneObject> circleMeshesParents = [];
    public List<SceneObject> pathsParents = [];
    public List<SceneObject> cornersParents = [];
    public List<SceneObject> objectsParents = [];
    public List<SceneObject> m_SpecialObjectParents = [];
    public List<Template> levelBallsTemplates = [];

    public int GetAllPathsCount() => AllPaths().Count();

    public int GetAllPathsHash() => AllPaths().Sum(path => (int)path.m_PathType + 1);

    public int GetAllCornersCount() => cornersParents.Sum(parent => parent.FindAllBelow<PathCorner>().Count);

    /// <summary>Drops the path parents left over from a template that had been swapped out.</summary>
    public void UpdateConverter(int ringCount) => ClearNulls(pathsParents, ringCount);

    /// <summary>Keeps the last entries of a list, one per ring.</summary>
    public static void ClearNulls(List<SceneObject> list, int ringCount) =>
        list.RemoveRange(0, Math.Max(0, list.Count - ringCount));

    private IEnumerable<PathScript> AllPaths() => pathsParents.SelectMany(parent => parent.FindAllBelow<PathScript>());
}
