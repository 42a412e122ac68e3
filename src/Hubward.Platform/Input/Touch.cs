namespace Hubward.Platform.Input;

/// <summary>One finger in one frame, on the logical screen.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, int TapCount, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
