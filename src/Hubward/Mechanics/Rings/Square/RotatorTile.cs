/*
 * Keeps one tile's slot, rest pose and height, tests points against it, tints its meshes and bobs
 * it in the ring's waves. The rest pose is recorded on creation, before a wave can move the tile.
 * RotatingSquare numbers the tiles, starts both bob routines, and on a halt kills the tweens and
 * puts each tile back at its recorded Z.
 */
namespace Hubward.Mechanics;

/// <summary>One tile of a square ring.</summary>
public sealed class RotatorTile : Component
{
    public const float TILE_LENGTH = 1;
    private const float OpeningBobSeconds = 0.5f;
    private const float ClosingBobSeconds = 0.4f;
    private const float ClosingBobHeight = 0.25f;

    /// <summary>False only makes the tile look fixed; it still travels with its ring.</summary>
    public bool m_ShouldRotate = true;

    public int m_TileOffset;
    public float m_StartZ;
    public Vector3 m_StartRotation;
    public float m_Height = -1;

    public float StartZ => m_StartZ;

    public Vector3 StartRotation => m_StartRotation;

    public bool PointIsOnTile(Vector3 point)
    {
        // The larger of the two axis distances makes this a square test in world X and Y; depth
        // and the tile's own rotation play no part.
        var distance = Vector2.Abs(point.XY() - Transform.Position.XY());
        return MathF.Max(distance.X, distance.Y) <= TILE_LENGTH / 2 + PEMaster.ERROR_TOLERANCE;
    }

    public void CalculateHeight()
    {
        // A positive height is kept, so the mesh is measured once; the initial -1 means not
        // measured yet.
        if (m_Height <= 0 && !PEMaster.instance.Exists() && FindBelow<MeshRenderer>()?.Mesh is { } mesh)
            m_Height = mesh.Bounds.Size.Z;
    }

    /// <summary>Tints the tile's own meshes by height.</summary>
    public void AdjustMaterialColor(float max_height)
    {
        if (PEMaster.instance.Exists())
            return;

        CalculateHeight();
        foreach (var renderer in FindAllBelow<MeshRenderer>())
        {
            if (renderer.Enabled && renderer.FindAbove<Teleporter>() is null && renderer.FindAbove<PathCorner>() is null)
                SetVerticesColors(renderer, max_height);
        }
    }

    public static void SetVerticesColors(MeshRenderer renderer, float max_height)
    {
        if (renderer.Mesh is not { } mesh)
            return;

        var gradient = StaticInfo.MaterialInfo.m_HeightGradient;
        // With a max_height of 2.5, a vertex at Z -0.5 takes the gradient at 0.2, and one beyond
        // 2.5 takes its end. Multiplying keeps the vertex's own colour, so a second call would
        // tint the tinted mesh again.
        Vertex Tinted(Vertex vertex) =>
            vertex with { Colour = gradient.Evaluate(Scalar.Clamp01(MathF.Abs(vertex.Position.Z) / max_height)) * vertex.Colour };

        // A new mesh, because tiles share theirs.
        renderer.Mesh = new Mesh(mesh.Name, [.. mesh.Vertices.Select(Tinted)], [.. mesh.Indices]);
    }

    /// <summary>
    /// The random delay leaves room for both halves of the bob: with a time of 3 it is at most 2,
    /// so the tile is down again by 3.
    /// </summary>
    public IEnumerator<Wait> StartMovementRoutine(float max_height, float time) =>
        Bob(Dice.Range(0, time - 2 * OpeningBobSeconds), max_height, OpeningBobSeconds);

    /// <summary>
    /// Starting early by one half puts the peak at time_to_wait: for 1 second the tile leaves at
    /// 0.6, peaks at 1 and rests at 1.4.
    /// </summary>
    public IEnumerator<Wait> EndMovementRoutine(float time_to_wait) =>
        Bob(time_to_wait - ClosingBobSeconds, ClosingBobHeight, ClosingBobSeconds);

    protected override void WhenCreated()
    {
        m_StartZ = Transform.Position.Z;
        m_StartRotation = Transform.LocalAngles;
        CalculateHeight();
    }

    private IEnumerator<Wait> Bob(float delay, float height, float secondsEachWay)
    {
        // Waits and tweens both ignore the time scale, so they stay in step when the game is
        // slowed. The last tween outlives the routine, so stopping the routine alone does not stop
        // the tile.
        yield return Wait.RealSeconds(delay);
        Transform.TweenLocalZ(-height, secondsEachWay).Unscaled();
        yield return Wait.RealSeconds(secondsEachWay);
        Transform.TweenLocalZ(0, secondsEachWay).Unscaled();
    }
}
