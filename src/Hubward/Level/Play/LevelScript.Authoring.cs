/*
 * Builds a playable level from the converter's output and then overlays settings read from a CSV
 * row. SetupBeforeSave makes one ring per entry of the converter's pathsParents, adds the
 * container with its wheels, and after that searches the finished hierarchy for corners, start
 * points and colliders. ApplyLevelInfoFromCSV needs levelRings to be filled already, because it
 * checks its rotations against them, and it replaces the ball templates taken from the converter.
 */
namespace Hubward.Level;

// Turning a converted level into a playable template. All of it also works on a draft.
public sealed partial class LevelScript
{
    private const string BallsFolder = "Balls";

    public void RefreshAllCorners() => allCorners = FindAllBelow<PathCorner>();

    public void GenerateUid() => m_Uid = new LevelUid(this);

    /// <summary>Gathers the converter's parts into rings, gives them their wheels and lists what the level will need.</summary>
    public void SetupBeforeSave(PEToLevelConverter converter)
    {
        levelInfo = converter.levelInfo;
        // Must be set before the ring loop, because CreateRing reads it to choose between Ring and
        // RingSquare.
        m_IsRectangular = PEMaster.SQUARE_RINGS;
        if (m_IsRectangular)
            m_LevelMask = new CMask((uint)ELevelFeature.Rectangular);

        levelRings.Clear();
        for (var ring = 0; ring < converter.pathsParents.Count; ring++)
            levelRings.Add(CreateRing(converter, ring));

        ballTemplatesToSpawn = converter.levelBallsTemplates;

        var container = Object.AddChild(converter.levelContainer.Draft()).Require<LevelContainer>();
        container.SetupWheels(levelRings);

        // These searches look below this object, so they find the converter's parts only once
        // CreateRing has moved them under the rings.
        RefreshAllCorners();
        pathStartPoints = FindAllBelow<PathStartPoint>();
        levelColliders = container.FindAllBelow<MeshCollider>();
        if (levelColliders.Count == 0)
            m_BoxColliders = [.. container.rotatingWheels.Select(wheel => wheel.FindBelow<BoxCollider>()).OfType<BoxCollider>()];

        // The |= keeps a flag that was already true even if no conditional path is found here.
        m_ContainsConditionalPaths |= FindAllBelow<PathScript>().Exists(path => path.IsConditional);
        if (levelInfo.m_HintType != EHintType.None)
            HintManager.AddHintToObject(Object, levelInfo);
    }

    public void ApplyLevelInfoFromCSV(SLevelInfo info)
    {
        levelInfo.LoadStarTimes(info.m_StarsTimes);
        // One rotation is needed per ring: three rings with two rotations throw here, before
        // rotations, balls, price or achievement are applied.
        if (info.m_RingsRotations.Count != levelRings.Count)
            throw new InvalidDataException("Wrong rotations count in the csv file!");

        levelInfo.LoadRingRotations(info.m_RingsRotations);
        LoadBallTemplates(info.m_Balls);
        levelInfo.m_IsBonusLevel = info.m_LevelType;
        levelInfo.m_Achievement = info.m_Achievement;
        levelInfo.m_Price = info.m_Price;
    }

    public void LoadBallTemplates(List<BallType> balls)
    {
        // A ball's enum number is its index in the loaded list, so the order of the folder's
        // templates and the numbering of BallType must agree; a number beyond the list throws.
        var templates = Assets.LoadAll<Template>(BallsFolder);
        ballTemplatesToSpawn = balls.ConvertAll(ball => templates[(int)ball]);
    }

    private SceneObject CreateRing(PEToLevelConverter converter, int number)
    {
        var ring = new SceneObject($"Ring{number}");
        if (m_IsRectangular)
            ring.Add(new RingSquare { number = number }).CreateTarget();
        else
            ring.Add(new Ring { number = number });
        Object.AddChild(ring);

        // Each list is indexed by ring number, so all five need an entry for every ring that
        // pathsParents has.
        List<SceneObject>[] parts =
        [
            converter.pathsParents, converter.cornersParents, converter.circleMeshesParents, converter.objectsParents,
            converter.m_SpecialObjectParents,
        ];
        foreach (var parents in parts)
            parents[number].Transform.SetParent(ring.Transform);
        return ring;
    }
}
