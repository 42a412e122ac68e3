namespace Hubward.Content;

/// <summary>
/// Drafts of the things that stand on paths. Each has its origin on the path and its top towards -z, and is at most 0.55 across,
/// so that it leaves the next path free.
/// </summary>
public static partial class Devices
{
    private const float BallHeight = -0.22f;

    public static SceneObject Patrol() => BallTemplates.DraftPatrol();

    /// <summary>One end of a pair. Both ends show the symbol and the colour of their number.</summary>
    public static SceneObject Teleporter(int number) =>
        new SceneObject(
                "Teleporter",
                DeviceParts.Model("Pad", DeviceMeshes.TeleporterPad(number), castsShadows: false).Object,
                DeviceParts.Light("Symbol", DeviceMeshes.TeleporterSymbol(number)).Object,
                DeviceParts.Light("Swirl", DeviceMeshes.TeleporterSwirl).Object.Spinning(Vector3.Back, secondsPerTurn: 3))
            .With(new Teleporter { m_TeleportNum = number });

    /// <param name="number">Its place in the order, or 0 for a switch that every passing ball toggles.</param>
    public static SceneObject Switch(int number, bool startsOn)
    {
        var cap = DeviceParts.Model("Cap", DeviceMeshes.SwitchCap, castsShadows: false);
        var label = DeviceParts.Light("Number", DeviceMeshes.SwitchLabel(number)).Object.At(0, 0, -0.115f);
        return new SceneObject("Switch", cap.Object, DeviceParts.Model("Socket", DeviceMeshes.SwitchSocket).Object, label)
            .With(
                new Collectible
                {
                    m_CollectibleNumber = number,
                    m_DefaultTurnedOn = startsOn,
                    m_NumberTransform = label.Transform
                });
    }

    /// <summary>A fire that burns every ball but the ice ball, which puts it out.</summary>
    public static SceneObject Fire()
    {
        var tongues = DeviceParts.Light("Tongues", DeviceMeshes.Flames).Object;
        tongues.Add<Animator>().AddState("Flickering", new Clip(0.9f).Looping()
            .Scale(tongues.Transform, (0, 1), (0.15f, 1.12f), (0.3f, 0.94f), (0.5f, 1.08f), (0.7f, 0.9f), (0.9f, 1)));
        var embers = Particles.Dots(Colour.White, size: (0.12f, 0.24f), lifetime: (0.45f, 0.8f), speed: (0.1f, 0.3f));
        (embers.Rate, embers.Radius, embers.WorldSpace, embers.Gravity) = (20, 0.13f, true, new Vector3(0, 1.1f, -1));
        embers.ColourOverLife = new((0, Colour.Hex(0xFFF2A6)), (0.4f, Colour.Hex(0xFFA92E)), (1, Colour.Hex(0xF0402A)));

        var flames = new SceneObject("Flames", tongues, new SceneObject("Embers").At(0, 0, -0.2f).With(embers));
        var (fire, obstacle, restorable) = (new FireArea { m_FireParent = flames }, new CornerObstacle(), new Restorable());
        obstacle.e_SpecialCornerBehaviour.Wire(fire.TryDamageClosest);
        obstacle.e_CornerDisableBehaviour.Wire(fire.PutOff);
        obstacle.e_CornerDisableBehaviour.Wire(() => Bursts.Steam.ShowAt(fire.Transform));
        obstacle.e_CornerDisableBehaviour.Wire(() => SoundManager.TryPlaySound("ice_melt"));
        restorable.e_OnRestore.Wire(fire.Restart);
        restorable.e_OnRestore.Wire(obstacle.EnableObstacle);
        return new SceneObject("Fire", DeviceParts.Model("Hearth", DeviceMeshes.Hearth).Object, flames)
            .With(fire, obstacle, restorable);
    }

    /// <summary>A hole that swallows every ball.</summary>
    public static SceneObject Pit()
    {
        var (destroyer, obstacle) = (new BallDestroyer(), new CornerObstacle());
        obstacle.e_SpecialCornerBehaviour.Wire(destroyer.TryDestroyNearest);

        // Corners take no notice of the ghost. It falls in by this trigger, which is sunk so that a ball
        // touches it only from above.
        var mouth = new SphereCollider { Centre = new(0, 0, 0.03f), Radius = 0.06f, IsTrigger = true };
        return new SceneObject("Pit", DeviceParts.Model("Hole", DeviceMeshes.Pit, castsShadows: false).Object)
            .With(mouth, destroyer, obstacle);
    }

    /// <summary>A post across which a spider may leap, with its reach marked on the ground.</summary>
    public static SceneObject GrabArea(float radius)
    {
        var handle = DeviceParts.Model("Post", DeviceMeshes.GrabPost).Object;
        var reach =
            DeviceParts.Marking("Reach", DeviceMeshes.DashedCircle(radius)).Object.Spinning(Vector3.Back, secondsPerTurn: 40);
        var trigger = new SceneObject("Trigger")
            .With(new SphereCollider { Radius = 0.5f, IsTrigger = true }, new GrabbableAreaTrigger());

        // The area turns itself so that its +y is up, while the models have theirs along -z.
        var area = new GrabbableArea { m_Radius = radius, m_Handle = handle.Transform };
        return new SceneObject("GrabArea", new SceneObject("Look", handle, reach).Turned(90, 0, 0), trigger)
            .With(area, new LandingSpots { m_Area = area });
    }
}
