namespace Hubward.Foundation;

/// <summary>One step of an object's animation.</summary>
public delegate void ProgressDelegate(SceneObject obj, float progress);
