/*
 * Drafts the node of one level as a tree of scene objects and fills in the MenuLevel that controls
 * it. Draft takes the place and the bonus flag from the map's model, sets up the level's
 * description, then hangs the body, face, number and effects below it, so that they all move
 * together. The meshes are built on first use and shared by all nodes, as are the materials. In a
 * node's own space the face lies at z = 0 and -z points up from the ground.
 */
namespace Hubward.Content;

/// <summary>A level's node: a stone drum with its number on top, or for a bonus level a tower that stands in the fog.</summary>
internal static class MapNodes
{
    public const float Radius = 0.52f;

    /// <summary>
    /// Smaller than the drum's flat top, which ends at 0.475, so the face does not jut over the
    /// bevel.
    /// </summary>
    private const float FaceRadius = 0.43f;
    /// <summary>
    /// Wider than the drum's 0.52, so that a touch just beside the node still counts.
    /// </summary>
    private const float Reach = 0.75f;
    private const float NumberScale = 1.2f;

    /// <summary>The camera's tilt flattens the digits by this much.</summary>
    private const float NumberStretch = 1.2f;

    /// <summary>
    /// The top stays 0.012 below the face, so the two do not flicker. The foot at -0.3 goes 0.04
    /// into the ground, as a node's place is only 0.26 above it.
    /// </summary>
    internal static Mesh Drum => field ??= Upright("Node", mesh => mesh
        .Rising(-0.3f, 0xA9927F, 0, 0xE6D2B2)
        .Lathe([new(Radius + 0.03f, -0.3f), new(Radius, -0.07f), new(Radius - 0.045f, -0.012f), new(0, -0.012f)], 22));

    /// <summary>
    /// The shaft is 6 long so that its open end stays below the fog floor at z = 3.2. That holds
    /// while the node's own z is above -2.8.
    /// </summary>
    internal static Mesh Tower => field ??= Upright("Bonus node", mesh => mesh.Flat()
        .Rising(-2.5f, 0x7561C2, 0, 0x9B84E8)
            .Lathe([new(0.36f, -6), new(0.36f, -0.62f), new(Radius + 0.04f, -0.3f)], 8)
        .Paint(Palette.Gold)
            .Lathe([new(Radius + 0.08f, -0.3f), new(Radius + 0.08f, -0.08f), new(Radius, -0.012f), new(0, -0.012f)], 8));

    private static Mesh Face => field ??= new MeshBuilder().Disc(Vector3.Zero, Vector3.Back, FaceRadius, 24).Build("Node face");

    internal static Mesh Ring => field ??= Upright("Node ring", mesh =>
        mesh.Paint(Palette.Accent).Torus(Vector3.Zero, Radius - 0.04f, 0.055f, 24, 5));

    /// <summary>
    /// The larger amber star lies 0.01 further back and shows as a border around the gold one.
    /// </summary>
    private static Mesh Star => field ??= new MeshBuilder()
        .Paint(Palette.Amber).Polygon(Outlines.Star(0.25f, 0.145f), 0.01f)
        .Paint(Palette.Gold).Polygon(Outlines.Star(0.195f, 0.108f))
        .Build("Node star");

    private static Mesh Halo => field ??= new MeshBuilder().Quad(Vector3.Zero, new Vector2(2.5f)).Build("Node halo");

    /// <summary>
    /// The number counts from 1, as in the level's info, while the lists of the model count from 0.
    /// </summary>
    public static MenuLevel Draft(MenuWorld world, int number, MapModel model, MapMaterials materials)
    {
        var bonus = model.File.Nodes[number - 1].Bonus;
        var place = model.NodePlaces[number - 1];
        var numberParent = new SceneObject("Number").At(0, 0, -0.01f).Scaled(NumberScale, NumberScale * NumberStretch, 0.1f);
        var description = new SceneObject("Level").At(place)
            .Add(new PEWorldLevelDescription { m_NumberParent = numberParent.Transform });
        description.Startup(new SLevelInfo((short)number)
        {
            m_WorldNumber = (short)(world.Index + 1),
            m_LevelType = bonus ? LevelType.Bonus : LevelType.Normal,
        });

        // The node starts in the locked material with its effects inactive. The completed star is
        // turned by -41 to face the camera, so it must follow MapRig's CameraTilt.
        var node = new MenuLevel
        {
            Index = number,
            ParentWorld = world,
            m_LevelDesc = description,
            m_PositionUp = place,
            m_PositionDown = place + Vector3.Forward * MapWorlds.SinkDepth,
            m_LevelDirection = Vector3.Back,
            m_Center = Part("Face", Face, materials.States[0]).Require<MeshRenderer>(),
            m_LevelAvailableEffect = Pulsing(Part("Open", Ring, materials.Lights), 1.06f).Inactive(),
            m_LevelCompletedEffect = Part("Completed", Star, materials.Lights).At(0.4f, -0.5f, -0.08f).Turned(-41, 0, -12)
                .Inactive(),
            m_Particle = Sparkle(materials).Inactive(),
        };
        // What is seen hangs below an object of its own, so it can be hidden without the node, its
        // collider or the watcher. The limit of 3.7 lies half a unit below the fog floor, where
        // the change cannot be noticed.
        var look = new SceneObject("Look",
            new SceneObject("Body").With(new MeshRenderer { Mesh = bonus ? Tower : Drum, SharedMaterial = materials.Scenery }),
            node.m_Center.Object, numberParent, node.m_LevelAvailableEffect, node.m_LevelCompletedEffect, node.m_Particle);

        description.Object.AddChild(new SceneObject("Node", look).OnLayer("Touchable").With(
            node,
            new SphereCollider { Radius = Reach, IsTrigger = true },
            new HiddenWhenSunk { m_Look = look, m_Watched = description.Transform, m_Depth = MapRig.FogFloor + 0.5f }));
        return node;
    }

    private static SceneObject Sparkle(MapMaterials materials)
    {
        // This puts the halo 0.07 above the ground, below the face. Its colour is set on the
        // renderer, because the material is shared.
        var halo = Part("Halo", Halo, materials.Halo).At(0, 0, MapModel.NodeHeight - 0.07f);
        halo.Require<MeshRenderer>().Tint = Palette.Gold.WithAlpha(0.7f);
        // The emitter sits on the parent of the halo, so the pulse does not scale it.
        return new SceneObject("Selected", Pulsing(halo, 1.15f)).With(new ParticleEmitter
        {
            Shape = EmitterShape.Ring,
            Radius = Radius,
            Rate = 7,
            Lifetime = (0.9f, 1.5f),
            Speed = (0.1f, 0.25f),
            Size = (0.1f, 0.2f),
            Gravity = Vector3.Back * 0.7f,
            StartColour = Colour.Hex(0xFFF0B3),
            Unscaled = true,
        });
    }

    private static SceneObject Pulsing(SceneObject part, float largest)
    {
        const float Period = 1.8f;
        // The clip ends at the scale it began with, so the loop has no jump. It writes the part's
        // scale, so any scale set on the part before is lost.
        part.Add(new Animator { Unscaled = true })
            .AddState("Pulse", new Clip(Period).Scale(part.Transform, (0, 1), (Period / 2, largest), (Period, 1)).Looping());
        return part;
    }

    private static SceneObject Part(string name, Mesh mesh, Material material) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastsShadows = false });

    /// <summary>
    /// Lets a model be written with +y up and turns it to the map's -z. The turn covers only what
    /// is drawn inside the using block.
    /// </summary>
    private static Mesh Upright(string name, Action<MeshBuilder> model)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero).Upright())
            model(mesh);
        return mesh.Build(name);
    }
}
