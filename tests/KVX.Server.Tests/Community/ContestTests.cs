/*
 * Follows a weekly contest from entry through uploaded day records to the leaderboards.
 * EnterContest yields a contestuserid, which Upload needs for sending records and Board for asking
 * about rank. Uploads carry the details twice, plain and scrambled, and the server compares them.
 * The server's clock decides which days count and when the entry lapses.
 */
using KVX.Harness.Servers;

namespace KVX.Server.Tests.Community;

public class ContestTests : ServerTest
{
    /// <summary>
    /// Sixes and Runs are positions in a day record, counted from zero after its date.
    /// </summary>
    const int Sixes = 0, Runs = 6, ThisWeek = 0, Today = 1;

    /// <summary>
    /// Passing scrambled makes the two copies disagree, which the server must refuse.
    /// </summary>
    static object Upload(string contestuserid, string details, string? scrambled = null) =>
        new { contestuserid, details, encrypted = FormClient.Scrambler.encryptContestSystem(scrambled ?? details, 4), key = 4 };

    [Fact]
    public void Day_records_add_up_on_the_leaderboards_until_the_week_ends()
    {
        string ashas = EnterContest(asha, "A|sha")["contestuserid"].Text;
        Assert.Equal(2, EnterContest(ben, "Ben", asha.Email).Status());
        string bens = EnterContest(ben, "Ben")["contestuserid"].Text;
        XMLNode Board(int duration, int type) => asha.Post("getleaderboard", new { contestuserid = ashas, duration, type });
        IEnumerable<string> Rows(int duration, int type) =>
            Board(duration, type)["values"].Children("value").Select(row => row.Text);

        // For the week, 45 + 30 gives 75 runs; the 99 falls outside it. Sending the same upload
        // twice must not double the sum.
        var sentTwice = Upload(ashas, "2026-3-14|1|2|0|0|1|0|45|1,2026-3-12|5|0|0|0|0|0|30|1,2026-2-1|9|0|0|0|0|0|99|1,");
        Assert.Equal((1, 1), (asha.Post("updatecontest", sentTwice).Status(), asha.Post("updatecontest", sentTwice).Status()));
        ben.Post("updatecontest", Upload(bens, "2026-3-14|2|0|1|0|0|0|60|1"));
        Assert.Equal(
            0, ben.Post("updatecontest", Upload(bens, "2026-3-14|9|0|0|0|0|0|0|0", "2026-3-14|1|0|0|0|0|0|0|0")).Status());
        // One bad date refuses the whole upload, including the good row before it, so Ben keeps
        // his 2 sixes.
        Assert.Equal(0, ben.Post("updatecontest", Upload(bens, "2026-3-14|9|0|0|0|0|0|0|0,2026-13-1|1")).Status());
        Assert.Equal(0, ben.Post("updatecontest", Upload(ashas, "2026-3-14|9|0|0|0|0|0|0|0")).Status());

        // The bar in the entered name comes back as a slash, since bars separate the columns of a
        // row.
        Assert.Equal(["1|A/sha|75", "2|Ben|60"], Rows(ThisWeek, Runs));
        Assert.Equal(["1|Ben|2", "2|A/sha|1"], Rows(Today, Sixes));
        Assert.Equal("2|A/sha|45", Board(Today, Runs)["myrank"].Text);
        Assert.Equal("9 Mar - 15 Mar", asha.Post("getcontest")["duration"].Text);

        Wait(days: 2);
        var entry = asha.Post("getcontestuser", new { uid = asha.Id });
        Assert.Equal(("0", "1"), (entry["contestuserid"].Text, entry["isregistrationopen"].Text));
        Assert.False(Board(ThisWeek, Runs).Has("values"));
    }
}
