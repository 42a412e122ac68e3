/*
 * Checks the walkthrough file's reader and writer against the committed file and small inline
 * texts. Text goes through WalkthroughFile.Read and back through ToText, so the two must stay
 * exact inverses for the committed layout, while unreadable input must end in an
 * XmlRecordException that carries its place.
 */
namespace Hubward.Tests.Guidance;

/// <summary>The shipped walkthrough file: fresh against the levels, and read back as it was written.</summary>
public sealed class WalkthroughFileTests
{
    [Fact]
    public void The_committed_walkthroughs_are_those_that_the_solutions_record()
    {
        var committed = WalkthroughFile.Read(File.ReadAllText(WalkthroughRecording.CommittedFile), WalkthroughFile.ContentPath);
        var fresh = WalkthroughRecording.RecordAll(committed);

        // Comparing inside Assert.True lets a failure print the command that renews the file
        // instead of a long text difference.
        Assert.True(WalkthroughFile.ToText(committed) == WalkthroughFile.ToText(fresh),
            "The walkthroughs are stale: run dotnet run --project tools/RecordWalkthroughs -c Release");
    }

    [Fact]
    public void The_committed_file_reads_back_to_the_same_text()
    {
        var text = File.ReadAllText(WalkthroughRecording.CommittedFile);

        Assert.Equal(text, WalkthroughFile.ToText(WalkthroughFile.Read(text, WalkthroughFile.ContentPath)));
    }

    /// <summary>
    /// Columns count from 1 and point at the offending name: in the first case the two opening tags
    /// take 34 characters and the node's start 20, so after a space m_World begins at 56. The
    /// cut-off text has 25 characters and is refused at 26, just past its end.
    /// </summary>
    [Theory]
    [InlineData("<CWalkthroughsXML><m_Walkthroughs><CWalkthroughXMLNode m_World=\"one\" /></m_Walkthroughs></CWalkthroughsXML>",
        1, 56, "\"one\" is not a number")]
    [InlineData("<CWalkthroughsXML><m_Walkthroughs><CWalkthroughXMLNode><m_Actions>\n<CWalkthroughActionXMLNode m_Type=\"Jump\" />"
        + "</m_Actions></CWalkthroughXMLNode></m_Walkthroughs></CWalkthroughsXML>",
        2, 28, "\"Jump\" is not one of WAction_TurnRing")]
    [InlineData("<CWalkthroughsXML><m_Walk", 1, 26, "")]
    [InlineData("<Walkthroughs />", 1, 2, "<CWalkthroughsXML>")]
    public void A_file_that_cannot_be_read_is_refused_with_the_place_and_the_reason(string text, int line, int column, string reason)
    {
        var refusal = Assert.Throws<XmlRecordException>(() => WalkthroughFile.Read(text, "walkthroughs_def.xml"));

        Assert.Equal(("walkthroughs_def.xml", line, column), (refusal.File, refusal.Line, refusal.Column));
        Assert.Contains(reason, refusal.Reason);
    }

    [Fact]
    public void Names_that_the_file_does_not_know_are_passed_over()
    {
        // The unknown attribute and child must not cost the node its known m_World.
        var read = WalkthroughFile.Read(
            "<CWalkthroughsXML><m_Walkthroughs><CWalkthroughXMLNode m_World=\"2\" m_Note=\"x\"><Stray /></CWalkthroughXMLNode>"
            + "</m_Walkthroughs></CWalkthroughsXML>", "walkthroughs_def.xml");

        Assert.Equal(2, Assert.Single(read.m_Walkthroughs!).m_World);
    }
}
