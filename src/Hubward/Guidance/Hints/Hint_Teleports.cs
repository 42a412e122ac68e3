namespace Hubward.Guidance;

/// <summary>Points at the teleporters until the first ball has used one.</summary>
public sealed class Hint_Teleports : Hint
{
    private Ball? m_Ball;

    public override List<Transform> GetHintPositions() =>
        LevelScript.instance.OrNull() is { } level ? [.. level.FindAllBelow<Teleporter>().Select(teleporter => teleporter.Transform)] : [];

    protected override void StartInLevel()
    {
        BindToBall();

        // A retry brings a new first ball.
        Holder.e_OnStartup.Add(this, BindToBall);
    }

    private void BindToBall()
    {
        m_Ball.OrNull()?.m_OnTeleportStart.Remove(OnTeleport);
        m_Ball = Level.GetFollower(0)?.FindBelow<Ball>();
        m_Ball?.m_OnTeleportStart.Add(this, OnTeleport);
    }

    private void OnTeleport() => e_OnHintShouldHide.Raise();
}
