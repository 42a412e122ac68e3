namespace Hubward.Tools;

/// <summary>Moves an object between two world positions.</summary>
public sealed class PEAction_Translate(Transform target, Vector3 start, Vector3 end)
    : PEAction_Transformation(target, start, end, "MOV")
{
    protected override void Apply(Transform target, Vector3 value) => target.Position = value;
}
