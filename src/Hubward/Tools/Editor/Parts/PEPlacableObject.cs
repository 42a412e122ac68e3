/*
 * Follows one editor object from being picked up to being released. A new object enters through
 * Startup, which ties it to a placer, and one already standing enters through OnMouseDown; both
 * are settled by OnPlaced, which keeps or deletes the object according to m_State. While
 * m_Selected is set, EachFrame turns and scales the object by keys. OnMouseDown stores the pose in
 * m_CurrentSnapshot and OnMouseUp compares the final pose with it, so the two belong together.
 * Placeables nested below another one point to it through m_ParentObject and are neither added to
 * a ring nor deleted on their own by OnPlaced.
 */
namespace Hubward.Tools;

/// <summary>
/// A wall, device or decoration in the editor: dragged in from the catalogue, then picked up, moved, turned and scaled on the
/// grid, copied or deleted. Every release is one entry of the history.
/// </summary>
public class PEPlacableObject : Component, IEditorMouseTarget
{
    private const float TurnStep = 15;
    private const float ScaleStep = 0.25f;

    public Collider? m_Collider;
    public MeshRenderer? m_Mesh;
    public PEObjectPlacer? m_Placer;
    public bool m_Selected;
    public bool m_OnPathPoint;
    public RenderState m_State;
    public PEPlacableObject? m_ParentObject;
    public bool m_DestroyedInEditor;
    public bool m_DestroyColliderOnCreate;
    public bool m_CanOnlyBePlacedOnPathPoints;
    public bool m_SpecialObject;
    public bool m_AllowMaterialChange = true;
    public CTransformSnapshot? m_CurrentSnapshot;
    public EventList e_OnCreated = new();

    /// <summary>
    /// The object listens to the placer until OnPlaced runs. Its collider stays off while it is
    /// carried and comes back in OnPlaced, but only when the place is not WRONG.
    /// </summary>
    public void Startup(PEObjectPlacer? placer)
    {
        m_Placer = placer;
        placer?.m_OnObjectPlaced.Add(OnPlaced);
        m_Selected = true;
        m_CurrentSnapshot = CTransformSnapshot.TakeSnapshot(Transform);
        GetCollider()?.Enabled = false;
        SetupAdditionals();
    }

    public void SetupAdditionals()
    {
        foreach (var part in FindAllBelow<PEPlacableObject>(includeInactive: true))
        {
            // Without this check the object could become its own parent, and IsAdditionalObject
            // would then keep it from being added to a ring.
            if (part != this)
                part.StartupAdditional(m_Placer, this);
        }
    }

    public void StartupAdditional(PEObjectPlacer? placer, PEPlacableObject parent)
    {
        (m_Placer, m_Selected, m_ParentObject) = (placer, false, parent);
        GetCollider()?.Enabled = true;
    }

    /// <summary>Leaves a copy where the object stands. A special object is never copied.</summary>
    public SceneObject? Clone() =>
        m_SpecialObject ? null : Stage.Copy(Object, Transform.Parent).At(Transform.LocalPosition);

    public void OnPlaced()
    {
        // Unsubscribing comes first, so that the placer's next placement does not settle this
        // object a second time. OnMouseUp also calls this method directly, for objects picked up
        // again later.
        m_Placer?.m_OnObjectPlaced.Remove(OnPlaced);
        if (m_State != RenderState.WRONG)
        {
            m_Selected = false;
            GetCollider()?.Enabled = true;
            SetState(RenderState.NORMAL);
            if (!IsAdditionalObject())
                PEMaster.instance.AddObjectToCurrentRing(Object);
        }
        else if (!IsAdditionalObject())
        {
            DestroyPlacable_Editor();
        }
    }

    /// <summary>
    /// The pose stored at pick-up is preferred to the present one, so an object dropped in a wrong
    /// place is recorded with the place it came from. The callbacks look the component up again on
    /// the object handed to them, and go through virtual methods, so subclasses can add to both
    /// directions.
    /// </summary>
    public void DestroyPlacable_Editor() => PEActionManager.instance.AddAction(new PEAction_DestroyObject(
        Object, m_CurrentSnapshot ?? CTransformSnapshot.TakeSnapshot(Transform),
        parked => parked.Get<PEPlacableObject>()?.OnActionDestroy(), back => back.Get<PEPlacableObject>()?.OnActionRecreate()));

    /// <summary>
    /// The flag makes OnMouseUp return early, or skip recording a move if the deletion happens
    /// during the release itself.
    /// </summary>
    public virtual void OnActionDestroy() => m_DestroyedInEditor = true;

    public virtual void OnActionRecreate()
    {
        OnBeforeDestroy();
        m_DestroyedInEditor = false;
    }

    public virtual void OnBeforeDestroy()
    {
    }

    public virtual bool IsAdditionalObject() => m_ParentObject.Exists();

    /// <summary>
    /// One step is 15 degrees about the z axis through the object's own position, so it turns
    /// without moving; 24 steps make a full turn.
    /// </summary>
    public void Rotate(int dir) => Transform.RotateAround(Transform.Position, Vector3.Forward, dir * TurnStep);

    /// <summary>
    /// The step is added to the three axes rather than multiplied: 1 becomes 1.25, and 2 becomes
    /// 2.25.
    /// </summary>
    public void Scale(int dir) => Transform.LocalScale += new Vector3(dir * ScaleStep);

    public void SetState(RenderState state)
    {
        // The state is stored even if m_AllowMaterialChange stops the tint, because OnPlaced and
        // OnMouseUp decide by it.
        m_State = state;
        var look = PEMaster.instance.m_Look;
        SetMaterial(state switch
        {
            RenderState.SELECTED => look.m_SelectedMeshTint,
            RenderState.WRONG => look.m_WrongTint,
            _ => Colour.White,
        });
    }

    /// <summary>Tints the object's meshes, unless it keeps its own look.</summary>
    public void SetMaterial(Colour tint)
    {
        if (!m_AllowMaterialChange)
            return;

        foreach (var renderer in FindAllBelow<MeshRenderer>())
            renderer.Tint = tint;
    }

    public RenderState GetState() => m_State;

    /// <summary>
    /// The result is kept after the first successful search; as long as none is found, each call
    /// searches again.
    /// </summary>
    public Collider? GetCollider() => m_Collider ??= Get<Collider>();

    public MeshRenderer? GetMesh() => m_Mesh ??= FindBelow<MeshRenderer>();

    public virtual float GetZPositionAddit() => 0;

    public void OnCreated()
    {
        // The collider goes before the event is raised, so that handlers run with it already
        // destroyed.
        if (m_DestroyColliderOnCreate)
            GetCollider()?.DestroyNow();
        e_OnCreated.Raise();
    }

    public virtual void OnMouseDown()
    {
        if (!PEMaster.instance.Exists() || !PEMaster.CAN_MOVE_MESHES)
            return;

        if (!PEMaster.WORLD_CREATION_MODE)
        {
            // The copy stays behind while this object is dragged away. It is made before the
            // collider is switched off and the selected tint is set, so it is taken from the
            // object at rest.
            if (EditorInput.Alt)
                Clone();
            PEMaster.MESH_COLLIDERS_ON = true;
            PEMaster.MESH_MATTERIAL_CHANGEABLE = false;
            GetCollider()?.Enabled = false;
        }

        m_Selected = true;
        SetState(RenderState.SELECTED);
        m_CurrentSnapshot = CTransformSnapshot.TakeSnapshot(Transform);
        PEMaster.instance.e_OnObjectPicked.Raise(this);
    }

    public virtual void OnMouseOver()
    {
    }

    public virtual void OnMouseExit()
    {
    }

    public virtual void OnMouseDrag()
    {
        if (PEMaster.instance.Exists() && PEMaster.CAN_MOVE_MESHES && !PEMaster.instance.m_PathEditing.Enabled)
            m_OnPathPoint = PEObjectPlacer.SetObjectPosition(this);
    }

    public virtual void OnMouseUp()
    {
        if (!PEMaster.instance.Exists() || !PEMaster.CAN_MOVE_MESHES || m_DestroyedInEditor)
            return;

        // The collider is restored before OnPlaced, since OnPlaced leaves it alone when the state
        // is WRONG.
        GetCollider()?.Enabled = true;
        if (m_Selected)
        {
            // Ring-part slots take their tints back only from the frame after the release, so that the pointer's events of the
            // release frame change no slot's tint. The editor runs the wait, as a deleted object is parked inactive.
            PEMaster.MESH_COLLIDERS_ON = false;
            PEMaster.instance.StartRoutine(Functions.WaitOneFrameTo(() => PEMaster.MESH_MATTERIAL_CHANGEABLE = true));
            m_Selected = false;
            OnPlaced();
            if (m_State != RenderState.WRONG)
                SetState(RenderState.NORMAL);
        }

        // If OnPlaced has just had the object deleted, the deletion is the entry for this release
        // and no move is added to it.
        if (!m_DestroyedInEditor)
            CTransformSnapshot.ConvertToActions(m_CurrentSnapshot, CTransformSnapshot.TakeSnapshot(Transform));
        // With the snapshot cleared, a later deletion takes the pose that the object has at that
        // time.
        m_CurrentSnapshot = null;
    }

    protected override void EachFrame()
    {
        if (!m_Selected || PEInputManager.instance.OrNull() is not { } repeats)
            return;

        // Turning and scaling are separate chains, so both can happen in one frame. Within a chain
        // the first key wins: Q over E, and S over D.
        if (EditorInput.IsHeld(Key.Q))
            repeats.ApplyInput(() => Rotate(+1), (int)EInputAction.RotateObject);
        else if (EditorInput.IsHeld(Key.E))
            repeats.ApplyInput(() => Rotate(-1), (int)EInputAction.RotateObject);

        if (EditorInput.IsHeld(Key.S))
            repeats.ApplyInput(() => Scale(-1), (int)EInputAction.ScaleObject);
        else if (EditorInput.IsHeld(Key.D))
            repeats.ApplyInput(() => Scale(+1), (int)EInputAction.ScaleObject);
    }
}
