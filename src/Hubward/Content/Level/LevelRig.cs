namespace Hubward.Content;

/// <summary>The part of the main scene that runs levels: the holder, the clock and what every level shares.</summary>
public static class LevelRig
{
    public static void Build(SceneDraft scene)
    {
        scene.Add(new SceneObject("TimeManager").With(new TimeManager()));

        var levels = new SceneObject("Levels");
        var ballsAnchor = new SceneObject("BallsAnchor");
        scene.Add(new SceneObject("LevelGameHolder", levels, ballsAnchor).With(
            new LevelGameHolder { levelHolderGO = levels, p_RingSparklesPrefab = RingSparkles.Template },
            new ObjectsRearanger { m_BallsTransform = ballsAnchor.Transform },
            new HintManager()));

        var shared = scene.Find<StaticInfo>().m_PrefabsInfo;
        shared.p_StartPointMesh = StartPoints.Plain;
        shared.p_StartPointMeshExplosive = StartPoints.OneTime;
    }
}
