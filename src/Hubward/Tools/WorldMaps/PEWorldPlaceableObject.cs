namespace Hubward.Tools;

/// <summary>
/// The handle by which a level node of a world map, a place that a path passes, or a part of a node is picked up and moved: with
/// Left Control held a drag moves it over the map, or round its node for a part of one; with Left Alt it rises or sinks, with
/// Left Shift it turns to the pointer.
/// </summary>
public sealed class PEWorldPlaceableObject : PEPlacableObject, IEditingAid
{
    private const float NearestToMap = -0.151f;

    public bool m_IsDummy;
    public float m_ZMoveSpeed = 0.1f;
    public float m_Dummy_DistFromParent = 1;
    public SceneObject? m_Mesh_Default;
    public SceneObject? m_Mesh_Special;
    public EventList e_IsBonus = new();
    public EventList e_IsNormal = new();
    public MeshSelecter[] m_MeshSelecters = [];

    /// <summary>The place as the map file gave it, kept while the object stays there, so that saving changes no digit.</summary>
    public float[] m_Place = [0, 0];

    /// <summary>Whether the place has a height of its own, or stands on the ground.</summary>
    public bool m_HasHeight;

    private PEWorldLevelDescription? m_Description;

    public PEWorldLevelDescription? Description => m_Description ??= Get<PEWorldLevelDescription>();

    public override void OnMouseDown()
    {
        base.OnMouseDown();
        PEWorldEditing.instance.OrNull()?.Picked(this);
    }

    public override void OnMouseDrag()
    {
        if (!PEMaster.instance.Exists() || !PEMaster.CAN_MOVE_MESHES)
            return;

        if (EditorInput.Shift)
            RotateToMouse();
        else if (EditorInput.Alt)
            MoveInZ();

        if (!EditorInput.LeftControl)
            return;

        if (m_IsDummy && m_ParentObject.Exists())
            MoveDummy();
        else
            MoveOnMap();
    }

    // Unlike a level's object, a node is never handed to a ring when it is let go.
    public override void OnMouseUp()
    {
        if (!PEMaster.instance.Exists() || m_DestroyedInEditor)
            return;

        m_Selected = false;
        SetState(RenderState.NORMAL);
        CTransformSnapshot.ConvertToActions(m_CurrentSnapshot, CTransformSnapshot.TakeSnapshot(Transform));
        m_CurrentSnapshot = null;
        PEWorldEditing.instance.OrNull()?.RefreshGround();
    }

    public override void OnActionDestroy()
    {
        base.OnActionDestroy();
        if (!m_IsDummy && Description is { } description)
            PEWorldEditing.instance.OrNull()?.OnDestroyedLevelRepresentation(description);
    }

    public override void OnActionRecreate()
    {
        base.OnActionRecreate();
        if (!m_IsDummy && Description is { } description)
            PEWorldEditing.instance.OrNull()?.OnRestoredLevelRepresentation(description);
    }

    public override bool IsAdditionalObject() => m_IsDummy || base.IsAdditionalObject();

    public override float GetZPositionAddit() => -0.05f;

    public void Refresh()
    {
        HideUnusedMesh();
        RestartMeshSelecters();
        RefreshOfflineInfo();
    }

    public void HideUnusedMesh()
    {
        if (m_Mesh_Default is null || m_Mesh_Special is null || Description is not { } description)
            return;

        var bonus = description.m_Info.m_LevelType == LevelType.Bonus;
        m_Mesh_Special.Active = bonus;
        m_Mesh_Default.Active = !bonus;
    }

    /// <summary>The node's decorations show the meshes of the edited world.</summary>
    public void RestartMeshSelecters()
    {
        var world = PEMaster.instance.OrNull()?.m_Pe2levelConverter.m_WorldNumber ?? 0;
        foreach (var selecter in m_MeshSelecters)
            selecter.OrNull()?.SelectMesh(world);
    }

    public void RefreshOfflineInfo()
    {
        if (Description?.m_Info.m_LevelType is { } type && type != LevelType.Normal)
            e_IsBonus.Raise();
        else
            e_IsNormal.Raise();
    }

    public void RotateToMouse()
    {
        if (PEMaster.instance.CheckRaycastPlane(out var point))
            Transform.LookAt(point + new Vector3(0, 0, -5), new Vector3(0, 0, -1));
    }

    public void MoveInZ()
    {
        var direction = m_IsDummy ? new Vector3(0, 0, -1) : Transform.Forward;
        var moved = Transform.Position + direction * PEMaster.s_Input.m_MouseDelta.Y * m_ZMoveSpeed;
        if (moved.Z > NearestToMap)
            return;

        Transform.Position = moved;
        m_HasHeight = true;
    }

    /// <summary>
    /// Keeps a part of a node at its distance from the node, on the side of the pointer, at its own height: it circles the node.
    /// A waypoint belongs to a path rather than to a node, and moves over the map instead.
    /// </summary>
    public void MoveDummy()
    {
        if (m_ParentObject.OrNull() is not { } node || !PEMaster.instance.CheckRaycastPlane(out var hit))
            return;

        var centre = node.Transform.Position with { Z = 0 };
        var towards = (hit with { Z = 0 }) - centre;
        if (towards.LengthSquared() < 1e-8f)
            return;

        Transform.Position = (centre + Vector3.Normalize(towards) * m_Dummy_DistFromParent) with { Z = Transform.Position.Z };
    }

    /// <summary>Follows the pointer over the map at the height that the ground gives, or at its own.</summary>
    public void MoveOnMap()
    {
        var position = Transform.Position;
        var ray = PEMaster.instance.GetEditorCameras()[0].ScreenToRay(EditorInput.Pointer);
        if (MathF.Abs(ray.Direction.Z) < 1e-4f)
            return;

        var along = (position.Z - ray.Origin.Z) / ray.Direction.Z;
        if (along <= 0)
            return;

        var hit = ray.Origin + ray.Direction * along;
        var placed = new Vector3(PEMaster.AllignGridFloat(hit.X), PEMaster.AllignGridFloat(hit.Y), position.Z);
        Transform.Position = PEWorldEditing.instance.OrNull()?.Settle(this, placed) ?? placed;
    }

    protected override void WhenStarted()
    {
        if (m_IsDummy || Description is not { } description)
            return;

        PEWorldEditing.instance.OrNull()?.OnCreatedLevelRepresentation(description);
        if (description.m_Info.m_LevelType == LevelType.Bonus)
            e_IsBonus.Raise();
        m_MeshSelecters = [.. FindAllBelow<MeshSelecter>(includeInactive: true)];
        Refresh();
    }

    protected override void WhenDestroyed()
    {
        if (!m_IsDummy && !m_DestroyedInEditor)
            OnActionDestroy();
    }
}
