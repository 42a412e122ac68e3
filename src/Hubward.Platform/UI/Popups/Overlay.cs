namespace Hubward.Platform.UI;

/// <summary>
/// Lifts a popup out of its panel to the end of the outermost canvas, so that it is drawn over the panel's later parts and
/// touched before them, and puts it back when it closes, so that it goes with its owner.
/// </summary>
internal static class Overlay
{
    private const float ScreenMargin = 8;

    /// <summary>Places the popup's pivot at a screen point, moved as little as needed to keep it on the screen.</summary>
    public static void Lift(UIRect popup, Vector2 screenPoint, Vector2 pivot)
    {
        Transform? root = null;
        for (var canvas = popup.Transform.Parent?.FindAbove<Canvas>(); canvas is not null;
             canvas = canvas.Transform.Parent?.FindAbove<Canvas>())
            root = canvas.Transform;
        if (root is null)
            return;
        popup.Transform.SetParent(root, keepWorldPose: false);
        popup.Object.Active = true;
        (popup.AnchorMin, popup.AnchorMax, popup.Pivot) = (new(0.5f), new(0.5f), pivot);
        popup.LayOutNow();

        var size = popup.Size;
        var lowest = size * pivot + new Vector2(ScreenMargin);
        var highest = Screen.Size - size * (Vector2.One - pivot) - new Vector2(ScreenMargin);
        popup.AnchoredPosition = Vector2.Clamp(screenPoint, lowest, Vector2.Max(lowest, highest)) - Screen.Size / 2;
        popup.LayOutNow();
    }

    public static void PutBack(UIRect popup, Transform home)
    {
        popup.Object.Active = false;
        if (popup.Transform.Parent != home && !home.Object.IsDestroyed)
            popup.Transform.SetParent(home, keepWorldPose: false);
    }
}
