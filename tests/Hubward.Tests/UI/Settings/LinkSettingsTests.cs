/*
 * Checks which links may leave the game and how the link file is read. The first theory passes
 * addresses to LinkSettings.Open and looks at what the recorded device received; the second writes
 * a small content folder and compares the settings loaded from it.
 */
using Hubward.Tests.Foundation;

namespace Hubward.Tests.UI;

public sealed class LinkSettingsTests
{
    [Theory]
    [InlineData("https://example.org/game", true)]
    [InlineData("mailto:help@example.org", true)]
    [InlineData("market://details?id=hubward", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("notepad.exe", false)]
    [InlineData("", false)]
    public void Only_web_mail_and_store_links_reach_the_device(string address, bool opens)
    {
        var services = new RecordingServices();
        using var host = new TestHost(options => options with { Services = services.AsSet() });

        Assert.Equal(opens, LinkSettings.Open(address));
        Assert.Equal(opens ? [address] : [], services.OpenedLinks);
    }

    /// <summary>
    /// Names match whatever their case, and unknown ones are passed over without a report. A null,
    /// a number or broken JSON is reported and leaves the link empty.
    /// </summary>
    [Theory]
    [InlineData("""{ "storePage": "https://example.org" }""", "https://example.org", false)]
    [InlineData("""{ "StorePage": "https://example.org", "unknown": 1 }""", "https://example.org", false)]
    [InlineData("""{ "storePage": null }""", "", true)]
    [InlineData("""{ "storePage": 1 }""", "", true)]
    [InlineData("{ storePage", "", true)]
    public void A_faulty_file_is_reported_and_offers_no_link(string text, string storePage, bool reported)
    {
        var content = Path.Combine(AppContext.BaseDirectory, "link-content");
        Directory.CreateDirectory(Path.Combine(content, "Settings"));
        File.WriteAllText(Path.Combine(content, LinkSettings.FILE), text);
        using var host = new TestHost(options => options with { ContentFolder = content });

        // The whole settings are compared, so the other links must have kept their defaults too.
        Assert.Equal(new LinkSettings(StorePage: storePage), LinkSettings.Current);
        Assert.Equal(reported, host.Output.Contains(LinkSettings.FILE));
    }
}
