namespace Hubward.Tests.Guidance;

/// <summary>The shipped walkthrough file: fresh against the levels, and read back as it was written.</summary>
public sealed class WalkthroughFileTests
{
    [Fact]
    public void The_committed_walkthroughs_are_those_that_the_solutions_record()
    {
        var committed = WalkthroughFile.Read(File.ReadAllText(WalkthroughRecording.CommittedFile), WalkthroughFile.ContentPath);
        var fresh = WalkthroughRecording.RecordAll(committed);

        Assert.True(WalkthroughFile.ToText(committed) == WalkthroughFile.ToText(fresh),
            "The walkthroughs are stale: run dotnet run --project tools/RecordWalkthroughs -c Release");
    }

    [Theory]
    [InlineData("<CWalkthroughsXML><m_Walkthroughs><Stray /></m_Walkthroughs></CWalkthroughsXML>", "line 1, position 46: unknown element <Stray>")]
    [InlineData("<CWalkthroughsXML><m_Walk", "line 1")]
    public void A_file_that_cannot_be_read_is_refused_with_the_place_and_the_reason(string text, string place)
    {
        var refusal = Assert.Throws<FormatException>(() => WalkthroughFile.Read(text, "walkthroughs_def.xml"));
        Assert.StartsWith($"walkthroughs_def.xml: {place}", refusal.Message);
    }
}
