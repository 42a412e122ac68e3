namespace Hubward.Content;

/// <summary>How a linked ring is marked: the colour of its group, and whether it turns against another ring of the group.</summary>
public sealed record LinkMark(Colour Colour, bool IsGeared);
