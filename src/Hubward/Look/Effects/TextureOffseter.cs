/*
 * Fetches its renderer once at start, then sets the texture offset each physics step to dimensions
 * times speed times clock time.
 */
namespace Hubward.Look;

/// <summary>Scrolls its renderer's texture.</summary>
public sealed class TextureOffseter : Component
{
    public float scrollSpeed = 0.5f;
    public Vector2 offsetDimensions = Vector2.One;

    private Renderer rend = null!;

    protected override void WhenStarted() => rend = Require<Renderer>();

    protected override void EachPhysicsStep() => rend.Material.TextureOffset = offsetDimensions * scrollSpeed * Clock.Time;
}
