/*
 * Plays the enter sound and asks the map to animate one page forward, while raising m_OnSetActive
 * shows or hides the button through SetEnabled.
 */
namespace Hubward.UI;

/// <summary>Turns the world map to its next page.</summary>
public sealed class NextLevelButton : Singleton<NextLevelButton>
{
    public BoolEvent m_OnSetActive = new();

    protected override void WhenCreated() => m_OnSetActive.Add(SetEnabled);

    public void SelectNextLevel()
    {
        SoundManager.Instance?.PlaySound(IMenuScreen.Sounds.s_EnterSound);
        MenuWorldManager.Instance?.AnimateToWorld(1, false);
    }

    public void SetEnabled(bool enable) => Object.Active = enable;
}
