using KVX.Gangs;
using KVX.Gangs.Client;
using KVX.Menus.Hub;
using KVX.Menus.Landing;
using KVX.Menus.League;
using KVX.Net;
using KVX.Net.Accounts;
using KVX.Net.Challenges;
using KVX.Progress.Trophies;

namespace KVX.Challenges.Lists;

/// <summary>What the list page shows.</summary>
public enum ChallengeTab { None, YourTurn, TheirTurn, NewChallenge }

/// <summary>Lists the challenges that wait for the user, those that the user sent, or the opponents for a new one.</summary>
/// <remarks>Escape stays on while it is shown. The wait overlay of a request holds the key back for as long as need be.</remarks>
[InMenus]
public sealed class ChallengeScreenScript() : MenuPage(KeyRank.ChallengeScreen)
{
    const float AcceptDelay = 0.5f;
    const string CheckConnection = "\n\n(In any case please check your internet connection to be sure)";
    const string NothingToPlay =
        "Hey there! \n Seems like you don't have any challenges to play. \n Why don't you create a new challenge?"
        + CheckConnection;
    const string NothingSent = "Looks like you have not sent any challenges." + CheckConnection;

    readonly RowList Holder = new("sword-cross");

    /// <summary>The finished challenges on show, each followed by a comma.</summary>
    string CompletedMatchIDs = "";

    public static ChallengeScreenScript? instance => Scene.Current.Find<ChallengeScreenScript>();

    public ChallengeTab Tab { get; private set; }

    public NewChallengeList newChallenge { get; } = new();

    /// <summary>Asks for both lists of challenges afresh.</summary>
    public static void FetchLists()
    {
        MainMenu.instance?.stopGettingUserDetails();
        PHPChallengeIntegrator.instance?.UserDetails(UserDetailsRequest.Refresh);
    }

    /// <summary>Shows the challenges that are in memory, or asks for opponents.</summary>
    public void Open(ChallengeTab tab)
    {
        Tab = tab;
        ShowMe();
        if (tab == ChallengeTab.NewChallenge) newChallenge.CheckForNewChallenge();
        else XMLLoaded();
    }

    public override void BackKeySelected()
    {
        CONTROLLER.gameMode = MenuGround.instance?.League ?? CONTROLLER.gameMode;
        LoadPlayerPrefs.GetTeamList();
        HideMe();
        if (LandingPage.instance is not { pageFrom: LandingPage.Origin } landing) ChallengeHome.instance?.ShowMe();
        else if (Tab == ChallengeTab.NewChallenge) SelectGame.instance?.ShowMe();
        else landing.ShowMe();
    }

    /// <summary>Takes up the lists of challenges, which may have changed.</summary>
    public void XMLLoaded()
    {
        if (CONTROLLER.isSenddetails)
        {
            CONTROLLER.isSenddetails = false;
            PHPChallengeIntegrator.instance?.ReqGangdata();
        }
        if (Tab == ChallengeTab.YourTurn) List(CONTROLLER.ChallengeYourTurnList, NothingToPlay);
        else if (Tab == ChallengeTab.TheirTurn) ListSent(CONTROLLER.ChallengeTheirTurnList);
    }

    public void MovetoNewChallenge()
    {
        HideMe();
        NewChallengeScreen.instance?.ShowMe();
    }

    public void AcceptNewChallenge()
    {
        WaitTime.Open("Getting challenge details. . .");
        After(AcceptDelay, () => SendChallengeScript.instance?.ShowMe());
    }

    public void CompletedChallengesCleared()
    {
        RefreshPage();
        CONTROLLER.savedTheirCount = CONTROLLER.ChallengeTheirTurnList.Count(challenge => challenge.Result == ChallengeRules.New);
        SavePlayerPrefs.SetAchievementList();
    }

    /// <summary>The account's campaign data has been restored from the server.</summary>
    public void GangLoaded()
    {
        var campaigns = GangGameModel.instance;
        if (CONTROLLER.isMoveLogin) campaigns?.loadChallengeData();
        if (GANGCONTROLLER.isNewuser)
        {
            GANGCONTROLLER.isNewuser = false;
            campaigns?.forNewUser();
        }
        else campaigns?.loadChallengeData();
    }

    protected override Widget Build() => Frame(
            "",
            Stack(
                Holder.View.ShownWhen(() => Tab != ChallengeTab.NewChallenge),
                newChallenge.View.ShownWhen(() => Tab == ChallengeTab.NewChallenge))
                    .Pad(16).Background(Palette.PanelSurface).Grow(),
            ButtonRow(
                Body(() => Captions.Advice).FontSize(17).Shadowed().Grow(),
                SecondaryButton("Clear finished", () => ChallengeRequests.ClearCompletedChallenges(CompletedMatchIDs), "broom")
                    .ShownWhen(() => Tab == ChallengeTab.TheirTurn && CompletedMatchIDs != ""),
                SecondaryButton("Refresh", RefreshPage, "refresh")))
        .Titled(() => Captions.Title).Margins(56, 16);

    // Advice about rows that are not there would only confuse, so an empty list keeps to its own message.
    (string Title, string Advice) Captions => Tab switch
    {
        ChallengeTab.YourTurn => ("YOUR TURN", Holder.IsEmpty ? "" : "Pick a challenge to play it before its time runs out."),
        ChallengeTab.TheirTurn => ("THEIR TURN", CompletedMatchIDs == "" ? "" : "Close a finished challenge to see its result."),
        _ => ("NEW CHALLENGE", "Choose who to challenge."),
    };

    void RefreshPage()
    {
        if (Tab == ChallengeTab.NewChallenge) newChallenge.CheckForNewChallenge();
        else FetchLists();
    }

    void List(ChallengeData[] challenges, string emptyText) =>
        Holder.Fill(challenges.Select(challenge => new ChallengeBoxScript(challenge, Tab)), emptyText);

    void ListSent(ChallengeData[] sent)
    {
        var finished = sent.Where(each => each.Result != ChallengeRules.New);
        CompletedMatchIDs = string.Concat(finished.Select(each => each.MatchID + ","));
        CountTowardsTrophies(sent);
        List(sent, NothingSent);
    }

    // One result counts for each change in the length of the list.
    static void CountTowardsTrophies(ChallengeData[] sent)
    {
        if (CONTROLLER.savedTheirCount == sent.Length) return;
        if (sent.FirstOrDefault(each => each.Result is ChallengeRules.Won or ChallengeRules.Lost) is not { } decided) return;
        bool won = decided.Result == ChallengeRules.Won;
        AchievementsCalculation.instance?.calculation(won ? TrophyEvent.TheirTurnWon : TrophyEvent.TheirTurnLost);
        CONTROLLER.savedTheirCount = sent.Length;
        SavePlayerPrefs.SetAchievementList();
    }
}
