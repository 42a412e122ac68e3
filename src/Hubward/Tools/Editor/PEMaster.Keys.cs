namespace Hubward.Tools;

// The designer's keys and mouse, and the grid that dragged objects snap to.
public sealed partial class PEMaster
{
    private const float RaycastPlaneReach = 100;
    private const float SmallestGrid = 0.01f;
    private const float LargestGrid = 0.3f;
    private const float GridToggleValue = 0.125f;

    private IEditorMouseTarget? hovered;
    private IEditorMouseTarget? pressed;

    /// <summary>Raised by F1, for the level-information panel.</summary>
    public EventList e_OnToggleLevelInfo = new();

    /// <summary>Raised with true by F2 and with false by Escape, for the load dialog.</summary>
    public EventList<bool?> e_OnLoadDialog = new();

    public static float AllignGridFloat(float x) => GRID_VALUE * MathF.Round(x / GRID_VALUE, MidpointRounding.ToEven);

    public static Vector3 AllignGridPosition(Vector3 v) => new(AllignGridFloat(v.X), AllignGridFloat(v.Y), v.Z);

    /// <summary>Sets the grid from a field's text, or from a toggle when <paramref name="toggle"/> is given.</summary>
    /// <returns>The text that the field should show.</returns>
    public static string SetGridValue(string text, bool? toggle = null)
    {
        var value = SmallestGrid;
        if (toggle is { } on)
        {
            value = on ? GridToggleValue : SmallestGrid;
        }
        else if (float.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var parsed))
        {
            // Nothing smaller is of use, and 0 would put every dragged object at NaN.
            value = float.IsFinite(parsed) && parsed > 0 ? Math.Min(parsed, LargestGrid) : SmallestGrid;
            if (parsed > LargestGrid)
                text = LargestGrid.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        GRID_VALUE = value;
        Log.Info($"new grid value: {value}");
        return text;
    }

    public static void ToggleMeshStacking() => MESHES_CAN_STACK = !MESHES_CAN_STACK;

    public static void ToggleStickToPathPoints() => STICK_TO_PATHPOINTS = !STICK_TO_PATHPOINTS;

    public bool CheckRaycastPlane(out Vector3 point)
    {
        var ray = GetEditorCameras()[0].ScreenToRay(EditorInput.Pointer);
        if (PhysicsWorld.Raycast(ray, out var hit, RaycastPlaneReach, Layers.Mask("PERaycastPlane")))
        {
            point = hit.Point;
            return true;
        }

        point = Vector3.Zero;
        return false;
    }

    protected override void EachFrame()
    {
        UpdateInput();
        UpdateMouse();
        CheckKeys();
    }

    private static void UpdateInput()
    {
        s_Input.m_LastMousePos = s_Input.m_MousePos;
        s_Input.m_MousePos = new(EditorInput.Pointer, 0);
        s_Input.m_MouseDelta = s_Input.m_MousePos - s_Input.m_LastMousePos;
    }

    private void CheckKeys()
    {
        if (EditorInput.WasPressed(Key.Tab))
            ChangeRingWithAction(EditorInput.Shift ? -1 : +1);

        if (EditorInput.WasPressed(Key.Escape))
        {
            DeselectAll();
            e_OnLoadDialog.Raise(false);
        }

        if (EditorInput.WasPressed(MouseButton.Right) && !EditorInput.Shift && m_CurrentPathPoints.Count >= 2)
            CreatePath_WithAction();
        if (EditorInput.WasPressed(Key.F1))
            e_OnToggleLevelInfo.Raise();
        if (EditorInput.WasPressed(Key.F2))
            e_OnLoadDialog.Raise(null);
        if (EditorInput.WasPressed(Key.F5))
            UnselectAllPoints(true);
        if (EditorInput.Shift && EditorInput.WasPressed(Key.R))
            RefreshCurrentPathPoints(false);
        if (EditorInput.WasPressed(Key.LeftBracket))
            ChangeTheme(-1);
        if (EditorInput.WasPressed(Key.RightBracket))
            ChangeTheme(+1);
    }

    /// <summary>Changes the current ring as one entry, together with the deselection of the selected points.</summary>
    public void ChangeRingWithAction(int step)
    {
        if (m_Circles.Count == 0)
            return;

        var target = ((m_SelectedCircle + step) % m_Circles.Count + m_Circles.Count) % m_Circles.Count;
        var group = new PEAction_MultiAction($"Change ring ({m_SelectedCircle} to {target})");
        PEActionManager.instance.AddAction(group);
        DeselectAll();
        PEActionManager.instance.AddAction(new PEAction_ChangeRing(step));
        group.StopRecording();
    }

    /// <summary>Hands the mouse to what lies under it: what it was pressed on keeps it until it is let go.</summary>
    private void UpdateMouse()
    {
        var under = TargetUnderPointer();
        if (under != hovered)
        {
            hovered?.OnMouseExit();
            hovered = under;
        }

        if (EditorInput.WasPressed(MouseButton.Left) && under is not null)
        {
            pressed = under;
            under.OnMouseDown();
        }

        hovered?.OnMouseOver();
        if (pressed is null)
            return;

        if (EditorInput.WasReleased(MouseButton.Left) || !EditorInput.IsHeld(MouseButton.Left))
        {
            var released = pressed;
            pressed = null;
            released.OnMouseUp();
        }
        else
        {
            pressed.OnMouseDrag();
        }
    }

    private IEditorMouseTarget? TargetUnderPointer()
    {
        if (EditorInput.Source.PointerOverUI)
            return null;

        var ray = GetEditorCameras()[0].ScreenToRay(EditorInput.Pointer);
        foreach (var hit in PhysicsWorld.RaycastAll(ray, mask: ~Layers.Mask("PERaycastPlane")).OrderBy(hit => hit.Distance))
        {
            if (hit.Collider.FindAbove<IEditorMouseTarget>() is { } target && (target as Component).Exists())
                return target;
        }

        return null;
    }
}
