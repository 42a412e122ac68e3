namespace Hubward.Platform.UI;

/// <summary>
/// A choice among named options. A click opens their list over everything else, a click on one picks it, and a press
/// anywhere else closes the list.
/// </summary>
public sealed class Dropdown : Control
{
    private const float ListGap = 8;

    private static Dropdown? open;

    /// <summary>Raised with <see cref="Value"/> when it changes.</summary>
    public EventList<int> Changed = new();

    [Authored]
    private readonly List<string> options = [];

    [Authored]
    private int chosen;

    private Transform? listHome;

    static Dropdown() => StaticState.OnReset(() => open = null);

    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the chosen option. Setting a different one raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetSilently(value);
            if (chosen != before && Object is { ActiveInScene: true })
                Changed.Raise(chosen);
        }
    }

    public string ValueText => Value < options.Count ? options[Value] : "";

    public bool IsOpen => open == this;

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>
    /// The list that opens, inactive while closed. The rows are made below it, after its own children, so it should lay them out.
    /// </summary>
    public UIRect? List { get; set; }

    /// <summary>Makes the draft of a row from its text and whether it is the chosen one. A row takes clicks as it comes.</summary>
    public Func<string, bool, SceneObject>? MakeRow { get; set; }

    /// <summary>Replaces the options, keeping the index where it can. Nothing is raised.</summary>
    public void SetOptions(IEnumerable<string> names)
    {
        Close();
        options.Clear();
        options.AddRange(names);
        SetSilently(Value);
    }

    public void SetSilently(int index) => chosen = options.Count == 0 ? 0 : Math.Clamp(index, 0, options.Count - 1);

    public void Open()
    {
        if (IsOpen || List is null || MakeRow is null || !IsUsable)
            return;
        open?.Close();
        open = this;

        listHome = List.Transform.Parent;
        foreach (var row in List.Transform.Children.ToArray())
        {
            if (row.Get<DropdownOption>() is not null)
                row.Object.DestroyNow();
        }
        for (var i = 0; i < options.Count; i++)
            Stage.Place(MakeRow(options[i], i == Value).With(new DropdownOption { Owner = this, Index = i }), List.Transform);

        // Below the control, or above it when the screen has more room there.
        var own = UIRect.ScreenRect;
        List.SizeDelta = List.SizeDelta with { X = own.Width };
        Overlay.Lift(List, own.Min - new Vector2(0, ListGap), new Vector2(0, 1));
        if (List.ScreenRect.Max.Y > own.Y && own.Max.Y + List.Size.Y < Screen.Size.Y)
            Overlay.Lift(List, new Vector2(own.X, own.Max.Y + ListGap), Vector2.Zero);
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        open = null;
        if (List is not null && listHome is not null)
            Overlay.PutBack(List, listHome);
    }

    /// <summary>A press that lands outside the control and its list closes the list.</summary>
    internal static void NoticePress(Transform? touched)
    {
        if (open is { } dropdown && touched?.IsBelow(dropdown.Transform) != true
            && (dropdown.List is null || touched?.IsBelow(dropdown.List.Transform) != true))
            dropdown.Close();
    }

    internal void Pick(int index)
    {
        Close();
        Value = index;
    }

    protected override void WhenDisabled() => Close();

    protected override void AfterFrame() => Caption?.Text = ValueText;

    protected internal override void WhenClicked()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }
}
