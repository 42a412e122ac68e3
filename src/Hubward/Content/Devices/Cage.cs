/*
 * Drafts the cage as one inactive object with a dome, eight lamps, the collider of a wall that
 * can't be broken, and the controller that the caller gets back. Draft places and registers the
 * lamps, then Animate builds the states in which the dome closes, opens and shakes. These wait for
 * triggers by name, so the names have to match those that the components set. ModelDome shapes the
 * dome from the constants at the top, and both meshes are built on first use and then shared.
 */
namespace Hubward.Content;

/// <summary>The cage over the centre, ringed by one lamp per switch.</summary>
public static class Cage
{
    private const float Radius = 0.39f;
    private const float Height = 0.5f;
    private const int Bars = 5;
    private const float BarSpacing = 0.14f;

    // Slimmer than the bars, so that a ball on the nearest circular path gets past.
    private const float SolidRadius = 0.25f;

    // Between the four directions from which paths come in.
    private static readonly float[] LampDegrees = [135, 45, 315, 225];
    private static readonly float[] LampDistances = [0.6f, 0.82f];

    private static Mesh Dome => field ??= ModelDome();

    private static Mesh Bulb => field ??= new MeshBuilder()
        .Paint(BallLooks.Ink).Puck(0.105f, -0.03f)
        .Paint(Colour.White).Sphere(new(0, 0, -0.03f), 0.08f, 10)
        .Build("Lamp");

    public static CageController Draft()
    {
        var dome = DeviceParts.Model("Dome", Dome);
        var root = new SceneObject("Cage", dome.Object).Inactive();
        var cage = new CageController { m_Holder = root.Transform };
        // The inner ring comes first, so pieces 0 to 3 stand at distance 0.6 and pieces 4 to 7 at
        // 0.82, each four in the order of LampDegrees. Reordering either array changes the index
        // of a lamp in m_PedestalPieces.
        foreach (var place in LampDistances.SelectMany(distance =>
            LampDegrees.Select(degrees => Outlines.Polar(distance, degrees))))
        {
            var lamp = DeviceParts.Model("Lamp", Bulb, castsShadows: false);
            root.AddChild(lamp.Object.At(place.X, place.Y, 0));
            cage.m_PedestalPieces.Add(lamp);
        }

        root.With(
            new SphereCollider { Centre = new(0, 0, -0.22f), Radius = SolidRadius },
            new CollidableObject(),
            new Wall { m_IsDestroyable = false },
            new SimpleMatchRingRotation(),
            cage);
        Animate(root.Add<Animator>(), dome);
        return cage;
    }

    private static void Animate(Animator animator, MeshRenderer dome)
    {
        Vector3 raised = Vector3.One, sunk = new(1.05f, 1.05f, 0.01f);
        var open = animator.AddState("Open", Showing(0, (0, false)));
        var closed = animator.AddState("Closed", Showing(0, (0, true)).Scale(dome.Transform, (0, raised)));
        var closing = animator.AddState("Closing", Showing(0.35f, (0, true))
            .Scale(dome.Transform, (0, sunk), (0.2f, new(1.1f, 1.1f, 1.25f)), (0.35f, raised)));
        // The dome is switched off only at 0.4, when it has shrunk to a hundredth, so that it
        // doesn't vanish at full size.
        var opening = animator.AddState("Opening", Showing(0.4f, (0, true), (0.4f, false))
            .Scale(dome.Transform, (0, raised), (0.12f, new(1.2f)), (0.4f, new(0.01f)))
            .Event(0.12f, () => Bursts.Sparkles.ShowAt(dome.Transform)));
        // Needs no Showing, since it is entered only from Closed, where the dome is already on.
        var bumped = animator.AddState("Bumped", new Clip(0.25f)
            .Scale(dome.Transform, (0, 1), (0.06f, 0.88f), (0.15f, 1.07f), (0.25f, 1))
            .Event(0, () => SoundManager.TryPlaySound("wall_bump")));
        animator.FromAny(closing).OnTrigger("Close");
        animator.FromAny(opening).OnTrigger("Open");
        closing.To(closed).AtEnd();
        opening.To(open).AtEnd();
        bumped.To(closed).AtEnd();
        closed.To(bumped).OnTrigger("OnBumpFront");
        closed.To(bumped).OnTrigger("OnBumpBack");

        Clip Showing(float seconds, params (float, bool)[] keys) => new Clip(seconds).Switch(on => dome.Enabled = on, keys);
    }

    private static Mesh ModelDome()
    {
        // The dark floor puts out the centre's glow, so that shut and open differ at a glance.
        var mesh = new MeshBuilder().Paint(BallLooks.Ink).Puck(Radius + 0.055f, -0.1f, 0.02f).Paint(Colour.Hex(0xB8C0DA));
        for (var bar = 0; bar < Bars; bar++)
        {
            // Centres the bars on x = 0, at -0.28, -0.14, 0, 0.14 and 0.28. The outermost must
            // stay within Radius, or OnDome takes the root of a negative number and yields NaN.
            var x = (bar - (Bars - 1) / 2f) * BarSpacing;
            mesh.Tube([.. Enumerable.Range(0, 9).Select(step => OnDome(x, step * 22.5f))], 0.03f, sides: 5);
        }

        using (mesh.At(0, 0, -0.11f).Upright())
            mesh.Torus(Vector3.Zero, Radius, 0.03f, 20, 5);

        // The lock on top.
        return mesh.Paint(Colour.Hex(0xFFC233)).Extrude(Outlines.Circle(0.135f, 14), -Height - 0.05f, -Height + 0.03f, 0.02f)
            .Paint(BallLooks.Ink).Disc(new(0, 0.025f, -Height - 0.055f), Vector3.Back, 0.042f, 10)
            .Polygon([new(0, 0.04f), new(-0.035f, -0.075f), new(0.035f, -0.075f)], -Height - 0.055f)
            .Build("Cage");

        static Vector3 OnDome(float x, float degrees)
        {
            // Lowers and narrows the arch towards the sides, as slices through an ellipsoid do. At
            // x = 0.28 the root is about 0.7, so that bar peaks near z = -0.35 instead of -0.5.
            var arch = Outlines.Polar(MathF.Sqrt(1 - x * x / (Radius * Radius)), degrees);
            return new(x, Radius * arch.X, -Height * arch.Y);
        }
    }
}
