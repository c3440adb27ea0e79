/*
 * Serves both ends of a challenge, told apart by CONTROLLER.PrefabCallingType when the layout is
 * built. For Sending, OpenInMatch spawns the page, which reports the innings and sends the
 * challenge with a comment through ChallengeRequests. Otherwise ShowMe presents the two teams and
 * the target in the menus, and Accept loads the ground. The teams, scores and overs come from
 * CONTROLLER and InningsRules, so they must be in place before the page is built.
 */
using KVX.Challenges.Lists;
using KVX.Match.Rules;
using KVX.Menus.Hub;
using KVX.Net.Challenges;
using KVX.Screens;
using KVX.Services;
using KVX.Setup;
using KVX.Store;

namespace KVX.Challenges;

/// <summary>After the challenger's innings, sends it with a comment. In the menus, says what a received challenge asks.</summary>
[InMenus]
public sealed class SendChallengeScript() : MenuPage(KeyRank.SendChallenge)
{
    const int LongestComment = 100;

    readonly TextField AddCommentBox = TextInput("Add a comment", LongestComment);

    public static SendChallengeScript? instance => Scene.Current.Find<SendChallengeScript>();

    public OpponentPanel Opponent { get; } = new();

    static bool IsSending => CONTROLLER.PrefabCallingType == ChallengeRules.Sending;

    static bool IsBatting => CONTROLLER.meFirstBatting == 1;

    static string Mode => IsBatting ? "BATTING CHALLENGE" : "BOWLING CHALLENGE";

    public static void OpenInMatch()
    {
        // While the page exists a second call does nothing, so neither another page nor another ad
        // is opened.
        if (instance is not null) return;
        Scene.Spawn<SendChallengeScript>().Show();
        AdIntegrate.instance?.showTheInterstitialAd();
    }

    public static string ResultText(bool batting, int runs, int overs) => batting
        ? $"You have scored {runs} runs in {overs} over(s) against your opponent."
        : $"You have restricted your opponent to {runs} runs in {overs} over(s)";

    /// <summary>
    /// The batting target is the score to pass: 45 asks for 46 runs. When bowling, 45 asks to keep
    /// the opponent below 45. No score is lower than 0, so a bowling target of 0 takes the last
    /// text instead.
    /// </summary>
    public static string TaskText(bool batting, int target, int overs) =>
        batting ? $"You need to score {target + 1} runs in {overs} over(s) to win this challenge"
        : target != 0 ? $"You need to restrict your opponent to less than {target} runs in {overs} over(s) to win this challenge"
        : $"You have scored {target} runs in {overs} over(s). Try to defend this challenge";

    /// <summary>Shows the challenge that has just been accepted.</summary>
    public override void ShowMe()
    {
        // The teams are loaded before Rebuild, because AcceptingLayout looks them up in
        // CONTROLLER.TeamList as it is built.
        LoadPlayerPrefs.GetTeamList();
        Rebuild();
        WaitTime.instance?.HideMe();
        ChallengeScreenScript.instance?.HideMe();
        base.ShowMe();
    }

    public void destroyMe()
    {
        HideMe();
        // In the main menu the page is only hidden, and ShowMe can bring it back. In any other
        // scene it is destroyed, after which OpenInMatch can spawn a fresh one.
        if (ManageScene.activeSceneName() != SceneNames.MainMenu) Destroy();
    }

    public override void BackKeySelected()
    {
        destroyMe();
        ChallengeScreenScript.instance?.Open(ChallengeTab.YourTurn);
    }

    protected override Widget Build() => IsSending ? SendingLayout() : AcceptingLayout();

    ScreenFrame SendingLayout()
    {
        // The batting team's score serves both modes: it is the player's own when batting, and the
        // opponent's when bowling.
        int runs = CONTROLLER.BattingTeam.currentMatchScores;
        return Screen(
            Mode,
            back: null,
            Summary(Icon(ChallengeParts.IconOf(IsBatting), 88), ResultText(IsBatting, runs, InningsRules.MatchOvers)),
            Panel(Labelled("Comment", AddCommentBox)).Pad(20, 12, 20, 16),
            ButtonRow(
                SecondaryButton("Cancel", () => ConfirmationPopup.AskToCancelChallenge()),
                Spacer(),
                PrimaryButton("Send", Send, "send")));
    }

    // The challenger's team comes first, as it played first.
    ScreenFrame AcceptingLayout() => Frame(
        Mode,
        Summary(
            Row(Team(CONTROLLER.opponentTeamIndex), SetupParts.Versus(), Team(CONTROLLER.myTeamIndex)).Gap(40).Pad(0, 12),
            TaskText(IsBatting, CONTROLLER.TargetToChase, InningsRules.MatchOvers)),
        ButtonRow(Spacer(), Heading("Continue to this Challenge ?").Shadowed(), PrimaryButton("Continue", Accept)).Gap(24));

    Box Summary(Widget headline, string text) => Row(
        Opponent.Build(),
        ChallengeParts.Showcase(
            IsBatting ? Palette.BlueTile : Palette.PurpleTile,
            headline,
            Body(text).FontSize(24))).Gap(16).Grow();

    static Box Team(int team) =>
        Column(SetupParts.Emblem(team, 96), Title(TeamLook.Abbreviation(CONTROLLER.TeamList[team])).Shadowed()).Gap(8);

    /// <summary>
    /// The page stays open here; what follows the request is left to ChallengeRequests.
    /// </summary>
    void Send() => ChallengeRequests.NewChallenge(AddCommentBox.Text, CONTROLLER.RandomOppUserid);

    void Accept()
    {
        // The back key is switched off first, so that the player cannot leave the page while the
        // ground loads.
        BackKeyEnable = false;
        PageAnalyticsBinder.instance?.PostEvent("Ch_accepted");
        ChallengeParts.LoadGround();
    }
}
