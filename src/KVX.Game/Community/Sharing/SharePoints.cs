/*
 * Runs the points sharing part of the panel: it requests a tab's list, hands the entries to
 * SharePointsView and carries out what the player chooses there. Opening, changing tabs and
 * accepting offers all go through ShowTab, which empties the list and loads it anew. Requests go
 * through the panel's Load, which holds the panel until they end, and their readers tell the
 * outcome in Popups. The offers are kept after loading, because OfferAccept needs their ids.
 * OnCreate must run before the rest is used, as it makes the view, the notices and the countdown.
 */
using KVX.Menus.Landing;
using KVX.Net;
using KVX.Net.Xml;

namespace KVX.Community.Sharing;

/// <summary>Giving points to buddies, asking for theirs, and accepting what they have offered.</summary>
public sealed class SharePoints(ShoutBoardSharePointsController panel) : Component, IPanelPart
{
    const string NoRequest = "0", ConnectionError = "Connection Error.";
    const int Declined = 2;

    SharePointsView view = null!;
    List<PointsHolder> offers = [];

    public bool isOpen { get; private set; }

    public ShareTab Tab { get; private set; }

    public ShareNotices Notices { get; private set; } = null!;

    public OfferCountdown Countdown { get; private set; } = null!;

    /// <summary>
    /// The view binds its "Accept all" button to this, so clearing the offers also hides the button
    /// while a tab loads.
    /// </summary>
    public bool CanAcceptOffers => offers.Count > 0 && !OfferCountdown.isRunning;

    internal Widget View => view.Root;

    CommunityPopups Popups => panel.Popups;

    /// <summary>
    /// While isOpen is set, ShareNotices does not ask for news; clearing isNotification lets it ask
    /// again after closing.
    /// </summary>
    internal void Open()
    {
        (isOpen, Notices.isNotification) = (true, false);
        LandingPage.instance?.newShareNotification = false;
        ShowTab(ShareTab.Buddies);
    }

    internal void Close() => isOpen = false;

    internal void Forget()
    {
        ClearShareLists();
        Notices.got = Notices.asked = false;
        // Sets the wait to zero and ends the count, so that the next user does not inherit it.
        Countdown.Restart(0);
    }

    internal void ShowTab(ShareTab tab)
    {
        Tab = tab;
        // Choosing a tab puts out that tab's news and leaves the other's as it was.
        Notices.got &= tab != ShareTab.PointsForYou;
        Notices.asked &= tab != ShareTab.PointsWanted;
        ClearShareLists();
        panel.Load(this, ShareLists.RequestFor(tab), reply =>
        {
            // A failure is told whichever tab is now chosen, but a list is shown only if its tab
            // is still the current one, since List goes by Tab.
            if (ShareLists.HasFailed(tab, reply)) Popups.Tell(ConnectionError);
            else if (tab == Tab) List(reply);
        });
    }

    internal void showPopup(Member buddy, Widget portrait) => Popups.Choose(buddy, portrait,
        SecondaryButton("Request points", () => requestPoints(buddy), "hand-coin"),
        PrimaryButton("Share points", () => AskForAmount(buddy), "gift"));

    /// <param name="requestid">The buddy's request that this share answers.</param>
    internal void AskForAmount(Member buddy, string requestid = NoRequest) =>
        SharePointsView.OpenAmountPopup(Popups, buddy, amount => okEvent(buddy, amount, requestid));

    internal void OfferAccept()
    {
        // The ids go in one field: offers 12 and 15 are sent as "12|15".
        var request = new ServerRequest("offeraccept").RootedAt("offer")
            .WithUser().With("ids", string.Join('|', offers.Select(offer => offer.requestid)));
        panel.Load(this, request, reply =>
        {
            int status = Reply.StatusOf(reply);
            if (status == Declined) Popups.Tell(ConnectionError);
            if (status != Reply.Success) return;
            Popups.Tell("Points added successfully");
            PageEvents.Post("AcceptPoints");
            TakeBalance(reply);
            Countdown.Restart(reply.GetInt("timetillnextoffer"));
            // Loads the offers anew, as those in hand have just been accepted.
            ShowTab(ShareTab.PointsForYou);
        });
    }

    protected override void OnCreate()
    {
        Notices = Owner.Add(new ShareNotices(panel));
        Countdown = Owner.Add<OfferCountdown>();
        view = new SharePointsView(this);
    }

    static void TakeBalance(XMLNode reply)
    {
        var balance = reply["mycurrentpoints"];
        // The balance arrives twice, plain and encrypted, and is taken only when the two texts
        // agree; otherwise the old one stays.
        if (Encryption.decryptPointsSystem(reply["ePoints"].Text, reply["ekey"].AsInt()) == balance.Text)
            PHPChallengeIntegrator.instance?.Points.TakeBalance(balance.AsInt());
    }

    void ClearShareLists()
    {
        offers = [];
        view.Clear();
    }

    void List(XMLNode reply)
    {
        switch (Tab)
        {
            case ShareTab.Buddies: view.ShowBuddies(ShareLists.Buddies(reply)); break;
            case ShareTab.PointsForYou: view.ShowOffers(offers = ShareLists.Offers(reply)); break;
            case ShareTab.PointsWanted: view.ShowRequests(ShareLists.Requests(reply)); break;
            case ShareTab.Log: view.ShowLog(ShareLists.Transactions(reply)); break;
        }
        // Null leaves the empty text that ClearShareLists has set.
        if (ShareLists.WhenEmpty(Tab, reply) is { } hint) view.NoMessageText = hint;
    }

    void okEvent(Member buddy, string amount, string requestid)
    {
        // The balance is judged before the limit: with 500 points and a limit of 200, "600" is
        // above the balance and "300" above the limit. Text that is not an amount matches no case,
        // so nothing is sent or told.
        switch (ShareAmount.Judge(amount, CONTROLLER.PowerUpPoints, CONTROLLER.maxShareLimit))
        {
            case ShareVerdict.AboveBalance:
                Popups.Tell("You don't have sufficient points to share.", AskAgain);
                break;
            case ShareVerdict.AboveLimit:
                Popups.Tell($"You can share only a max of {CONTROLLER.maxShareLimit} Points.", AskAgain);
                break;
            case ShareVerdict.Allowed:
                Popups.Confirm(
                    $"Are you sure you want to share {amount} Points to {buddy.userName} ?",
                    () => Share(buddy, amount, requestid));
                break;
        }

        // Keeps requestid, so that a second try still answers the same request.
        void AskAgain() => AskForAmount(buddy, requestid);
    }

    // A reply that is lost or garbled may follow a share that the server made, so before the player hears of a failure,
    // the same form goes once more, marked as sent again: the server answers a share that it has just made with its
    // success. Unmarked, the same share is a second one, which waits for the first to be accepted.
    void Share(Member buddy, string amount, string requestid, bool isCheck = false)
    {
        var share = To(buddy, "sharepoints").With("amt", amount).With("reqid", requestid);
        panel.Load(this, isCheck ? share.With("resent", "1") : share, reply =>
        {
            if (Reply.StatusOf(reply) != Reply.Success)
            {
                Popups.Tell("Your buddy is yet to accept his previous offer.");
                return;
            }
            Popups.Tell("Points shared successfully");
            TakeBalance(reply);
            // The request just answered may be in this list, so it is loaded again.
            if (isOpen && Tab == ShareTab.PointsWanted) ShowTab(Tab);
            PageEvents.Post("SharePoints");
            PHPChallengeIntegrator.instance?.SharedPointsAchievments();
        },
        unsure: isCheck ? null : () => Share(buddy, amount, requestid, isCheck: true));
    }

    void requestPoints(Member buddy) => Popups.Confirm(
        $"Do you want to request {buddy.userName} for points ?", () => panel.Load(this, To(buddy, "requestpoints"), ReadRequestReply));

    void ReadRequestReply(XMLNode reply)
    {
        int status = Reply.StatusOf(reply);
        if (status == Declined) Popups.Tell("Your request can not be placed at the moment.");
        if (status != Reply.Success) return;
        Popups.Tell("Points requested successfully");
        PageEvents.Post("RequestPoints");
    }

    static ServerRequest To(Member buddy, string action) =>
        new ServerRequest(action).WithUser("senderid").With("recieverid", buddy.userid);
}
