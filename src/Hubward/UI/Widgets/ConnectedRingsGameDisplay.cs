/*
 * While a level runs, asks it each frame for the wheel of every ring and poses that ring's pieces
 * by whether the wheel is touched and not locked. The pieces ease towards one of two parameter
 * sets that all rings share, while their material changes at once. A sound marks only the frame in
 * which a ring's state flips, which m_On in its holder remembers. PrepareData runs once at the
 * start and hands the level's object to the matchers.
 */
namespace Hubward.UI;

/// <summary>Swings and lights the pieces that show a link between rings while one of them is touched.</summary>
public sealed class ConnectedRingsGameDisplay : Component
{
    public SimpleMatchRingRotation[] m_RotationMatchers = [];

    /// <summary>Entry r serves ring r.</summary>
    public RotatingElementsHolder[] m_RotatingElements = [];
    public RingRotationParameters m_ParamsNotMoving = new();
    public RingRotationParameters m_ParamsMoving = new();

    protected override void WhenStarted() => PrepareData();

    protected override void EachFrame()
    {
        if (!LevelGameHolder.IsInGame())
            return;

        var level = LevelScript.instance;
        for (var ring = 0; ring < level.levelRings.Count; ring++)
        {
            if (level.GetWheelForRing(ring) is { } wheel)
                UpdateElementsFromRing(ring, wheel.m_BeingTouched && !LockManager.IsLocked(wheel.Object));
        }
    }

    public void PrepareData()
    {
        if (!LevelGameHolder.IsInGame())
            return;
        foreach (var matcher in m_RotationMatchers)
            matcher.TryAssignRing(LevelScript.instance.Object);
    }

    public void UpdateElementsFromRing(int ring, bool ring_active)
    {
        // A level may have more rings than there are holders: with two holders, ring 2 ends here.
        if (ring >= m_RotatingElements.Length)
            return;

        var holder = m_RotatingElements[ring];
        var wanted = ring_active ? m_ParamsMoving : m_ParamsNotMoving;
        foreach (var element in holder.m_Elements)
        {
            element.SharedMaterial = wanted.m_ElementsMaterial;
            // Each frame covers a share of the angle still left, so the swing slows as it nears
            // its end. With speed 1 and frames of 0.1 seconds, a turn from 0 to 90 reaches 9, then
            // 17.1. The clamp keeps a long frame from overshooting.
            element.Transform.LocalAngles =
                Vector3.LerpClamped(element.Transform.LocalAngles, wanted.m_ElementsRotation, wanted.m_Speed * Clock.RealDelta);
        }

        // Comes after the loop because the easing must go on in frames where the state stays the
        // same.
        if (holder.m_On == ring_active)
            return;
        holder.m_On = ring_active;
        SoundManager.Instance.PlaySound(ring_active ? Sounds.m_On : Sounds.m_Off);
    }

    /// <summary>The pose and the look that the pieces move towards.</summary>
    public sealed class RingRotationParameters
    {
        public Vector3 m_ElementsRotation;
        public Material m_ElementsMaterial = null!;
        public float m_Speed = 1;
    }

    /// <summary>The pieces of one ring.</summary>
    public sealed class RotatingElementsHolder
    {
        public int m_TargetRing;
        public MeshRenderer[] m_Elements = [];
        public bool m_On;
    }

    /// <summary>The keys of the link's sounds.</summary>
    public static class Sounds
    {
        public const string m_On = "ring_connection_on";
        public const string m_Off = "ring_connection_off";
    }
}
