/*
 * Credits gifts of points and keeps a mark in Prefs for each until the server's reply names its
 * id. A gift that comes again while it is marked is acknowledged once more but not credited. Pay
 * starts both steps, and ClearMarks finishes them when the reply arrives.
 */
using KVX.Core.Startup;
using KVX.Net;
using KVX.Net.Xml;
using KVX.Store;

namespace KVX.Community.Promotions;

/// <summary>Pays a sponsor's gifts of points. Each is marked until the server has heard of it, so that it is paid once.</summary>
static class GoodieRewards
{
    public static void Pay(IEnumerable<XMLNode> rewards)
    {
        var acknowledgeAdID = "";
        foreach (var reward in rewards.Where(reward => reward.Has("ptext")))
        {
            var id = reward.RequiredAttribute("adid");
            if (!Prefs.HasKey(MarkOf(id))) Credit(id, reward.IntAttribute("points"), reward["ptext"].Text);
            // The list grows as the loop runs: gifts 7 and 9 send "7|" and then "7|9|".
            acknowledgeAdID += id + "|";
            Goodies.Request("goodieack").With("adid", acknowledgeAdID).Read(ClearMarks);
        }
    }

    static string MarkOf(string id) => id + "_wait_for_ack";

    static void Credit(string id, int points, string message)
    {
        CONTROLLER.alertFromCampaign = true;
        Purse.Credit(points);
        Prefs.SetString(MarkOf(id), id);
        AlertAnswers.ShowAlert("CONGRATULATIONS!", message, "OK");
    }

    static void ClearMarks(XMLNode reply)
    {
        // A refusal keeps the marks, so the next Pay only acknowledges.
        if (Reply.StatusOf(reply) == Reply.Refused) return;
        foreach (var id in reply["adid"].Text.Split('|')) Prefs.DeleteKey(MarkOf(id));
    }
}
