namespace Hubward.Platform.UI;

/// <summary>Routes touches to the canvases, lays them out and turns them into triangles.</summary>
public static class UISystem
{
    /// <summary>Hands this frame's touches and wheel turns to the controls under them.</summary>
    public static void ProcessInput()
    {
        PointerRouter.Process();
        TextField.TakeKeys();
    }

    public static void Layout()
    {
        var roots = Canvas.Roots();
        for (var i = 0; i < roots.Count; i++)
        {
            roots[i].FillScreen();
            LayoutPass.Run(roots[i].Transform);
        }
    }

    /// <summary>Whether a touch at a screen position would be taken by the UI.</summary>
    public static bool IsOverUI(Vector2 position) => GraphicAt(position) is not null;

    /// <summary>Whether the mouse, with or without a button down, is over something that the UI would take.</summary>
    public static bool PointerIsOverUI => IsOverUI(InputState.Pointer);

    /// <summary>Whether the foremost graphic under the pointer is on the object or below it.</summary>
    public static bool IsUnderPointer(Transform node) => GraphicAt(InputState.Pointer)?.Transform.IsBelow(node) == true;

    /// <summary>The foremost graphic that takes touches at a screen position.</summary>
    public static Graphic? GraphicAt(Vector2 position)
    {
        var roots = Canvas.Roots();
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (GraphicAt(roots[i].Transform, position) is { } graphic)
                return graphic;
        }
        return null;
    }

    /// <summary>Refills a list with the canvases of a camera, or with the overlay canvases when there is no camera.</summary>
    public static void Draw(UIDrawList list, Camera? camera, float pixelsPerUnit)
    {
        Paint(list, camera, pixelsPerUnit);
        if (!list.Atlas.Overflowed)
            return;

        // What filled the atlas is mostly left over from other screens and window sizes, once it has all its rows.
        if (!list.Atlas.TryGrow())
            list.Atlas.Reset();
        Paint(list, camera, pixelsPerUnit);
    }

    private static Graphic? GraphicAt(Transform node, Vector2 position)
    {
        if (!node.Object.Active || node.Get<CanvasGroup>() is { Enabled: true, BlocksTouches: false })
            return null;
        if (node.Get<Mask>() is { Enabled: true } mask && !mask.UIRect.Contains(position))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (GraphicAt(node.Children[i], position) is { } found)
                return found;
        }
        return node.Get<Graphic>() is { Enabled: true, BlocksTouches: true } own && own.UIRect.Contains(position) ? own : null;
    }

    private static void Paint(UIDrawList list, Camera? camera, float pixelsPerUnit)
    {
        list.Clear();
        foreach (var canvas in Canvas.Roots())
        {
            if (canvas.DrawnBy == camera)
                Paint(canvas.Transform, new Painter(list, pixelsPerUnit));
        }
    }

    private static void Paint(Transform node, Painter painter)
    {
        if (!node.Object.Active)
            return;
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            painter = painter with { Alpha = painter.Alpha * Scalar.Clamp01(group.Alpha) };
        if (painter.Alpha <= 0)
            return;
        if (node.Get<Mask>() is { Enabled: true } mask)
            painter = painter.ClippedTo(mask.UIRect.ScreenRect);

        if (node.Get<Graphic>() is { Enabled: true, Colour.A: > 0 } graphic)
        {
            var own = painter with { ToScreen = graphic.UIRect.ToScreen };
            if (node.Get<DropShadow>() is { Enabled: true } shadow)
                graphic.Paint(own.AsShadow(shadow));
            graphic.Paint(own);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Paint(node.Children[i], painter);
    }
}
