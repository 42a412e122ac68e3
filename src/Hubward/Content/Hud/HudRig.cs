/*
 * Builds the canvas shown over a level and the MenuManager that holds both menus and both cameras.
 * Build looks up the level holder, the cameras, the worlds menu and the touch manager at once, so
 * the rigs that add them must have run before. Hud gathers the screens made by the other builders
 * into one GameHUD and wires it to the level holder's events, which from then on decide when the
 * stars show and when touches are blocked.
 */
namespace Hubward.Content;

/// <summary>The menu manager with its wipe, and everything that is shown over a level.</summary>
public static class HudRig
{
    /// <summary>The order of the HUD's canvas; screens that open over it use a higher one.</summary>
    public const int CanvasOrder = 10;

    private const int AboveEveryScreen = CanvasOrder + 100;

    public static void Build(SceneDraft scene)
    {
        var holder = scene.Find<LevelGameHolder>();
        var gameMenu = new SceneObject("GameMenu", Hud(holder)).Inactive();
        var gameCamera = scene.Find<CameraAnimatorController>().FindBelow<Camera>(includeInactive: true)!;

        // The worlds menu is the whole tree that MenuWorldManager stands in. The menu camera is
        // the first that is not the game camera, so the scene must already hold a second one:
        // First throws when nothing matches.
        var menus = new MenuManager
        {
            m_GameMenu = gameMenu,
            m_WorldsMenu = scene.Find<MenuWorldManager>().Transform.Root.Object,
            m_GameplayCamera = WithWipe(gameCamera),
            m_MenuCamera = WithWipe(scene.FindAll<Camera>().First(camera => camera != gameCamera)),
            m_GameTouchManager = scene.Find<GameTouchManager>(),
            m_TouchBlocker = Kit.Canvas("WipeBlocker", AboveEveryScreen, Kit.Blocker("Blocker")).Inactive(),
        };
        // The level is cleared at the black moment of the return, when its disappearance cannot be
        // seen.
        menus.m_OnReturnToMenuBlackScreen.Wire(holder.CleanUpForMenu);
        // The blocker hangs from the manager's object and not from the game menu, so it can still
        // be shown while that menu is inactive.
        scene.Add(new SceneObject("MenuManager", menus.m_TouchBlocker).With(menus));
        scene.Add(gameMenu);
    }

    private static Camera WithWipe(Camera camera)
    {
        // The wipe starts disabled, and each camera makes its own call for a material, while the
        // list of patterns is common to both.
        camera.Object.Add(new ScreenTransitions
        {
            m_TransitionMaterial = WipePatterns.NewMaterial(),
            m_TransitionTextures = WipePatterns.All,
            Enabled = false,
        });
        return camera;
    }

    private static SceneObject Hud(LevelGameHolder holder)
    {
        var hud = new GameHUD
        {
            m_EndLevelInfo = EndPanel.Build(),
            m_SpecialTaskInfo = SpecialTaskBadge.Build(),
            m_StartLevelScreen = LevelTitle.Build(),
            m_SpeedupScreen = SpeedButton.Build(),
            m_HintDisplay = HintButton.Build(),
            m_TutorialHolder = Kit.Layer("Tutorials").Transform,
            m_OverlayArea = Kit.Layer("Markers").Transform,
            m_ClickBlockerButton = Kit.Blocker("ClickBlocker").Inactive(),
        };
        // The pause menu needs the finished end panel, and the grabber needs the HUD itself for
        // its handler, so neither can be set in the initialiser above.
        hud.m_Pause = PauseMenu.Build(hud.m_EndLevelInfo).Object;
        hud.m_ClickGrabber = Kit.Blocker("ClickGrabber", onTap: hud.OnClickBlockerClicked).Inactive();

        var stars = StarChip.Build();
        hud.m_TopRightCorner = stars.Transform;
        hud.e_OnFinishedStartup.Wire(stars.Startup);
        holder.e_OnLevelCreated.Wire(() => stars.Object.Active = false);
        holder.e_OnStartAnimationFinished.Wire(() => stars.Object.Active = true);

        // Nothing can be pressed between the choice to leave a level and the start of the next.
        EventList[] departures =
        [
            holder.e_OnReturnToMainMenu, holder.e_OnReturnToLevelChoosing, holder.e_OnReturnToMenuLastLevel,
            holder.e_OnReturnToMainMenuForced, holder.e_OnStartNextLevel,
        ];
        foreach (var departure in departures)
            departure.Wire(hud.ShowClickBlockerButton);
        // Of the events wired here, only this one lifts the blocker again, so after a departure
        // the HUD stays shut until the holder's next startup.
        holder.e_OnStartup.Wire(() => hud.m_ClickBlockerButton.Active = false);

        // The children run from back to front. The click blocker comes last so that it covers all
        // the rest, the click grabber included.
        var canvas = Kit.Canvas("HUD", CanvasOrder,
            hud.m_SpeedupScreen.Object,
            // A layer of their own, which a dialogue may fade without touching the stars' own motion.
            Kit.Layer("StarsCorner", stars.Object),
            hud.m_StartLevelScreen.Object,
            hud.m_SpecialTaskInfo.Object,
            hud.m_HintDisplay.Object,
            hud.m_TutorialHolder.Object,
            hud.m_Pause,
            hud.m_EndLevelInfo.Object,
            hud.m_OverlayArea.Object,
            hud.m_ClickGrabber,
            hud.m_ClickBlockerButton);
        hud.m_Canvas = canvas.Require<Canvas>();
        return canvas.With(hud);
    }
}
