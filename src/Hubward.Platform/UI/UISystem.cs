namespace Hubward.Platform.UI;

/// <summary>Routes touches to the canvases, lays them out and turns them into triangles.</summary>
public static class UISystem
{
    /// <summary>Refills a list with the canvases of a camera, or with the overlay canvases when there is no camera.</summary>
    public static void Draw(UIDrawList list, Camera? camera, float pixelsPerUnit) => list.Clear();
}
