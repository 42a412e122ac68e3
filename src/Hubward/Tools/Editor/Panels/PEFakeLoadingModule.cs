namespace Hubward.Tools;

/// <summary>The bar that fills while a test play starts, so that the designer sees that something is on its way.</summary>
public sealed class PEFakeLoadingModule : Component
{
    public Slider m_LoadingSlider = null!;

    public void Startup(float time)
    {
        Object.Active = true;
        StartRoutine(ShowTimeRoutine(time));
    }

    public IEnumerator<Wait> ShowTimeRoutine(float time)
    {
        var start = Clock.Time;
        while (Clock.Time <= start + time)
        {
            m_LoadingSlider.SetSilently((Clock.Time - start) / time);
            yield return Wait.Frame;
        }
    }
}
