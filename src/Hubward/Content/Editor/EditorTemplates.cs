namespace Hubward.Content;

/// <summary>
/// The editor's level templates, one for every shape and ring count: each ring with its grid points and ring-part slots, and a
/// plane under the pointer for picking paths.
/// </summary>
public static class EditorTemplates
{
    private const float PointRadius = 0.06f;
    private const float PickRadius = 0.1f;
    private const float PlaneSize = 40;

    private static readonly Material PointMaterial = new(Shaders.Unlit) { Name = "Grid point" };
    private static readonly Lazy<Mesh> PointMesh = new(() => new MeshBuilder().Sphere(Vector3.Zero, PointRadius, 8).Build("Grid point"));

    /// <summary>
    /// Registers the templates under <see cref="PEMaster.LevelTemplatesFolder"/>, and their ring parts in a mesh set for each theme,
    /// in the colours that the theme's levels give them.
    /// </summary>
    public static void Register()
    {
        foreach (var grid in LevelGrid.Templates)
        {
            var parts = new LevelParts(RingPalette.Of(LevelTheme.Meadow), NameHash.Of(grid.Name));
            Assets.Register($"{PEMaster.LevelTemplatesFolder}/{grid.Name}",
                () => new Template(grid.Name, () => LevelTemplate(grid, parts.Wheels(grid))));
            foreach (var theme in Enum.GetValues<LevelTheme>())
            {
                for (var ring = 0; ring < grid.RingCount; ring++)
                {
                    var (number, set) = (ring, theme);
                    Assets.Register($"{PEWorldSelecter.NameOf(theme.ToString())}{RingPartsFolder(grid, ring)}/Catalogue",
                        () => Catalogue(grid, number, set));
                }
            }
        }
    }

    /// <summary>The ring's folder within a mesh set.</summary>
    public static string RingPartsFolder(LevelGrid grid, int ring) => $"{grid.Name}/{ring}";

    private static SceneObject LevelTemplate(LevelGrid grid, Template wheels)
    {
        var root = new SceneObject(grid.Name).With(new PEStarter { m_Grid = grid, m_LevelPhysicsContainer = wheels });
        for (var ring = 0; ring < grid.RingCount; ring++)
            root.AddChild(Ring(grid, ring));

        root.AddChild(new SceneObject("Raycast plane").OnLayer("PERaycastPlane")
            .With(new BoxCollider { Size = new(PlaneSize, PlaneSize, 0.01f) }));
        return root;
    }

    private static SceneObject Ring(LevelGrid grid, int ring)
    {
        var circle = new SceneObject("Ring" + ring).With(new PECircle { m_Ring = ring, ringPartsFolderName = RingPartsFolder(grid, ring) });
        var points = new SceneObject("Points");
        foreach (var point in grid.PointsOf(ring))
        {
            points.AddChild(new SceneObject("Point " + grid.NameOf(ring, point)).At(grid.Position(point)).OnLayer("PEPoint").With(
                new MeshRenderer { Mesh = PointMesh.Value, SharedMaterial = PointMaterial, CastsShadows = false },
                new SphereCollider { Radius = PickRadius },
                new PEPoint { m_Point = point, m_Ring = ring, m_IsSpecialStartPoint = grid.IsSquare && grid.IsOnRim(point) }));
        }

        circle.AddChild(points);
        for (var slot = 0; slot < grid.SlotCount(ring); slot++)
        {
            var at = grid is SquareGrid tiles ? new Vector3(tiles.PlanePosition(tiles.Slot(ring, slot)), 0) : Vector3.Zero;
            circle.AddChild(new SceneObject("Slot" + slot).At(at).OnLayer("MeshSelecter")
                .With(new MeshCollider { Enabled = false }, new PEMeshSelecter { m_Slot = slot }));
        }

        return circle;
    }

    /// <summary>Every ring part, each shown as the game shows it on this ring in a level of the theme.</summary>
    private static MeshElemDefinition Catalogue(LevelGrid grid, int ring, LevelTheme theme)
    {
        var file = new LevelFile { Grid = grid, Rings = [.. Enumerable.Range(0, grid.RingCount).Select(_ => new RingEntry())] };
        var mason = new RingMason(new RingLayout(file, ring), RingPalette.Of(theme), null, ring);
        var meshes = Enum.GetValues<RingPart>().Select(part => new CFunctionalMesh(part.ToString(),
        [
            new CMeshVariant(color_variants: [new CMeshColorVariant(mesh: new Template(part.ToString(), () => mason.SlotDraft(0, part)))]),
        ]));
        return new MeshElemDefinition(meshes, (int)RingMason.DefaultPart(grid, ring));
    }
}
