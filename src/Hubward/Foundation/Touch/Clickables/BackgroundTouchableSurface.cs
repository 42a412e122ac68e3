/*
 * Builds the touch effect from the shared default template and its own surface type, or none when
 * the type is None or the object is locked, which also silences a ClickableObject during its timed
 * lock.
 */
namespace Hubward.Foundation;

/// <summary>Scenery that answers a touch with the effect of its surface.</summary>
public class BackgroundTouchableSurface : TouchableObject
{
    public ETouchableSurfaceType m_SurfaceType = ETouchableSurfaceType.None;

    public override TouchEffect? CreateTouchEffect(Vector3 screen_pos) =>
        m_SurfaceType == ETouchableSurfaceType.None || LockManager.IsLocked(Object)
            ? null
            : InstantiateTouchEffect(screen_pos, StaticInfo.PrefabInfo.p_DefaultTouchEffect, m_SurfaceType);

    public override ETouchableSurfaceType GetTouchableSurface() => m_SurfaceType;
}
