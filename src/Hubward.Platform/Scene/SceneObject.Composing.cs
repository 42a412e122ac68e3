/*
 * Lets a branch of the scene be written as one nested expression. Apart from AddChild, which
 * returns the child, the methods change this object and return it, so that calls chain, as in
 * At(1, 2).Scaled(2).Inactive(). Poses are local, so it makes no difference whether an object is
 * posed before or after it joins its parent.
 */
namespace Hubward.Platform.Scene;

public sealed partial class SceneObject
{
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>
    /// Attaches each child as the sequence yields it, so a lazy query, such as the one in
    /// BranchCopier, does its work during this loop.
    /// </summary>
    public SceneObject Holding(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            AddChild(child);
        return this;
    }

    /// <summary>Appends a child, which keeps its local pose, and returns the child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public SceneObject At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    public SceneObject Turned(float x, float y, float z) => Turned(new Vector3(x, y, z));

    public SceneObject Turned(Vector3 localAngles)
    {
        Transform.LocalAngles = localAngles;
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(new Vector3(scale));

    public SceneObject Scaled(float x, float y, float z) => Scaled(new Vector3(x, y, z));

    public SceneObject Scaled(Vector3 localScale)
    {
        Transform.LocalScale = localScale;
        return this;
    }

    public SceneObject OnLayer(string layer) => OnLayer(Layers.Named(layer));

    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        return this;
    }

    public SceneObject Inactive()
    {
        Active = false;
        return this;
    }
}
