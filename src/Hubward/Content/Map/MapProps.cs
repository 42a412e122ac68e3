/*
 * Maps the decoration names of a map file to the parts that make them up. MapModel checks names
 * with Knows when it reads a file, and Named then makes the Prop for a known one. A Prop keeps
 * still parts, which can be merged into shared meshes, apart from the moving part, which is
 * drafted as a scene object with its own animator or emitter. Everything is modelled with +y up,
 * and what moves here runs on unscaled time.
 */
namespace Hubward.Content;

/// <summary>The decorations that a map file may name.</summary>
internal static class MapProps
{
    /// <summary>
    /// Each entry is a function, so a mesh is modelled only when a map asks for its decoration, and
    /// checking a name models nothing. Names are compared with regard to case. To add a decoration,
    /// add an entry here; the check on map files then accepts it.
    /// </summary>
    private static readonly Dictionary<string, Func<Prop>> Catalogue = new()
    {
        ["Cloud"] = () => new(null, Lights: Cloud),
        ["Stars"] = () => new(null, Lights: Stars),

        ["Tree"] = () => new(MeadowProps.Tree),
        ["BlossomTree"] = () => new(MeadowProps.BlossomTree),
        ["GoldenTree"] = () => new(MeadowProps.GoldenTree),
        ["Pine"] = () => new(MeadowProps.Pine),
        ["Bush"] = () => new(MeadowProps.Bush),
        ["Flowers"] = () => new(MeadowProps.Flowers),
        ["Fence"] = () => new(MeadowProps.Fence),
        ["Stone"] = () => new(MeadowProps.Stone),
        ["Sheep"] = () => new(MeadowProps.Sheep),
        ["Cottage"] = () => new(MeadowProps.Cottage),
        ["Windmill"] = () => new(MeadowProps.Windmill, Moving: material =>
            Spinning(MeadowProps.WindmillSails, material, Vector3.Forward, 14).At(MeadowProps.WindmillHub)),
        ["Balloon"] = () => new(null, Moving: material => Bobbing(MeadowProps.Balloon, material)),

        ["Cactus"] = () => new(CanyonProps.Cactus),
        ["BarrelCactus"] = () => new(CanyonProps.BarrelCactus),
        ["RedStone"] = () => new(CanyonProps.Stone),
        ["Arch"] = () => new(CanyonProps.Arch),
        ["Hoodoo"] = () => new(CanyonProps.Hoodoo),
        ["Palm"] = () => new(CanyonProps.Palm),
        ["Pueblo"] = () => new(CanyonProps.Pueblo),
        ["CarvedPole"] = () => new(CanyonProps.CarvedPole),
        ["WindPump"] = () => new(CanyonProps.WindPump, Moving: material =>
            Spinning(CanyonProps.PumpWheel, material, Vector3.Forward, 6).At(CanyonProps.PumpHub)),

        ["VioletCrystals"] = () => new(GlacierProps.VioletCrystals),
        ["BlueCrystals"] = () => new(GlacierProps.BlueCrystals),
        ["SnowyPine"] = () => new(GlacierProps.SnowyPine),
        ["Drift"] = () => new(GlacierProps.Drift),
        ["Peak"] = () => new(GlacierProps.Peak),
        ["Igloo"] = () => new(GlacierProps.Igloo),
        ["Penguin"] = () => new(GlacierProps.Penguin),
        ["Snowman"] = () => new(GlacierProps.Snowman),
        ["Snowfall"] = () => new(null, Moving: _ => Snowfall()),

        ["Dome"] = () => new(ObservatoryProps.Dome, ObservatoryProps.DomeLights, Glows: true),
        ["Spire"] = () => new(ObservatoryProps.Spire, ObservatoryProps.SpireLights),
        ["Lantern"] = () => new(ObservatoryProps.Lantern, ObservatoryProps.LanternLight, Glows: true),
        ["Cypress"] = () => new(ObservatoryProps.Cypress),
        ["NightStone"] = () => new(ObservatoryProps.Stone),
        ["Stargazer"] = () => new(ObservatoryProps.Stargazer),
        ["Orrery"] = () => new(ObservatoryProps.OrreryStand, Moving: material =>
            Spinning(ObservatoryProps.OrreryRings, material, Vector3.Up, 20).At(0, 0.85f, 0)),
    };

    /// <summary>
    /// It is drawn among the lights, without shading, so the painted rise from a dull underside to
    /// white has to give it its roundness.
    /// </summary>
    private static Mesh Cloud => field ??= new MeshBuilder().Rising(-0.05f, 0xEEDDE2, 0.3f, 0xFFFFFF)
        .Sphere(new(0, 0.08f, 0), new Vector3(0.5f, 0.34f, 0.4f), 14)
        .Sphere(new(-0.52f, 0, -0.05f), new Vector3(0.38f, 0.23f, 0.3f), 12)
        .Sphere(new(0.55f, -0.02f, -0.02f), new Vector3(0.42f, 0.22f, 0.3f), 12)
        .Build("Cloud");

    private static Mesh Stars => field ??= ModelStars();

    public static bool Knows(string name) => Catalogue.ContainsKey(name);

    /// <summary>
    /// Throws for a name that Knows denies, so check first. Each call gives a new Prop, and each
    /// call of its Moving function a new scene object, so one decoration can stand in many places.
    /// </summary>
    public static Prop Named(string name) => Catalogue[name]();

    private static Mesh ModelStars()
    {
        var mesh = new MeshBuilder();
        // The fixed seed gives the same sky each time. The values are drawn in sequence, so an
        // added or moved draw below rearranges the stars that follow.
        var scatter = new Scatter(4);
        for (var i = 0; i < 60; i++)
        {
            // About one star in five is large.
            var size = scatter.Chance(0.2f) ? scatter.Range(0.07f, 0.11f) : scatter.Range(0.02f, 0.045f);
            // The turn of 49 is 90 less the camera's tilt of 41, so the stars face the camera once
            // the prop stands upright; change it along with MapRig's CameraTilt. The using ends
            // with each pass, so the placements do not pile up.
            using var _ = mesh.At(new Vector3(scatter.Range(-5, 5), 0, scatter.Range(-3, 3)), new Vector3(49, 0, 0));
            mesh.Paint(scatter.Pick(0xFFF0C2u, 0xFFFFFFu, 0xB9C4FFu)).Polygon(Outlines.Star(size, size * 0.4f, 4));
        }

        return mesh.Build("Stars");
    }

    /// <summary>
    /// Turns the mesh about its own origin, once in so many seconds: a period of 14 makes about 26
    /// degrees a second. The clip writes angles only, so a caller may still move the result to its
    /// hub, as the windmill does.
    /// </summary>
    private static SceneObject Spinning(Mesh mesh, Material material, Vector3 axis, float period)
    {
        var part = new SceneObject(mesh.Name).With(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        // A full turn ends where it began, and linear easing keeps the speed even across the seam.
        // With any other easing the part would slow down or hurry once in each turn.
        var turn = new Clip(period).Angles(part.Transform, (0, Vector3.Zero), (period, axis * -360)).Eased(Ease.Linear).Looping();
        part.Add(new Animator { Unscaled = true }).AddState("Turn", turn);
        return part;
    }

    private static SceneObject Bobbing(Mesh mesh, Material material)
    {
        var part = new SceneObject(mesh.Name)
            .With(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastsShadows = false });
        // The part rises by 0.2 and drifts by 0.06 in 3.5 seconds, then returns, so the loop
        // closes. The clip writes the part's position, so a balloon has to be placed through a
        // parent and not by moving the part.
        var bob = new Clip(7).Position(part.Transform, (0, Vector3.Zero), (3.5f, new(0.06f, 0.2f, 0)), (7, Vector3.Zero)).Looping();
        part.Add(new Animator { Unscaled = true }).AddState("Bob", bob);
        return part;
    }

    /// <summary>
    /// The box is slightly larger than the 7.5 by 15 that MapRig shows, so its edges stay out of
    /// sight. With 14 flakes a second that live for 5 to 7, about 84 are in the air, and prewarming
    /// has them there from the start.
    /// </summary>
    private static SceneObject Snowfall() => new SceneObject("Snowfall").With(new ParticleEmitter
    {
        Shape = EmitterShape.Box,
        BoxSize = new(9, 1, 18),
        Direction = Vector3.Down,
        Rate = 14,
        Lifetime = (5, 7),
        Speed = (0.4f, 0.7f),
        Size = (0.08f, 0.16f),
        Flutter = 0.15f,
        Prewarm = true,
        Unscaled = true,
    });

    /// <summary>A decoration's parts, all standing with +y up.</summary>
    /// <param name="Lights">Drawn unlit.</param>
    /// <param name="Moving">Drafts the part that cannot be merged with the rest, in the scenery's material.</param>
    /// <param name="Glows">It casts a pool of light on the ground.</param>
    public sealed record Prop(Mesh? Body, Mesh? Lights = null, Func<Material, SceneObject>? Moving = null, bool Glows = false);
}
