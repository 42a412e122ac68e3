namespace Hubward.UI;

/// <summary>Switches a look off while what it belongs to lies so deep in the fog that drawing it would be wasted.</summary>
public sealed class HiddenWhenSunk : Component
{
    /// <summary>After these the look shows, and the first showing waits for what it needs, before it could be seen late.</summary>
    private const int MostFramesWaited = 10;

    public SceneObject m_Look = null!;
    public Transform m_Watched = null!;

    /// <summary>The depth of the watched transform from which the look is off.</summary>
    public float m_Depth;

    /// <summary>Raised once, so that a look need not be made before it is seen; again after <see cref="Forget"/>.</summary>
    public EventList e_OnFirstShown = new();

    /// <summary>Raised when the look goes off, having sunk.</summary>
    public EventList e_OnHidden = new();

    /// <summary>
    /// Whether what the first showing needs has been made in the background. Until then, for a few frames at most, the look
    /// stays off: having only just left the depth, it is still hidden in the fog.
    /// </summary>
    public Func<bool> m_IsReady = static () => true;

    private bool m_HasBeenShown;
    private int m_FramesWaited;

    /// <summary>While the look is off: makes its next showing a first one again, once it has let go of what that made.</summary>
    public void Forget()
    {
        if (m_Look.Active)
            throw new InvalidOperationException($"'{m_Look.Name}' is shown, and cannot forget its look.");
        (m_HasBeenShown, m_FramesWaited) = (false, 0);
    }

    protected override void AfterFrame()
    {
        var shown = m_Watched.Position.Z < m_Depth;
        if (shown && !m_HasBeenShown && !m_IsReady() && ++m_FramesWaited <= MostFramesWaited)
            shown = false;

        var wasShown = m_Look.Active;
        m_Look.Active = shown;
        if (wasShown && !shown)
            e_OnHidden.Raise();
        if (!shown || m_HasBeenShown)
            return;

        m_HasBeenShown = true;
        e_OnFirstShown.Raise();
    }
}
