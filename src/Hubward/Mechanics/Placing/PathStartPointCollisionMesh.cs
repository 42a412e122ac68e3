namespace Hubward.Mechanics;

/// <summary>The side of a start point that the player meets: it shows the pad, takes dropped balls and answers taps.</summary>
public sealed partial class PathStartPointCollisionMesh : TouchableObject
{
    /// <summary>No ball may be dropped while another one is this close.</summary>
    public const float DEAD_AREA_RADIUS = 0.6f;

    /// <summary>The flag of the pad's animator that is up while a used one-time path has switched the start point off.</summary>
    public const string ClosedFlag = "Closed";

    private const float OutlineWidth = 12;
    private const float OutlineSeconds = 0.5f;
    private static readonly int m_UsedDefaultHash = NameHash.Of("OnUsed");
    private static readonly int m_UsedOneTimeHash = NameHash.Of("OnUsedOneTime");
    private static readonly int m_SignalHash = NameHash.Of("SignalExplosion");

    /// <summary>The placers of the balls that are held now.</summary>
    public static readonly List<ObjectPlacer> s_CurrentObjectPlacers = [];

    public PathStartPoint master = null!;
    public StartPointMeshInfo m_Info = null!;
    public EStartPointType m_StartType;
    public MeshOutline? m_Outline;
    public bool m_Used;

    private Animator? m_MeshAnim;
    private SceneObject? m_Mesh;
    private Collider? m_Collider;
    private PathCorner? m_Corner;

    static PathStartPointCollisionMesh() => StaticState.OnReset(() =>
    {
        s_CurrentObjectPlacers.Clear();
        m_MovementPreview = null;
        m_MovementPreviewGO = null;
    });

    /// <summary>The placer whose ball hovers over this start point.</summary>
    public ObjectPlacer? BlockingObject { get; set; }

    public SceneObject? Mesh => m_Mesh;

    public PathCorner? Corner => m_Corner ?? FindPathCorner();

    public bool IsOneTime => m_StartType == EStartPointType.OneTime;

    public bool IsFree => !BlockingObject.Exists();

    private PathCorner StartCorner => master.Require<PathCorner>();

    public override bool AllowsNextTouch() => true;

    public void Startup(PathStartPoint master)
    {
        this.master = master;
        Object.Active = true;
    }

    public void SetupMaster()
    {
        if (LevelScript.instance.GetCornersAtPosition(Transform.Position) is [var corner, ..])
            master = corner.FindBelow<PathStartPoint>()!;
    }

    public PathCorner? FindPathCorner() => m_Corner = LevelScript.instance.GetPathCorner(corner =>
        Vector3.Distance(((PathCorner)corner).Transform.Position, master.Transform.Position) < PEMaster.ERROR_TOLERANCE);

    public bool IsAvailable() => !(IsOneTime && m_Used);

    public bool IsLocked() => LockManager.IsLocked(master.Object);

    public bool CanPlace(ObjectPlacer caller)
    {
        if (IsLocked())
            return false;

        foreach (var collider in PhysicsWorld.OverlapSphere(Transform.Position, DEAD_AREA_RADIUS))
        {
            if (collider.Get<ObjectPlacer>() is { } placer && placer != caller)
                return false;
        }

        return true;
    }

    public bool IsFreeForCaller(ObjectPlacer caller) => CanPlace(caller) && (IsFree || BlockingObject == caller);

    public Vector3 GetPivotPosition() => m_Info.m_FakePivot.Position;

    /// <summary>The held ball that is nearest in the level's plane. At least one ball must be held.</summary>
    public ObjectPlacer GetClosest() =>
        s_CurrentObjectPlacers.MinBy(placer => Vector2.DistanceSquared(placer.Transform.Position.XY(), Transform.Position.XY()))
        ?? throw new InvalidOperationException("No ball is held.");

    /// <summary>Starts a placer's ball from here.</summary>
    public void SetupObjectPlacer(ObjectPlacer placer)
    {
        DestroyPathFollowerPreview();
        placer.Startup(StartCorner);
        OnUse(with_delay: false);
        m_Info.e_OnUsed.Raise();
    }

    public void OnUse(bool with_delay)
    {
        if (m_MeshAnim is { Enabled: true })
            m_MeshAnim.SetTrigger(!IsOneTime ? m_UsedDefaultHash : with_delay ? m_SignalHash : m_UsedOneTimeHash);

        m_Used = true;
        if (!IsOneTime)
            return;

        m_Collider?.Enabled = false;

        // The pad does the waiting, since a one-time path has already deactivated this object.
        m_Info.StartRoutine(Functions.WaitOneFrameTo(() => SetOutlineTo(false)));
    }

    public void OnUseDelayedAnim() => OnUse(with_delay: true);

    /// <summary>Makes the start point as new, for a retry.</summary>
    public void OnRestore()
    {
        m_Collider?.Enabled = true;
        Restore();
        m_MovementPreviewGO.OrNull()?.Destroy();
    }

    public void Restore()
    {
        Object.Active = true;
        m_Used = false;
    }

    public Template GetMeshToInstantiate() =>
        IsOneTime ? StaticInfo.PrefabInfo.p_StartPointMeshExplosive : StaticInfo.PrefabInfo.p_StartPointMesh;

    public void CreateAndSetupMesh()
    {
        m_Mesh = GetMeshToInstantiate().Instantiate(Transform.Position, Quaternion.Identity);
        SetMeshRotationBasedOnPath();

        // Tiles travel without their ring, so a pad on a tile must ride the tile.
        m_Mesh.Transform.SetParent(FindAbove<RotatorTile>()?.Transform ?? RingMeshesParent());

        m_MeshAnim = m_Mesh.Get<Animator>();
        m_Info = m_Mesh.Require<StartPointMeshInfo>();
        m_Info.e_Destroy.Add(OnUseDelayedAnim);
        m_Info.e_Restore.Add(OnRestore);
        m_Outline = m_Info.m_BallBase.Add(new MeshOutline { Enabled = false, Colour = m_Info.m_OutlineColour });
    }

    public void SetMeshRotationBasedOnPath()
    {
        var level = LevelScript.instance;
        var pad = m_Mesh!.Transform;
        if (!level.m_IsRectangular)
        {
            pad.LookAt(Vector3.Zero.WithZ(pad.Position.Z), Vector3.Back);
        }
        else if (level.GetCornersAtPosition(Transform.Position) is [var corner, ..])
        {
            m_Corner = corner;
            if (corner.paths is [{ points: [_, var ahead, ..] }, ..])
                pad.LookAt(ahead.Position, Vector3.Back);
        }
    }

    public void SetOutlineTo(bool value)
    {
        if (m_Outline.OrNull() is not { } outline)
            return;

        Tween.KillAll(outline);
        outline.Width = 0;
        outline.Enabled = value;
        if (value)
            Tween.Value(outline, () => 0, width => outline.Width = width, OutlineWidth, OutlineSeconds).Eased(Ease.OutQuart);
    }

    protected override void WhenCreated()
    {
        Object.Layer = GetSpecialTouchableLayer();
        m_Collider = Get<Collider>();
    }

    protected override void WhenEnabled() => m_MeshAnim?.SetBool(ClosedFlag, false);

    protected override void WhenDisabled() => m_MeshAnim?.SetBool(ClosedFlag, true);

    protected override void WhenStarted()
    {
        if (master is null && LevelScript.instance.Exists())
            SetupMaster();
    }

    private Transform RingMeshesParent() =>
        LevelScript.instance.Converter.circleMeshesParents[FindAbove<Ring>()?.number ?? 0].Transform;
}
