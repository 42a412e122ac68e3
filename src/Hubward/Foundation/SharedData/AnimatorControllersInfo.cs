namespace Hubward.Foundation;

/// <summary>The state machines that the game camera's rig takes in turn.</summary>
public sealed class AnimatorControllersInfo
{
    public List<AnimatorController> m_LevelStartAnimators = [];
    public AnimatorController m_EmptyCamera = null!;
    public AnimatorController? m_EndCamera;

    public AnimatorController GetRandomLevelStart() => m_LevelStartAnimators.Random();
}
