/*
 * Fetches the line renderer's material once at start, then sets its offset each physics step to
 * direction times clock time.
 */
namespace Hubward.Look;

/// <summary>Scrolls the texture along a path's line.</summary>
public sealed class PathTextureMover : Component
{
    public Vector2 textureDirection = new(-1, 0);

    private Material material = null!;

    protected override void WhenStarted() => material = Require<LineRenderer>().Material;

    protected override void EachPhysicsStep() => material.TextureOffset = textureDirection * Clock.Time;
}
