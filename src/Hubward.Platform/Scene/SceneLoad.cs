/*
 * Carries a load request whose scene, mode and due frame are fixed at construction; Progress only
 * jumps from 0 to 1 with IsDone.
 */
namespace Hubward.Platform.Scene;

/// <summary>A scene that has been asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition scene, bool isAdditive, int dueFrame) =>
        (Scene, IsAdditive, DueFrame) = (scene, isAdditive, dueFrame);

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : 0;

    internal SceneDefinition Scene { get; }

    internal bool IsAdditive { get; }

    internal int DueFrame { get; }
}
