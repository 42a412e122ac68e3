namespace Hubward.Tools;

/// <summary>
/// Records an object that was made from a template. It is added once the object exists, so it does not run then; a redo after
/// an undo makes the object again under the same id.
/// </summary>
public sealed class PEAction_CreateFromPrefab<T> : PEAction where T : Component
{
    public Template m_Prefab;
    public int m_InstanceHash;
    public Vector3 m_Position;
    public Quaternion m_Rotation;
    public Transform? m_Parent;
    public Action<T> m_Startup;
    public bool m_PreservePrefabReference;

    public PEAction_CreateFromPrefab(Template prefab, T instance, Action<T> startup, bool preserveReference)
    {
        m_Prefab = prefab;
        m_InstanceHash = PEActionManager.FindReference(instance.Object);
        m_Position = instance.Transform.Position;
        m_Rotation = instance.Transform.Rotation;
        m_Parent = instance.Transform.Parent;
        m_Startup = startup;
        m_PreservePrefabReference = preserveReference;
        m_Name = $"PEAction_CreateFromPrefab ({instance.Name})";
        m_RedoOnAdd = false;
    }

    public override void Redo()
    {
        var made = m_PreservePrefabReference
            ? PEPrefabInstancer.InstantiatePrefab<T>(m_Prefab)
            : m_Prefab.Draft().Require<T>();
        made.Transform.SetParent(m_Parent.OrNull(), keepWorldPose: false);
        made.Transform.Position = m_Position;
        made.Transform.Rotation = m_Rotation;
        if (!made.Object.IsPlaced)
            Stage.Place(made.Object, m_Parent.OrNull());

        m_Startup(made);
        PEActionManager.CreateReference(m_InstanceHash, made.Object);
    }

    public override void Undo() => PEActionManager.GetReference(m_InstanceHash)?.Destroy();
}
