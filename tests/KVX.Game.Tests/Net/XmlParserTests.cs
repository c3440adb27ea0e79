/*
 * Pins how leniently the XML reader takes broken markup, and how the answers read with it or as
 * objects land in the shared CONTROLLER state. The markup tests parse a document and follow a path
 * of names and indexes through the tree in one step, so a FormatException may come from either the
 * parse or the lookup. The two tests that touch CONTROLLER or Prefs open a Launch first.
 */
using KVX.Net;
using KVX.Net.Xml;

namespace KVX.Game.Tests.Net;

public class XmlParserTests
{
    /// <summary>
    /// A path alternates names and indexes, while @ asks for an attribute and _text for the
    /// element's own text. In the row ending in "cut", &lt;/a&gt; closes the open b, so c still
    /// lands inside a and its text is 2.
    /// </summary>
    [Theory]
    [InlineData("<a><b>1</b><b>2</b></a>", "a>0>b>1>_text", "2")]
    [InlineData("<?xml version='1.0'?><a/>", "a>0>_name", "a")]
    [InlineData("<a x='1' y=\"<2/>\">t</a>", "a>0>@y", "<2/>")]
    [InlineData("<a x=1>", "a>0>@x", "")]
    [InlineData("<a x = \"1\">", "a>0>@x", "")]
    [InlineData("<a f/>", "a>0>@f", true)]
    [InlineData("<a f>", "a>0>@f", "")]
    [InlineData("<a>x<!-- c -->y<!-->z</a>", "a>0>_text", "xyz")]
    [InlineData("<a><![CDATA[1<2]]>&amp;</a>", "a>0>_text>0", "1<2&amp;")]
    [InlineData("<a>\n <b>x</b>\n</a>", "a>0>_text", "\n \n")]
    [InlineData("<a><b>1</a><c>2</c>cut", "a>0>c>0>_text", "2")]
    [InlineData("<a><b/><c n='1' /><d>3</d></a>", "a>0>d>0>_text", "3")]
    [InlineData("<cricket><schedule><League><team name='A'/></cricket></schedule></League>", "cricket>0>schedule>0>League>0>team>0>@name", "A")]
    public void Odd_markup_is_read_leniently(string document, string path, object expected) =>
        Assert.Equal(expected, XMLParser.Parse(document).GetObject(path));

    [Theory]
    [InlineData("</a>", "_text")]
    [InlineData("<a><_text/></a>", "a")]
    [InlineData("<!DOCTYPE a><a>1</a>", "a")]
    [InlineData("<a/>", "a>1")]
    public void What_cannot_be_read_is_a_format_error(string document, string path) =>
        Assert.Throws<FormatException>(() => XMLParser.Parse(document).GetObject(path));

    [Fact]
    public void A_version_document_is_taken_whole_or_not_at_all()
    {
        using var launch = new Launch();
        Assert.False(DocumentReader.versionParseXML("<html/>"));
        // A version without its description and link must throw before anything is assigned, which
        // the zero on the next line proves.
        Assert.Throws<FormatException>(() => DocumentReader.versionParseXML("<kvx><version>98</version></kvx>"));
        Assert.Equal(0, CONTROLLER.updatedVersion);

        DocumentReader.versionParseXML("<kvx><version>97</version><description>New</description><link>x</link></kvx>");
        SavePlayerPrefs.SetVersionUpdate();
        // Clearing the version means that the 97 below can only come from the text that
        // SetVersionUpdate stored.
        CONTROLLER.updatedVersion = 0;

        Assert.True(DocumentReader.versionParseXML(Prefs.GetString("android-free")));
        Assert.Equal((97, "New", "x"), (CONTROLLER.updatedVersion, CONTROLLER.updateDescription, CONTROLLER.updateAppLink));
    }

    [Fact]
    public void Asking_for_friends_twice_lists_each_once()
    {
        using var launch = new Launch();
        var answer = new { data = new[] { new { id = 4, name = "Ann" }, new { id = 9, name = "Raj" } } };

        FacebookUIs.ReceivedSuccessfulFbfriends(answer);
        FacebookUIs.ReceivedSuccessfulFbfriends(answer);

        Assert.Equal(["Ann", "Raj"], CONTROLLER.FbFriendsName);
        Assert.Equal("4,9", Prefs.GetString("fbFriendsId"));
    }
}
