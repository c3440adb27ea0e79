/*
 * Checks the text that Element builds for replies. One test sends a string through both an
 * attribute and the element's content and expects the same character swaps in each; the other
 * chains Add calls and compares the whole result.
 */
using KVX.Server.Actions;

namespace KVX.Server.Tests.Actions;

public sealed class ReplyTextTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("Shot!", "Shot!")]
    [InlineData("'Keeper's'", "’Keeper’s’")]
    [InlineData("<<\"\">>", "‹‹””››")]
    [InlineData("a<b>c & d", "a‹b›c & d")]
    public void What_a_player_wrote_reaches_the_game_with_only_its_markup_swapped(string written, string shown)
    {
        var reply = new Element("message", written).Attribute("by", written);

        Assert.Equal($"<message by=\"{shown}\">{shown}</message>", reply.ToString());
    }

    [Fact]
    public void Flags_numbers_and_nothing_are_written_as_the_game_reads_them()
    {
        // The childless image element is expected as an opening and closing pair.
        var reply = new Element("login").Add("activated", true).Add("banned", false).Add("points", -1250L).Add(new Element("image"));

        Assert.Equal("<login><activated>1</activated><banned>0</banned><points>-1250</points><image></image></login>", reply.ToString());
    }
}
