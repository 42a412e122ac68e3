namespace Hubward.Foundation;

/// <summary>One finger's hold on one object. Making it starts the hold.</summary>
public sealed class GameTouch
{
    /// <summary>The touch as it began; only its position is kept up to date.</summary>
    public Touch m_Touch;

    public TouchableObject m_Object;

    /// <summary>The last move, in screen units.</summary>
    public Vector2 m_SwipeLength;

    public EGameTouchType m_Type = EGameTouchType.Click;
    public TouchEffect? m_TouchEffect;
    public Vector3 m_WorldClickPos;
    public bool m_TrueTouch;
    public float m_StartTime = Clock.RealTime;

    /// <summary>The system took the touch away, so its end is no act of the player's.</summary>
    public bool m_Cancelled;

    public GameTouch(Touch touch, TouchableObject obj, bool true_touch)
    {
        m_Touch = touch;
        m_Object = obj;
        m_TrueTouch = true_touch;
        m_TouchEffect = obj.CreateTouchEffect(touch.Position.ToVector3(0));
        obj.SetTouch(this);
    }

    public int Id => m_Touch.FingerId;

    public bool TrueTouch => m_TrueTouch;

    public float Time => GetAge();

    /// <summary>Zero in the frame in which the hold began, when no time has passed to divide by.</summary>
    public float Velocity => GetAge() > 0 ? m_SwipeLength.Length() / GetAge() : 0;

    public float GetAge() => Clock.RealTime - m_StartTime;

    public void UpdatePosition(Touch touch)
    {
        m_SwipeLength = touch.Position - m_Touch.Position;
        if (m_SwipeLength != Vector2.Zero)
            m_Type = EGameTouchType.Drag;

        m_Touch = m_Touch with { Position = touch.Position };
        m_TouchEffect.OrNull()?.UpdateEffectPosition(touch.Position.ToVector3(0));
    }

    public void OnBeingDestroyed() => m_TouchEffect.OrNull()?.DestroyEffect();
}
