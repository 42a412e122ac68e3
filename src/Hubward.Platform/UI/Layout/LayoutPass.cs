namespace Hubward.Platform.UI;

/// <summary>Sizes and places a tree of rectangles: all widths first, because the height of text depends on its width.</summary>
/// <remarks>
/// It visits every rectangle of every canvas in each frame, so it looks through a node's components once, by their own
/// types, rather than once for each kind it needs.
/// </remarks>
internal static class LayoutPass
{
    public static void Run(Transform root)
    {
        Size(root, 0);
        Size(root, 1);
        Place(root);
    }

    public static void Place(Transform node)
    {
        UIRect.Of(node)?.Place();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Object.Active)
                Place(node.Children[i]);
        }
    }

    public static void Fit(Transform node, int axis) => Fit(PartsOf(node), axis);

    private static void Fit(in Parts parts, int axis)
    {
        if (parts.Fitter is { Enabled: true } fitter)
            fitter.Fit(axis);
        if (parts.Aspect is { Enabled: true } aspect)
            aspect.Fit(axis);
    }

    private static void Size(Transform node, int axis)
    {
        var parts = PartsOf(node);
        Fit(parts, axis);
        if (parts.Group is { Enabled: true } group)
            group.Arrange(axis);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Object.Active)
                Size(node.Children[i], axis);
        }
    }

    /// <summary>The first of each kind, as a search for each would find it.</summary>
    private static Parts PartsOf(Transform node)
    {
        var parts = default(Parts);
        var components = node.Object.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case SizeFitter fitter:
                    parts.Fitter ??= fitter;
                    break;
                case AspectFitter aspect:
                    parts.Aspect ??= aspect;
                    break;
                case LayoutGroup group:
                    parts.Group ??= group;
                    break;
            }
        }

        return parts;
    }

    private struct Parts
    {
        public SizeFitter? Fitter;
        public AspectFitter? Aspect;
        public LayoutGroup? Group;
    }
}
