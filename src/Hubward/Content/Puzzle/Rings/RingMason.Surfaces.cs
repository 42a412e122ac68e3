/*
 * Fills one patch, a quarter of a round ring or a square tile, with the surface of its ring part.
 * Surface picks the recipe: paved parts get a layer of grout and then stones from Pave or
 * LaySunburst, while the others get a shaded ground from Cover, with props and sprinkles from the
 * shared scatter. Patches are addressed by u along and v across, both from 0 to 1, which lets the
 * same recipes serve curved and square shapes. Plant and Strew need the reserved places in taken
 * to be complete by then.
 */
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
                Grout(patch, palette.Stone.Shaded(0.76f));
                Pave(patch, courses: 1, stoneLength: 0.75f, bevel: 0.02f, (_, _) => Weathered(palette.Stone));
                Strew(patch, perSquareUnit: 0.35f);
                break;
            case RingPart.Cobbles:
                Grout(patch, palette.Stone.Shaded(0.76f));
                Pave(patch, courses: 3, stoneLength: 0.36f, bevel: 0, (_, _) => Weathered(palette.Stone));
                break;
            case RingPart.Mosaic when Grid.IsCentrePiece(ring.Number) && !Grid.IsSquare:
                Grout(patch, palette.Stone);
                LaySunburst(patch);
                break;
            case RingPart.Mosaic:
                Grout(patch, palette.Stone);
                Pave(patch, courses: 3, stoneLength: 0.26f, bevel: 0,
                    (course, stone) =>
                        Weathered((course + stone) % 2 == 0 ? palette.Accent : palette.OtherAccent), staggered: false);
                break;
            default:
                Cover(patch);
                // Props go in first, so that the sprinkles find their places taken and keep clear
                // of them.
                if (part == RingPart.Garden)
                    Plant(patch);

                Strew(patch, perSquareUnit: 4.5f);
                break;
        }
    }

    private void LaySunburst(Patch patch)
    {
        const int Rays = 3;
        for (var ray = 0; ray < Rays; ray++)
        {
            // Maps u within one ray to the whole patch: 0.5 in ray 1 becomes 1.5 / 3 = 0.5. The
            // triangles at u = 1 of one ray and u = 0 of the next share an edge, and so form one
            // spike with a light and a dark half.
            Vector2 Place(float u, float v) => patch.At((ray + u) / Rays, v);

            mesh.Paint(palette.OtherAccent)
                .Polygon([Place(0.5f, 0.3f), Place(0.86f, 0.62f), Place(0.5f, 0.92f), Place(0.14f, 0.62f)], 0.004f)
                .Paint(palette.Accent).Polygon([Place(0, 0), Place(0, 0.96f), Place(0.45f, 0.1f)])
                .Paint(palette.Accent.Shaded(0.86f)).Polygon([Place(1, 0), Place(1, 0.96f), Place(0.55f, 0.1f)]);
        }
    }

    private Colour Weathered(Colour colour) => colour.Shaded(scatter.Range(0.91f, 1.04f));

    /// <summary>
    /// Depends on the place alone and draws nothing from scatter, so the colour runs on unbroken
    /// where two quarters meet.
    /// </summary>
    private Colour GroundColour(Vector2 place) => Colour.Lerp(palette.Ground, palette.OtherGround,
        0.5f + 0.3f * MathF.Sin(place.X * 2.3f + place.Y * 1.1f) + 0.3f * MathF.Sin(place.Y * 3.1f - place.X * 1.7f));

    private void Grout(Patch patch, Colour colour) => mesh.Paint(colour)
        .Grid(Grid.IsSquare ? 1 : CurveSteps(patch), 1, (u, v) => (new(patch.At(u, v), GroutTop), Vector3.Back));

    // The ground darkens towards the kerb, and so seems to lie in a trough.
    private void Cover(Patch patch)
    {
        const float Shadow = 0.8f;
        ReadOnlySpan<float> across = [0, 0.2f, 0.8f, 1];
        var steps = Grid.IsSquare ? across.Length - 1 : CurveSteps(patch);
        for (var step = 0; step <= steps; step++)
        {
            for (var row = 0; row < across.Length; row++)
            {
                var u = Grid.IsSquare ? across[step] : step / (float)steps;
                var place = patch.At(u, across[row]);
                // A tile has a kerb on all four sides. The ends of a quarter adjoin the next
                // quarter, and shading them would draw dark lines across the ring.
                var isAtKerb = across[row] is 0 or 1 || (Grid.IsSquare && u is (0 or 1));
                var point = mesh.Paint(GroundColour(place).Shaded(isAtKerb ? Shadow : 1)).Point(new(place, GroutTop), Vector3.Back);
                // Each step adds four points in a row, so point - 1 is the neighbour across and
                // point - 4 the same row one step back. Adding other points within these loops
                // would break the faces.
                if (step > 0 && row > 0)
                    mesh.Face(point, point - 1, point - 1 - across.Length, point - across.Length);
            }
        }
    }

    private static int CurveSteps(Patch patch) => Math.Clamp((int)(patch.LengthAt(1) * 6), 10, 18);

    private void Pave(Patch patch, int courses, float stoneLength, float bevel, Func<int, int, Colour> colourOf,
        bool staggered = true)
    {
        const float Joint = 0.03f;
        var count = Math.Max(1, Scalar.RoundToInt(patch.LengthAt(0.5f) / stoneLength));
        // An even count keeps the two colours alternating from quarter to quarter: with 7 stones
        // the last and the next first would match, so 7 becomes 8.
        if (!staggered && !Grid.IsSquare)
            count += count % 2;

        for (var course = 0; course < courses; course++)
        {
            var offset = staggered && course % 2 == 1 ? 0.5f : 0;
            // A staggered course has one stone more, and the clamping below halves its first and
            // last. With a count of 4, stone 0 covers 0 to 0.5 and stone 4 covers 3.5 to 4.
            for (var stone = 0; stone < count + offset; stone++)
            {
                var outline = patch.Cell(MathF.Max(0, stone - offset) / count, MathF.Min(count, stone + 1 - offset) / count,
                    course / (float)courses, (course + 1f) / courses, Joint);
                mesh.Paint(colourOf(course, stone));
                // Bevelled stones rise to -0.01, still under the beds at -0.016, and with a bevel
                // of 0.02 their sides end at 0.01, below the grout, so no gap shows at the foot.
                if (bevel > 0)
                    mesh.Extrude(outline, -0.01f, bevel - 0.01f, bevel, withBack: false);
                else
                    mesh.Polygon(outline);
            }
        }
    }
}
