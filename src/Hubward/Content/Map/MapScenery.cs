/*
 * Bakes the still parts of a map's props into three meshes, one for each material, and turns those
 * into scene objects. Merge needs only the ground and the decorations; Draft takes such meshes
 * from the model and then stands up the moving parts, which keep objects of their own. Both apply
 * the same place, upright turn and size, so a moving part meets its still body.
 */
namespace Hubward.Content;

/// <summary>Puts a map's decorations in their places, merged into as few meshes as their materials allow.</summary>
internal static class MapScenery
{
    private const float GlowSize = 2.2f;

    private static readonly Colour LampLight = Colour.Hex(0xFFB45E, 0.42f);
    private static readonly Vector3 Upright = new(-90, 0, 0);

    public static Meshes Merge(IEnumerable<MapFile.Decoration> decorations, MapGround ground)
    {
        MeshBuilder bodies = new(), lights = new(), glows = new();
        foreach (var decoration in decorations)
        {
            var prop = MapProps.Named(decoration.Mesh);
            var place = ground.PointOf(decoration.At);
            Add(bodies, prop.Body);
            Add(lights, prop.Lights);
            // The glow is added outside the placement that Add opens, so it lies flat in the map's
            // plane, just in front of the place. Its size must therefore be multiplied here: a
            // decoration of size 0.5 gets a quad 1.1 wide.
            if (prop.Glows)
                glows.Paint(LampLight).Quad(place + Vector3.Back * 0.06f, new Vector2(GlowSize * decoration.Size));

            void Add(MeshBuilder mesh, Mesh? part)
            {
                using var _ = mesh.At(place, Upright, decoration.Size).Turned(0, decoration.Turn, 0);
                if (part is not null)
                    mesh.Add(part);
            }
        }

        return new Meshes(bodies.Build("Map scenery"), lights.Build("Map lights"), glows.Build("Map glows"));
    }

    public static IEnumerable<SceneObject> Draft(MapModel model, MapMaterials materials)
    {
        (Mesh Mesh, Material Material)[] merged =
        [
            (model.Scenery.Bodies, materials.Scenery),
            (model.Scenery.Lights, materials.Lights),
            (model.Scenery.Glows, materials.Halo),
        ];
        // An empty mesh gets no object, as on a map where no prop has lights.
        foreach (var (mesh, material) in merged.Where(part => part.Mesh.Indices.Length > 0))
        {
            yield return new SceneObject(mesh.Name)
                .With(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastsShadows = material == materials.Scenery });
        }

        foreach (var decoration in model.File.Decorations)
        {
            if (MapProps.Named(decoration.Mesh).Moving is { } draft)
                yield return Stand(draft(materials.Scenery), model.Ground.PointOf(decoration.At), decoration.Turn, decoration.Size);
        }
    }

    /// <summary>Stands something that was made with +y up on the map.</summary>
    public static SceneObject Stand(SceneObject part, Vector3 place, float turn, float size) =>
        new SceneObject("Place", new SceneObject("Turn", part).Turned(0, turn, 0)).At(place).Turned(Upright).Scaled(size);

    /// <summary>Everything on a map that stands still.</summary>
    public sealed record Meshes(Mesh Bodies, Mesh Lights, Mesh Glows);
}
