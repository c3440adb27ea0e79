/*
 * Offers up to three ways into a match and starts the one chosen. ShowMe notes whether a
 * tournament or a quick match asked, clears a free entry whose timer is not running, and rebuilds
 * the options. Paying with points goes through EntryRules and moves straight on to the match
 * setup, while both video options only hand over to RewardedOffer.
 */
using KVX.Core.Timers;
using KVX.Menus.Hub;
using KVX.Services;
using KVX.Setup.Tournaments;
using KVX.Store;

namespace KVX.Setup;

/// <summary>Takes the entry to a match: points, a video, or the day's free entry.</summary>
[InMenus]
public sealed class ChooseEntry() : KeyedPage(KeyRank.ChooseEntry)
{
    bool isFromTournament, offersFreeEntry;

    public static ChooseEntry? instance => Scene.Current.Find<ChooseEntry>();

    static UltimateGlobalTimer? FreeEntryTimer => UltimateGlobalTimerManager.instance?.FreeEntry;

    /// <summary>
    /// A missing timer counts as unlocked, just as one that has not started does.
    /// </summary>
    static bool IsFreeEntryLocked => FreeEntryTimer is { isStarted: true };

    public void ShowMe(bool isFromTournament)
    {
        (this.isFromTournament, offersFreeEntry, BackKeyEnable) = (isFromTournament, true, true);
        if (!IsFreeEntryLocked)
        {
            Prefs.DeleteKey("TimeScheduleFreeEntry");
            EntryTickets.DiscardFreeEntry();
        }
        // Build reads isFromTournament and the chosen overs, so it must run after the fields are
        // set and on each opening.
        Rebuild();
        Show();
    }

    public void HideMe()
    {
        BackKeyEnable = false;
        Hide();
    }

    /// <summary>
    /// The button watches this flag, so it disappears without a rebuild and returns with the next
    /// ShowMe.
    /// </summary>
    public void disableFreeEntryButton() => offersFreeEntry = false;

    public override void BackKeySelected() => HideMe();

    protected override Widget Build()
    {
        int overs = CONTROLLER.Overs[CONTROLLER.oversSelectedIndex];
        // A tournament takes points and never a video; for a quick match the number of overs
        // decides.
        var (points, video) = isFromTournament ? (true, false) : OverEntries.GetEntryOption(overs);
        string fee = $"{EntryRules.Fee(isFromTournament)} {(isFromTournament ? "points" : "Points")}";
        return Popup(
                Row(
                    points ? Option(fee, Icons.Points, Palette.GoldTile, PayWithPoints).Named("Pay from your balance") : null,
                    video ? Option("Watch video", Icons.Video, Palette.BlueTile, WatchForEntry) : null,
                    Option("Free entry", "ticket-confirmation", Palette.GreenTile, WatchForFreeEntry,
                            Text(() => FreeEntryTimer!.timerText).FontSize(18).ShownWhen(() => IsFreeEntryLocked))
                        .ShownWhen(() => offersFreeEntry).EnabledWhen(() => !IsFreeEntryLocked)).Gap(16))
            .PanelSize(points && video ? 780 : 580).Closable(HideMe);
    }

    static Button Option(string caption, string icon, Brush colours, Action choose, Widget? timer = null) =>
        new Button(Flow.Column, Centred(Icon(icon, 88)), Heading(caption).FontSize(28), timer)
            .Gap(2).Pad(12, 16).Height(216).Grow().Background(colours, Palette.PanelRadius).Shadow().OnClick(choose);

    static void WatchForEntry() => RewardedOffer.Play(RewardedTypes.Entry);

    static void WatchForFreeEntry() => RewardedOffer.Play(RewardedTypes.FreeEntry);

    // The ticket is stored with the payment, before the toss page opens, not after it: a payment can then never go
    // without its ticket, and the ticket forgets a finished match's save before the toss page looks for one to offer.
    void PayWithPoints()
    {
        // True when the payment failed, which happens only if the balance is below the fee;
        // nothing has then been taken. The page stays open, so another option can still be chosen.
        CONTROLLER.isPointsRewardRV = !EntryRules.TryPay(isFromTournament);
        if (CONTROLLER.isPointsRewardRV)
        {
            PopupPage.Open(
                $"Not enough points? Watch an ad to earn {CONTROLLER.pointsRewardRV} points, or play matches to earn more!");
            return;
        }

        HideMe();
        if (isFromTournament) StagePage.Current?.ValidateAndContinue();
        else QuickPlay.instance?.ValidateAndContinue();
        // Holds the index of the overs, not their number: a quick match at index 2 gives
        // "qp_2_entrytype_points".
        string entry = $"{(isFromTournament ? "tour" : "qp")}_{CONTROLLER.oversSelectedIndex}_entrytype_points";
        CloudAnalyticsManager.Report(CloudEvent.ModeEntry, ("mode_entry", entry));
    }
}
