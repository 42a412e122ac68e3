namespace Hubward.Platform.UI;

/// <summary>When a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over everything, after the cameras' image effects.</summary>
    Overlay,

    /// <summary>Into a camera's picture, so that its image effects cover it.</summary>
    Camera,
}
