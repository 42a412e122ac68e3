namespace Hubward.Platform.UI;

/// <summary>A character of a label with the style that its tags give it and, once set, its place.</summary>
/// <param name="Character">What is written.</param>
/// <param name="Font">The face.</param>
/// <param name="Size">The font size before any fitting.</param>
/// <param name="Colour">The colour of a colour tag, or null for the label's.</param>
internal record struct Letter(char Character, Font Font, float Size, Colour? Colour)
{
    /// <summary>The pen's distance from the start of the line.</summary>
    public float X { get; set; }
}
