namespace Hubward.Foundation;

/// <summary>Scenery that takes a touch, so that nothing behind it is picked, and shows the default effect.</summary>
public sealed class BackgroundInteractable : TouchableObject;
