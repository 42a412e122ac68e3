namespace Hubward.Mechanics;

/// <summary>A ring of tiles. It stays still itself: its wheel turns an invisible target, and the tiles follow that.</summary>
public sealed class RingSquare : Ring
{
    private const float SinkLengthFactor = 1.5f;

    public Transform? m_Target;

    public override Transform GetTarget() => m_Target.OrNull() ?? throw new InvalidOperationException("NO TARGET ON SQUARE RING!");

    public override int GetCylinderIndex() => 1;

    public override float GetCurrentRotation() => GetTarget().LocalAngles.Z;

    /// <summary>Makes the target, unless the ring has one. A draft needs it early, to have its wheel bound.</summary>
    public void CreateTarget() => m_Target ??= Object.AddChild(new SceneObject("Target")).Transform;

    public override void StartAnimation(int mod, float anim_length, float wanted_rot, bool is_level_retry) =>
        FindWheel(mod)?.StartMoveTiles(mod, anim_length);

    public override void EndAnimation(int mod, float anim_length)
    {
        PrepareTowers(mod);
        if (FindWheel(mod) is not { } wheel)
            return;

        wheel.EndMoveTiles(mod * SecondsBetweenRings);
        StartRoutine(Move(mod * SecondsBetweenRings, anim_length * SinkLengthFactor));
    }

    /// <summary>Gives the tiles of the right and left sides the half turn that rounding a corner would have given them.</summary>
    public void StraightenUpTiles()
    {
        var tiles = FindAllBelow<RotatorTile>();
        var perSide = tiles.Count / 4;
        foreach (var tile in tiles.GetRange(perSide, perSide).Concat(tiles.GetRange(3 * perSide, perSide)))
            tile.Transform.LocalAngles = new(0, 0, 180);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        CreateTarget();
    }

    private static RotatingSquare? FindWheel(int ring) =>
        LevelScript.instance.m_BoxColliders.ElementAtOrDefault(ring)?.FindAbove<RotatingSquare>();
}
