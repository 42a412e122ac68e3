/*
 * Base of the camera controllers, which ask for control through TakeControl and give it up when
 * disabled. A subclass sets m_Type and overrides GetWantedResources to say what it competes for.
 */
namespace Hubward.Look;

/// <summary>A camera controller, which asks the <see cref="CameraControl"/> on its object before it acts.</summary>
public abstract class CameraControlledElement : Component
{
    public Camera m_Camera = null!;

    protected CameraControl m_Control = null!;
    protected CameraControl.EControlType m_Type;
    protected bool m_InControl;

    protected override void WhenCreated()
    {
        m_Camera = Require<Camera>();
        m_Control = Require<CameraControl>();
    }

    protected override void WhenDisabled() => ReleaseControl();

    /// <summary>
    /// Can be called every frame: OnControlGained runs only when the answer turns from false to
    /// true.
    /// </summary>
    public virtual bool TakeControl()
    {
        var hadControl = m_InControl;
        m_InControl = m_Control.TakeControl(this);
        if (m_InControl && !hadControl)
            OnControlGained();
        return m_InControl;
    }

    public void ReleaseControl() => m_Control.ReleaseControl(this);

    public CameraControl.EControlType GetControlType() => m_Type;

    public Camera GetCamera() => m_Camera;

    /// <summary>
    /// A controller that wants NONE is granted control but fills no slot.
    /// </summary>
    public virtual CameraControl.EControlResource GetWantedResources() => CameraControl.EControlResource.NONE;

    public virtual void OnLoseControl()
    {
    }

    protected virtual void OnControlGained()
    {
    }
}
