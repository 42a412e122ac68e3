/*
 * Checks the XML reader on text given in memory: one document that uses much of the syntax at
 * once, and a table of broken ones. Places are counted from 1, and an element's place is that of
 * its name, one column after the "<".
 */
namespace Hubward.Tests.Foundation;

public class XmlFileReaderTests
{
    [Fact]
    public void A_data_file_reads_with_its_declaration_comments_references_and_places()
    {
        const string text = "\uFEFF<?xml version=\"1.0\" encoding=\"utf-8\"?>\r\n<!-- from the top -->\r\n"
            + "<Root xmlns:xsi=\"x\" a='1 &lt; 2'\tb=\"line\r\nbreak\">\r\n"
            + "  <Text>Tom &amp; &#x50;ip&#33; <![CDATA[<kept>]]></Text>\r\n"
            + "  <Empty />\r\n  <!-- between -->\r\n  <Spaced>  two\r\nlines  </Spaced>\r\n</Root>\r\n<!-- after -->\r\n";

        var root = XmlFileReader.Read(text, "file.xml");

        Assert.Equal(("Root", 3, 2), (root.Name, root.Line, root.Column));
        // A tab counts as one column, which puts b at 34. References are resolved, and the line
        // break inside b, two characters in the text, becomes a single space.
        Assert.Equal([("xmlns:xsi", "x", 3, 7), ("a", "1 < 2", 3, 21), ("b", "line break", 3, 34)], root.Attributes);
        Assert.Equal(["Text", "Empty", "Spaced"], root.Children.Select(child => child.Name));
        Assert.Equal("Tom & Pip! <kept>", root.Child("Text")!.Value);
        Assert.Equal(("", 6, 4), (root.Child("Empty")!.Value, root.Child("Empty")!.Line, root.Child("Empty")!.Column));
        Assert.Equal("  two\nlines  ", root.Child("Spaced")!.Value);
        // A parent's value joins the text of its children. The white space between elements is
        // dropped, while the spaces inside Spaced stay and its line break becomes "\n".
        Assert.Equal("Tom & Pip! <kept>  two\nlines  ", root.Value);
        Assert.Null(root.Child("Missing"));
    }

    /// <summary>
    /// The place is where the reader notices the fault: a wrong closing tag is reported at its
    /// name, a missing one at the end of the text (column 10 of the second line), and an open
    /// comment at its start.
    /// </summary>
    [Theory]
    [InlineData("", 1, 1, "an element was expected")]
    [InlineData("<!DOCTYPE Root>\n<Root />", 1, 1, "document type")]
    [InlineData("<Root>\n  <Child>\n</Root>", 3, 3, "does not close <Child>")]
    [InlineData("<Root>\n  <Child>", 2, 10, "<Child> is not closed")]
    [InlineData("<Root a=\"1\" a=\"2\" />", 1, 13, "a is given twice")]
    [InlineData("<Root a=1 />", 1, 9, "quoted value")]
    [InlineData("<Root a=\"1\"b=\"2\" />", 1, 12, "a space")]
    [InlineData("<Root a=\"x < y\" />", 1, 12, "\"<\" is not allowed")]
    [InlineData("<Root>&nbsp;</Root>", 1, 7, "&nbsp; is not a reference")]
    [InlineData("<Root>Tom & Pip</Root>", 1, 11, "starts no reference")]
    [InlineData("<Root />\n<Second />", 2, 1, "only one root")]
    [InlineData("<Root><!-- open </Root>", 1, 7, "\"-->\" was expected")]
    public void What_is_not_well_formed_is_refused_with_the_place_and_the_reason(string text, int line, int column, string reason)
    {
        var refusal = Assert.Throws<XmlRecordException>(() => XmlFileReader.Read(text, "broken.xml"));

        Assert.Equal(("broken.xml", line, column), (refusal.File, refusal.Line, refusal.Column));
        Assert.Contains(reason, refusal.Reason);
    }
}
