/*
 * Tests the shared message board: order, author names, reports and limits on posting. Say posts a
 * message and returns the server's verdict, and Board fetches the list afresh as Asha sees it. The
 * server is started with ReportsToBlock at 2, on which the reporting test depends.
 */
using KVX.Harness.Servers;

namespace KVX.Server.Tests.Community;

public class ShoutBoardTests() : ServerTest(("ReportsToBlock", 2))
{
    XMLNode Board => asha.Post("getmessages", new { userid = asha.Id });

    /// <summary>
    /// Sends a made-up name with each message; the board must show the account's name instead.
    /// </summary>
    static XMLNode Say(FormClient player, string message) =>
        player.Post("addmessage", new { userid = player.Id, name = "Umpire", message });

    [Fact]
    public void Messages_come_oldest_first_under_their_authors_real_names()
    {
        Assert.False(asha.Post("checkformessage").Has("message"));
        Befriend(asha, ben);
        Say(asha, "Anyone in?");
        Wait(minutes: 2);
        Say(ben, "<![CDATA[ yes");

        // A message of blanks gets no message element back and does not reach the board.
        Assert.False(Say(ben, "  ").Has("message"));
        Assert.Equal(["Anyone in?", "‹![CDATA[ yes"], Board.Children("message").Select(message => message.Text));
        // Asha's message is first and 120 seconds old, after the two-minute wait.
        Assert.Equal(["Asha", "120", "0"], Board["message"].Attributes("username", "time", "isbuddy"));
        Assert.Equal(["0", "1"], Board.Each("message", "isbuddy"));
        Assert.Equal(Board.Each("message", "id")[^1], asha.Post("checkformessage")["message"].Attribute("id"));
    }

    [Fact]
    public void Reports_from_different_players_remove_a_message_and_block_its_author_for_a_day()
    {
        Say(ben, "Rude");
        string messageid = Board.Each("message", "id")[0];
        void Report(FormClient player) =>
            player.Post("reportmessage", new { userid = ben.Id, messageid, reporterid = player.Id });

        // Asha's two reports count as one, so the message stays until Cleo's makes the second.
        Report(asha);
        Report(asha);
        Assert.True(Board.Has("message"));
        Report(server.Register("Cleo"));

        Assert.False(Board.Has("message"));
        var blocked = Say(ben, "Sorry");
        // Verdict 2 means held back, here with a full day of 86400 seconds to go; once that has
        // passed the same text gets 1.
        Assert.Equal(("2", 86400), (blocked["message"].Attribute("id"), blocked["timetillnext"].AsInt()));
        Wait(days: 1);
        Assert.Equal("1", Say(ben, "Sorry")["message"].Attribute("id"));
    }

    [Fact]
    public void A_flood_is_held_back()
    {
        // Select is lazy, so the eleven messages are sent while Concat reads the verdicts: ten
        // pass with 1 and the eleventh gets 2.
        var verdicts = Enumerable.Range(0, 11).Select(_ => Say(ben, "Howzat")["message"].Attribute("id"));

        Assert.Equal("11111111112", string.Concat(verdicts));
    }
}
