/*
 * Plays stories on the map scene through Display and measures what is laid out: whether long lines
 * fit their label, and where the sky background comes to rest. Each test starts a game, hands
 * Display a story built by the fixtures and waits a second before it reads any text or rectangle.
 * Display holds one active story, so a test ends that story before it starts another.
 */
using Hubward.Content;
using static Hubward.Tests.Guidance.DialogueFixtures;

namespace Hubward.Tests.Content;

public sealed class DialogueScreenTests
{
    // As long as the longest lines get in the five languages.
    private static readonly string[] LongLines =
    [
        "The rings only turn in quarter steps, so count them carefully before you send the next robot!",
        "Die Ringe drehen sich nur in Vierteln, also zähl sie genau, bevor du den nächsten Roboter losschickst – wirklich!",
        "Pierścienie obracają się tylko o ćwierć obrotu, więc policz je dokładnie, zanim wyślesz następnego robota w drogę!",
        "Los anillos solo giran de cuarto en cuarto, así que cuéntalos bien antes de enviar al siguiente robot al camino.",
    ];

    [Theory]
    [InlineData(EStoryTutorialSetup.FULL)]
    [InlineData(EStoryTutorialSetup.SMALL)]
    public void The_longest_lines_fit_in_either_layout(EStoryTutorialSetup setup)
    {
        using var game = GameDriver.OnMap();
        foreach (var line in LongLines)
        {
            Display.Startup(Story(setup, Line(line)));
            game.Wait(1);
            // Single fails unless exactly one typewriter is active, so the label measured belongs
            // to the layout in use and not to the one switched off.
            var label = Display.Object.FindAllBelow<TextTimedDisplayer>().Single(typewriter => typewriter.Object.ActiveInScene)
                .Require<Label>();

            // The prefix is part of the label's text, so it takes up room in the measurement too.
            Assert.Equal("[t] " + line, label.Text);
            Assert.True(label.Fits, $"\"{line}\" does not fit the {setup} layout.");
            // Text could also fit by shrinking without end, hence the lower bound on the size
            // shown.
            Assert.True(label.ShownFontSize >= TextSize.Smallest);
            Display.EndActiveTutorial(true);
        }
    }

    [Fact]
    public void A_line_without_background_slides_the_sky_wholly_off_the_top_and_back()
    {
        using var game = GameDriver.OnMap();
        // As in a new game, the small box shows first, while the full layout is switched off.
        Display.Startup(Story(EStoryTutorialSetup.SMALL, Line()));
        game.Wait(1);
        Display.EndActiveTutorial(true);
        var hidden = Line("Under the open sky.");
        hidden.m_BackgroundState = StoryTutorialBackgroundChange.EState.HIDDEN;
        Display.Startup(Story(Line(), hidden, Line()));
        var sky = Display.m_OtherParams.m_BackgroundChange!.m_Elems[0].m_Element.Object.UIRect;
        game.Wait(1);
        // Taken before the first step on, as the position to which the sky has to return.
        var shownTop = sky.ScreenRect.Max.Y;

        ReadOn(game);
        game.Wait(1);
        // Y grows upwards here, so a lower edge at or above Screen.Height leaves no part of the
        // sky in view.
        Assert.True(sky.ScreenRect.Min.Y >= Screen.Height, $"The sky's lower edge stays at {sky.ScreenRect.Min.Y}.");

        ReadOn(game);
        game.Wait(1);
        Assert.Equal(Screen.Height, shownTop, tolerance: 1);
        Assert.Equal(shownTop, sky.ScreenRect.Max.Y, tolerance: 1);
    }
}
