namespace Hubward.Tools;

/// <summary>A part of a debug overlay, shown one record at a time.</summary>
public abstract class UIDebugElement<T> : Component
{
    public virtual void Startup(T elem) { }

    public virtual void Clear() { }

    public virtual void OnTimeScaleModified(float current_scale) { }

    public virtual void SelectSubelement(int which) { }
}
