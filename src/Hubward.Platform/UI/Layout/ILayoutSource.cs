namespace Hubward.Platform.UI;

/// <summary>Content that knows how much room it would like.</summary>
internal interface ILayoutSource
{
    /// <summary>The wanted width (axis 0) or height (axis 1).</summary>
    float PreferredLength(int axis);
}
