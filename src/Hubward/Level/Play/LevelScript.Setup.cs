/*
 * Prepares a level object in two steps. On creation it claims the static instance, builds the task
 * events and gathers the rotating wheels, from the colliders first and from the level container if
 * those give none. On the first frame, and only in a game, it walks the rings in order, gives
 * their renderers a material and fills the per-ring lists, then drops unused corners, links
 * neighbouring rings and hands out ids. The later steps read the lists that SetupRing fills, so
 * their order matters.
 */
namespace Hubward.Level;

// What a level object does once: when it is created, and on its first frame.
public sealed partial class LevelScript
{
    /// <summary>
    /// Ids are ring * 1000 + index, so the sixth point of ring 2 gets 2005. They stay distinct
    /// between rings only while a ring has at most 1000 points or corners.
    /// </summary>
    private const int IdsPerRing = 1000;

    /// <summary>
    /// Makes one event per task type, in the order of the enum's values. It replaces the list, so
    /// listeners added to the earlier events are no longer reached.
    /// </summary>
    public void InitializeTaskEvents() => e_TaskEvents = [.. Enum.GetValues<TaskType>().Select(_ => new IntEvent())];

    public void InitializeLists()
    {
        m_RotatingWheels.Clear();
        AddWheelsOf(levelColliders);
        // The box colliders are asked only when the mesh colliders led to no wheel.
        if (m_RotatingWheels.Count == 0)
            AddWheelsOf(m_BoxColliders);
    }

    /// <summary>The renderers that share the ring's material and take its highlight.</summary>
    public static MeshRenderer[] GetValidRenderersInRing(SceneObject ring) =>
        [.. ring.FindAllBelow<MeshRenderer>().Where(renderer => renderer.Enabled && !renderer.Has<PEDoNotDestroy>())];

    /// <summary>
    /// Works on a copy, so that fog or a highlight set on one ring leaves the shared material and
    /// the other rings alone.
    /// </summary>
    public Material InstantiateMaterialForRing(int ring)
    {
        var materials = StaticInfo.MaterialInfo;
        // A ring without a wheel counts as one that does not turn, and gets the darker material.
        var turns = GetWheelForRing(ring) is { allowRotation: true };
        var material = (turns ? materials.m_DefaultMaterial : materials.m_DefaultDarkerMaterial).Copy();
        if (LevelGameHolder.instance.m_ObjectRearanger.m_CurrentArrangement.m_Arrangement?.CurrentFogChange is { } fog)
            CFogChange.ApplyChangeToMaterialImmediate(material, fog);
        return material;
    }

    protected override void WhenCreated()
    {
        instance = this;
        InitializeTaskEvents();
        InitializeLists();
        m_LevelContainer = FindBelow<LevelContainer>()!;
        if (m_RotatingWheels.Count == 0 && m_LevelContainer is not null)
            m_RotatingWheels.AddRange(m_LevelContainer.rotatingWheels);
    }

    /// <summary>
    /// Takes the static instance back when this level is enabled again after another one had
    /// claimed it.
    /// </summary>
    protected override void WhenEnabled() => instance = this;

    protected override void WhenStarted()
    {
        if (!LevelGameHolder.IsInGame())
            return;

        foreach (var startPoint in pathStartPoints)
            startPoint.collisionMesh.CreateAndSetupMesh();
        // SetupRing appends to the per-ring lists, so going up from 0 is what makes a list index
        // equal a ring index.
        for (var ring = 0; ring < levelRings.Count; ring++)
            SetupRing(ring);

        RemoveCornersWithoutPaths();
        // Comes after the removal, so that no entry is made for a corner that is being destroyed.
        foreach (var corner in allCorners.Where(corner => corner.IsDeadEnd))
            m_CornersVisualUpdates[corner] = false;

        // Neighbours are found by distance from the centre, which says nothing about a rectangular
        // level.
        if (!m_IsRectangular)
            FindRingNeighbours();
        AssignIdentifiers();
    }

    /// <summary>
    /// Colliders with no wheel above them are dropped; a wheel with several colliders is added once
    /// for each.
    /// </summary>
    private void AddWheelsOf(IEnumerable<Collider> colliders) =>
        m_RotatingWheels.AddRange(colliders.Select(collider => collider.FindAbove<RotatingWheel>()).OfType<RotatingWheel>());

    private void SetupRing(int index)
    {
        var ringObject = levelRings[index];
        var renderers = GetValidRenderersInRing(ringObject);
        var material = InstantiateMaterialForRing(index);
        foreach (var renderer in renderers)
            renderer.SharedMaterial = material;

        // These lists get an entry even for a ring that returns early below, or the indices of
        // later rings would shift.
        m_AllSegregatedPathCorners.Add([.. ringObject.FindAllBelow<PathCorner>()]);
        m_AllSegregatedPathPoints.Add([.. ringObject.FindAllBelow<PathPoint>()]);
        m_AllSegregatedMeshes.Add(renderers);
        m_AllSegregatedSpecialObjects.Add(GetSpecialObjectsFromRing(index));
        c_ChangeRingColorRoutines.Add(null);

        if (ringObject.Get<Ring>() is not { Enabled: true } ring)
            return;

        ring.e_OnMoving.Add(this, which => OnRingMoving(which, immediate_transition: false));
        ring.e_RotationUpdate.Add(OnRingRotationUpdate);
        ring.e_OnMovementEnded.Add(this, which => OnRingStoppedMoving(which, immediate_transition: false));
        ring.e_OnWrongMovementTried.Add(OnRingWrongMovement);
        ring.e_OnRingRotationInfoGather.Add(this, info => e_OnRingRotationInfoSend.Raise(info));
    }

    private void RemoveCornersWithoutPaths()
    {
        // Destroys before removing from the list, since afterwards the corners could no longer be
        // found here.
        foreach (var corner in allCorners.Where(corner => corner.paths.Count == 0))
            corner.Object.Destroy();
        allCorners.RemoveAll(corner => corner.paths.Count == 0);
    }

    /// <summary>Tells the outermost and the innermost corners of each ring which ring they face.</summary>
    private void FindRingNeighbours()
    {
        // Measured from the world's origin in the XY plane, so the rings must be centred there
        // when this runs.
        static float Radius(PathCorner corner) => corner.Transform.Position.XY().Length();

        for (var ring = 0; ring < m_AllSegregatedPathCorners.Count; ring++)
        {
            var corners = m_AllSegregatedPathCorners[ring];
            if (corners.Length == 0)
                continue;

            var (inner, outer) = (corners.Min(Radius), corners.Max(Radius));
            foreach (var corner in corners)
            {
                // In ring 1 with radii 2, 2.5 and 3, the corner at 3 connects with ring 0, the one
                // at 2 with ring 2, and the one at 2.5 is left alone. If all radii are equal, the
                // outward test wins. The outermost ring yields -1.
                if (outer - Radius(corner) <= PEMaster.ERROR_TOLERANCE)
                    corner.m_ConnectsWith = ring - 1;
                else if (Radius(corner) - inner <= PEMaster.ERROR_TOLERANCE)
                    corner.m_ConnectsWith = ring + 1;
            }
        }
    }

    private void AssignIdentifiers()
    {
        // Path ids run through the whole level from 1, unlike point and corner ids, which start
        // anew in each ring. Paths already initialized are skipped and use up no number.
        var nextPathId = 1;
        for (var ring = 0; ring < levelRings.Count; ring++)
        {
            foreach (var (index, point) in m_AllSegregatedPathPoints[ring].Index())
                point.m_GameID = ring * IdsPerRing + index;

            foreach (var (index, corner) in m_AllSegregatedPathCorners[ring].Index())
            {
                corner.m_GameID = ring * IdsPerRing + index;
                foreach (var path in corner.paths.Where(path => !path.IsInitialized))
                    path.Init(nextPathId++);
            }
        }
    }
}
