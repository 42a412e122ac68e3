namespace Hubward.Content;

/// <summary>
/// A landform with its props, merged into one mesh, and the lights on it. Places are (x, z) on its top, of radius 1.
/// </summary>
public sealed class Islet
{
    public const string HalosName = "Halos";

    private static readonly Colour Rigid = Colour.White.WithAlpha(0);

    // Shadows fall to the right and a little towards the viewer, away from the light.
    private static readonly Vector2 ShadowOffset = new(0.45f, -0.05f);

    private readonly string name;
    private readonly Colour ground;
    private readonly Lock building = new();
    private float decalHeight = 0.002f;

    /// <summary>Until the islet is first drawn; then its meshes hold copies of all that they need.</summary>
    private (MeshBuilder Solid, MeshBuilder Lights, MeshBuilder Halos)? builders = (new(), new(), new());

    private Mesh? solidMesh, lightsMesh, halosMesh;

    public Islet(string name, Mesh land, Colour ground)
    {
        (this.name, this.ground) = (name, ground);
        Solid.Add(land, Rigid);
    }

    private (MeshBuilder Solid, MeshBuilder Lights, MeshBuilder Halos) Builders =>
        builders ?? throw new InvalidOperationException($"The islet {name} is shown already, and can no longer change.");

    private MeshBuilder Solid => Builders.Solid;

    private MeshBuilder Lights => Builders.Lights;

    private MeshBuilder Halos => Builders.Halos;

    /// <summary>Stands a prop on the top; <paramref name="shadow"/> is its shadow's radius, as a share of its size.</summary>
    public Islet Put(Mesh prop, float x, float z, float size, float turn = 0, float shadow = 0.42f, float y = 0)
    {
        if (shadow > 0)
            Patch(ground * new Colour(0.78f, 0.8f, 0.9f), x + ShadowOffset.X * shadow * size, z + ShadowOffset.Y * size,
                shadow * size, 1.2f);
        using (Solid.At(new Vector3(x, y, z), new Vector3(0, turn, 0), size))
            Solid.Add(prop, Rigid);
        return this;
    }

    /// <summary>Plants something that sways, the more the higher up.</summary>
    public Islet Plant(Mesh plant, float x, float z, float size)
    {
        Patch(ground * new Colour(0.78f, 0.8f, 0.9f), x + 0.12f * size, z, 0.24f * size, 1.25f);
        Vertex[] swaying = [.. plant.Vertices.Select(vertex =>
            vertex with { Colour = vertex.Colour.WithAlpha(Scalar.Clamp01(vertex.Position.Y * vertex.Position.Y * size)) })];
        using (Solid.At(new Vector3(x, 0, z), new Vector3(0, (x + z) * 40, 0), size))
            Solid.Add(new Mesh(plant.Name, swaying, plant.Indices));
        return this;
    }

    /// <summary>A flat oval on the ground: a pond, a paving stone, a pool of light. Later ones cover earlier ones.</summary>
    public Islet Patch(Colour colour, float x, float z, float radius, float stretch = 1)
    {
        decalHeight += 0.0004f;
        using (Solid.At(x, decalHeight, z).Scaled(stretch, 1, 1))
            Solid.Paint(colour.WithAlpha(0)).Disc(Vector3.Zero, Vector3.Up, radius, 14);
        return this;
    }

    /// <summary>Adds a mesh that shines by itself.</summary>
    public Islet Light(Mesh light, float x, float z, float size, float turn = 0)
    {
        using (Lights.At(new Vector3(x, 0, z), new Vector3(0, turn, 0), size))
            Lights.Add(light);
        return this;
    }

    public Islet Halo(Colour colour, Vector3 centre, float radius)
    {
        using (Halos.At(centre, new Vector3(LevelFrame.ViewElevation, 0, 0)))
            Halos.Paint(colour).Quad(Vector3.Back * radius * 0.6f, new Vector2(2 * radius));
        return this;
    }

    public SceneObject Draft(SceneryMaterials materials)
    {
        BuildOnce();

        var islet = SceneryMaterials.Show(solidMesh!, materials.Swaying);
        if (lightsMesh is not null)
            islet.AddChild(SceneryMaterials.Show(lightsMesh, materials.Glow));
        if (halosMesh is not null)
            islet.AddChild(SceneryMaterials.Show(halosMesh, materials.Halo));
        return islet;
    }

    /// <summary>A builder keeps room for more vertices than it has, and an islet is kept for as long as the program runs.</summary>
    private void BuildOnce()
    {
        lock (building)
        {
            if (builders is not { } open)
                return;
            var (solid, lights, halos) = open;
            solidMesh = solid.Build(name);
            lightsMesh = lights.IsEmpty ? null : lights.Build("Lights");
            halosMesh = halos.IsEmpty ? null : halos.Build(HalosName);
            builders = null;
        }
    }
}
