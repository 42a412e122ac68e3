namespace Hubward.Guidance;

/// <summary>Carries the walkthrough action that a guide has seen made.</summary>
public sealed class WalkthroughActionEvent : EventList<WalkthroughAction>;
