/*
 * Assembles the screens and hooks them into a scene whose map, menu, HUD and walkthrough managers
 * already exist, since Build looks them up. A single GameShop serves both places: OverMap gives it
 * the window for the map and OverLevel the one for the level. Shared builds the common screens
 * anew for each of them, and PutBehind inserts every group just below a marker among its siblings.
 */
namespace Hubward.Content;

/// <summary>
/// The shop, the inbox and every screen that opens over the map or over a level, with the buttons that lead to them.
/// </summary>
public static class ScreensRig
{
    public static void Build(SceneDraft scene)
    {
        var shop = new GameShop { m_Offers = ShopOffers.All() };
        var notes = new PatchNotesHolder { m_PatchesData = PatchNotesScreen.Releases() };
        scene.Add(new SceneObject("Rewards").With(shop, new MessagesManager(), notes));
        scene.Add(AdvertisementScreen.Build());

        OverMap(scene, shop, notes);
        OverLevel(scene.Find<GameHUD>(), shop, scene.Find<WalkthroughManager>());
        if (Host.Current.Options.Developer)
        {
            var top = scene.Find<MenuWorldManager>().m_MenuOverlays.Parent!.Child(MapCanvas.TopBarName)!.Object;
            DebugScreens.Build(scene, scene.Find<MenuManager>(), top, scene.Find<GameHUD>());
        }
    }

    public static void RegisterAssets() => Assets.Register("Sprites/Emblem", () => Emblem.Picture);

    private static void OverMap(SceneDraft scene, GameShop shop, PatchNotesHolder notes)
    {
        // The bars and headings are found by the names in MapCanvas, so the canvas must be built
        // with those names before this runs.
        var map = scene.Find<MenuWorldManager>();
        var canvas = map.m_MenuOverlays.Parent!;
        SceneObject top = canvas.Child(MapCanvas.TopBarName)!.Object, bottom = canvas.Child(MapCanvas.BottomBarName)!.Object;

        // Credits and rating come before the settings because the settings' tiles open them.
        var credits = map.m_Credits = CreditsScreen.Build();
        var rating = RatingScreen.Build();
        var settings = SettingsScreen.ForMap(credits, rating);
        (credits.TopMainMenu, rating.TopMainMenu, settings.TopMainMenu) = (top, top, top);
        (credits.BottomMainMenu, rating.BottomMainMenu, settings.BottomMainMenu) = (bottom, bottom, bottom);
        // Without a store page the map gets no rating manager, though the screen is still built
        // and added. The Rate tile in the settings is hidden by the same test.
        map.m_RateStarsManager = LinkSettings.Current.StorePage == "" ? null : rating;
        map.m_PatchNotes = PatchNotesScreen.Build(notes);
        shop.m_MenuDisplay = ShopWindow.Build();

        var screens = Shared(settings, shop.m_MenuDisplay, credits.Object, rating.Object, map.m_PatchNotes.Object);
        PutBehind(map.m_MenuOverlays, screens);

        // With no HUD to relay them, only a persistent screen hears of the others.
        var counter = screens.FindBelow<OwnedTokensScreen>(includeInactive: true)!;
        // The counter is searched for inside the screens just built, inactive ones included, so
        // the level's own counter is left as it is.
        counter.m_RegisterAsPersistent = true;
        var headings = top.Transform.Child(MapCanvas.HeadingsName)!.Object;
        headings.Add(new FadeBehind { m_Group = headings.Group, m_InFront = counter.Object });

        top.With(new MenuAnimatorsHolder { m_RegisterAsPersistent = true }).Holding(
            CornerButton("Settings", Icons.Gear, settings.ShowSettings, Alignment.TopLeft, Spacing.CornerInset),
            CornerButton("Shop", Icons.Bag, shop.ShowShop, Alignment.TopRight, -Spacing.CornerInset));
        bottom.FindBelow<MenuAnimatorsHolder>()!.Object.AddChild(InboxBadge.Build());

        // A bonus level's reward has no control to fly out of.
        scene.Find<MenuManager>().m_OnReturnToMenuBlackScreen.Wire(Popups.OpenNextFromCentre);
    }

    private static void OverLevel(GameHUD hud, GameShop shop, WalkthroughManager walkthroughs)
    {
        // Both groups go behind the same marker, and the later one lands nearer to it. The shared
        // screens therefore cover the walkthrough, and swapping these calls would reverse that.
        PutBehind(hud.m_OverlayArea, WalkthroughScreens.Build(walkthroughs, shop));
        shop.m_GameDisplay = ShopWindow.Build();
        var settings = hud.m_Pause.Require<PauseDisplay>().m_Settings = SettingsScreen.ForLevel();
        PutBehind(hud.m_OverlayArea, Shared(settings, shop.m_GameDisplay));
    }

    /// <summary>The screens that the map and the level each have, back to front.</summary>
    private static SceneObject Shared(SettingsManager settings, GameShopDisplay shop, params SceneObject[] others) =>
        Kit.Layer("Screens",
            [settings.Object, .. others, ModeSelector.Build(), shop.Object, shop.m_Popup_TokensBought.Object, TokenCounter.Build()]);

    /// <summary>
    /// Takes over the marker's place among its siblings and thereby pushes the marker one up. With
    /// the marker at 3, the screens get 3 and the marker 4; a second call then inserts at 4.
    /// </summary>
    private static void PutBehind(Transform markers, SceneObject screens) =>
        markers.Parent!.Object.AddChild(screens).Transform.SiblingIndex = markers.SiblingIndex;

    /// <summary>
    /// The sign of x must point inwards, positive from a left corner and negative from a right one.
    /// The vertical inset is the same for both.
    /// </summary>
    private static SceneObject CornerButton(string name, Sprite icon, Action onClick, Alignment corner, float x)
    {
        var button = Kit.RoundButton(name, icon, onClick, sound: null).Pinned(corner, x, -Spacing.CornerInset);
        button.Require<UIButton>().m_Lockable = true;
        return button;
    }
}
