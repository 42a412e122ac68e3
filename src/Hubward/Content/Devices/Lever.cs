namespace Hubward.Content;

/// <summary>The lever beside the waiting balls, in the colour of the paths that it switches.</summary>
public static class Lever
{
    private const float RestDegrees = 30;
    private const float ArmLength = 0.8f;

    // The arm aims at a point one unit above its pivot, so this is a little beyond its resting angle.
    private const float AimLimit = 0.64f;

    // About the height of the view in world units, so that the knob keeps up with the finger.
    private const float SwipeGain = 20;

    private static readonly Colour PathColour = Colour.Hex(0xE08BFF);
    private static readonly Material Lit = new(Shaders.Line) { Colour = PathColour };
    private static readonly Material Dark = new(Shaders.Line) { Colour = Colour.Hex(0x4B4566) };

    private static Mesh Plate => field ??= new MeshBuilder()
        .Paint(Colour.Hex(0xE9E2F2))
        .Extrude(Outlines.RoundedRectangle(new(0.72f, 1.3f), 0.24f, 5), -0.08f, 0.1f, 0.03f, withBack: false)
        .Paint(Colour.Hex(0x2E2A45)).Extrude(Outlines.RoundedRectangle(new(0.6f, 1.18f), 0.19f, 5), -0.1f, -0.05f, withBack: false)
        .Paint(Colour.Hex(0x12101F)).Polygon(Outlines.RoundedRectangle(new(0.15f, 0.75f), 0.07f), -0.105f)
        .Paint(Colour.Hex(0x8E93AB)).Cylinder(new(-0.16f, 0, -0.06f), new(0.16f, 0, -0.06f), 0.15f, 12, 0.03f)
        .Build("Lever plate");

    private static Mesh Arm => field ??= new MeshBuilder()
        .Paint(Colour.Hex(0xE6E9F5)).Cylinder(Vector3.Zero, new(0, 0, ArmLength), 0.05f, 8)
        .Paint(PathColour).Sphere(new(0, 0, ArmLength), 0.2f, 16)
        .Build("Lever arm");

    public static ConditionButton Draft()
    {
        var handle = new SceneObject("Handle").At(0, 0, ArmLength);
        var arm = DeviceParts.Model("Arm", Arm).Object.Holding(handle).Turned(-RestDegrees, 180, 0);
        SceneObject lowest = new SceneObject("Lowest").At(0, -AimLimit, 0), highest = new SceneObject("Highest").At(0, AimLimit, 0);
        List<LineRenderer> lamps = [Lamp(1, Lit), Lamp(-1, Dark)];
        return new SceneObject(
                "Lever", DeviceParts.Model("Plate", Plate).Object, arm, lowest, highest, lamps[0].Object, lamps[1].Object)
            .OnLayer(TouchableObject.GetTouchableLayer())
            .With(new BoxCollider { Centre = new(0, 0, -0.2f), Size = new(0.9f, 1.45f, 0.5f), IsTrigger = true })
            .Add(new ConditionButton
            {
                m_Lever = arm.Transform,
                m_UIHandle = handle.Transform,
                m_LeverAngle = RestDegrees,
                m_FullTransitionTime = 0.3f,
                m_SwipeMultiplier = SwipeGain,
                m_TransformLimits = [lowest.Transform, highest.Transform],
                m_Lines = lamps,
                m_Material_ON = Lit,
                m_Material_OFF = Dark,
            });
    }

    /// <summary>A bracket of light round one end of the slot.</summary>
    private static LineRenderer Lamp(float side, Material material) => new SceneObject("Lamp").At(0, 0, -0.11f).Add(new LineRenderer
    {
        Points = [new(-0.23f, side * 0.12f, 0), new(-0.23f, side * 0.43f, 0), new(-0.13f, side * 0.52f, 0),
            new(0.13f, side * 0.52f, 0), new(0.23f, side * 0.43f, 0), new(0.23f, side * 0.12f, 0)],
        WorldSpace = false,
        Facing = Facing.Flat,
        Width = 0.06f,
        RoundCaps = true,
        SharedMaterial = material,
    });
}
