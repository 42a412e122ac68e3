namespace Hubward.Platform.Scene;

/// <summary>Calls the running components: by run order, and within it in the order in which they were enabled.</summary>
internal static class Callbacks
{
    private static readonly List<Component>[] ByPhase = [[], [], [], []];
    private static readonly List<Component> Newcomers = [];
    private static readonly List<Component> Turn = [];
    private static readonly Stack<List<Component>> SpareLists = [];

    static Callbacks() => StaticState.OnReset(Newcomers.Clear);

    public static void Register(Component component, bool needsStart)
    {
        foreach (var phase in component.Traits.Phases)
            InsertInOrder(ByPhase[(int)phase], component);
        if (needsStart)
            InsertInOrder(Newcomers, component);
    }

    public static void Unregister(Component component)
    {
        foreach (var phase in component.Traits.Phases)
            ByPhase[(int)phase].Remove(component);
    }

    /// <summary>Tells components that their objects were switched on or off. All are created before any is enabled.</summary>
    public static void Refresh(List<Component> affected)
    {
        var ordered = RentList();
        try
        {
            foreach (var component in affected)
                InsertInOrder(ordered, component);

            foreach (var component in ordered)
                component.Create();
            foreach (var component in ordered)
                component.NotifyActivityChanged();
        }
        finally
        {
            ReturnList(ordered);
        }
    }

    /// <summary>
    /// An empty list for a moment's work, so that switching objects on and off in play makes no garbage. The callbacks
    /// that such work calls may rent lists of their own.
    /// </summary>
    public static List<Component> RentList() => SpareLists.TryPop(out var list) ? list : [];

    public static void ReturnList(List<Component> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }

    public static void StartNewcomers()
    {
        // A start may enable further components, which then start in a round of their own.
        while (Newcomers.Count > 0)
        {
            Turn.AddRange(Newcomers);
            Newcomers.Clear();
            foreach (var component in Turn)
                component.StartIfNew();
            Turn.Clear();
        }
    }

    public static void Run(Phase phase)
    {
        StartNewcomers();
        Turn.AddRange(ByPhase[(int)phase]);
        foreach (var component in Turn)
            component.RunPhase(phase);
        Turn.Clear();
    }

    public static void Broadcast(Action<Component> notify)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component.Exists())
                Log.Guard(component, notify);
        }
    }

    private static void InsertInOrder(List<Component> list, Component component)
    {
        var index = list.Count;
        while (index > 0 && list[index - 1].Traits.Order > component.Traits.Order)
            index--;
        list.Insert(index, component);
    }
}
