/*
 * Builds the settings panel around a SettingsManager, in a short form for the level and with an
 * extra row of tiles for the map. Build creates the controls first, storing each in the manager's
 * fields, and then arranges them with Setting and adds the links that have an address. The
 * manager's methods are the actions of nearly all these controls, so it has to exist before any of
 * them. Last comes the animator, with a bounce that is played by the Refresh trigger.
 */
namespace Hubward.Content;

/// <summary>The settings, as they open over the map and over the pause menu.</summary>
internal static class SettingsScreen
{
    private const float StepperHeight = 124;

    /// <summary>Makes the panel tall enough to cover the pause menu.</summary>
    private const float SettingsGap = 54;

    private const float BounceSeconds = 0.25f;
    private const int LinksInARow = 3;

    public static SettingsManager ForLevel() => Build(new SettingsManager());

    /// <summary>
    /// The manager is created here and not in Build, because the tiles' actions have to capture it.
    /// </summary>
    public static SettingsManager ForMap(CreditsManager credits, RateStarManager rating)
    {
        var settings = new SettingsManager();
        // The tile is always made and only switched off when no store page is set, so the row
        // keeps the same children either way.
        var rate = Kit.Tile("Rate", Icons.Star, "$loc_Rate", () => GiveWayTo(rating.ShowRateStarsManager));
        rate.Active = LinkSettings.Current.StorePage != "";
        return Build(settings, Kit.Row("Game",
            Kit.Tile("Credits", Icons.Heart, "$loc_Credits", () => GiveWayTo(credits.ShowCredits)),
            rate,
            Kit.Tile("Quit", Icons.Power, "$loc_Quit", Host.Quit)));

        // The settings close before the next screen opens. The origin is set just before opening,
        // as it is shared by all popups and another one may have left its own value there.
        void GiveWayTo(Action open)
        {
            settings.HideMenu();
            Popups.OpenNextFromCentre();
            open();
        }
    }

    private static SettingsManager Build(SettingsManager settings, params SceneObject[] more)
    {
        settings.m_ScreenType = GameHUD.EHideReason.SETTINGS;
        settings.m_LockOnEnabled = true;
        settings.m_PopupCustomSelection = ListPopup.Build();

        // Value fills the manager's text through an out argument, which works only while
        // LanguageText and its like are fields; a property cannot be passed this way.
        var language = Value("Language", settings.ShowCustomSelection_Language, out settings.LanguageText);
        settings.LanguageButtonPrevious = Step("PreviousLanguage", Icons.Left, settings.PreviousLanguageButton);
        settings.LanguageButtonNext = Step("NextLanguage", Icons.Right, settings.NextLanguageButton);
        var quality = Value("Quality", settings.ShowCustomSelection_Graphics, out settings.GraphicsText);
        settings.GraphicsButtonPrevious = Step("PreviousQuality", Icons.Left, settings.PreviousGraphicsButton);
        settings.GraphicsButtonNext = Step("NextQuality", Icons.Right, settings.NextGraphicsButton);
        // The screen mode has no buttons to step through it: the whole value is one button that
        // leads to the selector, and the arrow added below marks it as such.
        var mode = Value("ScreenMode", settings.ShowScreenModeSelectionScreen, out settings.m_ScreenModeText);
        settings.m_ScreenModeButton = mode.Require<Button>();
        settings.m_ScreenModeText.Object.AddChild(Kit.Icon(Icons.Right, 48, Palette.FadedInk).Pinned(Alignment.Right, -36));

        var backdrop = Kit.Backdrop(settings.BackButton);
        var panel = Kit.Panel("Sheet",
        [
            Kit.Column("Title", Kit.Heading("$loc_Settings"), Kit.Underline()),
            Setting(Icons.Language, "$loc_Language", settings.LanguageButtonPrevious, language, settings.LanguageButtonNext),
            Setting(Icons.Picture, "$loc_Graphics", settings.GraphicsButtonPrevious, quality, settings.GraphicsButtonNext),
            Setting(Icons.Eye, "$loc_ScreenMode", mode),
            Kit.Box("Rule", Palette.Sand, Spacing.FullyRound).Sized(Spacing.ContentWidth, 6),
            Kit.Column("Tiles", [Kit.Row("Switches", Kit.SoundTile(), Kit.VibrationTile()), .. Links(settings), .. more]),
            Kit.CloseButton(settings.BackButton),
        ]);
        panel.Require<ColumnLayout>().Spacing = SettingsGap;

        // The selection popup is the last child, so its list opens in front of the panel.
        var animator = Kit.Layer("SettingsScreen", backdrop, panel, settings.m_PopupCustomSelection.Object)
            .With(settings).Inactive().AddOpenAndClose(backdrop, panel, settings.HideMenu);
        // The language text shrinks to 0.8 and springs back to full size within a quarter of a
        // second.
        var refresh = animator.AddState("Refresh", new Clip(BounceSeconds)
            .Scale(settings.LanguageText.Transform, (0, 0.8f), (BounceSeconds, 1)).Eased(Ease.OutBack));
        // The index relies on AddOpenAndClose having added its states before Refresh, so a state
        // added ahead of them would break this link.
        animator.States[0].To(refresh).AtEnd().OnTrigger("Refresh");
        // The link from the state to itself lets the bounce start again when the trigger comes
        // while it is still playing.
        refresh.To(refresh).OnTrigger("Refresh");
        return settings;
    }

    /// <summary>
    /// The localization key of the text also names the scene object, so changing the key renames
    /// the setting's column. The controls share one row, whether there are three of them or one.
    /// </summary>
    private static SceneObject Setting(Sprite icon, string text, params SceneObject[] controls)
    {
        var title = Kit.Row("Title",
            Kit.Icon(icon, 48, Palette.FadedInk).Sized(56, 48),
            Kit.Text(text, TextSize.Caption, Palette.FadedInk, bold: true, Alignment.Left).Flexible());
        title.Require<RowLayout>().Spacing = Spacing.Tiny;
        var setting = Kit.Column(text.GetLocalizationKey(), title, Kit.Row("Controls", controls));
        setting.Require<ColumnLayout>().Spacing = Spacing.Tiny;
        return setting;
    }

    /// <summary>
    /// Ten less than the value beside it, so 124 - 10 = 114.
    /// </summary>
    private static SceneObject Step(string name, Sprite icon, Action onClick) =>
        Kit.RoundButton(name, icon, onClick, ButtonStyle.Quiet, sound: null, size: StepperHeight - 10);

    /// <summary>
    /// The width of 0 is only a starting point: being flexible, the button takes what the row has
    /// left beside the step buttons.
    /// </summary>
    private static SceneObject Value(string name, Action onClick, out TextBasedOnLocalization text)
    {
        var label = Kit.Text("", TextSize.Body, bold: true).Stretched(Spacing.Small, Spacing.Small, 0, 0);
        text = label.Add<TextBasedOnLocalization>();
        return Kit.Pressable(name, onClick, null, Kit.Plate(ButtonStyle.Quiet, label)).Sized(0, StepperHeight).Flexible();
    }

    /// <summary>Rows with a tile for each address that is set.</summary>
    private static IEnumerable<SceneObject> Links(SettingsManager settings)
    {
        var links = LinkSettings.Current;
        (string Address, string Name, Sprite Icon, string Text, Action Open)[] all =
        [
            (links.SupportAddress, "Support", Icons.Mail, "$loc_Support", settings.ButtonClick_Support),
            (links.PrivacyPolicy, "Privacy", Icons.Lock, "$loc_Privacy", settings.ButtonClick_PrivacyPolicy),
            (links.GamesPage, "MoreGames", Icons.Sparkle, "$loc_MoreGames", settings.ButtonClick_GamesPage),
            (links.SocialPage, "Community", Icons.People, "$loc_Community", settings.ButtonClick_SocialPage),
            (links.SecondSocialPage, "News", Icons.Speech, "$loc_News", settings.ButtonClick_SecondSocialPage),
        ];
        // Addresses that are not set are dropped before the tiles are grouped, so no row has a
        // hole. Five links give rows of 3 and 2, four give 3 and 1, and none gives no row at all.
        return all.Where(link => link.Address != "")
            .Select(link => Kit.Tile(link.Name, link.Icon, link.Text, link.Open))
            .Chunk(LinksInARow)
            .Select(tiles => Kit.Row("Links", tiles));
    }
}
