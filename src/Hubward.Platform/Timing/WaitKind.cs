namespace Hubward.Platform.Timing;

/// <summary>The points of a frame at which routines resume.</summary>
internal enum WaitKind
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
