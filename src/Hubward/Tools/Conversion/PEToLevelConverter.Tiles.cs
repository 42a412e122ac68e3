/*
 * Moves a square ring's corners, paths and objects from the ring's parents to the tiles under
 * them. AssignCornersForTiles runs once for all tiles; the two ParentAll methods then run for each
 * tile. Ring numbers serve as indices into the parent lists. Whatever has moved is no longer below
 * the ring's parent, so on a shared edge the tile asked first keeps a path or object.
 */
namespace Hubward.Tools;

// A square ring moves tile by tile, so everything on it has to belong to exactly one tile.
public sealed partial class PEToLevelConverter
{
    public void AssignCornersForTiles(List<RotatorTile> tiles)
    {
        for (var ring = 0; ring < cornersParents.Count; ring++)
        {
            var ringTiles = tiles.FindAll(tile => tile.FindAbove<Ring>()?.number == ring);
            foreach (var corner in cornersParents[ring].FindAllBelow<PathCorner>())
            {
                // A corner inside a tile finds one; a corner on the edge between two finds both
                // and is split. With any other count it stays under the ring's parent.
                var under = ringTiles.FindAll(tile => tile.PointIsOnTile(corner.Transform.Position));
                if (under.Count == 1)
                {
                    corner.Transform.SetParent(under[0].Transform);
                }
                else if (under.Count == 2)
                {
                    // Copied before either half is trimmed, so that both start with the full list
                    // of paths.
                    var twin = CopyCorner(corner);
                    KeepOnTile(corner, under[0]);
                    KeepOnTile(twin, under[1]);
                }
                else
                {
                    Log.Info($"THERE WERE {under.Count} TILES FOR CORNER - ring {ring}");
                }
            }

            // Only corners that no tile took are still here; those without paths are destroyed.
            RemoveEmptyCornersFromParent(cornersParents[ring]);
        }
    }

    public void RemoveEmptyCornersFromParent(SceneObject parent)
    {
        foreach (var corner in parent.FindAllBelow<PathCorner>(includeInactive: true))
        {
            if (corner.paths.Count == 0)
                corner.Object.DestroyNow();
        }
    }

    public void ParentAllPathsToTile(int ring, RotatorTile tile)
    {
        if (ring >= pathsParents.Count)
            throw new InvalidOperationException("Too small amount of parent paths!");

        foreach (var path in pathsParents[ring].FindAllBelow<PathScript>())
        {
            if (path.PathIsOnTile(tile))
                path.Transform.SetParent(tile.Transform);
        }
    }

    /// <summary>
    /// Moves the ring's objects and special objects; circleMeshesParents is not touched.
    /// </summary>
    public void ParentAllMeshesToTile(int ring, RotatorTile tile)
    {
        if (ring >= objectsParents.Count)
            throw new InvalidOperationException("Too small amount of object parents!");

        MoveChildrenOnTile(objectsParents[ring], tile);
        MoveChildrenOnTile(m_SpecialObjectParents[ring], tile);
    }

    private static void MoveChildrenOnTile(SceneObject parent, RotatorTile tile)
    {
        // Iterates over a copy, because SetParent changes the list of children.
        foreach (var child in parent.Transform.Children.ToList())
        {
            if (tile.PointIsOnTile(child.Position))
                child.SetParent(tile.Transform);
        }
    }

    // Start points and the centre never lie between two tiles of one ring, so the paths are all there is to copy.
    private static PathCorner CopyCorner(PathCorner corner)
    {
        var twin = new SceneObject(corner.Name).At(corner.Transform.Position).Add<PathCorner>();
        twin.paths = [.. corner.paths];
        return twin;
    }

    /// <summary>
    /// Drops the paths that leave the tile, and destroys the corner if none remain.
    /// </summary>
    private static void KeepOnTile(PathCorner corner, RotatorTile tile)
    {
        corner.RemovePathsNotOnTile(tile);
        corner.Transform.SetParent(tile.Transform);
        if (corner.paths.Count == 0)
            corner.Object.DestroyNow();
    }
}
