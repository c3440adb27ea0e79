/*
 * Tests gangs, their invitations and the weekly campaigns their members play. Invite produces a
 * reqID, and Recruit brings a player into the gang and returns the reply with its members.
 * Complete reports a mission from a campaign reply the test fetched earlier. That lets a test go
 * on reporting against a campaign after the clock has moved past its week.
 */
using KVX.Harness.Servers;

namespace KVX.Server.Tests.Gangs;

public class GangTests : ServerTest
{
    /// <summary>
    /// Each read posts a new request, so a test that needs the same campaign after a wait must keep
    /// the result.
    /// </summary>
    XMLNode Campaign => asha.Post("campaignrequest");

    /// <summary>
    /// The mission number is a position in the campaign's list, from 0 to 6; the ids sent are
    /// looked up there.
    /// </summary>
    static int Complete(FormClient player, XMLNode campaign, int mission) => player.Post("missionupdate", new
    {
        cid = campaign["cid"].Text,
        orderid = campaign["gangcampaign"].Each("campaign", "orderid")[mission],
        userid = player.Id,
        mid = campaign["gangcampaign"].Each("campaign", "id")[mission],
        mstat = 1,
    }).Status();

    [Fact]
    public void Accepting_makes_the_gang_and_only_the_receiver_may_answer()
    {
        XMLNode Requests() => ben.Post("requestcheck", new { userID = ben.Id });
        Assert.Equal((2, 0), (Requests().Status(), asha.Post("gangcheck", new { userid = asha.Id }).Status()));
        string reqID = Invite(asha, ben)["reqID"].Text;
        Assert.Equal(2, Invite(asha, ben).Status());
        Assert.Equal([asha.Id, reqID, "7 days left"], Requests()["requestList"]["gang"].Attributes("uid", "reqID", "remaintime"));

        // Asha sent the invitation, so she can neither reject it nor accept it by naming herself
        // as the receiver.
        Assert.Equal(0, asha.Post("requestreject", new { reqID }).Status());
        Assert.Equal(0, asha.Post("requestaccepted", new { reqID, senderID = ben.Id, receiverID = asha.Id }).Status());
        Assert.Equal(1, ben.Post("requestreject", new { reqID }).Status());
        var joined = Recruit(asha, ben);

        string gangid = joined["gangid"].Text;
        Assert.Equal(["Asha", "Ben"], joined["ganglist"].Each("gang", "username"));
        Assert.Equal(gangid, asha.Post("gangcheck", new { userid = ben.Id })["gangId"].Text);
        var stranger = server.Register("Cleo");
        // Outsiders are told 0 instead of Ben's gang, and are refused its member list.
        Assert.Equal("0", stranger.Post("gangcheck", new { userid = ben.Id })["gangId"].Text);
        Assert.Equal(0, stranger.Post("gangmembers", new { gangid }).Status());

        // Joining another gang takes Ben out of Asha's, so a player belongs to one gang at a time.
        Recruit(stranger, ben);
        Assert.Equal(["Asha"], asha.Post("gangmembers", new { gangid })["ganglist"].Each("gang", "username"));
    }

    [Fact]
    public void A_gang_is_full_at_25()
    {
        // Asha counts as the first member, so 24 recruits fill the gang and Ben would be the 26th.
        for (int member = 1; member < 25; member++) Assert.Equal(1, Recruit(asha, server.Register($"Member{member}")).Status());

        Assert.Equal(2, Recruit(asha, ben).Status());
    }

    [Fact]
    public void An_unknown_address_is_invited_by_mail()
    {
        XMLNode Find(string email) => asha.Post("emailInvite", new { userid = asha.Id, email });

        // A known address returns the player, the asker's own gives 2, and an unknown one gives 3
        // and sends a single mail naming the inviter.
        Assert.Equal((ben.Id, 2, 3), (Find(ben.Email)["uid"].Text, Find(asha.Email).Status(), Find("cleo@example.com").Status()));
        Assert.Contains("Asha", Assert.Single(server.MailTo("cleo@example.com")));
    }

    [Fact]
    public void Every_campaign_has_seven_missions_with_one_target_each()
    {
        string[] targets = ["sixes", "fours", "runs", "wickets", "maidenovers", "win"];
        for (int week = 0; week < 6; week++, Wait(days: 7))
        {
            var missions = Campaign["gangcampaign"].Children("campaign");
            // Sorting the types and joining them shows that each of 1 to 7 occurs exactly once, in
            // whatever order the missions come.
            Assert.Equal("1234567", string.Concat(missions.Select(mission => mission.Attribute("challengetype")).Order()));
            Assert.All(missions, mission => Assert.Single(targets, mission.HasAttribute));
        }
    }

    [Fact]
    public void A_mission_pays_each_member_once_when_it_is_unlocked_and_shows_in_next_weeks_recap()
    {
        var campaign = Campaign;
        var (cid, reward) = (campaign["cid"].Text, int.Parse(campaign["gangcampaign"].Each("campaign", "rewards")[0]));
        var cleo = server.Register("Cleo");
        Recruit(asha, ben);
        Recruit(asha, cleo);
        Assert.Equal(TimeSpan.FromHours(38).TotalSeconds, asha.Post("servertime")["time"].AsInt());

        // Asha's first report leaves the mission locked and her second unlocks it with 1. The
        // later reports by Ben and Cleo get 2 and pay nothing more.
        Assert.Equal([2, 1, 2, 2], [.. new[] { asha, asha, ben, cleo }.Select(player => Complete(player, campaign, 0))]);
        Assert.Equal((1000 + reward, 1000 + reward), (asha.Points, ben.Points));
        Assert.Equal((2, 0), (Complete(ben, campaign, 5), Complete(ben, campaign, 6)));
        // The count for mission 0 stops at 2 despite four reports; mission 5 has Ben's one, and
        // the refused mission 6 stays at 0.
        Assert.Equal("2&0&0&0&0&1&0", asha.Post("totalmembers", new { cid })["tcount"].Text);

        // Two days exceed the 38 hours that were left, so the old campaign takes no more reports
        // and a new cid is given out.
        Wait(days: 2);
        Assert.Equal(0, Complete(ben, campaign, 1));
        Assert.NotEqual(cid, Campaign["cid"].Text);
        // Positions 0 and 5 are the missions Ben reported; the recap marks 5 although it was never
        // answered with 1.
        Assert.Equal("1000010", string.Concat(ben.Post("recap", new { cid, uid = ben.Id })["mission"].Each("mstat", "stat")));
    }
}
