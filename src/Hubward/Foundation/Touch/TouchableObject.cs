namespace Hubward.Foundation;

/// <summary>Base of everything in the world that a finger can hold. It is held by one finger at a time.</summary>
public class TouchableObject : Component
{
    private static readonly int s_DefaultLayer = Layers.Named("Default");
    private static readonly int s_TouchableLayer = Layers.Named("Touchable");
    private static readonly int s_SpecialLayer = Layers.Named("Touchable_Special");

    public GameTouch? m_GameTouch;

    public bool Touched => m_GameTouch is not null;

    public static int GetTouchableLayer() => s_TouchableLayer;

    /// <summary>The layer of things that a dragged ball can find, but a finger cannot pick.</summary>
    public static int GetSpecialTouchableLayer() => s_SpecialLayer;

    public static int GetTouchableMask() => (1 << s_TouchableLayer) | (1 << s_SpecialLayer);

    public GameTouch? GetGameTouch() => m_GameTouch;

    /// <summary>Whether a finger that holds this object also holds what lies behind it.</summary>
    public virtual bool AllowsNextTouch() => false;

    public virtual TouchEffect? CreateTouchEffect(Vector3 screen_pos) => LockManager.IsLocked(Object)
        ? null
        : InstantiateTouchEffect(screen_pos, StaticInfo.PrefabInfo.p_DefaultTouchEffect, ETouchableSurfaceType.Default);

    public virtual void OnTouchStarted() { }

    public virtual void OnTouchDrag() { }

    public virtual void OnTouchEnded() { }

    public virtual void OnTouchClicked() { }

    public virtual void OnSecondaryTouch() { }

    /// <summary>The object that the touch effect starts on; with none, the effect never changes its surface.</summary>
    public virtual SceneObject? GetEffectParent() => Object;

    public virtual ETouchableSurfaceType GetTouchableSurface() => ETouchableSurfaceType.Default;

    public bool AllowNewTouch(int finger_id) => m_GameTouch is null || m_GameTouch.Id == finger_id;

    public void SetTouch(GameTouch touch)
    {
        if (!AllowNewTouch(touch.Id))
            throw new InvalidOperationException("Trying to assign a touch when old one is not released!");
        m_GameTouch = touch;
        OnTouchStarted();
    }

    public void MoveTouch(Touch touch)
    {
        if (m_GameTouch is null)
            return;
        m_GameTouch.UpdatePosition(touch);
        OnTouchDrag();
    }

    /// <summary>Ends the hold, which stays readable while the click and the end are reported.</summary>
    public void RemoveTouch(Touch touch, bool was_clicked)
    {
        if (m_GameTouch is null)
            return;
        if (was_clicked)
            OnTouchClicked();
        OnTouchEnded();
        m_GameTouch = null;
    }

    public TouchEffect InstantiateTouchEffect(Vector3 screen_pos, Template effect_template, ETouchableSurfaceType surface)
    {
        var effect = effect_template.Instantiate().Require<TouchEffect>();
        effect.Startup(GetEffectParent(), screen_pos, surface);
        return effect;
    }

    public void DisableTouchable() => Object.Layer = s_DefaultLayer;

    public void EnableTouchable() => Object.Layer = s_TouchableLayer;

    /// <summary>Clicks without a hold, so <see cref="m_GameTouch"/> may be empty.</summary>
    public void SimulateClick() => OnTouchClicked();
}
