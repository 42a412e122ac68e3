/*
 * Checks how XML text becomes story records and goes back to text. Reading fills what the text
 * leaves out with defaults, and refuses a value it can't convert with an exception that carries
 * the file, line, column and reason. Writing is checked by a round trip: read, write, read again,
 * write again.
 */
namespace Hubward.Tests.Foundation;

public class XmlRecordsTests
{
    [Fact]
    public void A_story_that_gives_only_its_name_has_every_default()
    {
        var story = Assert.Single(XmlRecords.Read<CStory>(
            """<CStory><m_Tutorials><CStoryTutorial m_Name="Bare" /></m_Tutorials></CStory>""", "bare.xml").m_Tutorials);

        Assert.Equal(
            (EStoryTutorialSetup.FULL, true, true, true, true, true, false, false, "", EStoryMetaState.NONE),
            (story.m_Setup, story.m_StopTime, story.m_BlurScreen, story.m_LockScreen, story.m_BackdropVisible,
                story.m_ClickGrabbing, story.m_Repeatable, story.m_AllowHintHiding, story.m_NextTutorial, story.m_MetaState));
        // No actor is given, yet the list holds one default actor, while the list of actions stays
        // empty.
        var actor = Assert.Single(story.m_Actors);
        Assert.Equal(("Default", EStoryActorSlot.LEFT, 0), (actor.m_Name, actor.m_Slot, actor.m_ID));
        Assert.Empty(story.m_Actions);
        Assert.Null(story.GetAutoInvoke());
    }

    [Theory]
    [InlineData("""<CStoryTutorial m_Setup="1" />""", 3, 21, "\"1\" is not one of FULL, SMALL")]
    [InlineData("""<CStoryTutorial m_StopTime="yes" />""", 3, 21, "\"yes\" is not \"true\" or \"false\"")]
    [InlineData("""<CStoryTutorial><m_Actions><CStoryTutorialAction m_Length="soon" /></m_Actions></CStoryTutorial>""", 3, 54,
        "\"soon\" is not a number")]
    [InlineData("""<CStoryTutorial m_Name="Open">""", 4, 5, "")]
    public void A_value_that_does_not_read_is_refused_with_the_file_the_place_and_the_reason(
        string story, int line, int column, string reason)
    {
        // The cases' line and column numbers depend on this exact layout; a change to the
        // indentation or the line breaks shifts them all.
        var text = $"<CStory>\n  <m_Tutorials>\n    {story}\n  </m_Tutorials>\n</CStory>";

        var refusal = Assert.Throws<XmlRecordException>(() => XmlRecords.Read<CStory>(text, "Stories/Broken.xml"));

        Assert.Equal(("Stories/Broken.xml", line, column), (refusal.File, refusal.Line, refusal.Column));
        Assert.Contains(reason, refusal.Reason);
        // The message opens with the place in a fixed form, for example "Stories/Broken.xml (3,
        // 21): ".
        Assert.StartsWith($"Stories/Broken.xml ({line}, {column}): ", refusal.Message);
    }

    [Fact]
    public void A_file_of_another_record_is_refused_at_its_root()
    {
        var refusal = Assert.Throws<XmlRecordException>(() => XmlRecords.Read<CStory>("<Credits />", "credits.xml"));

        // The place is the name of the wrong root, and the reason names the element that was
        // expected.
        Assert.Equal((1, 2), (refusal.Line, refusal.Column));
        Assert.Contains("<CStory>", refusal.Reason);
    }

    [Fact]
    public void What_is_written_reads_back_the_same_and_writes_the_same_text_again()
    {
        const string text = """
            <CStory><m_Tutorials>
              <CStoryTutorial m_Name="Full" m_Setup="SMALL" m_Repeatable="true" m_Unknown="passed over">
                <m_AutoInvoke m_Type="LEVEL_END" m_Level="3" />
                <m_Actors><CStoryTutorialActor m_Name="Pip" m_Slot="RIGHT" m_ID="2" /></m_Actors>
                <m_Actions>
                  <CStoryTutorialAction m_Type="CUSTOM_SEQUENCE" m_Length="0.25">
                    <m_CustomSequenceParams m_Ease="InQuart" m_WantedFov="20"><m_CameraPosition x="-1" y="-3" z="-10" /></m_CustomSequenceParams>
                  </CStoryTutorialAction>
                  <CStoryTutorialAction m_Type="INVOKE" m_Singleton="LEVEL"><m_Content>SpawnBalls</m_Content></CStoryTutorialAction>
                </m_Actions>
                <m_NextTutorial>After</m_NextTutorial>
              </CStoryTutorial>
            </m_Tutorials></CStory>
            """;

        var written = XmlRecords.Write(XmlRecords.Read<CStory>(text, "in.xml"));
        var again = XmlRecords.Read<CStory>(written, "out.xml");

        // The two written texts are compared with each other, not with the input, because the
        // input holds an attribute that the writer doesn't give back.
        Assert.Equal(written, XmlRecords.Write(again));
        var story = again.m_Tutorials[0];
        Assert.Equal((EStoryTutorialSetup.SMALL, true, "After"), (story.m_Setup, story.m_Repeatable, story.m_NextTutorial));
        // The text gives a level but no world, so the world must come back as its default of -1.
        Assert.Equal((EStoryAutoInvokeType.LEVEL_END, -1, 3), (story.m_AutoInvoke!.m_Type, story.m_AutoInvoke.m_World,
            story.m_AutoInvoke.m_Level));
        Assert.Equal(("Pip", EStoryActorSlot.RIGHT, 2), (story.m_Actors[0].m_Name, story.m_Actors[0].m_Slot, story.m_Actors[0].m_ID));
        var sequence = story.m_Actions[0].m_CustomSequenceParams!;
        // The length was left out too; its default, float.MaxValue, has to survive being written
        // as text or left out again.
        Assert.Equal((float.MaxValue, Ease.InQuart, -10f), (sequence.m_SequenceLength, sequence.m_Ease, sequence.m_CameraPosition.z));
        Assert.Equal((ESingletonType.LEVEL, "SpawnBalls"), (story.m_Actions[1].m_Singleton, story.m_Actions[1].m_Content));
        // An unknown attribute does not stop the reading, but it is lost on writing.
        Assert.DoesNotContain("m_Unknown", written);
    }
}
