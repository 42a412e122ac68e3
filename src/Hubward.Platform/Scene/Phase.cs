namespace Hubward.Platform.Scene;

/// <summary>The recurring callbacks of a component, in the order of a frame.</summary>
internal enum Phase
{
    PhysicsStep,
    Frame,
    Animation,
    AfterFrame,
}
