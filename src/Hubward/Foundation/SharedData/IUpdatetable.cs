namespace Hubward.Foundation;

/// <summary>A component that updates after each frame, unless an owner has taken that duty over.</summary>
public abstract class IUpdatetable : Component
{
    public bool m_UpdatesIndividualy = true;

    public virtual void FrameUpdate() { }

    protected override void AfterFrame()
    {
        if (m_UpdatesIndividualy)
            FrameUpdate();
    }
}
