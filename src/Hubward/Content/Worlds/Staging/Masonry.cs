namespace Hubward.Content;

/// <summary>The colours of one world's tower.</summary>
/// <param name="Trim">Banners, and the inlay of the terrace.</param>
/// <param name="Growth">What clings to the wall: ivy, scrub or frost.</param>
public sealed record Masonry(Colour Coping, Colour Wall, Colour Trim, Colour Window, Colour Growth);
