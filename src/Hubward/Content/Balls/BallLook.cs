namespace Hubward.Content;

/// <summary>
/// The meshes of one robot, modelled about the centre of a ball of diameter 1 with +y up and its face towards +z.
/// </summary>
/// <param name="Shell">The head, which tilts to look at the player.</param>
/// <param name="Eyes">Apart from the shell, so that they can glow and blink.</param>
public sealed record BallLook(Colour Colour, Mesh Shell, Mesh Eyes)
{
    /// <summary>A pair of wheels, which spin as the ball runs.</summary>
    public Mesh? Wheels { get; init; }

    /// <summary>Two sets of legs, which step in turn.</summary>
    public Mesh[] Legs { get; init; } = [];

    /// <summary>How much larger than its collider the robot is drawn.</summary>
    public float Bulk { get; init; } = 1.05f;
}
