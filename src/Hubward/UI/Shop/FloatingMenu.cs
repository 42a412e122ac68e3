/*
 * Keeps a static set of the enabled floating menus, so that other code can ask whether one is open
 * without holding a reference to it.
 */
namespace Hubward.UI;

/// <summary>Marks a menu that floats over the level.</summary>
public sealed class FloatingMenu : Component
{
    private static readonly HashSet<FloatingMenu> m_CurrentMenus = [];

    static FloatingMenu() => StaticState.OnReset(m_CurrentMenus.Clear);

    public static bool s_IsAnyMenuOn => m_CurrentMenus.Count > 0;

    protected override void WhenEnabled() => m_CurrentMenus.Add(this);

    protected override void WhenDisabled() => m_CurrentMenus.Remove(this);
}
