/*
 * Closes and opens the cage through its collider and animator, and shows the state of the switches
 * on the pedestal's pieces. CollectibleManager drives it: at level start it sets the cage's state
 * and then calls StartPedestal, which shows the needed pieces, sets the holder on the surface and
 * ties the rotation to a ring. After that, SetCageEnabled and UpdatePedestal follow the switches
 * as they are hit.
 */
namespace Hubward.Mechanics;

/// <summary>The cage over the centre, with a pedestal that shows which switches are on.</summary>
public sealed class CageController : Component
{
    private const float RayStartHeight = 10;
    private const float RayLength = 100;
    private const float LiftOnRoundRings = -0.03f;

    private static readonly int CLOSE_TRIGGER = NameHash.Of("Close");
    private static readonly int OPEN_TRIGGER = NameHash.Of("Open");

    public List<MeshRenderer> m_PedestalPieces = [];

    /// <summary>True while the cage is closed.</summary>
    public bool m_CageEnabled;

    public Transform m_Holder = null!;
    public Animator m_Anim = null!;
    public string m_OpenSound = "cage_open";
    public string m_CloseSound = "cage_close";
    public Collider m_Collider = null!;
    public SimpleMatchRingRotation m_MatchRing = null!;

    public static Material GetPedestalMaterial(bool for_enabled) =>
        for_enabled ? StaticInfo.MaterialInfo.m_ButtonCollectibleOn : StaticInfo.MaterialInfo.m_ButtonCollectibleOff;

    protected override void WhenCreated()
    {
        m_Anim = FindBelow<Animator>()!;
        m_Collider = Require<Collider>();
        m_MatchRing = Require<SimpleMatchRingRotation>();
    }

    public void StartPedestal(int pieces_count)
    {
        // The manager deactivates the cage of a level without switches, and then there is nothing
        // to set up.
        if (!Object.ActiveInScene)
            return;
        // Pieces and switches pair up by index: with 3 switches and 5 pieces, pieces 0 to 2 are
        // shown and the other two are hidden.
        for (var i = 0; i < m_PedestalPieces.Count; i++)
            m_PedestalPieces[i].Object.Active = i < pieces_count;
        AllignHeight();
        AssignRingMatchingParams();
    }

    public void AllignHeight()
    {
        // Starting 10 units behind the cage lets the ray also find a surface that lies in front of
        // the cage's own position. If nothing touchable is hit, the holder stays where it is.
        var ray = new Ray(Transform.Position + Vector3.Back * RayStartHeight, Vector3.Forward);
        if (PhysicsWorld.Raycast(ray, out var hit, RayLength, Layers.Mask("Touchable")))
            m_Holder.Position = hit.Point + new Vector3(0, 0, LevelScript.instance.IsRectangular ? 0 : LiftOnRoundRings);
    }

    public void AssignRingMatchingParams()
    {
        // Rings that are only counted for the framing have no wheel to follow.
        m_MatchRing.m_TargetRing = LevelScript.instance.levelRings.Count - 1;
        m_MatchRing.TryAssignRing(LevelScript.instance.Object);
    }

    /// <summary>
    /// Enabled means closed. A call that changes nothing is dropped, so the sound and animation do
    /// not repeat; forcing it applies the state even when the flag already matches, as the level
    /// start needs.
    /// </summary>
    public void SetCageEnabled(bool enabled, bool forced)
    {
        if (enabled == m_CageEnabled && !forced)
            return;
        // The flag has to be set before MakeSound, which reads it to choose between the two
        // sounds.
        m_CageEnabled = m_Collider.Enabled = enabled;
        // A trigger for the opposite move may still be waiting in the animator. Without this reset
        // it could play after the new one and leave the cage looking wrong.
        m_Anim.ResetTrigger(enabled ? OPEN_TRIGGER : CLOSE_TRIGGER);
        m_Anim.SetTrigger(enabled ? CLOSE_TRIGGER : OPEN_TRIGGER);
        MakeSound();
    }

    public void MakeSound() => SoundManager.Instance.OrNull()?.PlaySound(m_CageEnabled ? m_CloseSound : m_OpenSound);

    /// <summary>Lights one piece per switch that is on. Switches beyond the last piece work, but are not shown.</summary>
    public void UpdatePedestal(List<Collectible> collectibles)
    {
        // Stopping at the shorter list keeps both indexes in range when there are more switches
        // than pieces, or fewer.
        for (var i = 0; i < Math.Min(collectibles.Count, m_PedestalPieces.Count); i++)
            m_PedestalPieces[i].SharedMaterial = GetPedestalMaterial(collectibles[i].m_TurnedOn);
    }
}
