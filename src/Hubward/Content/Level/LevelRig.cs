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
            new ObjectsRearanger { m_BallsTransform = ballsAnchor.Transform }));

        var shared = scene.Find<StaticInfo>();
        shared.m_PrefabsInfo.p_StartPointMesh = StartPoints.Plain;
        shared.m_PrefabsInfo.p_StartPointMeshExplosive = StartPoints.OneTime;
        shared.m_StaticData.m_AnimationCurves.AddRange(
        [
            new() { m_Name = LevelScript.Sounds.s_RotationVolumeAdjustementCurveName, m_Curve = new((0, 0.55f), (0.3f, 0.9f), (1, 1)) },
            new() { m_Name = RotatingSquare.FlipCurveName, m_Curve = new((0, 0), (0.5f, 0.5f), (1, 0)) },
        ]);
    }
}
