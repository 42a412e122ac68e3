/*
 * Turns a path type into a scene object with a flat, tiled line and the PathScript that holds its
 * type and condition. A single switch picks material and width together, and two types then get an
 * extra: drifting chevrons or a breaking sound.
 */
namespace Hubward.Content;

/// <summary>The drawn piece of each path type.</summary>
public static class PathPieces
{
    /// <summary>
    /// Only x drifts, which runs along the path. The chevrons follow x + 0.85|y|, so their tips
    /// point towards +x.
    /// </summary>
    private static readonly Vector2 ChevronDrift = new(-1.5f, 0);

    /// <summary>A piece without points, for <see cref="PathNetwork.AddPiece"/>.</summary>
    public static SceneObject Draft(PathType type, bool fulfilled = true)
    {
        // The fulfilled flag changes the look of conditional paths only. A type without an arm of
        // its own gets the plain standard line.
        var (material, width) = type switch
        {
            PathType.Directional => (PathMaterials.Directional, 0.24f),
            PathType.OneTimeStart => (PathMaterials.OneTime, 0.34f),
            PathType.DummyFollowerRoute => (PathMaterials.PatrolRoute, 0.15f),
            PathType.Conditional => (fulfilled ? PathMaterials.ConditionalOn : PathMaterials.ConditionalOff, 0.3f),
            PathType.Snowy => (PathMaterials.Snowy, 0.27f),
            PathType.Floating => (PathMaterials.Floating, 0.24f),
            PathType.Wrong => (PathMaterials.Wrong, 0.22f),
            _ => (PathMaterials.Standard, 0.17f),
        };
        var piece = new SceneObject("Path").With(
            new LineRenderer
            {
                SharedMaterial = material,
                Width = width,
                WidthCurve = Curve.Linear((0, 1)),
                WorldSpace = false,
                Facing = Facing.Flat,
                TextureMode = LineTextureMode.Tile,
                CastsShadows = false,
            },
            new PathScript { m_PathType = type, m_ConditionFulfilled = fulfilled });
        if (type == PathType.Directional)
            piece.Add(new PathTextureMover { textureDirection = ChevronDrift });
        // Looks up the PathScript attached above, so the piece has to be assembled first.
        if (type == PathType.OneTimeStart)
            piece.Require<PathScript>().e_OnUsedUp.Wire(() => SoundManager.TryPlaySound("path_break"));

        return piece;
    }
}
