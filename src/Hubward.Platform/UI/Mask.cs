namespace Hubward.Platform.UI;

/// <summary>Hides whatever lies outside its rectangle, and keeps touches from it.</summary>
public sealed class Mask : UIComponent;
