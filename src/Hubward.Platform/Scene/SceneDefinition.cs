namespace Hubward.Platform.Scene;

/// <summary>A scene that can be loaded: its name, and how to draft its objects.</summary>
public sealed record SceneDefinition(string Name, Action<SceneDraft> Build);
