namespace Hubward.Platform.UI;

/// <summary>Space kept free inside the edges of a layout group.</summary>
public readonly record struct Padding(int Left, int Right, int Top, int Bottom)
{
    public Padding(int all)
        : this(all, all, all, all)
    {
    }

    /// <summary>The left or the top, where a layout starts.</summary>
    internal int Leading(int axis) => axis == 0 ? Left : Top;

    internal int Total(int axis) => axis == 0 ? Left + Right : Top + Bottom;
}
