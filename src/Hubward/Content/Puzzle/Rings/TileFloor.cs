namespace Hubward.Content;

/// <summary>What the tiles of a square level slide on: a dark floor, with a pool in each empty diagonal cell.</summary>
public static class TileFloor
{
    private const float FloorTop = 0.34f;
    private const float PoolTop = 0.24f;

    public static SceneObject Draft(SquareGrid grid, RingPalette palette)
    {
        var mesh = new MeshBuilder()
            .Paint((_, normal) => normal.Z < -0.9f ? palette.Bed : palette.Side)
            .Extrude(Outlines.RoundedRectangle(new(2 * grid.Extent(0) + 0.1f), 0.14f), FloorTop, 0.52f, 0.04f, withBack: false);
        for (var distance = 1; distance < grid.RingCount; distance++)
        {
            for (var corner = 0; corner < 4; corner++)
            {
                using var _ = mesh.At(Vector3.Zero, new(0, 0, 90 * corner)).Moved(distance, distance, 0);
                AddPool(mesh, palette);
            }
        }

        return new SceneObject("Floor").With(new MeshRenderer { Mesh = mesh.Build("Tile floor"), CastsShadows = false });
    }

    // The arc hints at the swing of the tiles round the cell's inner corner.
    private static void AddPool(MeshBuilder mesh, RingPalette palette)
    {
        mesh.Paint(palette.Side).Extrude(Outlines.RoundedRectangle(new(0.94f), 0.1f, 2), PoolTop, FloorTop, 0.03f, withBack: false)
            .Paint(new(-0.4f, -0.4f, 0), palette.Pool.Shaded(0.85f), new(0.4f, 0.4f, 0), palette.Pool.Shaded(1.12f))
            .Polygon(Outlines.RoundedRectangle(new(0.76f), 0.07f, 2), PoolTop - 0.005f)
            .Paint(Colour.Lerp(palette.Pool, Colour.White, 0.3f));
        using var _ = mesh.At(-0.38f, -0.38f, 0);
        mesh.Polygon(Outlines.Sector(0.3f, 0.335f, 14, 76, 12), PoolTop - 0.01f)
            .Polygon(Outlines.Sector(0.54f, 0.575f, 12, 78, 9), PoolTop - 0.01f);
    }
}
