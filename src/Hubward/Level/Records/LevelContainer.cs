namespace Hubward.Level;

/// <summary>Holds a level's wheels, one for each ring and in ring order.</summary>
public sealed class LevelContainer : Component
{
    public SceneObject? cameraRotater;
    public SceneObject? colliderRotater;
    public List<RotatingWheel> rotatingWheels = [];

    /// <summary>Binds each wheel to the ring object of the same index.</summary>
    public void SetupWheels(IReadOnlyList<SceneObject> objectsToRotate)
    {
        if (objectsToRotate.Count != rotatingWheels.Count)
            throw new InvalidOperationException($"{rotatingWheels.Count} wheels cannot turn {objectsToRotate.Count} rings.");

        for (var i = 0; i < rotatingWheels.Count; i++)
            rotatingWheels[i].Startup(objectsToRotate[i].Get<Ring>()?.GetTarget() ?? objectsToRotate[i].Transform);
    }

    public void ReloadCameraRotation()
    {
        Log.Info("Reloading camera rotation");
        if (colliderRotater is not null && cameraRotater is not null)
            colliderRotater.Transform.Rotation = cameraRotater.Transform.Rotation;
    }
}
