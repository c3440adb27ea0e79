/*
 * Tests moving points between players as offers that the receiver has to accept. Share takes the
 * amount from the sender at once, and Accept looks up the waiting offers and credits them to the
 * receiver. Resend repeats a share with the resent mark, which must not charge twice. Because both
 * sharing and accepting have waiting times, the order of calls and the Wait steps between them
 * decide the expected statuses.
 */
using KVX.Harness.Servers;

namespace KVX.Server.Tests.Community;

public class SharingTests : ServerTest
{
    static XMLNode Offers(FormClient player) => player.Post("getpoints", new { userid = player.Id });

    /// <summary>
    /// The ids come from the list of offersOf but are posted as player, which lets a test have
    /// someone accept offers meant for another.
    /// </summary>
    static XMLNode Accept(FormClient player, FormClient offersOf) => player.Post(
        "offeraccept", new { userid = player.Id, ids = string.Join('|', Offers(offersOf)["shares"].Each("sender", "shareID")) });

    // What the game sends when it did not hear the answer to a share.
    static XMLNode Resend(FormClient from, FormClient to, long amt) =>
        from.Post("sharepoints", new { senderid = from.Id, recieverid = to.Id, amt, reqid = 0, resent = 1 });

    [Fact]
    public void A_share_needs_a_buddy_and_the_points_and_waits_for_its_receiver()
    {
        Assert.Equal(0, Share(asha, ben, 100).Status());
        Befriend(asha, ben);
        // Nothing, a negative amount, one point more than the balance of 1000, and an amount too
        // large for 32 bits are each refused.
        Assert.All((long[])[0, -5, 1001, 1L << 40], amount => Assert.Equal(0, Share(asha, ben, amount).Status()));

        Assert.Equal(900, Share(asha, ben, 100)["mycurrentpoints"].AsInt());
        // The resend is answered like the first share, but the balance stays at 900. An unmarked
        // share in the same minute gets 2, whatever its amount.
        Assert.Equal((1, 900), (Resend(asha, ben, 100).Status(), asha.Points));
        Assert.Equal((2, 2, 900), (Share(asha, ben, 100).Status(), Share(asha, ben, 90).Status(), asha.Points));
        Wait(minutes: 1);
        // After a minute the resend gets 2 instead of 1, and still takes nothing.
        Assert.Equal((2, 900), (Resend(asha, ben, 100).Status(), asha.Points));
        Assert.Equal(1, ben.Post("requestnotices", new { uid = ben.Id })["pointsgot"].AsInt());
        Assert.Equal(2, Accept(asha, offersOf: ben).Status());
        var accepted = Accept(ben, ben);

        Assert.Equal(
            ("offer", 1100, 3600), (accepted.Name, accepted["mycurrentpoints"].AsInt(), accepted["timetillnextoffer"].AsInt()));
        Assert.False(Offers(ben).Has("shares"));
        Share(asha, ben, 50);
        // Accepting starts an hour's wait, the 3600 seconds reported above, so this offer stays
        // until the clock has moved 60 minutes. The log then shows 100 + 50 = 150.
        Assert.Equal(2, Accept(ben, ben).Status());
        Wait(minutes: 60);
        Assert.Equal(1, Accept(ben, ben).Status());
        var log = ben.Post("getalltransactions", new { uid = ben.Id })["transactions"]["log"];
        Assert.Equal(["Asha", "0", "150"], log.Attributes("username", "amtsent", "amtgot"));
        Assert.Equal(150, asha.Post("shareachievements", new { userid = asha.Id })["points"].AsInt());
    }

    [Fact]
    public void A_share_sent_again_after_its_buddy_accepted_it_is_not_charged_again()
    {
        Befriend(asha, ben);
        Share(asha, ben, 100);
        Accept(ben, ben);

        // The offer has already left the waiting list, so the server has to recognise the resend
        // from something other than an open offer.
        var resent = Resend(asha, ben, 100);

        Assert.Equal((1, 900), (resent.Status(), resent["mycurrentpoints"].AsInt()));
        Assert.Equal((900, 1100), (asha.Points, ben.Points));
        Assert.False(Offers(ben).Has("shares"));
    }

    [Fact]
    public void A_request_can_be_answered_by_a_buddy_who_has_not_returned_the_favour()
    {
        int Ask() => asha.Post("requestpoints", new { senderid = asha.Id, recieverid = ben.Id }).Status();
        XMLNode Requests() => ben.Post("getrequests", new { uid = ben.Id });
        Assert.Equal(2, Ask());
        Befriend(asha, ben);
        // The first request is taken with 1; a second one while it is open gets 2.
        Assert.Equal((1, 2), (Ask(), Ask()));

        // Ben never befriended Asha, so it is the reqID that lets his share through; answering
        // also removes the request.
        Assert.Equal(1, Share(ben, asha, 10, Requests()["requests"].Each("sender", "reqID").Single()).Status());
        Assert.False(Requests().Has("requests"));
    }

    [Fact]
    public async Task Points_are_conserved_when_shares_and_acceptances_race()
    {
        // Six takers are each sent 300 twice, twelve attempts against 1000 points, so just three
        // can succeed and 100 must remain.
        FormClient[] takers = [ben, .. Enumerable.Range(1, 5).Select(number => server.Register($"Taker{number}"))];
        foreach (var taker in takers) Befriend(asha, taker);

        await Task.WhenAll(takers.Concat(takers).Select(taker =>
            asha.PostAsync("sharepoints", new { senderid = asha.Id, recieverid = taker.Id, amt = 300, reqid = 0 })));
        // Each taker tries the ids 1 to 6, twice over and at the same time, including ids of
        // offers made to others. The shares have all finished by then, so the offers exist.
        await Task.WhenAll(takers.Concat(takers).SelectMany(taker => Enumerable.Range(1, 6).Select(ids =>
            taker.PostAsync("offeraccept", new { userid = taker.Id, ids }))));

        // The 1900 are Ben's opening 1000 plus the 900 shared; the newly registered takers add
        // nothing of their own.
        Assert.Equal((100, 1900), (asha.Points, takers.Sum(taker => taker.Points)));
    }
}
