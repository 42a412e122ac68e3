namespace Hubward.Content;

/// <summary>The materials and small drafts that all devices are made of.</summary>
public static class DeviceParts
{
    public static Material Solid { get; } = new Material(Shaders.Lit).SetFloat("_Glow", 0.25f);

    public static Material Luminous { get; } = new(Shaders.Unlit);

    private static Material Translucent { get; } = new(Shaders.Unlit) { Blend = BlendMode.Alpha, Queue = 4 };

    public static MeshRenderer Model(string name, Mesh mesh, Material? material = null, bool castsShadows = true) =>
        new SceneObject(name)
            .Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? Solid, CastsShadows = castsShadows });

    /// <summary>A part that shines by itself.</summary>
    public static MeshRenderer Light(string name, Mesh mesh) => Model(name, mesh, Luminous, castsShadows: false);

    /// <summary>A flat part that can fade, drawn over the paths.</summary>
    public static MeshRenderer Marking(string name, Mesh mesh) => Model(name, mesh, Translucent, castsShadows: false);

    /// <summary>Turns an object about one of its axes for ever.</summary>
    public static SceneObject Spinning(this SceneObject part, Vector3 axis, float secondsPerTurn)
    {
        var turn = new Clip(secondsPerTurn).Angles(part.Transform, (0, Vector3.Zero), (secondsPerTurn, axis * 360));
        part.Add<Animator>().AddState("Spinning", turn.Eased(Ease.Linear).Looping());
        return part;
    }
}
