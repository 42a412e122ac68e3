/*
 * Swaps the edited level's template, sets up its rings and steps from one ring to another.
 * SwapLevelTemplateTo clears the old level, reads the rings from the new starter and hands over to
 * StartMaster, which pairs each ring with a parent object for its paths. m_Circles, m_PathParents,
 * m_PathPlaces and the converter's pathsParents are matched by index, so entry i belongs to ring
 * i. When m_SelectedCircle changes, points, corner markers and tints have to follow it.
 */
namespace Hubward.Tools;

// The edited level's template, its rings and which of them is current.
public sealed partial class PEMaster
{
    private const float PointRefreshDelay = 0.1f;

    public void SetLevelTemplate(int which)
    {
        if (WORLD_CREATION_MODE)
        {
            Log.Info("Cannot change the template in world creation mode");
            return;
        }

        if (which >= 0 && which < m_pLevelTemplatePrefabs.Count)
            SwapLevelTemplateTo(m_pLevelTemplatePrefabs[which]);
    }

    /// <summary>Replaces the edited level by an empty one on another template.</summary>
    public void SwapLevelTemplateTo(Template template)
    {
        // Both lists must be emptied here, because StartMaster appends one entry per ring to each.
        ClearList(m_PathParents);
        m_PathPlaces.Clear();
        Starter?.Object.DestroyNow();
        foreach (var placed in m_AllGameInfoParent.FindAllBelow<PEPlacableObject>(includeInactive: true))
            placed.Object.DestroyNow();

        var starter = PEPrefabInstancer.InstantiateGOPrefab(template, m_AllGameInfoParent.Transform, false).Require<PEStarter>();
        starter.RefreshInfo(template.Sample.Get<PEStarter>()?.m_LevelPhysicsContainer);
        // Paths, selected points and undo entries refer to the level just removed, so they are
        // dropped before the new rings are set up.
        m_PathEditing.ClearPaths();
        m_CurrentPathPoints.Clear();
        PEMeshSelecterManager.instance.OrNull()?.m_SelectedSelecters.Clear();
        PEActionManager.instance.OrNull()?.ResetStack();
        m_Pe2levelConverter = m_PathMetaParent.Require<PEToLevelConverter>();
        m_Pe2levelConverter.levelContainer = starter.m_LevelPhysicsContainer ?? m_Pe2levelConverter.levelContainer;

        // A fresh template shows its start meshes again, also after a level was loaded.
        SHOULD_LOAD_STARTUPS = true;
        m_Circles = starter.Circles();
        foreach (var circle in m_Circles)
        {
            circle.Collect();
            circle.StartupMeshSelecters(false);
        }

        SQUARE_RINGS = starter.m_Grid.IsSquare;
        // Ring 4 becomes 2 on a template with three rings. The inner Max keeps the upper bound at
        // 0 when there are no rings, since Math.Clamp throws if the maximum is below the minimum.
        m_SelectedCircle = Math.Clamp(m_SelectedCircle, 0, Math.Max(m_Circles.Count - 1, 0));
        StartMaster(from_scratch: true);
    }

    public static void ClearList(List<SceneObject> list)
    {
        foreach (var obj in list)
            obj.OrNull()?.DestroyNow();
        list.Clear();
    }

    /// <summary>
    /// Pairs each ring with its path parent and shows the current ring. From scratch the parents
    /// are made new; otherwise the converter must already hold one for each ring. Both
    /// m_PathParents and m_PathPlaces must be empty on entry, or their indexes no longer match the
    /// rings.
    /// </summary>
    public void StartMaster(bool from_scratch)
    {
        m_Pe2levelConverter = m_PathMetaParent.Require<PEToLevelConverter>();
        if (from_scratch)
            m_Pe2levelConverter.pathsParents.Clear();

        for (var i = 0; i < m_Circles.Count; i++)
        {
            m_Circles[i].SetAllPoints(true);
            if (from_scratch)
            {
                var parent = new SceneObject("Circle" + i).At(m_Circles[i].Transform.Position);
                parent.Transform.SetParent(m_PathMetaParent.Transform);
                m_PathParents.Add(parent);
                m_Pe2levelConverter.pathsParents.Add(parent);
            }
            else
            {
                m_PathParents.Add(m_Pe2levelConverter.pathsParents[i]);
            }

            m_PathPlaces.Add(m_PathParents[^1].Transform);
        }

        ShowCurrentRingOnly();
        TogglePathCornersAt(m_SelectedCircle, false);
        ToggleMeshesAccesibilityAt(m_SelectedCircle, false);
        m_Pe2levelConverter.UpdateConverter(m_Circles.Count);
        // This call ends by turning the selectors' colliders on, so the line that turns them off
        // has to come after it.
        RefreshCurrentPathPoints(true);
        TurnMeshSelectors(false);
        m_PreviewRotations.OrNull()?.Startup();
        StartRoutine(ShowCurrentRingSoon());
    }

    public void ChangeSelectedCircle(int dir)
    {
        if (m_Circles.Count == 0)
            return;

        m_Circles[m_SelectedCircle].SetAllPoints(false);
        // Wraps both ways. The remainder keeps the sign of the left operand, so from ring 0 of 3 a
        // step of -1 gives -1, then (-1 + 3) % 3 = 2.
        m_SelectedCircle = ((m_SelectedCircle + dir) % m_Circles.Count + m_Circles.Count) % m_Circles.Count;
        m_Circles[m_SelectedCircle].SetAllPoints(true);
        TogglePathCornersAt(m_SelectedCircle, false);
        ToggleMeshesAccesibilityAt(m_SelectedCircle, false);
        RefreshCurrentPathPoints(false);
    }

    /// <summary>The parent of the current ring's paths and objects.</summary>
    public Transform GetCurrentSelectedCircle()
    {
        // A missing or destroyed place has the whole list rebuilt from the converter's parents; if
        // the ring has no entry there either, the index below throws.
        if (!m_PathPlaces.ElementAtOrDefault(m_SelectedCircle).Exists())
            TryToRetrievePathPlaces();
        return m_PathPlaces[m_SelectedCircle];
    }

    public void TogglePathCornersAt(int which_ring, bool all_invisible)
    {
        for (var i = 0; i < m_Circles.Count; i++)
        {
            foreach (var corner in m_Circles[i].FindAllBelow<PECorner>())
                corner.m_Renderer?.Enabled = i == which_ring && !all_invisible;
        }
    }

    /// <summary>Dims the ring parts and the objects of every ring but one, or of none.</summary>
    public void ToggleMeshesAccesibilityAt(int which_ring, bool all_selected)
    {
        for (var i = 0; i < m_Circles.Count; i++)
        {
            var tint = i == which_ring || all_selected ? Colour.White : m_Look.m_UnselectedMeshTint;
            var renderers = m_Circles[i].meshpartsSelecters
                .SelectMany(slot => slot.m_CurrentSpawnedMesh?.FindAllBelow<MeshRenderer>() ?? []);
            // Objects of a ring hang under its path parent, so they are gathered apart from the
            // ring parts; without a living parent just the parts are tinted.
            if (m_PathPlaces.ElementAtOrDefault(i) is { } place && place.Exists())
                renderers = renderers.Concat(place.FindAllBelow<MeshRenderer>());
            foreach (var renderer in renderers.ToList())
                ChangeMaterialForMesh(renderer, tint);
        }
    }

    /// <summary>Tints a ring part, unless it keeps its own look.</summary>
    public static void ChangeMaterialForMesh(MeshRenderer renderer, Colour tint)
    {
        if (!renderer.Has<PEDoNotDestroy>())
            renderer.Tint = tint;
    }

    /// <summary>
    /// Hides all points and corner markers and lifts the dimming. With true it stays so; with false
    /// the current ring is shown again. The selected path points stay in their list.
    /// </summary>
    public void UnselectAllPoints(bool value)
    {
        foreach (var circle in m_Circles)
            circle.SetAllPoints(false);
        TogglePathCornersAt(0, true);
        ToggleMeshesAccesibilityAt(0, true);
        if (value || m_Circles.Count == 0)
            return;

        m_Circles[m_SelectedCircle].SetAllPoints(true);
        TogglePathCornersAt(m_SelectedCircle, false);
        ToggleMeshesAccesibilityAt(m_SelectedCircle, false);
    }

    /// <summary>
    /// With with_enabling the selectors' colliders are off during the refresh and on afterwards,
    /// whatever they were before.
    /// </summary>
    public void RefreshCurrentPathPoints(bool with_enabling)
    {
        if (with_enabling)
            TurnMeshSelectors(false);
        if (m_Circles.Count > 0)
            m_Circles[m_SelectedCircle].RefreshPointZPositions();
        if (with_enabling)
            TurnMeshSelectors(true);
    }

    public void TurnMeshSelectors(bool on)
    {
        foreach (var circle in m_Circles)
        {
            foreach (var slot in circle.meshpartsSelecters)
                slot.ThisCollider?.Enabled = on;
        }
    }

    /// <summary>
    /// One step per ring brings the selection back to its start: with three rings, from ring 1 it
    /// goes to 2, 0 and 1.
    /// </summary>
    public void RefreshAllStartPoints()
    {
        for (var i = 0; i < m_Circles.Count; i++)
        {
            m_Circles[m_SelectedCircle].RefreshPointZPositions();
            ChangeSelectedCircle(+1);
        }
    }

    public bool CheckIfObjectIsInCurrentRing(SceneObject obj) =>
        obj.FindAbove<PECircle>() is { } circle && m_Circles.IndexOf(circle) == m_SelectedCircle;

    public void AddObjectToCurrentRing(SceneObject obj) => obj.Transform.SetParent(GetCurrentSelectedCircle());

    public void TryToRetrievePathPlaces() =>
        m_PathPlaces = [.. m_Pe2levelConverter.pathsParents.Select(parent => parent.Transform)];

    /// <summary>
    /// Keeps the order of selection, which is the order a new path runs in, and takes a point once.
    /// </summary>
    public void AddCurrentPathPoint(PEPoint point)
    {
        if (!m_CurrentPathPoints.Contains(point))
            m_CurrentPathPoints.Add(point);
    }

    public void RemoveCurrentPathPoint(PEPoint point) => m_CurrentPathPoints.Remove(point);

    /// <summary>
    /// Groups the deselections into one entry, and records none when nothing is selected.
    /// </summary>
    public void DeselectAll()
    {
        if (m_CurrentPathPoints.Count == 0)
            return;

        var group = new PEAction_MultiAction($"Deselect points ({m_CurrentPathPoints.Count})");
        PEActionManager.instance.AddAction(group);
        // Walks a copy, because changing a list during its enumeration throws and deselecting a
        // point may remove it from m_CurrentPathPoints.
        foreach (var point in m_CurrentPathPoints.ToList())
            point.Deselect_WithAction();
        group.StopRecording();
        m_CurrentPathPoints.Clear();
    }

    private void ShowCurrentRingOnly()
    {
        for (var i = 0; i < m_Circles.Count; i++)
            m_Circles[i].SetAllPoints(i == m_SelectedCircle);
    }

    /// <summary>
    /// Sets the points' visibility again after the delay. It reads m_SelectedCircle only then, so a
    /// ring change during the wait is respected.
    /// </summary>
    private IEnumerator<Wait> ShowCurrentRingSoon()
    {
        yield return Wait.Seconds(PointRefreshDelay);
        ShowCurrentRingOnly();
    }
}
