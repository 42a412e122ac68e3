/*
 * Redo writes the end value and undo the start value, both through Apply, where each subclass
 * picks the property to set. When the id finds no object, nothing is written.
 */
namespace Hubward.Tools;

/// <summary>Moves, turns or scales an object from one value to another.</summary>
public abstract class PEAction_Transformation : PEAction
{
    public int m_ParentHash;
    public Vector3 m_TransformationStart;
    public Vector3 m_TransformationEnd;
    public string m_TranslationName = "";

    protected PEAction_Transformation(Transform target, Vector3 start, Vector3 end, string prefix)
    {
        // An id is kept instead of the transform, so that an object made again and registered
        // under it is still reached.
        m_ParentHash = PEActionManager.FindReference(target.Object);
        (m_TransformationStart, m_TransformationEnd) = (start, end);
        m_Name = $"{prefix} {target.Name}({start}->{end})";
    }

    public override void Redo() => Write(m_TransformationEnd);

    public override void Undo() => Write(m_TransformationStart);

    protected abstract void Apply(Transform target, Vector3 value);

    private void Write(Vector3 value)
    {
        if (PEActionManager.GetReference(m_ParentHash) is { } target)
            Apply(target.Transform, value);
    }
}
