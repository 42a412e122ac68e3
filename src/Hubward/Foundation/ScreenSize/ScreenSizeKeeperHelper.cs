namespace Hubward.Foundation;

/// <summary>Remembers an authored value once, so that it can be given back scaled to the screen any number of times.</summary>
public class ScreenSizeKeeperHelper<T> : ScreenSizeKeeperHelperBase where T : struct
{
    private bool m_Setup;
    private ConditionDelegate? m_ValidityCondition;
    private T m_BaseValue;

    public ScreenSizeKeeperHelper() { }

    /// <summary>Takes the other keeper's reference screen, and nothing else.</summary>
    public ScreenSizeKeeperHelper(ScreenSizeKeeperHelper<T> other)
    {
        m_ReferenceWidth = other.m_ReferenceWidth;
        m_ReferenceHeight = other.m_ReferenceHeight;
    }

    /// <summary>The axis that scales a single number.</summary>
    public enum Usage
    {
        USE_HEIGHT = 0,
        USE_WIDTH = 1,
    }

    public T BaseVal => m_BaseValue;

    public bool IsValid => m_ValidityCondition?.Invoke() ?? false;

    /// <summary>Only the first call counts.</summary>
    public void Startup(T base_val, ConditionDelegate? validity_checker)
    {
        if (m_Setup)
            return;
        m_Setup = true;
        m_ValidityCondition = validity_checker;
        m_BaseValue = base_val;
    }

    public virtual T GetCurrentVal() => m_BaseValue;

    protected float ModFor(Usage usage) => usage == Usage.USE_WIDTH ? CurrentWidthMod : CurrentHeightMod;
}
