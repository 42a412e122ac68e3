namespace Hubward.Platform.Scene;

/// <summary>The live scene: every object that has been placed and not yet destroyed.</summary>
public static partial class Stage
{
    internal static readonly List<Transform> RootList = [];

    private static readonly List<(Entity Entity, double Time)> Doomed = [];

    static Stage() => StaticState.OnReset(() =>
    {
        RootList.Clear();
        Doomed.Clear();
        PendingLoads.Clear();
        SceneOfRoot.Clear();
        SceneName = "";
    });

    public static IReadOnlyList<Transform> Roots => RootList;

    /// <summary>Brings a draft into the scene with its local pose. Its components are created before this returns.</summary>
    public static SceneObject Place(SceneObject draft, Transform? parent = null)
    {
        if (draft.IsPlaced || draft.Transform.Parent is not null)
            throw new InvalidOperationException($"\"{draft.Name}\" already has its place.");

        if (parent is null)
            PlaceRoots([draft]);
        else
            parent.Object.AddChild(draft);
        return draft;
    }

    /// <summary>Places a copy of a branch, with the same local pose. See <see cref="BranchCopier"/> for what is copied.</summary>
    public static SceneObject Copy(SceneObject original, Transform? parent = null) => Place(CopyAsDraft(original), parent);

    /// <summary>A copy of a branch that is not yet in the scene.</summary>
    public static SceneObject CopyAsDraft(SceneObject original) => BranchCopier.Draft(original);

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.Object.Active) && root.FindBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.Object.Active)
                root.CollectBelow(found, includeInactive);
        }

        return found;
    }

    public static SceneObject? FindObject(string name, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(candidate => candidate.Name == name);

    /// <summary>Every object, depth first.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) => ObjectsIn(RootList, includeInactive);

    internal static void ScheduleDestruction(Entity entity, float delay) =>
        Doomed.Add((entity, delay > 0 ? Clock.ExactTime + delay : double.NegativeInfinity));

    internal static void DestroyDue()
    {
        for (var i = 0; i < Doomed.Count;)
        {
            var (entity, time) = Doomed[i];
            if (entity.Exists() && !Clock.HasReached(Clock.ExactTime, time))
            {
                i++;
                continue;
            }

            Doomed.RemoveAt(i);
            entity.DestroyNow();
        }
    }

    internal static void DestroyEverything() => DestroyRoots(_ => true);

    // Everything is switched off first, so that no object is told to stop after a manager that it relies on has gone.
    private static void DestroyRoots(Func<SceneObject, bool> isDoomed)
    {
        while (RootList.Select(root => root.Object).Where(isDoomed).Reverse().ToList() is { Count: > 0 } roots)
        {
            roots.ForEach(root => root.Active = false);
            roots.ForEach(root => root.DestroyNow());
        }
    }

    private static void PlaceRoots(IEnumerable<SceneObject> drafts)
    {
        List<Component> affected = [];
        foreach (var draft in drafts)
        {
            RootList.Add(draft.Transform);
            draft.MarkPlaced();
            draft.SpreadActivity(affected);
        }

        Callbacks.Refresh(affected);
    }

    private static IEnumerable<SceneObject> ObjectsIn(List<Transform> branches, bool includeInactive) => branches
        .Where(branch => includeInactive || branch.Object.Active)
        .SelectMany(branch => ObjectsIn(branch.ChildList, includeInactive).Prepend(branch.Object));
}
