/*
 * Builds a page whose team and overs controls write straight into CONTROLLER, so the choices need
 * no gathering up when the player goes on. KeySSelected asks EntryRules what stands before the
 * match. A video or a fee ends its work there, while the other cases run on into
 * ValidateAndContinue, which stores the choices, works out the kits and opens the toss page.
 */
using System.Globalization;
using KVX.Menus.Hub;
using KVX.Menus.League;
using KVX.Store;
using static KVX.Setup.SetupParts;

namespace KVX.Setup;

/// <summary>Sets up a quick match: the two teams and the overs.</summary>
[InMenus]
public sealed class QuickPlay() : SetupPage(KeyRank.QuickPlay)
{
    const int ClubKits = 10;
    const byte DefaultShortestMatch = 3;

    public static QuickPlay? instance => Scene.Current.Find<QuickPlay>();

    /// <summary>The kits of two clubs. The second gives way when both would wear the same.</summary>
    public static (int A, int B) KitsOf(int teamA, int teamB)
    {
        // Clubs ten places apart share a kit number, so 3 and 13 both give 3 and the second club
        // moves to 4. Nine has no kit above it, so 9 and 19 give 9 and 8.
        var (a, b) = (teamA % ClubKits, teamB % ClubKits);
        return (a, a != b ? b : a < ClubKits - 1 ? a + 1 : a - 1);
    }

    public override void ShowMe()
    {
        // This and the reset of the overs come before the base call, which rebuilds the page, so
        // the new widgets start from the state left here.
        LoadPlayerPrefs.GetQuickPlayList();
        CONTROLLER.oversSelectedIndex = 0;
        base.ShowMe();
    }

    public override void BackKeySelected() => GoTo(MainMenu.instance);

    public override void KeySSelected()
    {
        switch (EntryRules.ForQuickMatch())
        {
            case EntryGate.Video:
                PlayEntryVideo();
                break;
            case EntryGate.Fee:
                CONTROLLER.RewardedType = RewardedTypes.Entry;
                ChooseEntry.instance?.ShowMe(isFromTournament: false);
                break;
            case EntryGate.Interstitial:
                // The match does not wait on the advertisement: the next line runs at once, even
                // when there is no AdIntegrate.
                AdIntegrate.instance?.showTheInterstitialAd();
                ValidateAndContinue();
                break;
            default:
                ValidateAndContinue();
                break;
        }
    }

    /// <summary>Goes on to the toss, the entry being settled.</summary>
    public void ValidateAndContinue()
    {
        // A is the player's own club and B the opponent, in both pairs below.
        // MatchParameters.DescribeTheSides relies on that order later, when it hands out the kits
        // by who bats first.
        var c = CONTROLLER;
        SavePlayerPrefs.SetQuickPlayList();
        (c.VODTeamIndexA, c.VODTeamIndexB) = (c.myTeamIndex, c.opponentTeamIndex);
        (c.VODPlayingTeamA, c.VODPlayingTeamB) = KitsOf(c.myTeamIndex, c.opponentTeamIndex);
        GoTo(TossPage.instance);
    }

    protected override void OnCreate()
    {
        // Text that is not a whole number from 0 to 255 fails to parse, and the default of 3 is
        // used instead.
        bool isStored = byte.TryParse(Prefs.GetString("firstIndexOver"), CultureInfo.InvariantCulture, out byte overs);
        CONTROLLER.firstIndexOver = isStored ? overs : DefaultShortestMatch;
        CONTROLLER.isRVWatchedForOvers = EntryTickets.IsEntryVideoStored;
        // On the web the game script has chosen the overs.
        if (!Edition.IsWeb) CONTROLLER.oversSelectedIndex = 0;
    }

    protected override Widget Build()
    {
        var c = CONTROLLER;
        return Frame(
            "Quick play",
            Row(
                Side("Your team", () => c.myTeamIndex, team => c.myTeamIndex = team, () => c.opponentTeamIndex),
                Versus(),
                Side("Opponent", () => c.opponentTeamIndex, team => c.opponentTeamIndex = team, () => c.myTeamIndex)).Grow(),
            OversChooser(
                Icon(Icons.Video, 30).Tint(Palette.Gold).Named("Video marker").ShownWhen(() => EntryRules.IsVideoMarked),
                RowOfOvers().Grow()),
            Footer("Continue"));
    }

    /// <summary>
    /// Team and rival come as functions because the other side may change while the page is open,
    /// and each check must see the current pair.
    /// </summary>
    static Box Side(string role, Func<int> team, Action<int> choose, Func<int> rival)
    {
        int count = CONTROLLER.TeamList.Length;
        return TeamChooser(
            role,
            team,
            () => DropDown.instance?.ShowTeams(Enumerable.Range(0, count).Except([rival()]), team(), choose),
            step => Next(step) >= 0 && Next(step) < count,
            step => choose(Next(step)));

        // Steps over the rival so that the two sides never meet: from 4 with the rival at 5, a
        // step of 1 gives 6. If the rival holds the last place, the result falls outside the list
        // and the range check above refuses the step.
        int Next(int step) => team() + (team() + step == rival() ? 2 * step : step);
    }

    static void PlayEntryVideo()
    {
        CONTROLLER.RewardedType = RewardedTypes.MinOvers;
        if (AdIntegrate.instance is not { } ads) return;
        // A video already loaded is shown without asking about the connection, which is checked
        // only when none is ready.
        if (ads.hasRewardedVideoAdLoaded() || NetworkManager.Instance.CheckInternetUsingNative())
            ads.ShowVideoOrWait(RewardedTypes.MinOvers);
        else ErrorMsg.Open("Please check your internet connection.");
    }
}
