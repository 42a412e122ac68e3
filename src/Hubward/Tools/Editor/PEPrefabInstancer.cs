namespace Hubward.Tools;

/// <summary>
/// Makes instances of templates for levels under construction. An instance starts as a draft and comes alive when it, or
/// the tree it joins, is placed.
/// </summary>
public static class PEPrefabInstancer
{
    public static T InstantiatePrefab<T>(Template template) where T : Component =>
        InstantiateGOPrefab(template).FindBelow<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The template {template.Name} has no {typeof(T).Name}.");

    public static SceneObject InstantiateGOPrefab(Template template) => template.Draft();

    /// <param name="preserve_pos">Whether the template's position is kept as a world position, rather than as a local one.</param>
    public static SceneObject InstantiateGOPrefab(Template template, Transform parent, bool preserve_pos)
    {
        var instance = InstantiateGOPrefab(template);
        instance.Transform.SetParent(parent, keepWorldPose: preserve_pos);
        return instance;
    }

    public static SceneObject InstantiatePrefabNoUnpacking(Template template, Transform parent, bool set_local_pos) =>
        InstantiateGOPrefab(template, parent, preserve_pos: !set_local_pos);

    /// <summary>Makes an object, as it is now, the template at a resource path for the rest of the run.</summary>
    public static void SaveAsPrefabAssetAndConnect(SceneObject obj, string path)
    {
        var stored = Stage.CopyAsDraft(obj);
        Assets.Register(path, () => new Template(Path.GetFileName(path), () => Stage.CopyAsDraft(stored)));
    }
}
