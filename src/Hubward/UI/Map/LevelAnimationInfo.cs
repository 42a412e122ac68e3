namespace Hubward.UI;

/// <summary>The colours of a level node in one state.</summary>
public sealed record LevelAnimationInfo(Colour TopColor, Colour BottomColor, Colour BorderColor);
