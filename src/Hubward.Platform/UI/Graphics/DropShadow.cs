namespace Hubward.Platform.UI;

/// <summary>Repeats its object's graphic behind it, offset and in one colour.</summary>
public class DropShadow : Component
{
    public Colour Colour { get; set; } = new(0, 0, 0, 0.5f);

    public Vector2 Distance { get; set; } = new(0, -4);
}
