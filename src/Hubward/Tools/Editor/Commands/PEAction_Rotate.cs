namespace Hubward.Tools;

/// <summary>Turns an object between two sets of angles, in degrees, applied in world space.</summary>
public sealed class PEAction_Rotate(Transform target, Vector3 start, Vector3 end)
    : PEAction_Transformation(target, start, end, "ROT")
{
    protected override void Apply(Transform target, Vector3 value) => target.Rotation = Rotation.FromAngles(value);
}
