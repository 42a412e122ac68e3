namespace Hubward.Platform.Scene;

/// <summary>
/// A named node of the scene that carries components. A new one is a draft, in which no callback runs,
/// until it is placed on the <see cref="Stage"/> or below an object that is there.
/// </summary>
public sealed partial class SceneObject : Entity
{
    internal readonly List<Component> ComponentList = [];
    internal readonly Transform OwnTransform;
    internal string OwnName;

    private bool active = true;
    private bool isBeingDestroyed;

    public SceneObject(string name, params IEnumerable<SceneObject> children)
    {
        OwnName = name;
        OwnTransform = new Transform(this);
        Holding(children);
    }

    public override SceneObject Object => this;

    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The object's own switch. It runs only while all above it are switched on too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInScene { get; private set; }

    /// <summary>False for a draft.</summary>
    public bool IsPlaced { get; private set; }

    internal bool SurvivesLoads { get; set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        ComponentList.Add(component);
        component.Create();
        component.RefreshRunning();
        return component;
    }

    public override void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        RefreshActivity();
        var doomed = Callbacks.RentList();
        CollectBelow(doomed, includeInactive: true);
        foreach (var component in doomed)
            component.NotifyDestruction();
        Callbacks.ReturnList(doomed);
        Transform.Detach();
        MarkDestroyed();
    }

    internal void MarkPlaced()
    {
        IsPlaced = true;
        foreach (var child in Transform.ChildList)
            child.Object.MarkPlaced();
    }

    internal void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive())
            return;

        var affected = Callbacks.RentList();
        SpreadActivity(affected);
        Callbacks.Refresh(affected);
        Callbacks.ReturnList(affected);
    }

    /// <summary>Updates the flags of the whole branch first, so that every callback sees the final state.</summary>
    internal void SpreadActivity(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive())
            return;

        ActiveInScene = !ActiveInScene;
        affected.AddRange(ComponentList);
        foreach (var child in Transform.ChildList)
            child.Object.SpreadActivity(affected);
    }

    private bool ShouldBeActive() => active && IsPlaced && !isBeingDestroyed && (Transform.Parent?.Object.ActiveInScene ?? true);

    private void MarkDestroyed()
    {
        IsDestroyed = Transform.IsDestroyed = isBeingDestroyed = true;
        foreach (var component in ComponentList)
            component.IsDestroyed = true;
        foreach (var child in Transform.ChildList)
            child.Object.MarkDestroyed();
    }
}
