namespace Hubward.Look;

/// <summary>A screen mode that switches one filter on both cameras. A camera without the filter stays plain.</summary>
public abstract class ScreenModeTyped<T> : ScreenMode where T : CameraEffect
{
    private T? m_Effect_GameCamera;
    private T? m_Effect_MenuCamera;

    public override void OnGameStart(ScreenModeSetupParams setup_params)
    {
        base.OnGameStart(setup_params);
        m_Effect_GameCamera = setup_params.m_GameCamera?.Get<T>();
        m_Effect_MenuCamera = setup_params.m_MenuCamera?.Get<T>();
        OnDeactivate();
    }

    public override void OnActivate() => SwitchFilters(true);

    public override void OnDeactivate() => SwitchFilters(false);

    private void SwitchFilters(bool on)
    {
        m_Effect_GameCamera?.Enabled = on;
        m_Effect_MenuCamera?.Enabled = on;
    }
}
