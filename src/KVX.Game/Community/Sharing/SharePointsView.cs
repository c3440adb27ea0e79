/*
 * Builds the widgets of points sharing once, and then replaces the items of one list as
 * SharePoints calls Clear and the Show methods. Clicks go back to SharePoints: a tab to ShowTab, a
 * buddy to showPopup, a request to AskForAmount and the footer's button to OfferAccept. Dots,
 * hint, countdown and button are bound to functions over the state of SharePoints and
 * OfferCountdown, so no method here has to refresh them.
 */
namespace KVX.Community.Sharing;

/// <summary>The look of points sharing: four tabs over one list, and the popup that asks for an amount.</summary>
sealed class SharePointsView
{
    const int LongestAmount = 12, Columns = 2;
    const float RowHeight = 64, FigureWidth = 120;

    readonly SharePoints sharing;
    readonly ItemList list = ListOf("", "account-group");

    public SharePointsView(SharePoints sharing)
    {
        this.sharing = sharing;
        // Tabs are matched by position, so these names must keep the order of ShareTab: index 1
        // becomes PointsForYou in the cast.
        var tabs = Tabs(["Buddies", "Points for you", "Points wanted", "Log"], tab => sharing.ShowTab((ShareTab)tab))
            .Following(() => (int)sharing.Tab);
        tabs.Group.Toggles[(int)ShareTab.PointsForYou].Add(NewsDot(() => sharing.Notices.got));
        tabs.Group.Toggles[(int)ShareTab.PointsWanted].Add(NewsDot(() => sharing.Notices.asked));
        // The hint is blank while the list has no items, which leaves the word to NoMessageText.
        var footer = Row(
            Note(() => list.Items.Children.Count == 0 ? "" : HintFor(sharing.Tab)).Grow(),
            Chip("timer-sand", () => "Time till next offer : " + Durations.TimeConversion(OfferCountdown.SecondsLeft))
                .Background(Palette.Night).ShownWhen(() => OfferCountdown.isRunning),
            PrimaryButton("Accept all", sharing.OfferAccept, "check").ShownWhen(() => sharing.CanAcceptOffers));
        Root = Panel(tabs, list, footer.Height(48)).Pad(16).Grow();
    }

    public Widget Root { get; }

    public string NoMessageText { set => list.EmptyLabel.Text = value; }

    public static void OpenAmountPopup(CommunityPopups popups, Member buddy, Action<string> entered)
    {
        // Twelve digits can exceed an int, so the amount is passed on as typed text and
        // ShareAmount.Judge decides what it is worth.
        var amount = TextInput("Amount", LongestAmount).Width(240);
        amount.Submitted += Enter;
        popups.Open(Popup(
            PopupParts.Emblem("gift", Palette.Gold),
            Body($"How much points do you want to share to {buddy.userName} ?").Verbatim(),
            amount,
            PrimaryButton("OK", Enter)).Closable(popups.Hide));
        amount.Focus();

        void Enter() => entered(amount.Text);
    }

    public void Clear()
    {
        list.SetItems();
        NoMessageText = "";
    }

    public void ShowBuddies(List<Member> buddies)
    {
        // One Portraits serves the whole list and is captured by the clicks too, so the popup's
        // view of a buddy reuses the picture fetched for the row.
        var portraits = new Portraits();
        ShowCards(buddies, buddy => CardButton(
            () => sharing.showPopup(buddy, portraits.Of(buddy)),
            portraits.Of(buddy), Name(buddy.userName), Icon("chevron-right")));
    }

    public void ShowOffers(List<PointsHolder> offers) => ShowCards(offers, offer => Card(
        Icon("gift", 32).Tint(Palette.Good), Name(offer.sender.userName),
        Icon(Icons.Points).Tint(Palette.Gold), Heading(offer.points).Verbatim()));

    public void ShowRequests(List<PointsHolder> requests) => ShowCards(requests, request => CardButton(
        () => sharing.AskForAmount(request.sender, request.requestid),
        Icon("hand-coin", 32).Tint(Palette.Gold), Name(request.sender.userName), Icon("chevron-right")));

    public void ShowLog(List<PointsLog> log) => list.SetItems([.. log.Select(line => Card(
        Icon("swap-horizontal", 32).Tint(Palette.Muted), Name(line.username),
        Total("Got", line.pointsGot, Palette.Good), Total("Sent", line.pointsSent, Palette.Gold)).Height(RowHeight))]);

    static string HintFor(ShareTab tab) => tab switch
    {
        ShareTab.Buddies => "Choose a buddy to share points with, or to ask for some.",
        ShareTab.PointsForYou => "Your buddies have sent you these points.",
        ShareTab.PointsWanted => "Choose a request to answer it with points.",
        _ => "All that you have got from each buddy, and sent to them.",
    };

    static Widget NewsDot(Func<bool> isLit) =>
        new Widget().Sized(10).Background(Palette.Wicket, Corners.Round).At(Anchor.Right, -12).ShownWhen(isLit);

    static Label Name(string name) => Text(name).Verbatim().FontSize(23).TextLeft().Grow();

    /// <summary>
    /// Points are compared as text: "0" shows as "None", and anything else as it came.
    /// </summary>
    static Box Total(string name, string points, Colour colour) =>
        Stat(name, points == "0" ? Text("None").Tint(Palette.Muted) : Text(points).Verbatim().Tint(colour)).Width(FigureWidth);

    /// <summary>
    /// An empty Grid would itself count as an item and bring up the footer's hint, so a list
    /// without entries passes null.
    /// </summary>
    void ShowCards<T>(List<T> entries, Func<T, Box> card) => list.SetItems(
        entries.Count == 0 ? null : Grid(Columns, [.. entries.Select(entry => card(entry).Height(RowHeight))]).Gap(8));
}
