/*
 * Drives the game to its levels, filters, qualities and screens and saves a picture of each. Every
 * picture goes through Shoot, which fails on a blank one; only the filter and quality tests also
 * compare pictures with each other. Tap presses buttons in turn, and Visit does the same, waits
 * and then shoots. The screen tests are walks through a running game, so each step relies on the
 * screen that the step before left open.
 */
using Hubward.Desktop.Rendering;
using Hubward.Content;

namespace Hubward.Desktop.Tests;

/// <summary>Draws every level, filter and screen with the real renderer into artifacts/screens, for people to look at.</summary>
public sealed class GalleryTests
{
    private const int Width = 480;
    private const int Height = 987;
    /// <summary>
    /// How long the game runs after each tap, and again before a visited screen is drawn, so that
    /// movement can come to rest.
    /// </summary>
    private const float SettleSeconds = 1.2f;

    /// <summary>A picture is blank if its rarer tones cover less than this share of it.</summary>
    private const float LeastDetail = 0.02f;

    [Theory]
    [MemberData(nameof(ShippedLevels.Chosen), MemberType = typeof(ShippedLevels))]
    public void Every_level_is_drawn(string level)
    {
        using var game = GameDriver.InLevel(ShippedLevels.Keys[level]);

        Shoot($"levels/{level}");
    }

    [Fact]
    public void Every_filter_is_drawn()
    {
        using var game = GameDriver.InLevel(ShippedLevels.Keys["1-13"]);
        // Taken before any filter is switched on, as the picture that each filter must change.
        var plain = Shoot("filters/none").ToPng();
        var filters = Camera.Main!.GetAll<CameraEffect>();

        Assert.NotEmpty(filters);
        foreach (var filter in filters)
        {
            // Filters are on one at a time, and no game time is run between the pictures, so a
            // difference comes from this filter alone.
            filter.Enabled = true;
            Assert.NotEqual(plain, Shoot($"filters/{Path.GetFileName(filter.m_ShaderMaterial!.Shader)}").ToPng());
            filter.Enabled = false;
        }
    }

    [Fact]
    public void Every_quality_is_drawn()
    {
        using var game = GameDriver.InLevel(ShippedLevels.Keys["1-13"]);
        game.Wait(SettleSeconds);
        // Quality is shared by the whole process, so it is put back at the end even if a picture
        // fails.
        var settled = Graphics.Quality;
        try
        {
            // HighestQuality is itself a valid quality, hence the 1 added: a highest of 2 gives
            // three pictures. ToList draws them here and once only; left lazy, the two uses below
            // would draw them again.
            var pictures = Enumerable.Range(0, Graphics.HighestQuality + 1)
                .Select(quality =>
                {
                    Graphics.Quality = quality;
                    return Shoot($"qualities/{quality}").ToPng();
                })
                .ToList();

            // Arrays would be compared by reference and always count as distinct, so the bytes
            // become strings first. Equal counts mean that no two qualities draw the same picture.
            Assert.Equal(pictures.Count, pictures.Select(Convert.ToBase64String).Distinct().Count());
        }
        finally
        {
            Graphics.Quality = settled;
        }
    }

    [Fact]
    public void A_bonus_level_is_drawn_under_way_as_its_bomb_goes_off_and_won()
    {
        var level = ShippedLevels.Keys["1-14"];
        using var game = GameDriver.InLevel(level);
        var bomb = game.Holder.TimerController!;
        game.PlaceBall(0);
        game.Wait(SettleSeconds);
        Shoot("screens/bonus-under-way");

        // The timer going inactive marks the moment of the blast, and the short wait after it
        // catches the blast under way.
        game.WaitUntil(() => !bomb.m_Active, "the bomb", seconds: 200);
        game.Wait(0.6f);
        Shoot("screens/bonus-bomb");

        // The same game goes on after the bomb, so the aftermath gets 3.6 seconds before the
        // solution is played.
        game.Wait(3 * SettleSeconds);
        new SolutionPlayer(game).Play(Solution.Of(level).Winning);
        game.WaitForWin();
        game.Wait(3 * SettleSeconds);
        Shoot("screens/bonus-won");
    }

    [Fact]
    public void The_loading_screen_is_drawn()
    {
        using var game = GameDriver.NewGame();
        Stage.LoadNow(HubwardGame.LoadingSceneName);
        // A single frame, not a settling wait, so that the picture shows the scene as it opens.
        game.Frame();

        Shoot("screens/loading");
    }

    [Fact]
    public void The_screens_of_a_level_are_drawn()
    {
        using var game = GameDriver.NewGame();
        Visit(game, "title-card");
        // The title card has to be drawn before this wait, which lasts until the level takes
        // moves.
        game.WaitUntilPlayable();
        Visit(game, "hud");
        Visit(game, "pause", "Pause");
        Visit(game, "settings-in-level", "Settings");
        // Closes the settings and then the pause, since the solution needs a running level.
        Tap(game, "SettingsScreen/Close", "Resume");

        new SolutionPlayer(game).Play(Solution.Of(GameDriver.FirstLevel).Winning);
        game.WaitUntil(() => game.CanTap("Next"), "the end panel");
        game.Wait(2 * SettleSeconds);
        Visit(game, "won");
        game.TapButton("Next");
        // Much shorter than the settling time, to catch the change of screens halfway.
        game.Wait(0.25f);
        Shoot("screens/wipe");
    }

    [Fact]
    public void The_pages_of_the_map_are_drawn()
    {
        using var game = GameDriver.OnMap(progress =>
        {
            foreach (var level in progress.Worlds.SelectMany(world => world.m_Levels))
            {
                // Every level is opened but bonus levels stay uncompleted, so the pages show both
                // states.
                progress.UnlockLevel(level);
                level.m_IsCompleted = !level.m_IsBonusLevel;
            }

            // Marks the unlocking animation as already played, so that it does not run over the
            // pictures.
            progress.Worlds.ForEach(world => world.m_BonusLevelsUnlockedAnimPlayed = true);
        });

        // Page 0 is the title and page n belongs to the nth world, so three worlds give map-3,
        // map-2, map-1 and title.
        for (var page = game.Progress.Worlds.Count; page >= 0; page--)
        {
            Tap(game, $"Page{page}");
            Visit(game, page == 0 ? "title" : $"map-{page}");
        }
    }

    [Fact]
    public void The_screens_over_the_map_are_drawn()
    {
        using var game = GameDriver.OnMap();
        Visit(game, "settings", "Settings");
        Visit(game, "languages", "Language");
        // Languages and qualities both open from the settings, so each is left again before the
        // next button is tapped.
        game.PressBack();
        Visit(game, "qualities", "Quality");
        game.PressBack();
        Visit(game, "credits", "Credits");
        Visit(game, "shop", "Close", "Shop");
        Visit(game, "countdown", "VIDEO_AD");
        // The reward can be collected only after the countdown, which is drawn first.
        game.WaitUntil(() => game.CanTap("Collect"), "the reward");
        Visit(game, "tokens");
        Tap(game, "Collect", "Close");

        // Both points lie at 55% of the height, a fifth of the width from either edge, so a swipe
        // crosses three fifths of the screen.
        var (left, right) = (Screen.Size * new Vector2(0.2f, 0.55f), Screen.Size * new Vector2(0.8f, 0.55f));
        // Brings up the inbox without a tap, which is why the next visit names no button.
        MenuWorldManager.Instance.GivePreorderReward();
        Visit(game, "inbox");
        Visit(game, "mode-unlocked", "Inbox");
        Tap(game, "ShowMode");
        game.Wait(SettleSeconds);
        // The loop names its pictures from the last mode down to 0, so this swipe has to bring up
        // the last mode first. The swipes in the loop go the other way.
        game.Swipe(right, left);
        for (var mode = ScreenModeManager.instance.Modes.Length - 1; mode >= 0; mode--)
        {
            Visit(game, $"mode-{mode}");
            game.Swipe(left, right);
        }

        // With the story triggers forgotten, the restarted game shows the patch notes again.
        game.Progress.ResetStoryTriggers();
        game.Restart();
        Visit(game, "patch-notes");
    }

    [Fact]
    public void The_screens_that_need_links_are_drawn()
    {
        // The content is copied because the link settings are changed below, and other tests read
        // the shared folder.
        var content = Path.Combine(AppContext.BaseDirectory, "content-with-links");
        foreach (var file in Directory.EnumerateFiles(GameDriver.ContentFolder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(content, Path.GetRelativePath(GameDriver.ContentFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Overwriting also undoes the change that an earlier run made to the copied link
            // settings.
            File.Copy(file, copy, overwrite: true);
        }

        var links = Path.Combine(content, LinkSettings.FILE);
        // Fills in every empty quoted value. This must be done before the game starts, as it is
        // started on the copied folder.
        File.WriteAllText(links, File.ReadAllText(links).Replace("\"\"", "\"https://example.org\""));
        using var game = GameDriver.OnMap(configure: options => options with { ContentFolder = content });

        Visit(game, "shop-with-links", "Shop");
        Visit(game, "settings-with-links", "Close", "Settings");
        Visit(game, "rating", "Rate", "Star4");
    }

    [Fact]
    public void The_dialogues_are_drawn()
    {
        // The last of the chosen actors speaks: with 2, both are in the cast and the line belongs
        // to ID 1, the Keeper on the right; with 1, Pip speaks alone.
        CStoryTutorial Story(EStoryTutorialSetup setup, int actors, string line, EStoryAllignType place = EStoryAllignType.DOWN)
        {
            CStoryTutorialActor[] cast =
            [
                new() { m_Name = "Pip", m_DisplayName = "Pip" },
                new() { m_Name = "Keeper", m_DisplayName = "Keeper", m_Slot = EStoryActorSlot.RIGHT, m_ID = 1 },
            ];
            return new()
            {
                m_Name = "Gallery",
                m_Hash = 1,
                m_Setup = setup,
                m_AllignType = place,
                m_AllowHintHiding = setup == EStoryTutorialSetup.SMALL,
                m_ClickGrabbing = setup == EStoryTutorialSetup.FULL,
                m_Actors = cast[..actors],
                m_Actions = [new() { m_Content = line, m_ActorID = actors - 1 }],
            };
        }

        const string German =
            "Die Ringe drehen sich nur in Vierteln, also zähl sie genau, bevor du den nächsten Roboter losschickst!";
        const string Polish = "Pierścienie obracają się tylko o ćwierć obrotu, więc policz je, zanim wyślesz robota w drogę!";
        using var game = GameDriver.OnMap();
        var stories = StoryTutorialManager.instance;
        void Tell(StoryTutorialDisplay display, CStoryTutorial story, string name, int width = Width)
        {
            // Ends the dialogue of the previous picture, so that the new story does not meet one
            // still open.
            display.EndActiveTutorial(true);
            display.Startup(story);
            game.Wait(SettleSeconds);
            Shoot($"screens/{name}", width);
        }

        Tell(stories.m_MenuDisplay!, Story(EStoryTutorialSetup.FULL, 1, "Welcome to the towers, little one. Shall we climb?"),
            "dialogue-full-one");
        Tell(stories.m_MenuDisplay!, Story(EStoryTutorialSetup.FULL, 2, German), "dialogue-full-two");
        Tell(stories.m_MenuDisplay!, Story(EStoryTutorialSetup.FULL, 2, Polish), "dialogue-full-two-1080", 1080);
        stories.m_MenuDisplay!.EndActiveTutorial(true);

        // The small dialogues belong to the game's display instead of the menu's, so a level is
        // opened for them.
        game.OpenLevel(ShippedLevels.Keys["1-05"]);
        Tell(stories.m_GameDisplay!, Story(EStoryTutorialSetup.SMALL, 1, German), "dialogue-small-down");
        Tell(stories.m_GameDisplay!, Story(EStoryTutorialSetup.SMALL, 2, Polish, EStoryAllignType.UP), "dialogue-small-up");
        Tell(stories.m_GameDisplay!, Story(EStoryTutorialSetup.SMALL, 2, German, EStoryAllignType.UP), "dialogue-small-up-1080",
            1080);
        // Folds the dialogue away, which the small setup permits through m_AllowHintHiding.
        stories.m_GameDisplay!.SimplifyClicked();
        game.Wait(SettleSeconds);
        Shoot("screens/dialogue-small-folded");
    }

    [Fact]
    public void The_editing_widgets_are_drawn_in_their_states()
    {
        // One panel holds the widgets both at rest and changed: fields empty, filled and focused,
        // lists closed and open, switches off and on.
        using var game = GameDriver.NewGame();
        var focused = Kit.TextField("Focused", "Ring 2", content: TextContent.Any);
        var open = Kit.Dropdown("Open", ["None", "Arrow", "Ghost", "Walkthrough"], 1);
        var hovered = Kit.Button("Hover me", null, null).WithTooltip("Deletes the selected path");
        var switchOn = Kit.Switch("On");
        var slider = Kit.Slider("Whole", -3, 3, wholeNumbers: true);
        var panel = Kit.Panel("Widgets",
            Kit.Heading("Widgets"),
            Kit.TextField("Empty", placeholder: "Level name"),
            focused,
            Kit.TextField("Number", "12.50", content: TextContent.Decimal),
            Kit.Dropdown("Closed", ["Square rings", "Round rings"]),
            Kit.Row("Switches", Kit.Switch("Off"), switchOn),
            Kit.Slider("Smooth", 0, 1, wholeNumbers: false),
            slider,
            hovered,
            open).Pinned(Alignment.Top, 0, -Spacing.Large, Alignment.Top);
        Stage.Place(Kit.Canvas("Gallery", 100, Kit.Backdrop(), panel));
        // Runs a frame with the panel in place before the values are set and the button's place on
        // the screen is read.
        game.Frame();
        switchOn.Require<Toggle>().IsOn = true;
        slider.Require<Slider>().Value = -1;
        panel.Transform.Child("Smooth")!.Get<Slider>()!.Value = 0.35f;
        game.Host.Input.Pointer = hovered.UIRect.ScreenRect.Centre;
        // The pointer must rest on the button for the tooltip's whole delay; the extra 0.2 seconds
        // let it appear.
        game.Wait(Tooltip.DefaultDelay + 0.2f);
        focused.Require<TextField>().Focus();
        open.Require<Dropdown>().Open();
        game.Frame();

        Shoot("screens/editing-widgets");
    }

    private static void Tap(GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.TapButton(button);
            game.Wait(SettleSeconds);
        }
    }

    /// <summary>
    /// Without buttons it draws whatever is open, after one settling wait.
    /// </summary>
    private static void Visit(GameDriver game, string screen, params string[] buttons)
    {
        Tap(game, buttons);
        game.Wait(SettleSeconds);
        Shoot($"screens/{screen}");
    }

    // A shader that does not compile makes the renderer throw.
    private static Texture Shoot(string name, int width = Width)
    {
        // Keeps the proportions of the standard picture, rounded down: a width of 1080 gives 2220.
        var height = width * Height / Width;
        var picture = OffscreenRenderer.Shared.SavePng(Repository.PathOf($"artifacts/screens/{name}.png"), width, height);
        // Sorts the pixels into 16 tones by their green part. A half gives 7.5 and so tone 7, and
        // only full green reaches tone 15.
        var tones = new int[16];
        for (var pixel = 0; pixel < width * height; pixel++)
            tones[(int)(picture.PixelAt(pixel % width, pixel / width).G * (tones.Length - 1))]++;

        // The share of pixels outside the commonest tone. At 480 by 987, at least 9476 of the
        // 473760 pixels must differ from it. The file is saved before this check, so a blank
        // picture can still be looked at.
        var detail = 1 - (float)tones.Max() / (width * height);
        Assert.True(detail >= LeastDetail, $"The picture {name} is blank.");
        return picture;
    }
}
