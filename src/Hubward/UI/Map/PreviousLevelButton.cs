/*
 * Plays the enter sound and asks the map to animate one page back, while raising m_OnSetActive
 * shows or hides the button through SetEnabled.
 */
namespace Hubward.UI;

/// <summary>Turns the world map to its previous page.</summary>
public sealed class PreviousLevelButton : Singleton<PreviousLevelButton>
{
    public BoolEvent m_OnSetActive = new();

    protected override void WhenCreated() => m_OnSetActive.Add(SetEnabled);

    public void SelectPreviousLevel()
    {
        SoundManager.Instance?.PlaySound(IMenuScreen.Sounds.s_EnterSound);
        MenuWorldManager.Instance?.AnimateToWorld(-1, false);
    }

    public void SetEnabled(bool enable) => Object.Active = enable;
}
