namespace Hubward.Mechanics;

/// <summary>The ghost that shows which way a ball would go.</summary>
public sealed class PreviewBall : Ball
{
    private const float FadeSeconds = 0.5f;

    public readonly EventList e_OnDestroyStart = new();

    public override void OnStartedMoving()
    {
    }

    public override void OnDespawnCalled() => m_Collider?.Enabled = false;

    public void StartDestroy()
    {
        e_OnDestroyStart.Raise();
        Follower.Object.Destroy(FadeSeconds);
    }
}
