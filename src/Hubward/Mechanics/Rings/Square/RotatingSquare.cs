namespace Hubward.Mechanics;

/// <summary>The wheel of a square ring: its tiles travel along the four sides and flip round the corners.</summary>
public sealed partial class RotatingSquare : RotatingWheel
{
    private const string FlipCurveName = "SquareTilesRotation";
    private const float GlideSeconds = 0.15f;
    private const float WaveHeight = 0.25f;
    private const float WaveHeightPerRing = 0.1f;
    private const float ClosingWaveJitter = 0.1f;
    private const float ClosingWaveSecondsPerSide = 0.2f;
    private const float TallestTile = 2.5f;

    public List<RotatorTile> m_Tiles = [];
    public Curve? m_RotationCurve;

    /// <summary>The ring angle that moves every tile on by one slot.</summary>
    public float m_SingleTileAngle;

    public int m_TilesPerSide;

    private Routine? _glide;

    public override void Startup(Transform rotation_target)
    {
        target = rotation_target;
        m_TargetRing = rotation_target.FindAbove<Ring>();
        m_Tiles = m_TargetRing!.FindAllBelow<RotatorTile>();
        MakeColliderTouchable();

        m_SingleTileAngle = 360f / m_Tiles.Count;
        m_TilesPerSide = m_Tiles.Count / 4;
        var reach = m_TilesPerSide * 0.5f * RotatorTile.TILE_LENGTH;
        m_Corners = [new(reach, -reach), new(reach, reach), new(-reach, reach), new(-reach, -reach)];
        foreach (var (index, tile) in m_Tiles.Index())
            tile.m_TileOffset = index;
    }

    public override void ShowStartMeshesAsBlocked()
    {
        foreach (var tile in m_Tiles.Where(tile => !allowRotation || !tile.m_ShouldRotate))
            Darken(tile);
    }

    public override float GetRoundUpAngle() => m_SingleTileAngle;

    public override float GetSnapAngle() => SideDegrees;

    public override float GetProperMinAngle() => m_SingleTileAngle;

    // A longer side means a smaller angle for each slot, so the ring must turn less for its tiles to keep pace with the finger.
    public override float GetSwipeModifier() => m_SwipeModifier / Math.Max(1, (m_TilesPerSide - 1) / 2);

    public override bool ShouldFollowerFreeze() => m_BeingTouched;

    public override bool IsFollowerAffectedByRing(PathFollower follower) =>
        base.IsFollowerAffectedByRing(follower)
        || (follower.CanBeAffectedByRingMovement() && follower.m_CurrentRingParent == m_TargetRing);

    public override void RotateTarget(Vector3 strength)
    {
        base.RotateTarget(strength);
        RotateToAngle(target.LocalAngles);
    }

    public override void RotateTo(float rotation)
    {
        if (!allowRotation)
            return;

        base.RotateTo(rotation);
        RotateToAngle(target.LocalAngles);
    }

    public override void RotateTargetEnd(Vector3 rotation, bool with_sounds)
    {
        StopSettling();
        var ends = new TuplePair<Vector3, Vector3>(target.LocalAngles, rotation);
        _glide = StartRoutine(Functions.DoActionOverTime(GlideSeconds, RotateToAngleRoutineStep, ends, null, 0));
        m_LastTrueRotation = rotation;
        target.LocalAngles = rotation;
    }

    public void RotateToAngleRoutineStep(TuplePair<Vector3, Vector3> rot_info, float time) =>
        RotateToAngle(Vector3.Lerp(rot_info.m_First, rot_info.m_Second, time));

    public override void Halt()
    {
        base.Halt();
        StopAllRoutines();
        foreach (var tile in m_Tiles)
        {
            Tween.KillAll(tile.Transform);
            tile.Transform.Position = tile.Transform.Position.WithZ(tile.StartZ);
        }
    }

    /// <summary>The opening wave: each tile bobs up once, at a moment of its own.</summary>
    public void StartMoveTiles(int mod, float anim_length)
    {
        if (!allowRotation)
            return;

        foreach (var tile in m_Tiles)
            StartRoutine(tile.StartMovementRoutine(mod * WaveHeightPerRing + WaveHeight, anim_length));
    }

    /// <summary>The closing wave, which runs along the loop.</summary>
    public void EndMoveTiles(float time_to_wait)
    {
        foreach (var tile in m_Tiles)
        {
            var turn = ClosingWaveSecondsPerSide / m_TilesPerSide * tile.m_TileOffset;
            StartRoutine(tile.EndMovementRoutine(Dice.Range(-ClosingWaveJitter, ClosingWaveJitter) + turn + time_to_wait));
        }
    }

    public void ComputeStartColorForTiles()
    {
        foreach (var tile in m_Tiles)
            tile.AdjustMaterialColor(TallestTile);
    }

    protected override void WhenCreated()
    {
        if (target is not null)
            Startup(target);
    }

    protected override void WhenStarted()
    {
        // A running level has given a fixed ring a darker material of its own, in which it can flash alone.
        if (allowRotation || !LevelGameHolder.IsInGame())
            ShowStartMeshesAsBlocked();
        m_RotationCurve = StaticInfo.StaticData.GetCurve(FlipCurveName);
    }

    protected override void StopSettling()
    {
        base.StopSettling();
        StopRoutine(_glide);
    }
}
