namespace Hubward.Content;

/// <summary>
/// The parts that every screen is composed from. Each returns a draft; <see cref="Placement"/> sizes and places it.
/// </summary>
public static partial class Kit
{
    private const float ShadowSoftness = 36;
    private const float ShadowDrop = 22;
    private const float PanelEdge = 12;

    public static SceneObject Canvas(string name, int order, params SceneObject[] children) =>
        new SceneObject(name).With(new UIRect(), new Canvas { Order = order }).Holding(children);

    /// <summary>An invisible object that fills its parent.</summary>
    public static SceneObject Layer(string name, params SceneObject[] children) =>
        new SceneObject(name).Stretched().Holding(children);

    /// <summary>An invisible object of a size of its own.</summary>
    public static SceneObject Area(string name, float width, float height, params SceneObject[] children) =>
        new SceneObject(name).Sized(width, height).Holding(children);

    /// <summary>A coloured box that lets touches through.</summary>
    public static SceneObject Box(string name, Colour colour, float radius = 0, float softness = 0, float border = 0) =>
        new SceneObject(name).With(
            new UIRect(),
            new Image { Colour = colour, CornerRadius = radius, Softness = softness, BorderWidth = border, BlocksTouches = false });

    public static SceneObject Disc(string name, Colour colour, float diameter) =>
        Box(name, colour, Spacing.FullyRound).Sized(diameter);

    /// <summary>An icon, in its own colours unless it is given a tint.</summary>
    public static SceneObject Icon(Sprite sprite, float size, Colour? tint = null) =>
        new SceneObject("Icon").Sized(size)
            .With(new Image { Sprite = sprite, Colour = tint ?? Colour.White, BlocksTouches = false });

    /// <summary>The soft shadow of a parent with rounded corners; it goes first among the parent's children.</summary>
    public static SceneObject Shadow(float radius, float softness = ShadowSoftness, float drop = ShadowDrop) =>
        Box("Shadow", Palette.Shadow, radius, softness).Stretched(0, 0, drop, -drop).OutsideLayout();

    /// <summary>Fills its parent and takes every touch, with or without dimming what lies behind.</summary>
    public static SceneObject Blocker(string name, Colour colour = default, Action? onTap = null)
    {
        var blocker = Layer(name).With(new Image { Colour = colour }, new UIUser());
        if (onTap is not null)
            blocker.Add<Button>().Clicked.Wire(onTap);
        return blocker;
    }

    public static SceneObject Backdrop(Action? onTap = null) => Blocker("Backdrop", Palette.Scrim, onTap);

    /// <summary>A sheet of paper of the standard width that stacks its children and is as tall as they need.</summary>
    public static SceneObject Panel(string name, params SceneObject[] children) =>
        Sheet(name, Spacing.PanelWidth, 0)
            .With(new ColumnLayout { Padding = new(Spacing.Large), Spacing = Spacing.Medium }, new SizeFitter())
            .Holding(children);

    /// <summary>A sheet of paper of a fixed size, on which children are pinned.</summary>
    public static SceneObject Sheet(string name, float width, float height, float radius = Spacing.PanelRadius) =>
        Area(name, width, height,
            Shadow(radius),
            Box("Edge", Palette.Stone, radius).Stretched(0, 0, PanelEdge, -PanelEdge).OutsideLayout(),
            Box("Paper", Palette.Paper, radius).Stretched().OutsideLayout())
        .With(new Image { Colour = Colour.Clear });

    /// <summary>A sunken area of a panel.</summary>
    public static SceneObject Well(string name, float height, params SceneObject[] children) =>
        Box(name, Palette.Sand, Spacing.Medium).Sized(Spacing.ContentWidth, height).Holding(children);

    /// <summary>A dark, translucent capsule that keeps white text and icons readable over any scenery.</summary>
    public static SceneObject Chip(string name, float width, float height, params SceneObject[] children) =>
        Box(name, Palette.Night.WithAlpha(0.72f), Spacing.FullyRound).Sized(width, height).Holding(children);

    /// <summary>The short accent line under a heading.</summary>
    public static SceneObject Underline() => Box("Underline", Palette.Accent, Spacing.FullyRound).Sized(160, Spacing.Tiny);

    /// <summary>Children side by side, centred in a panel's width.</summary>
    public static SceneObject Row(string name, params SceneObject[] children) =>
        Area(name, Spacing.ContentWidth, 0, children).With(new RowLayout { Spacing = Spacing.Small }, new SizeFitter());

    public static SceneObject Column(string name, params SceneObject[] children) =>
        Area(name, Spacing.ContentWidth, 0, children).With(new ColumnLayout { Spacing = Spacing.Small }, new SizeFitter());

    /// <summary>A window onto a taller <see cref="Column"/>, or onto a wider <see cref="Row"/>.</summary>
    public static SceneObject Scroller(string name, float width, float height, SceneObject content)
    {
        var sideways = content.Has<RowLayout>();
        var start = sideways ? Alignment.Left : Alignment.Top;
        if (sideways)
            content.Get<SizeFitter>()?.FitsWidth = true;
        return Area(name, width, height, content.Pinned(start, pivot: start)).With(
            new Image { Colour = Colour.Clear },
            new Mask(),
            new ScrollView { Content = content.UIRect, Horizontal = sideways, Vertical = !sideways });
    }

    /// <summary>The elbow line that joins a hint to the thing it is about.</summary>
    public static SceneObject InfoLine() =>
        Area("InfoLine", 0, 0).With(new UILine { Colour = Palette.Paper, Thickness = 8 }, new UILineSizeKeeper(), new UIInfoLine());
}
