namespace Hubward.Platform.Scene;

/// <summary>A scene that can be loaded: its name, how to draft its objects, and the logical screen of one that needs its own.</summary>
public sealed record SceneDefinition(string Name, Action<SceneDraft> Build, Vector2? ScreenSize = null);
