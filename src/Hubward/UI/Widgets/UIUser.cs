namespace Hubward.UI;

/// <summary>Marks an object as part of the UI, which a screen's lock leaves touchable.</summary>
public class UIUser : Component;
