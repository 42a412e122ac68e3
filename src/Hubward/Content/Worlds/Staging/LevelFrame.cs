namespace Hubward.Content;

/// <summary>
/// A level's size and how the resting camera sees it. Scenery is composed in frame units, which fill the screen alike on every
/// level: the screen reaches 1 to each side of its middle, and a little over 2 up and down.
/// </summary>
/// <param name="Edge">The radius of the outer ring, or half its side.</param>
/// <param name="Unit">One frame unit, in the play plane.</param>
/// <param name="CentreY">The height in the play plane that the middle of the screen shows.</param>
public readonly record struct LevelFrame(bool IsSquare, float Edge, float Unit, float CentreY)
{
    /// <summary>Scenery behind the tower starts below the well into which the rings sink.</summary>
    private const float WellDepth = 6.5f;

    /// <summary>How far above the ground the camera seems to stand, for scenery.</summary>
    public const float ViewElevation = 27;

    private static readonly Vector2 Portrait = new(1080, 2220);

    private static float CameraDistance => CameraAnimatorController.MAIN_CAMERA_DEFAULT_POS.Length();

    /// <summary>The frame of two round rings.</summary>
    public static LevelFrame Smallest => Of(2, 2, isSquare: false, centreY: 0);

    /// <summary>The top of the tower's crown, in frame units.</summary>
    public float Top => (Edge + Tower.RimWidth - CentreY) / Unit;

    // Set while scenery is drafted for a level shape without a level, as the arrangement test scene does.
    [ThreadStatic]
    private static LevelFrame? staged;

    public static LevelFrame OfCurrentLevel() => staged ?? (LevelScript.instance.OrNull() is { } level
        ? Of(level.levelRings.Count, level.GetRingsCount(), level.m_IsRectangular, level.GetLookAtOffset().Y)
        : Smallest);

    /// <summary>Drafts scenery for a level of this shape, as though such a level were being created.</summary>
    public static SceneObject Staging(int rings, bool isSquare, Func<SceneObject> draft)
    {
        staged = Of(rings, rings, isSquare, isSquare ? Vector3.Down.Y : 0);
        try
        {
            return draft();
        }
        finally
        {
            staged = null;
        }
    }

    private static LevelFrame Of(int rings, int framedRings, bool isSquare, float centreY)
    {
        var wanted = new Vector2(LevelScript.GetWantedScreenWidth(framedRings, isSquare),
            LevelScript.GetWantedScreenHeight(framedRings, isSquare));
        var aspect = Portrait.X / Portrait.Y;
        var fov = FramingRule.FieldOfView(wanted, CameraDistance, Portrait, aspect);
        return new LevelFrame(isSquare, isSquare ? rings - 0.5f : rings,
            CameraDistance * MathF.Tan(fov / 2 * Scalar.DegToRad) * aspect, centreY);
    }

    /// <summary>The point at depth z that the camera sees in the same place as a point of the play plane.</summary>
    public static Vector3 Behind(Vector2 seenAt, float z) => new(seenAt * Spread(z), z);

    /// <summary>The z of a layer of scenery behind the tower, counted in frame units.</summary>
    public float Far(float layer) => WellDepth + layer * Unit;

    /// <summary>The z of a layer of scenery round the tower's foot.</summary>
    public float Near(float layer) => Tower.CrownZ + layer * Unit;

    /// <summary>Puts a flat backdrop, modelled in frame units, at a depth.</summary>
    public SceneObject Hang(SceneObject backdrop, float z) =>
        backdrop.At(Behind(new Vector2(0, CentreY), z)).Scaled(Unit * Spread(z));

    /// <summary>
    /// Stands a model made with +y up at a place on the screen, so that it is seen from the front and a little above.
    /// </summary>
    public SceneObject Stand(SceneObject model, Vector2 place, float z, float size)
    {
        var position = Behind(place * Unit + new Vector2(0, CentreY), z);
        var sight = position + Vector3.Forward * CameraDistance;

        // A wide lens stretches what lies near the screen's ends; this takes that back.
        var unstretch = sight.Z / sight.Length();
        model.Transform.LocalRotation = Rotation.Look(sight, Vector3.Up) * Rotation.Around(Vector3.Right, -ViewElevation);
        return new SceneObject(model.Name, model.Scaled(size * Unit * Spread(z) * unstretch)).At(position);
    }

    /// <summary>A point of the tower's outline, anticlockwise from its right; <paramref name="turn"/> runs from 0 to 1.</summary>
    public Vector2 OnOutline(float radius, float turn)
    {
        if (!IsSquare)
            return Outlines.Polar(radius, turn * 360);

        var (side, along) = (MathF.Floor(turn * 4 + 0.5f), Scalar.Repeat(turn * 4 + 0.5f, 1) * 2 - 1);
        return Outlines.Polar(radius, side * 90) + Outlines.Polar(radius * along, side * 90 + 90);
    }

    public Vector2[] Outline(float radius) =>
        IsSquare ? Outlines.Circle(radius * MathF.Sqrt(2), 4, 45) : Outlines.Circle(radius, 64);

    private static float Spread(float z) => (CameraDistance + z) / CameraDistance;
}
