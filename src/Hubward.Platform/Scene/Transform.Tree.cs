namespace Hubward.Platform.Scene;

public sealed partial class Transform
{
    internal readonly List<Transform> ChildList = [];

    private Transform? parent;

    /// <summary>Assigning keeps the world pose and makes this the last child.</summary>
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    public Transform Root => parent?.Root ?? this;

    /// <summary>The live list. Index it in per-frame code, and copy it before re-parenting in a loop.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Transform> Siblings => parent?.ChildList ?? Stage.RootList;

    /// <summary>The descendant at a path of names such as "Arm/Hand".</summary>
    public Transform? Child(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.ChildList.Find(child => child.Name == name);
        return found;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or one of its descendants.</summary>
    public bool IsBelow(Transform ancestor) => this == ancestor || parent is not null && parent.IsBelow(ancestor);

    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent || IsDestroyed)
            return;
        if (newParent is not null && newParent.IsBelow(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be put below itself.");
        if (newParent is { IsDestroyed: true } || Object.IsPlaced && newParent is { Object.IsPlaced: false })
            throw new InvalidOperationException(
                $"\"{Name}\" cannot be put below \"{newParent.Name}\", which is not in the scene.");

        var (position, angles, rotation, scale) = keepWorldPose ? (Position, Angles, Rotation, WorldScale) : default;
        Detach();
        parent = newParent;
        if (parent is not null || Object.IsPlaced)
            Siblings.Add(this);
        MarkStale();
        if (keepWorldPose)
            RestoreWorldPose(position, angles, rotation, scale);

        if (parent is { Object.IsPlaced: true } && !Object.IsPlaced)
            Object.MarkPlaced();
        Object.RefreshActivity();
    }

    internal void Detach()
    {
        if (parent is not null || Object.IsPlaced)
            Siblings.Remove(this);
    }

    private void RestoreWorldPose(Vector3 position, Vector3 angles, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        if (IsParentUnturned)
            LocalAngles = angles;
        else
            Rotation = rotation;

        // An unchanged scale is left alone, so that frequent re-parenting cannot make it drift.
        if (WorldScale.IsSame(scale))
            return;
        LocalScale = Vector3.One;
        LocalScale = scale.SafeDivide(WorldScale);
    }
}
