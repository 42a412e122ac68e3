namespace Hubward.Content;

// The five ring parts. All of them stay below the beds of the paths.
public sealed partial class RingMason
{
    private const float GroutTop = KerbTop - 0.004f;

    private void Surface(RingPart part, Patch patch)
    {
        switch (part)
        {
            case RingPart.Slabs:
                Cover(patch, _ => palette.Stone.Shaded(0.8f));
                Pave(patch, courses: 1, stoneLength: 0.75f, bevel: 0.02f, (_, _) => Weathered(palette.Stone));
                Strew(patch, perSquareUnit: 0.35f);
                break;
            case RingPart.Cobbles:
                Cover(patch, _ => palette.Stone.Shaded(0.8f));
                Pave(patch, courses: 3, stoneLength: 0.36f, bevel: 0, (_, _) => Weathered(palette.Stone));
                break;
            case RingPart.Mosaic:
                Cover(patch, _ => palette.Stone);
                Pave(patch, courses: patch.Width > 0.6f ? 3 : 2, stoneLength: 0.26f, bevel: 0,
                    (course, stone) => Weathered((course + stone) % 2 == 0 ? palette.Accent : palette.OtherAccent), staggered: false);
                break;
            default:
                Cover(patch, GroundColour);
                if (part == RingPart.Garden)
                    Plant(patch);

                Strew(patch, perSquareUnit: 4.5f);
                break;
        }
    }

    private Colour Weathered(Colour colour) => colour.Shaded(scatter.Range(0.94f, 1.04f));

    private Colour GroundColour(Vector2 place) => Colour.Lerp(palette.Ground, palette.OtherGround,
        0.5f + 0.3f * MathF.Sin(place.X * 2.3f + place.Y * 1.1f) + 0.3f * MathF.Sin(place.Y * 3.1f - place.X * 1.7f));

    private void Cover(Patch patch, Func<Vector2, Colour> colourAt) => mesh
        .Paint((position, _) => colourAt(position.XY()))
        .Grid(Grid.IsSquare ? 2 : Math.Max(8, (int)(patch.LengthAt(1) * 3.5f)), 2, (u, v) => (new(patch.At(u, v), GroutTop), Vector3.Back));

    private void Pave(Patch patch, int courses, float stoneLength, float bevel, Func<int, int, Colour> colourOf, bool staggered = true)
    {
        const float Joint = 0.03f;
        var count = Math.Max(1, Scalar.RoundToInt(patch.LengthAt(0.5f) / stoneLength));
        if (!staggered && !Grid.IsSquare)
            count += count % 2;

        for (var course = 0; course < courses; course++)
        {
            var offset = staggered && course % 2 == 1 ? 0.5f : 0;
            for (var stone = 0; stone < count + offset; stone++)
            {
                var outline = patch.Cell(MathF.Max(0, stone - offset) / count, MathF.Min(count, stone + 1 - offset) / count,
                    course / (float)courses, (course + 1f) / courses, Joint);
                mesh.Paint(colourOf(course, stone));
                if (bevel > 0)
                    mesh.Extrude(outline, -0.01f, bevel - 0.01f, bevel, withBack: false);
                else
                    mesh.Polygon(outline);
            }
        }
    }
}
