using static Hubward.UI.GameHUD;

namespace Hubward.Tests.UI;

public sealed class ScreenStackTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(EHideReason.GAME_SHOP)]
    [InlineData(EHideReason.SETTINGS)]
    public void One_press_of_back_closes_only_the_top_screen(EHideReason upperType)
    {
        var upper = host.Place(new Sheet { m_ScreenType = upperType });
        var lower = host.Place(new Sheet { m_ScreenType = EHideReason.SETTINGS });
        lower.HideOtherGameScreens(true);
        upper.HideOtherGameScreens(true);

        PressBack();
        Assert.Equal((1, 0), (upper.TimesClosed, lower.TimesClosed));

        PressBack();
        Assert.Equal((1, 1), (upper.TimesClosed, lower.TimesClosed));
        Assert.False(GameScreenDisplay.IsAnyScreenOpen);
    }

    [Fact]
    public void A_screen_joins_the_stack_once_for_each_type_that_it_takes_on()
    {
        var selector = host.Place(new Sheet { m_ScreenType = EHideReason.SCREEN_MODE_SELECTION });
        selector.HideOtherGameScreens(true);
        selector.HideOtherGameScreens(true);
        selector.m_ScreenType = EHideReason.SCREEN_MODE_SELECTION_PURCHASE;
        selector.HideOtherGameScreens(true);

        Assert.Equal(3, GameScreenDisplay.s_CurrentScreens.Count);
        Assert.True(selector.IsActiveScreen());
    }

    [Fact]
    public void Without_a_HUD_only_open_and_persistent_screens_of_another_type_under_an_active_parent_are_told()
    {
        Sheet open = host.Place(new Sheet { m_ScreenType = EHideReason.SETTINGS }), unlisted = host.Place(new Sheet());
        var persistent = host.Place(new Sheet { m_RegisterAsPersistent = true });
        var buried = host.Place(new Sheet { m_RegisterAsPersistent = true });
        var shop = host.Place(new Sheet { m_ScreenType = EHideReason.GAME_SHOP, m_RegisterAsPersistent = true });
        open.OnScreenActivated();
        buried.Transform.SetParent(Stage.Place(new SceneObject("Closed").Inactive()).Transform);

        shop.HideOtherGameScreens(true);

        Assert.Equal([open, persistent], new[] { open, unlisted, persistent, buried, shop }.Where(screen => screen.WasToldToHide));
    }

    private void PressBack()
    {
        host.Input.PressKey(Key.Escape);
        host.Frame();
        host.Input.ReleaseKey(Key.Escape);
        host.Frame();
    }

    private sealed class Sheet : GameScreenDisplay
    {
        public int TimesClosed { get; private set; }

        public bool WasToldToHide { get; private set; }

        public override void OnHideCalled(EHideReason reason)
        {
            WasToldToHide = true;
            if (reason != EHideReason.BACK_BUTTON)
                return;
            TimesClosed++;
            ShowOtherGameScreens(true);
        }
    }
}
