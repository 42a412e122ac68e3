/*
 * Casts a ray from the camera through the finger's screen position and moves the trail to the
 * point it hits. Startup sets the parent and surface, then places the trail; later finger moves
 * come in through UpdateEffectPosition. A hit on a different object goes through TryChangeParent,
 * which leaves the old trail behind and switches the surface. DestroyEffect stops the updates and
 * removes the object after a delay.
 */
namespace Hubward.Foundation;

/// <summary>The trail that follows a holding finger and changes with the surface under it.</summary>
public sealed class TouchEffect : Component
{
    private const float RAY_LENGTH = 100;

    public bool m_KeepUpdate = true;
    public float m_TouchEndLifetime = 2;

    /// <summary>One entry per surface. The entry for <see cref="ETouchableSurfaceType.Default"/> is required.</summary>
    public List<CTouchableSurfaceEffectInfo> m_Effects = [];

    public Vector3 m_TouchOffset;
    public EventList e_OnEffectDestroy = new();
    public SceneObject? m_ParentObject;
    public ETouchableSurfaceType m_Surface;

    private Camera? m_GameCamera;
    private CTouchableSurfaceEffectInfo? m_Current;

    public Camera? GameCamera => m_GameCamera = m_GameCamera.OrNull() ?? Camera.Main;

    /// <summary>
    /// The parent is set before the first ray, so a hit on that same object counts as no change and
    /// makes no copy.
    /// </summary>
    public void Startup(SceneObject? parent, Vector3 screen_position, ETouchableSurfaceType surface)
    {
        ChangeParenting(parent, surface);
        UpdateEffectPosition(screen_position);
    }

    public void UpdateEffectPosition(Vector3 screen_position)
    {
        if (!m_KeepUpdate)
            return;

        // A missing camera, or no touchable object within the ray's length, ends the effect.
        if (GameCamera is not { } camera || !PhysicsWorld.Raycast(
                camera.ScreenToRay(screen_position.XY()), out var hit, RAY_LENGTH, TouchableObject.GetTouchableMask()))
            DestroyEffect();
        else if (!TryChangeParent(hit))
            Transform.Position = hit.Point + m_TouchOffset;
    }

    /// <summary>Follows the finger onto another object. True when that ended the effect.</summary>
    public bool TryChangeParent(RayHit hit)
    {
        // Without a living parent no change is looked for, and the caller just moves the trail.
        if (!m_ParentObject.Exists() || m_ParentObject == hit.Object)
            return false;

        if (hit.Object.FindAbove<TouchableObject>() is not { } touchable)
        {
            DestroyEffect();
            return true;
        }

        // This must come first: the switch below turns off each listed entry, and the old trail
        // stays visible only if its copy has taken its place in the list.
        DuplicateCurrent();
        ChangeParenting(hit.Object, touchable.GetTouchableSurface());
        return false;
    }

    public void ChangeParenting(SceneObject? new_parent, ETouchableSurfaceType surface)
    {
        m_ParentObject = new_parent;
        TurnOnProperEffect(surface);
    }

    public void TurnOnProperEffect(ETouchableSurfaceType type)
    {
        m_Surface = type;
        foreach (var entry in m_Effects)
            entry.m_Effect.OrNull()?.Active = false;
        if (type == ETouchableSurfaceType.None)
            return;

        var shown = FindEntry(type);
        if (shown is not null && shown.m_Effect.Exists())
        {
            m_Current = shown;
        }
        else
        {
            // A surface with no usable entry, say Water, is recorded and shown as Default.
            m_Surface = ETouchableSurfaceType.Default;
            shown = FindEntry(m_Surface);
        }
        shown?.m_Effect.OrNull()?.Active = true;
    }

    /// <summary>Leaves the shown trail where it is to fade, and carries on with a copy.</summary>
    public void DuplicateCurrent()
    {
        if (m_Current?.m_Effect.OrNull() is not { } trail)
            return;
        m_Current.m_Effect = Stage.Copy(trail, Transform);
        trail.Transform.SetParent(null);
        trail.Destroy(m_TouchEndLifetime);
    }

    public void DestroyEffect()
    {
        // Later moves now return early, so the trail stays put until it is removed.
        m_KeepUpdate = false;
        e_OnEffectDestroy.Raise();
        Object.Destroy(m_TouchEndLifetime);
    }

    private CTouchableSurfaceEffectInfo? FindEntry(ETouchableSurfaceType type) => m_Effects.Find(entry => entry.m_Type == type);
}
