/*
 * Loads the templates under one path, keeps one of them chosen, and brings a copy of it into the
 * level by a drag. WhenStarted loads the list and makes the first choice; SetNext and SetSelected
 * move the index, from which Choose takes the template. DragStarted, DragOngoing and DragEnded run
 * in that order and share m_Current, the object in hand.
 */
namespace Hubward.Tools;

/// <summary>The catalogue of placeable objects under one resource path, from which a drag brings a new one into the level.</summary>
public sealed class PEObjectPlacer : Component
{
    public PEPlacableObject? m_Current;
    public Template[] m_Objects = [];
    public int m_CurrentIndex = -1;
    public Template? m_pObjectPrefab;
    public Label? m_PlacingText;
    public Dropdown? m_Dropdown;
    public string m_ResourcePath = "Obstacles/Walls";
    public EventList m_OnObjectPlaced = new();

    /// <summary>
    /// Puts the object where the pointer's ray meets a slot or a path point. The result is true
    /// only when it snapped to a point, not when it merely landed on a ring.
    /// </summary>
    public static bool SetObjectPosition(PEPlacableObject placed)
    {
        var camera = PEMaster.instance.GetEditorCameras()[0];
        var ray = camera.ScreenToRay(EditorInput.Pointer);
        var position = placed.Transform.Position;
        var (x, y, z) = (position.X, position.Y, position.Z);
        var onPoint = false;
        if (PhysicsWorld.Raycast(ray, out var hit, mask: Layers.Mask("MeshSelecter", "PEPoint")))
        {
            placed.SetState(RenderState.SELECTED);
            if (hit.Object.Get<PEPoint>() is { } point && PEMaster.STICK_TO_PATHPOINTS)
            {
                (x, y, z) = (point.Transform.Position.X, point.Transform.Position.Y, point.Transform.Position.Z);
                onPoint = true;
            }
            else
            {
                (x, y, z) = (hit.Point.X, hit.Point.Y, hit.Point.Z);
                // The first ray may stop at a mesh in front of a point, so a second one that sees
                // only points decides whether the place is allowed.
                if (placed.m_CanOnlyBePlacedOnPathPoints && !PhysicsWorld.Raycast(ray, out _, mask: Layers.Mask("PEPoint")))
                    placed.SetState(RenderState.WRONG);
                else if (PEMaster.MESHES_CAN_STACK && PhysicsWorld.Raycast(ray, out var top))
                    z = top.Point.Z;
            }
        }
        else
        {
            // With nothing hit, the pointer is projected at the object's present distance from the
            // camera, so that the object still follows it.
            placed.SetState(RenderState.WRONG);
            var world = camera.ScreenToWorld(new Vector3(EditorInput.Pointer, Vector3.Distance(camera.Transform.Position, position)));
            (x, y) = (world.X, world.Y);
        }

        placed.Transform.Position = PEMaster.AllignGridPosition(new(x, y, z + placed.GetZPositionAddit()));
        return onPoint;
    }

    public void SetNext()
    {
        if (m_Objects.Length == 0)
            return;

        // From the initial -1 the first call gives 0; with three objects, 2 wraps to 0.
        m_CurrentIndex = (m_CurrentIndex + 1) % m_Objects.Length;
        Choose();
        m_Dropdown?.Value = m_CurrentIndex;
    }

    public void SetSelected()
    {
        if (m_Dropdown is null || m_Objects.Length == 0)
            return;

        m_CurrentIndex = Math.Clamp(m_Dropdown.Value, 0, m_Objects.Length - 1);
        Choose();
    }

    public void DragStarted()
    {
        if (m_pObjectPrefab is null)
            return;

        var draft = m_pObjectPrefab.Draft();
        m_Current = Stage.Place(draft).Require<PEPlacableObject>();
        SetObjectPosition(m_Current);
        m_Current.Startup(this);
        // Each PEMeshSelecter reads this flag every frame to enable its collider, without which
        // the ray would miss the rings; the next flag keeps Deselect from repainting slots during
        // the drag.
        PEMaster.MESH_COLLIDERS_ON = true;
        PEMaster.MESH_MATTERIAL_CHANGEABLE = false;
    }

    public void DragOngoing()
    {
        if (m_Current.Exists())
            SetObjectPosition(m_Current);
    }

    /// <summary>
    /// Records the new object before it is let go, so that a release where it cannot stay, which deletes it, comes after its
    /// creation in the history.
    /// </summary>
    public void DragEnded()
    {
        // Both flags go back before the early return, so that a drag whose object is gone does not
        // leave them set.
        PEMaster.MESH_COLLIDERS_ON = false;
        PEMaster.MESH_MATTERIAL_CHANGEABLE = true;
        if (!m_Current.Exists() || m_pObjectPrefab is null)
            return;

        // The callback starts up and announces an object that the action makes; the one in hand
        // had its Startup in DragStarted and is announced below.
        PEActionManager.instance.AddAction(new PEAction_CreateFromPrefab<PEPlacableObject>(m_pObjectPrefab, m_Current, made =>
        {
            made.Startup(this);
            m_OnObjectPlaced.Raise();
        }, m_Current.m_SpecialObject));
        m_OnObjectPlaced.Raise();
        m_Current = null;
    }

    protected override void WhenStarted()
    {
        m_PlacingText ??= FindBelow<Label>();
        m_Objects = [.. Assets.LoadAll<Template>(m_ResourcePath)];
        if (m_Objects.Length == 0)
            throw new ContentException("Wrong resource path: " + m_ResourcePath);

        SetNext();
    }

    private void Choose()
    {
        m_pObjectPrefab = m_Objects[m_CurrentIndex];
        m_PlacingText?.Text = "Place " + m_pObjectPrefab.Name;
    }
}
