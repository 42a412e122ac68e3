namespace Hubward.Mechanics;

// Where each tile stands at a given angle of the ring.
public sealed partial class RotatingSquare
{
    private const int SideDegrees = 90;
    private const float SlotSnapDivisor = 15;
    private const float NarrowestSlotSnap = 0.5f;
    private const float AngleNoise = 0.01f;
    private const float FlipTiltDegrees = 45;
    private const float FlipLift = 0.75f;

    /// <summary>A tile's angle on each side; every corner gives it half a turn.</summary>
    private static readonly float[] m_TileRotations = [0, 180, 0, 180];

    /// <summary>The pivot at the end of each side.</summary>
    public Vector2[] m_Corners = [];

    private float LastSlotAngle => SideDegrees - m_SingleTileAngle;

    public static ETilePosition ComputeTilePosition(float angle) => (ETilePosition)(int)(angle % 360 / SideDegrees);

    public static Vector2 GetDirectionForSide(ETilePosition side) => side switch
    {
        ETilePosition.DOWN => Vector2.UnitX,
        ETilePosition.RIGHT => Vector2.UnitY,
        ETilePosition.UP => -Vector2.UnitX,
        _ => -Vector2.UnitY,
    };

    /// <summary>The centre of a side's first slot.</summary>
    public Vector2 GetStartOffsetForSide(ETilePosition side)
    {
        var along = GetDirectionForSide(side);
        var outwards = new Vector2(along.Y, -along.X);
        var half = m_TilesPerSide / 2;
        return (outwards * (half + 1) - along * half) * RotatorTile.TILE_LENGTH;
    }

    public float GetTileOffsetAngle(RotatorTile tile) => m_SingleTileAngle * tile.m_TileOffset;

    public void RotateToAngle(Vector3 rotation)
    {
        var ringAngle = SnapAngle(MathF.Round(rotation.Z));
        foreach (var tile in m_Tiles)
        {
            // The nudge keeps a tile that stands on a side's first slot from counting as the end of the side before.
            var angle = Scalar.Repeat(ringAngle + GetTileOffsetAngle(tile) + AngleNoise, 360);
            var side = ComputeTilePosition(angle);
            var sideAngle = MathF.Max(0, angle - (int)side * SideDegrees - AngleNoise);
            MoveTileToPosition(tile, side, sideAngle);
            RotateTileToPosition(tile, side, sideAngle);
            MoveTileInZ(tile, sideAngle);
        }
    }

    /// <summary>
    /// Puts an angle that is near a slot exactly on it. The band is at least half a degree, because ring angles arrive in whole
    /// degrees and the slots of some rings lie between them.
    /// </summary>
    public float SnapAngle(float angle)
    {
        var slot = MathF.Round(angle / m_SingleTileAngle) * m_SingleTileAngle;
        var band = MathF.Max(MathF.Truncate(m_SingleTileAngle / SlotSnapDivisor), NarrowestSlotSnap + AngleNoise);
        return MathF.Abs(angle - slot) < band ? slot : angle;
    }

    public void MoveTileToPosition(RotatorTile tile, ETilePosition side, float side_angle)
    {
        var slots = Math.Clamp(side_angle, 0, LastSlotAngle) / m_SingleTileAngle;
        var place = GetStartOffsetForSide(side) + GetDirectionForSide(side) * (slots * RotatorTile.TILE_LENGTH);
        tile.Transform.Position = place.ToVector3(tile.StartZ);
    }

    public void RotateTileToPosition(RotatorTile tile, ETilePosition side, float side_angle)
    {
        var transform = tile.Transform;
        transform.LocalAngles = tile.StartRotation.WithZ(m_TileRotations[(int)side]);
        if (FlipProgress(side_angle) is not { } progress)
            return;

        var pivot = m_Corners[(int)side].ToVector3(0);
        var tilt = (m_RotationCurve?.Evaluate(progress) ?? 0) * FlipTiltDegrees;
        transform.RotateAround(pivot, (transform.Position - pivot).Normalised(), tilt);
        transform.RotateAround(pivot, Vector3.Forward, progress * 180);
    }

    public void MoveTileInZ(RotatorTile tile, float side_angle)
    {
        if (FlipProgress(side_angle) is { } progress)
            tile.Transform.Position = tile.Transform.Position.WithZ(MathF.Sin(progress * MathF.PI) * -FlipLift);
    }

    /// <summary>How far round the corner a tile is, from 0 to 1; nothing while it is still on its side.</summary>
    private float? FlipProgress(float sideAngle) =>
        sideAngle > LastSlotAngle + AngleNoise ? Scalar.Clamp01((sideAngle - LastSlotAngle) / m_SingleTileAngle) : null;
}
