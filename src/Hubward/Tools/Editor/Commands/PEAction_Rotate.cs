namespace Hubward.Tools;

/// <summary>
/// Turns an object between two sets of local angles, in degrees, so that it is put back right also under a ring that the
/// previews have turned.
/// </summary>
public sealed class PEAction_Rotate(Transform target, Vector3 start, Vector3 end)
    : PEAction_Transformation(target, start, end, "ROT")
{
    protected override void Apply(Transform target, Vector3 value) => target.LocalAngles = value;
}
