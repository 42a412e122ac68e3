namespace Hubward.Foundation;

/// <summary>Whether a holding finger has moved yet.</summary>
public enum EGameTouchType
{
    Click = 0,
    Drag = 1,
}
