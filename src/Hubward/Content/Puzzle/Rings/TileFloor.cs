namespace Hubward.Content;

/// <summary>
/// What the tiles of a square level slide on. In each empty diagonal cell a sunken bend, in the colour of the ring's kerb,
/// closes the loop: that is how the eye finds the rings among the tiles.
/// </summary>
public static class TileFloor
{
    private const float FloorTop = 0.3f;
    private const float BendTop = 0.18f;

    /// <param name="kerbs">The colour of each ring, from the outermost inwards.</param>
    public static SceneObject Draft(SquareGrid grid, RingPalette palette, IReadOnlyList<Colour> kerbs)
    {
        var bed = new MeshBuilder()
            .Paint(palette.Bed)
            .Extrude(Outlines.RoundedRectangle(new(2 * grid.Extent(0) + 0.1f), 0.14f), FloorTop, 0.52f, withBack: false);
        var mesh = new MeshBuilder();
        for (var ring = 0; ring < grid.RingCount - 1; ring++)
        {
            var pivot = grid.Extent(ring) - 1;
            for (var corner = 0; corner < 4; corner++)
            {
                using var _ = mesh.At(Vector3.Zero, new(0, 0, 90 * corner)).Moved(pivot, pivot, 0);
                AddBend(mesh, Colour.Lerp(kerbs[ring], palette.Bed, 0.45f));
            }
        }

        return new SceneObject("Floor",
            new SceneObject("Bed")
                .With(new MeshRenderer { Mesh = bed.Build("Tile bed"), CastsShadows = false, ReceivesShadows = false }),
            new SceneObject("Bends").With(new MeshRenderer { Mesh = mesh.Build("Tile bends"), CastsShadows = false }));
    }

    private static void AddBend(MeshBuilder mesh, Colour colour)
    {
        mesh.Paint(colour.Shaded(0.78f)).Polygon(Outlines.Sector(0, 0.94f, 0, 90, 10), BendTop).Paint(colour);
        foreach (var rail in (ReadOnlySpan<float>)[0.2f, 0.52f, 0.84f])
            mesh.Polygon(Outlines.Sector(rail - 0.1f, rail + 0.1f, 0, 90, 10), BendTop - 0.01f);
    }
}
