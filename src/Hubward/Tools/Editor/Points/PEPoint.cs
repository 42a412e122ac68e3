/*
 * Ties a grid point's look, start point type and depth to the mouse and to the path being drawn.
 * Mouse handlers go through the history by the _WithAction methods, while SelectThis, DeselectThis
 * and SetToNextType make the change directly. The colour is derived, not stored: selected comes
 * first, then special, then the start point type. Points that are switched off keep their type and
 * path membership and are repainted when SetRenderer shows them again.
 */
namespace Hubward.Tools;

/// <summary>A grid point of a ring in the editor: where paths may bend and end, and what start point a corner here makes.</summary>
public sealed class PEPoint : Component, IEditorMouseTarget
{
    private const float SideRay = 0.03f;
    private const float RayStartDepth = 10;
    private const float AboveSurface = 0.03f;

    public bool m_Active = true;
    public bool m_IsSpecialStartPoint;
    public EStartPointType m_StartPointType;

    /// <summary>The point of the grid that this one stands for, on the ring <see cref="m_Ring"/>.</summary>
    public GridPoint m_Point;

    public int m_Ring;

    private MeshRenderer? rend;

    public MeshRenderer? Renderer => rend ??= Get<MeshRenderer>();

    private static PEEditorLook Look => PEMaster.instance.m_Look;

    public void SetSelected(bool value)
    {
        if (value)
            Paint(Look.m_SelectedPoint);
        else if (m_IsSpecialStartPoint)
            Paint(Look.m_SpecialPoint);
        else
            SetColorDependingOnType();
    }

    /// <summary>
    /// The collider goes with the renderer, so a hidden point cannot be hit by the mouse. Showing a
    /// point also paints it as not selected.
    /// </summary>
    public void SetRenderer(bool enabled)
    {
        if (Get<Collider>() is { } collider)
            collider.Enabled = enabled;
        if (Renderer is { } renderer)
            renderer.Enabled = enabled;
        m_Active = enabled;
        if (enabled)
            SetSelected(false);
    }

    public void SetColorDependingOnType() => Paint(m_StartPointType switch
    {
        EStartPointType.NotAStartPoint => Look.m_NotAStartPoint,
        EStartPointType.OneTime => Look.m_OneTimePoint,
        _ => Look.m_DefaultPoint,
    });

    public void SelectThis()
    {
        // The current path changes even when the point is hidden; only the repainting depends on
        // m_Active.
        PEMaster.instance.AddCurrentPathPoint(this);
        if (m_Active)
            SetSelected(true);
    }

    public void DeselectThis()
    {
        PEMaster.instance.RemoveCurrentPathPoint(this);
        if (m_Active)
            SetSelected(false);
    }

    public void Select_WithAction() => PEActionManager.instance.AddAction(new PEAction_SelectPEPoint(this));

    public void Deselect_WithAction() => PEActionManager.instance.AddAction(new PEAction_DeselectPEPoint(this));

    public void ChangeType_WithAction()
    {
        // This value serves the label only, which is built before the action is added and so shows
        // the type before the step. The closures step from whatever type the point has when they
        // run, and one cancels the other.
        var next = Step(m_StartPointType, +1);
        PEActionManager.instance.AddAction(new PEAction_Generic(
            () => SetToNextType(+1), () => SetToNextType(-1), $"Change type of {Name} ({m_StartPointType} -> {next})"));
    }

    public void SetToNextType(int mod)
    {
        m_StartPointType = Step(m_StartPointType, mod);
        Log.Info($"Current type: {m_StartPointType}");
        // A point in the current path keeps its selected colour; the new type's colour shows once
        // it is deselected.
        if (m_Active && !PEMaster.instance.m_CurrentPathPoints.Contains(this))
            SetSelected(false);
    }

    /// <summary>Sets the point just above the highest ring part under it and around it.</summary>
    public void RefreshZPosition()
    {
        // The rays run towards +z from 10 units in front, so smaller z is nearer the viewer. They
        // see only enabled colliders, which is why PECircle switches the slots' colliders on
        // around this call.
        var (x, y, z) = (Transform.Position.X, Transform.Position.Y, Transform.Position.Z);
        var depth = ShootRayFromPoint(new(x, y, z - RayStartDepth));
        // Four diagonal rays catch a part that the middle ray just misses, such as at a seam. With
        // 0 in the middle and -0.2 at one side, -0.2 is kept and the point ends at z -0.23. With
        // no hit at all it ends at -0.03.
        foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(1, -1), (1, 1), (-1, -1), (-1, 1)])
        {
            var side = ShootRayFromPoint(new(x + dx * SideRay, y + dy * SideRay, z - RayStartDepth));
            if (MathF.Abs(side) > MathF.Abs(depth))
                depth = side;
        }

        Transform.Position = new(x, y, depth - AboveSurface);
    }

    /// <returns>The depth of the first ring part or ramp along +z, or 0 when there is none.</returns>
    public static float ShootRayFromPoint(Vector3 from) =>
        PhysicsWorld.Raycast(new Ray(from, Vector3.Forward), out var hit, mask: Layers.Mask("MeshSelecter", "Ramp"))
            ? hit.Point.Z
            : 0;

    /// <summary>
    /// Points of neighbouring rings that nearly meet get exactly the same position. The distance
    /// includes depth, so points far apart in z stay apart.
    /// </summary>
    public void AllignToPositionWithCheck(Vector3 position)
    {
        if (Vector3.Distance(position, Transform.Position) <= PEMaster.ERROR_TOLERANCE)
            Transform.Position = position;
    }

    public void OnMouseDown()
    {
        // Shift with the left button puts a corner, and a press without Shift or Alt selects the
        // point. Changing the type by Alt stands outside this block, so it works even when meshes
        // cannot be moved.
        if (PEMaster.CAN_MOVE_MESHES)
        {
            if (EditorInput.Shift && EditorInput.WasPressed(MouseButton.Left))
                PEMaster.instance.PutCornerAt_WithAction(Transform.Position);
            else if (!EditorInput.Alt)
                Select_WithAction();
        }

        if (EditorInput.Alt)
            ChangeType_WithAction();
    }

    public void OnMouseOver()
    {
        if (PEMaster.CAN_MOVE_MESHES && EditorInput.WasPressed(MouseButton.Right) && EditorInput.Shift)
        {
            Log.Info("Here");
            PEMaster.instance.DeleteCornerAt_WithAction(Transform);
        }
    }

    public void OnMouseExit()
    {
    }

    public void OnMouseDrag()
    {
    }

    public void OnMouseUp()
    {
    }

    private static EStartPointType Step(EStartPointType type, int mod)
    {
        const int Types = 3;
        // The second remainder keeps steps backwards in range: from type 0, a step of -1 gives (-1
        // % 3 + 3) % 3 = 2.
        return (EStartPointType)((((int)type + mod) % Types + Types) % Types);
    }

    private void Paint(Colour colour)
    {
        if (Renderer is { } renderer)
            renderer.Tint = colour;
    }
}
