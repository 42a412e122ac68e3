namespace Hubward.Platform.UI;

/// <summary>Something visible on a canvas. An object has at most one; children are drawn over it.</summary>
public abstract class Graphic : UIComponent
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether touches on its rectangle stop here, even while it is transparent.</summary>
    public bool BlocksTouches { get; set; }

    internal abstract void Paint(in Painter painter);
}
