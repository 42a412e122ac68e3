/*
 * Builds the pause button and its menu in one layer under a PauseDisplay, which gets a separate
 * animator for each. The button calls Toggle, and Resume and Retry call Hide. The menu's animator
 * takes Enabled and Disabled as triggers, while the button's animator reads Enabled as a flag that
 * is true or false. The display's fields are filled as the objects are made.
 */
namespace Hubward.Content;

/// <summary>The pause button and the menu that it opens.</summary>
internal static class PauseMenu
{
    public static PauseDisplay Build(EndLevelInfoDisplay choices)
    {
        var pause = new PauseDisplay { m_ScreenType = GameHUD.EHideReason.LEVEL_PAUSE };

        SceneObject title = Kit.Heading(""), underline = Kit.Underline();
        pause.m_LevelText = Kit.Typewriter(title, secondsIn: 0.25f);
        pause.m_LevelLine = underline.Transform;

        // Hide is the tile's own action and ButtonPressedRetry is a second listener on the same
        // click, so one tap closes the menu and retries.
        var retry = Kit.Tile("Retry", Icons.Retry, "$loc_Retry", pause.Hide, sound: null);
        retry.Require<UIButton>().e_OnClick.Wire(choices.ButtonPressedRetry);

        var panel = Kit.Panel("Menu",
            Kit.Column("Title", Kit.Caption("$loc_Paused"), title, underline, Kit.Area("Gap", 0, 0)),
            Kit.Button("$loc_Resume", Icons.Play, pause.Hide, ButtonStyle.Primary, sound: null).Named("Resume"),
            Kit.Row("Level", retry, Kit.Tile("Map", Icons.Map, "$loc_Map", choices.ButtonPressedMainMenu, sound: null)),
            OtherScreens(pause),
            Kit.Row("Switches", Kit.SoundTile(), Kit.VibrationTile()));

        var dimmer = Kit.Box("Dimmer", Palette.Scrim).Stretched();
        pause.m_BackgorundOverlay = Kit.Blocker("Overlay").Inactive();
        // The children are layered in this order: the panel lies over the dimmer and the overlay,
        // and the pause button over them all.
        var root = Kit.Layer("PauseMenu", dimmer, pause.m_BackgorundOverlay, panel, PauseButton(pause)).With(pause)
            .Inactive();
        pause.m_ParentAnim = AnimateMenu(root, dimmer, panel);
        return pause;
    }

    /// <summary>
    /// m_Settings is read at the tap, not while the menu is built, so it can be set later. While it
    /// is null, the tile does nothing.
    /// </summary>
    private static SceneObject OtherScreens(PauseDisplay pause) =>
        Kit.Row("Screens",
            Kit.Tile("Settings", Icons.Gear, "$loc_Settings", () => pause.m_Settings?.ShowSettings(), sound: null),
            Kit.Tile("ScreenModes", Icons.Eye, "$loc_ScreenModes", () =>
                ScreenModeManager.instance.e_ShowScreenModeSelection.Raise(),
                sound: null));

    private static SceneObject PauseButton(PauseDisplay pause)
    {
        var button = Kit.RoundButton("Pause", Icons.Pause, pause.Toggle, sound: null)
            .Pinned(Alignment.TopLeft, Spacing.CornerInset, -Spacing.CornerInset);
        // The button's plate has images too, so the icon is found by its sprite. This has to run
        // before ShowPlay can change that sprite, and First throws if none matches.
        var icon = button.FindAllBelow<Image>().First(image => image.Sprite == Icons.Pause);

        var animator = pause.m_ButtonAnim = button.AddMenuAnimator();
        var appear =
            animator.AddState("Appear", new Clip(Motion.InSeconds).PopIn(button, from: 0.5f).Switch(ShowPlay, (0, false)));
        var paused = animator.AddState("Paused", Bounce(true));
        var playing = animator.AddState("Playing", Bounce(false));
        // Appear already shows the pause icon, so its only way out is to Paused. From then on the
        // flag moves the button between Paused and Playing.
        appear.To(paused).When("Enabled");
        playing.To(paused).When("Enabled");
        paused.To(playing).When("Enabled", false);
        return button;

        void ShowPlay(bool play) => icon.Sprite = play ? Icons.Play : Icons.Pause;

        Clip Bounce(bool play) => new Clip(Motion.InSeconds).Switch(ShowPlay, (0, play))
            .Float(alpha => button.Group.Alpha = alpha, (0, 1))
            .Scale(button.Transform, (0, 0.85f), (Motion.InSeconds, 1)).Eased(Ease.OutBack);
    }

    private static Animator AnimateMenu(SceneObject root, SceneObject dimmer, SceneObject panel)
    {
        var animator = root.AddMenuAnimator();
        // A clip of no length that only runs Show(false), which hides both objects and stops the
        // panel blocking touches.
        var closed = animator.AddState("Closed", new Clip(0).Switch(Show, (0, false)));
        var open =
            animator.AddState("Open", new Clip(Motion.InSeconds).Switch(Show, (0, true)).FadeIn(dimmer).PopIn(panel));
        var closing = animator.AddState("Closing", new Clip(Motion.OutSeconds).FadeOut(dimmer).PopOut(panel));
        animator.FromAny(open).OnTrigger("Enabled");
        // Closing doesn't call Show; touches are released when it ends and Closed runs.
        open.To(closing).OnTrigger("Disabled");
        closing.To(closed).AtEnd();

        // The panel stays active while it is closed, because its title is written in the call that opens it.
        void Show(bool shown) => dimmer.Group.Alpha = panel.Group.Alpha = (panel.Group.BlocksTouches = shown) ? 1 : 0;
        return animator;
    }
}
