namespace Hubward.Foundation;

/// <summary>An event list that carries a scene object.</summary>
public sealed class SceneObjectEvent : EventList<SceneObject>;
