namespace Hubward.Look;

/// <summary>A part that copies the lean of the main wobbling part.</summary>
public class WobblyComponentSimple : Component
{
    public void SimpleComponentUpdate(Vector3 rotation) => Transform.LocalAngles = rotation;
}
