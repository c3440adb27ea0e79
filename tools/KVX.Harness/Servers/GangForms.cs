/*
 * Takes a registered client through gang invitations and missions by posting the forms in turn.
 * Replies are not checked for a refusal.
 */
namespace KVX.Harness.Servers;

/// <summary>What a player without a game does in a gang.</summary>
public static class GangForms
{
    /// <summary>Returns the request's id.</summary>
    public static string InviteToGang(this FormClient sender, string receiverId) =>
        sender.Post("gangrequest", new { senderID = sender.Id, receiverID = receiverId })["reqID"].Text;

    public static FormClient JoinGangOf(this FormClient receiver, FormClient sender)
    {
        // The invitation is sent while this form is being built, so the request exists, and its id
        // is known, before the acceptance goes out.
        receiver.Post("requestaccepted", new { reqID = sender.InviteToGang(receiver.Id), receiverID = receiver.Id });
        return receiver;
    }

    /// <param name="missions">Counted from 0.</param>
    public static FormClient CompleteMissions(this FormClient player, params int[] missions)
    {
        var campaign = player.Post("campaignrequest");
        // Indexes pick from the campaign fetched above, so 0 and 2 complete its first and third
        // missions.
        foreach (var mission in missions.Select(index => campaign["gangcampaign"].Children("campaign")[index]))
        {
            var (orderid, mid) = (mission.Attribute("orderid"), mission.Attribute("id"));
            player.Post("missionupdate", new { cid = campaign["cid"].Text, orderid, userid = player.Id, mid, mstat = 1 });
        }
        return player;
    }
}
