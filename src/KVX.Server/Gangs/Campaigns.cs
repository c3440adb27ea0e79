/*
 * Hands out the week's seven missions, records which ones an account completes and pays for them,
 * and reports progress by player and by gang. A completion is a row of account, campaign number
 * and mission index from 0: Complete writes it, and Completed and CountMembers read it back.
 * CampaignIn takes the campaign from the request and allows none later than this week's.
 */
using KVX.Server.Progress;

namespace KVX.Server.Gangs;

/// <summary>The weekly campaign of seven missions, one of which unlocks each day.</summary>
sealed class Campaigns : IFeature
{
    const int Rewarded = 2;

    public void Map(Routes routes)
    {
        routes.Actions.Reads("campaignrequest", Current);
        routes.Actions.Reads("servertime", call => call.Reply().Add("time", call.ThisWeek.End - call.Now));
        routes.Actions.Changes("missionupdate", Complete);
        routes.Actions.Reads("totalmembers", CountMembers);
        routes.Actions.Reads("recap", call => call.Reply().Add(Marks(call, call.User("uid"), CampaignIn(call))));
    }

    /// <summary>For each mission in order, whether the account has completed it.</summary>
    public static bool[] Completed(Call call, long account, NumberedWeek campaign)
    {
        var done = call.Db.Query<int>(
            "SELECT mission FROM completions WHERE account = @account AND campaign = @Number", new { account, campaign.Number });
        // The position is the mission's index, so rows 0 and 2 give true, false, true and then
        // four times false.
        return [.. Enumerable.Range(0, Mission.PerCampaign).Select(done.Contains)];
    }

    public static Element Marks(Call call, long account, NumberedWeek campaign)
    {
        bool[] completed = Completed(call, account, campaign);
        return new Element("mission").Add(Mission.Of(campaign).Select((mission, index) => new Element("mstat")
            .Attribute("id", Mission.IdOf(campaign, index)).Attribute("stat", completed[index])
            .Attribute("desc", mission.Text).Attribute("rewards", mission.Reward)));
    }

    static Element Current(Call call) => call.Reply()
        .Add("cid", call.ThisWeek.Number)
        .AddList("gangcampaign", Mission.Of(call.ThisWeek).Select((mission, index) => mission.Describe(call.ThisWeek, index)));

    // Paid at once and whatever the gang has done, so that a player without one, or who was offline, loses nothing.
    static Element Complete(Call call)
    {
        long user = call.User();
        var campaign = CampaignIn(call);
        int index = call.Form.Number("orderid", least: 1, most: Mission.PerCampaign) - 1;
        // The id must agree with the order: in campaign 2900, orderid 3 is index 2 and needs mid
        // 29003.
        Require(call.Form.Id("mid") == Mission.IdOf(campaign, index) && call.Form.Optional("mstat") == "1");
        // Past campaigns can be viewed but no longer completed. Index 2 opens two days after the
        // week's start, on Wednesday at 00:00 UTC.
        Require(campaign == call.ThisWeek && call.Now >= campaign.Start + index * Day);
        // A repeated upload inserts no row, so the reward is added once and the reply's status is
        // then 1 instead of 2.
        bool isNew = call.Db.Execute(
            "INSERT OR IGNORE INTO completions VALUES (@user, @Number, @index)", new { user, campaign.Number, index }) == 1;
        if (isNew) Wallets.Add(call.Db, user, Mission.Of(campaign)[index].Reward);
        return call.Reply(isNew ? Rewarded : 1).Add(Marks(call, user, campaign));
    }

    static Element CountMembers(Call call)
    {
        var user = Account.Get(call.Db, call.CurrentUser);
        var campaign = CampaignIn(call);
        var done = call.Db.Query<int>(
            """
            SELECT mission FROM completions
            WHERE campaign = @Number AND account IN (SELECT id FROM accounts WHERE id = @Id OR gang = @Gang)
            """,
            new { campaign.Number, user.Id, user.Gang });
        // Capped at what the mission needs: five completions of a mission for three members are
        // sent as 3.
        var counts = Mission.Of(campaign)
            .Select((mission, index) => Math.Min(mission.Members, done.Count(each => each == index)));
        return call.Reply().Add("tcount", string.Join('&', counts));
    }

    static NumberedWeek CampaignIn(Call call) => new(call.Form.Number("cid", least: 1, most: (int)call.ThisWeek.Number));
}
