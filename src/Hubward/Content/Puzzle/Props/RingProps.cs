/*
 * Hands out one mesh per decoration kind, built on first request and kept from then on. Of reads
 * the lazy entry, which runs Model; that picks the modelling routine, lets it fill a fresh builder
 * and names the result after the kind. The routines share the two small helpers for points on the
 * axis and around it.
 */
namespace Hubward.Content;

/// <summary>The props that stand on rings, modelled with +y up. They are low, and their front is at -z.</summary>
public static partial class RingProps
{
    /// <summary>The room that a prop takes on the ground.</summary>
    public const float Radius = 0.25f;

    /// <summary>
    /// Each enum value gets an entry, but a kind without a modelling routine fails only when its
    /// mesh is first asked for. Two names with the same value would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<DecorationKind, Lazy<Mesh>> Meshes =
        Enum.GetValues<DecorationKind>().ToDictionary(kind => kind, kind => new Lazy<Mesh>(() => Model(kind)));

    /// <summary>
    /// Callers share the returned mesh, so a change to it reaches each user of that kind. A value
    /// outside the enum fails in this lookup, before Model runs.
    /// </summary>
    public static Mesh Of(DecorationKind kind) => Meshes[kind].Value;

    private static Mesh Model(DecorationKind kind)
    {
        Action<MeshBuilder> model = kind switch
        {
            DecorationKind.Tree => Tree,
            DecorationKind.Bush => Bush,
            DecorationKind.Flowers => Flowers,
            DecorationKind.Mushrooms => Mushrooms,
            DecorationKind.Cottage => Cottage,
            DecorationKind.Cactus => Cactus,
            DecorationKind.Agave => Agave,
            DecorationKind.Boulders => Boulders,
            DecorationKind.Pots => Pots,
            DecorationKind.Tent => Tent,
            DecorationKind.Pine => Pine,
            DecorationKind.Crystals => Crystals,
            DecorationKind.IceBlocks => IceBlocks,
            DecorationKind.Snowman => Snowman,
            DecorationKind.Igloo => Igloo,
            DecorationKind.Lantern => Lantern,
            DecorationKind.Telescope => Telescope,
            DecorationKind.Orrery => Orrery,
            DecorationKind.Books => Books,
            DecorationKind.Dome => Dome,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };
        var mesh = new MeshBuilder();
        model(mesh);
        return mesh.Build(kind.ToString());
    }

    private static Vector3 Height(float y) => new(0, y, 0);

    /// <summary>
    /// The polar point's second coordinate becomes z, because props stand with y up and the circle
    /// lies on the ground.
    /// </summary>
    private static Vector3 Around(float radius, float degrees, float y)
    {
        var place = Outlines.Polar(radius, degrees);
        return new(place.X, y, place.Y);
    }
}
