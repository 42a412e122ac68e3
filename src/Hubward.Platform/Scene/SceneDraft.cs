namespace Hubward.Platform.Scene;

/// <summary>The objects of a scene while it is being composed, before any of their callbacks has run.</summary>
public sealed class SceneDraft
{
    private readonly List<SceneObject> roots = [];
    private readonly List<Action> lateWiring = [];

    internal IEnumerable<SceneObject> Roots => roots.Where(root => root.Transform.Parent is null);

    public SceneObject Add(SceneObject root)
    {
        roots.Add(root);
        return root;
    }

    /// <summary>The first component of a type among the objects so far, active or not.</summary>
    public T Find<T>() where T : class =>
        TryFind<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name} yet.");

    public T? TryFind<T>() where T : class =>
        Roots.Select(root => root.FindBelow<T>(includeInactive: true)).FirstOrDefault(found => found is not null);

    public List<T> FindAll<T>() where T : class => [.. Roots.SelectMany(root => root.FindAllBelow<T>(includeInactive: true))];

    /// <summary>Postpones wiring until every object has been drafted.</summary>
    public void AfterAll(Action wire) => lateWiring.Add(wire);

    internal void Finish()
    {
        for (var i = 0; i < lateWiring.Count; i++)
            lateWiring[i]();
    }
}
