namespace Hubward.UI;

/// <summary>A screen that can only hide itself.</summary>
public sealed class FakeMenuScreen : Component
{
    public void HideMenu() => Object.Active = false;
}
