/*
 * Redo moves the object under the history's dump, and undo moves it back to the parent, world
 * position and rotation of the snapshot, so one object lives through both. Each finds it by id,
 * does nothing when it is gone, and runs its callback last, with the object already in its new
 * place.
 */
namespace Hubward.Tools;

/// <summary>Deletes an object by parking it out of the level, from where undo brings it back where it stood.</summary>
public sealed class PEAction_DestroyObject : PEAction
{
    public int m_ObjectHash;
    public CTransformSnapshot m_TransformSnapshot;
    public Action<SceneObject> m_OnDestroy;
    public Action<SceneObject> m_OnRecreate;

    public PEAction_DestroyObject(
        SceneObject obj, CTransformSnapshot snapshot, Action<SceneObject> onDestroy, Action<SceneObject> onRecreate)
    {
        m_ObjectHash = PEActionManager.FindReference(obj);
        (m_TransformSnapshot, m_OnDestroy, m_OnRecreate) = (snapshot, onDestroy, onRecreate);
    }

    public override void Redo() => ParentToDump();

    public override void Undo()
    {
        if (PEActionManager.GetReference(m_ObjectHash) is not { } obj)
            return;

        // The parent is set before the world position and rotation, so that these hold whatever
        // the change of parent did to them.
        obj.Transform.SetParent(m_TransformSnapshot.m_Parent.OrNull());
        obj.Transform.Position = m_TransformSnapshot.m_Position;
        obj.Transform.Rotation = m_TransformSnapshot.m_Rotation;
        m_OnRecreate(obj);
    }

    public void ParentToDump()
    {
        if (PEActionManager.GetReference(m_ObjectHash) is not { } obj)
            return;

        obj.Transform.SetParent(PEActionManager.instance.m_Dump, keepWorldPose: false);
        obj.Transform.LocalPosition = Vector3.Zero;
        m_OnDestroy(obj);
    }
}
