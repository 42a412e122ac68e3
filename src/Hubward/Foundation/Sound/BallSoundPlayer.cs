/*
 * Turns the events of a Ball, its follower and its placer into sounds. WhenStarted subscribes one
 * handler to each event, and every handler passes a key to SoundManager.TryPlaySound, which does
 * nothing when there is no manager. The handlers read the key fields when the event fires, so a
 * key changed later takes effect at the next event.
 */
namespace Hubward.Foundation;

/// <summary>Plays the sounds of one ball.</summary>
public sealed class BallSoundPlayer : Component
{
    public string m_BallGrabbedSound = "Ball_Grab";
    public string m_BallDroppedSound = "Ball_Drop";
    public string m_BallReachedCenterSound = "Ball_Reach_Center";
    public string m_BallDespawnSound = "Puff";
    public string m_TeleportSound = "teleport";

    protected override void WhenStarted()
    {
        var ball = Require<Ball>();
        ball.m_Follower.e_OnStartedMoving.Add(this, () => SoundManager.TryPlaySound(m_BallDroppedSound));
        // A ball may have no placer; it then gets no grab sound, and its drop sound comes only
        // from the follower starting to move.
        ball.m_ObjectPlacer?.e_OnDropped.Add(this, () => SoundManager.TryPlaySound(m_BallDroppedSound));
        ball.m_ObjectPlacer?.e_OnGrabbed.Add(this, () => SoundManager.TryPlaySound(m_BallGrabbedSound));
        ball.m_Follower.e_OnCenterReached.Add(this, () => SoundManager.TryPlaySound(m_BallReachedCenterSound));
        ball.m_Follower.e_OnDespawnNeeded.Add(this, () => SoundManager.TryPlaySound(m_BallDespawnSound));
        ball.m_OnTeleportStart.Add(this, () => SoundManager.TryPlaySound(m_TeleportSound));
    }

    /// <summary>The sounds that belong to no particular ball.</summary>
    public static class Sounds
    {
        public const string s_PreviewFollowerStartSound = "generic_click";

        public static readonly string[] s_Voices =
            ["robo_voice_1", "robo_voice_2", "robo_voice_3", "robo_voice_4", "robo_voice_5"];

        public static string GetRandomVoice() => s_Voices.Random();
    }
}
