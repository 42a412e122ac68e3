namespace Hubward.Platform.Scene;

/// <summary>A recipe for an object, from which any number can be made.</summary>
public sealed class Template(string name, Func<SceneObject> build) : IAsset
{
    public string Name => name;

    /// <summary>One draft that is never placed, for reading the template's data.</summary>
    public SceneObject Sample => field ??= build();

    /// <summary>A new object that is not yet in the scene, so that fields can be set before its callbacks run.</summary>
    public SceneObject Draft() => build();

    public SceneObject Instantiate(Transform? parent = null) => Stage.Place(build(), parent);

    /// <summary>Makes an object at a pose in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var draft = build().At(parent?.PointToLocal(position) ?? position);
        draft.Transform.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted() * rotation;
        return Stage.Place(draft, parent);
    }

    public override string ToString() => name;
}
