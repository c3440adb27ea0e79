/*
 * Tests what the server stores for a player between sessions: points, career, missions and
 * achievements. SyncForm builds a pointsync form without sending it, so a test can post it
 * repeatedly or alter it first, while Sync reports new amounts in one step. Players begin with
 * 1000 points, from which the expected balances follow. The later tests post stored texts several
 * times and check which parts are replaced, kept or summed.
 */
using KVX.Harness.Servers;

namespace KVX.Server.Tests.Progress;

public class ProgressTests : ServerTest
{
    [Fact]
    public void A_sync_counts_once_however_often_it_is_sent_and_survives_a_restart()
    {
        // The form is kept and posted again below: 1000 + 300 - 100 gives 1200, and the repeat
        // must leave it there.
        var form = asha.SyncForm(earned: 300, spent: 100);
        asha.Post("pointsync", form);
        server.Stop();
        server.Start();
        var newSession = server.NewClient();
        newSession.LogIn(asha.Email);
        // These two cancel out in points but come between the form and its repeat, so remembering
        // just the latest sync would not be enough.
        newSession.Sync(earned: 111);
        newSession.Sync(spent: 111);
        var reply = newSession.Post("pointsync", form);

        Assert.Equal(1200, reply["points"].AsInt());
        Assert.Equal("1200", FormClient.Scrambler.decryptPointsSystem(reply["epoints"].Text, reply["keyvalue"].AsInt()));
        // The same amounts in a new form do count, giving 1400, so repeats are not told by their
        // amounts. Spending more than the balance ends at 0, not below.
        Assert.Equal(1400, asha.Sync(earned: 300, spent: 100)["points"].AsInt());
        Assert.Equal(0, asha.Sync(spent: 5000)["points"].AsInt());
    }

    [Fact]
    public void A_new_device_brings_its_own_balance_once()
    {
        var laptop = server.NewClient();
        laptop.LogIn(asha.Email);
        // Each call starts from a new SyncForm and sets an opening balance; the key sent has to be
        // the 7 used for scrambling.
        Dictionary<string, string> Opening(int balance) => new(laptop.SyncForm())
        {
            ["unsyncpts"] = $"{balance}",
            ["enunsyncpts"] = FormClient.Scrambler.encryptPointsSystem(balance, 7),
            ["eunkeyvalue"] = "7",
        };
        var (first, withOtherFillers, afterAWipe) = (Opening(500), Opening(500), Opening(0));

        // 500 is added to 1000 once. Neither the same form, nor a newly built one with the same
        // balance, nor a later opening of 0 moves the total from 1500.
        Assert.All(
            [first, first, withOtherFillers, afterAWipe],
            form => Assert.Equal(1500, laptop.Post("pointsync", form)["points"].AsInt()));
    }

    [Theory]
    [InlineData("userid", "")]
    [InlineData("earned", "9000")]
    [InlineData("ekeyvalue", "11")]
    public void A_sync_from_a_guest_or_with_an_edited_amount_is_refused(string field, string value)
    {
        var form = asha.SyncForm(earned: 10);
        // One field is changed after the form was built for 10 points, so it no longer agrees with
        // the rest.
        form[field] = value;

        Assert.Equal((0, 1000), (asha.Post("pointsync", form).Status(), asha.Points));
    }

    [Fact]
    public void The_career_and_missions_follow_the_account()
    {
        var user = new { userid = asha.Id };
        var fresh = asha.Post("gangcampaign", user);
        Assert.Equal((1, "", "", ""), (fresh.Status(), fresh["data"].Text, fresh["powerups"].Text, fresh["statistics"].Text));
        Assert.Equal("", asha.Post("getmissiondetails", user)["mc"].Text);

        string missions = string.Join('|', Enumerable.Range(1, 15));
        asha.Post("setmissiondetails", new { user.userid, mc = missions });
        // The shorter list must not replace the longer one; all 15 missions are still expected at
        // the end.
        asha.Post("setmissiondetails", new { user.userid, mc = "1|2|3" });
        asha.Post("olduser", new { user.userid, data = "33.33333|$Completed|$9$", powerups = "1|0$2", statistics = "4|5" });
        // An empty data text clears the stored career, but an empty powerups text leaves the
        // stored one alone.
        asha.Post("olduser", new { user.userid, data = "", powerups = "", statistics = "6|7" });

        var stored = asha.Post("gangcampaign", user);
        Assert.Equal(("", "1|0$2", "6|7"), (stored["data"].Text, stored["powerups"].Text, stored["statistics"].Text));
        Assert.Equal(missions, asha.Post("getmissiondetails", user)["mc"].Text);
    }

    [Fact]
    public void Achievements_add_up_by_position_and_are_never_empty()
    {
        // The first two reports add up by position: 1+2, 0+1, 3-1, 0, 0. The third has six values
        // where five belong and is dropped whole, which is why oldFameShame ends at 2 and not 3.
        foreach (string newShame in (string[])["1|0|3|0|0", "2|1|-1|0|0", "1|1|1|1|1|1"])
            asha.Post("offlineAchievements", new { userid = asha.Id, oldFameShame = "1", newFame = "", newShame });

        var totals = asha.Post("achievements", new { userid = asha.Id });
        Assert.Equal("3|1|2|0|0", totals["newShame"].Text);
        // Missing positions are filled with zeros, up to 27 here and 19 for newFame, even though
        // nothing was sent for the latter.
        Assert.Equal(["2", .. Enumerable.Repeat("0", 26)], totals["oldFameShame"].Text.Split('|'));
        Assert.Equal(19, totals["newFame"].Text.Split('|').Length);
    }
}
