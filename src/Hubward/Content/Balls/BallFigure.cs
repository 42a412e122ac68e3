namespace Hubward.Content;

/// <summary>
/// The drafted objects of one robot. Each joint has one job, so that the animators never fight over a transform.
/// </summary>
public sealed partial class BallFigure
{
    private const float WheelDegreesPerSecond = 540;
    private const float OutlineWidth = 3.5f;

    private static readonly Material Enamel = new Material(Shaders.Lit)
        .SetFloat("_Glow", 0.3f).SetFloat("_Specular", 0.3f).SetFloat("_Glossiness", 0.7f);

    private static readonly Material Lamp = new(Shaders.Unlit);

    private readonly List<Transform> legs = [];

    public BallFigure(BallLook look, Material? shellMaterial = null)
    {
        Eyes = Part("Eyes", look.Eyes, Lamp, castsShadows: false).Transform;
        Shell = Part("Shell", look.Shell, shellMaterial ?? Enamel).With(
            new MeshOutline { Width = OutlineWidth },
            new OutlineController { m_OutlineColor = BallLooks.Ink });
        Head = new SceneObject("Head", Shell, Eyes.Object).Turned(RunningHead.X, 0, 0).Transform;
        Gait = new SceneObject("Gait", Head.Object).Transform;
        Turn = new SceneObject("Turn", Gait.Object).Scaled(look.Bulk).Transform;
        Pose = new SceneObject("Pose", Turn.Object).Transform;

        if (look.Wheels is { } wheels)
        {
            Gait.Object.AddChild(Part("Wheels", wheels, Enamel, castsShadows: false))
                .Add(new RotatorController { m_RotationSpeed = WheelDegreesPerSecond, m_ChangeDirectionOnFollowerSignal = true });
        }

        foreach (var set in look.Legs)
            legs.Add(Gait.Object.AddChild(Part("Legs", set, Enamel)).Transform);
    }

    /// <summary>The top joint: it hops, shrinks and grows.</summary>
    public Transform Pose { get; }

    /// <summary>Turns the robot round to face the player.</summary>
    public Transform Turn { get; }

    /// <summary>Waddles with the speed of the run.</summary>
    public Transform Gait { get; }

    public Transform Head { get; }

    public Transform Eyes { get; }

    public SceneObject Shell { get; }

    private static SceneObject Part(string name, Mesh mesh, Material material, bool castsShadows = true) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastsShadows = castsShadows });
}
