namespace Hubward.Platform.UI;

/// <summary>Sizes and places a tree of rectangles: all widths first, because the height of text depends on its width.</summary>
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
        node.Get<UIRect>()?.Place();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Object.Active)
                Place(node.Children[i]);
        }
    }

    public static void Fit(Transform node, int axis)
    {
        if (node.Get<SizeFitter>() is { Enabled: true } fitter)
            fitter.Fit(axis);
        if (node.Get<AspectFitter>() is { Enabled: true } aspect)
            aspect.Fit(axis);
    }

    private static void Size(Transform node, int axis)
    {
        Fit(node, axis);
        if (node.Get<LayoutGroup>() is { Enabled: true } group)
            group.Arrange(axis);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Object.Active)
                Size(node.Children[i], axis);
        }
    }
}
