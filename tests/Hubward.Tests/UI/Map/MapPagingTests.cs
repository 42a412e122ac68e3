using static Hubward.Tests.UI.MapPlay;

namespace Hubward.Tests.UI;

public sealed class MapPagingTests
{
    [Fact]
    public void Swipes_turn_one_page_each_and_stop_at_both_ends()
    {
        using var game = Reaching(world: 1, level: 1);
        (float Share, int Page)[] swipes =
        [
            (-0.09f, 1), (-0.15f, 2), (-0.9f, 3), (-0.5f, 4), (-0.5f, 4), (0.9f, 3),
            (0.2f, 2), (0.2f, 1), (0.2f, 0), (0.5f, 0), (-0.2f, 1),
        ];

        foreach (var (share, page) in swipes)
        {
            game.Swipe(Across(0.5f - share / 2), Across(0.5f + share / 2));
            game.Wait(SettleSeconds);

            Assert.Equal(page, Page);
            Assert.Equal(Math.Max(page, 1), Assert.Single(Map.m_MenuWorlds, IsUp).Index + 1);
            Assert.Equal((page > 0, page < 4), (game.CanTap("Previous"), game.CanTap("Next")));
            Assert.Equal(page, Stage.FindAll<SingleScreenIndex>().FindIndex(dot => dot.m_Selected));
            Assert.Equal(0, game.LockCount);
        }
    }

    [Fact]
    public void Arrows_step_and_dots_jump()
    {
        using var game = Reaching(world: 1, level: 1);
        (string Button, int Page)[] presses =
        [
            ("Next", 2), ("Page4", 4), ("Page4", 4), ("Previous", 3),
            ("Page0", 0), ("Page0", 0), ("Page3", 3), ("Page0", 0), ("Page1", 1),
        ];

        foreach (var (button, page) in presses)
        {
            game.TapButton(button);
            game.Wait(SettleSeconds);

            Assert.Equal(page, Page);
            Assert.Equal(page == 0, Stage.Find<StartLogoScreen>() is not null);
            Assert.Equal(page == 0, Stage.Find<StartScreenColumn>()!.Transform.Position.Z < 0);
        }
    }

    [Fact]
    public void A_page_shows_its_ground_and_scenery_once_it_has_risen_however_far_it_was_jumped()
    {
        using var game = Reaching(world: 1, level: 1);
        foreach (var page in new[] { 4, 2, 3 })
        {
            game.TapButton($"Page{page}");
            game.Wait(SettleSeconds);

            var world = Map.m_MenuWorlds[page - 1];
            Assert.True(world.m_WorldBase!.Active);
            Assert.NotEmpty(world.m_EditorDesc.m_BaseMesh.Filter!.Mesh!.Indices);
            Assert.NotEmpty(world.m_EditorDesc.GetAllMeshes());
        }
    }

    [Fact]
    public void A_page_far_from_the_one_shown_lets_its_look_go_until_it_is_turned_to_again()
    {
        using var game = Reaching(world: 1, level: 1);
        var first = Map.m_MenuWorlds[0].m_EditorDesc;
        var shown = (first.m_BaseMesh.Filter!.Mesh, first.GetAllMeshes().Count);

        game.TapButton("Page4");
        game.Wait(SettleSeconds);
        Assert.Null(first.m_BaseMesh.Filter.Mesh);
        Assert.True(first.GetAllMeshes().Count < shown.Count);

        game.TapButton("Page1");
        game.Wait(SettleSeconds);
        Assert.True(Map.m_MenuWorlds[0].m_WorldBase!.Active);
        Assert.NotSame(shown.Mesh, first.m_BaseMesh.Filter.Mesh);
        Assert.Equal(shown.Mesh!.Indices, first.m_BaseMesh.Filter.Mesh!.Indices);
        Assert.Equal(shown.Count, first.GetAllMeshes().Count);
    }

    [Fact]
    public void A_drag_that_was_interrupted_turns_no_page_and_lets_the_world_come_back_up()
    {
        using var game = Reaching(world: 2, level: 1);
        game.Press(Across(0.5f));
        game.MoveTo(Across(0.7f));
        Assert.False(IsUp(Map.m_MenuWorlds[1]));

        Map.ResetTouchPositions();
        game.MoveTo(Across(0.95f));
        game.Release();
        game.Wait(SettleSeconds);

        Assert.Equal(2, Page);
        Assert.True(IsUp(Map.m_MenuWorlds[1]));
    }

    [Fact]
    public void A_drag_that_ends_with_two_fingers_does_not_leave_the_map_locked()
    {
        using var game = Reaching(world: 1, level: 1);
        game.Press(Across(0.9f));
        game.MoveTo(Across(0.2f));
        game.Press(Across(0.6f), finger: 1);
        game.Host.Input.Release(0, Across(0.2f));
        game.Host.Input.Release(1, Across(0.6f));
        game.Wait(SettleSeconds);

        game.Swipe(Across(0.7f), Across(0.5f));

        Assert.Equal(3, Page);
        Assert.Equal(0, game.LockCount);
    }

    [Fact]
    public void Back_pages_back_and_quits_only_from_the_title_page()
    {
        using var game = Reaching(world: 2, level: 1);

        foreach (var page in (int[])[1, 0])
        {
            game.PressBack();
            game.Wait(SettleSeconds);
            Assert.Equal((page, false), (Page, game.Host.QuitRequested));
        }

        game.PressBack();
        Assert.True(game.Host.QuitRequested);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_closes_a_screen_over_the_map_and_does_nothing_else(bool runsBeforeTheMap)
    {
        using var game = Reaching(world: 2, level: 1);
        var screen = runsBeforeTheMap ? new EarlyOverlay() : new Overlay();
        screen.m_ScreenType = GameHUD.EHideReason.SETTINGS;
        Map.Object.AddChild(new SceneObject("Screen").With(screen));
        game.Frame();

        game.PressBack();
        Assert.Equal((false, 2), (screen.IsRunning, Page));

        game.PressBack();
        Assert.Equal(1, Page);
    }

    private class Overlay : GameScreenDisplay
    {
        protected override void WhenEnabled() => HideOtherGameScreens(true);

        public override void OnHideCalled(GameHUD.EHideReason reason)
        {
            ShowOtherGameScreens(true);
            Object.Active = false;
        }
    }

    [RunOrder(-100)]
    private sealed class EarlyOverlay : Overlay;
}
