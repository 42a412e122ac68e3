namespace Hubward.Tools;

/// <summary>Scales an object between two local scales.</summary>
public sealed class PEAction_Scale(Transform target, Vector3 start, Vector3 end)
    : PEAction_Transformation(target, start, end, "SCA")
{
    protected override void Apply(Transform target, Vector3 value) => target.LocalScale = value;
}
