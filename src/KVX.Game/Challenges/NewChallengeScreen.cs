/*
 * Lets the player set the teams, overs, batting or bowling, and difficulty of a challenge, all of
 * which live in CONTROLLER and not in the screen. ShowMe prepares those values and rebuilds the
 * layout. The settings are passed to the widgets as functions, so they read CONTROLLER when asked,
 * and an arrow press goes through CanStep and Step. Continue saves the choice, marks the play as
 * Sending and loads the ground.
 */
using KVX.Challenges.Lists;
using KVX.Match.Rules;
using KVX.Menus.Hub;
using KVX.Setup;
using static KVX.Challenges.ChallengeChoice;

namespace KVX.Challenges;

/// <summary>Sets up a new challenge against the chosen opponent: the teams, the overs, who bats and the difficulty.</summary>
[InMenus("NewGame")]
public sealed class NewChallengeScreen() : MenuPage(KeyRank.NewChallenge)
{
    public static NewChallengeScreen? instance => Scene.Current.Find<NewChallengeScreen>();

    public override void ShowMe()
    {
        ChallengeRules.EnterChallengePlay();
        // The choice is restored before Rebuild, because the title and the opponent's picture and
        // name are read once, as plain values, while the layout is built.
        ChallengeChoice.Restore();
        Rebuild();
        base.ShowMe();
    }

    public override void BackKeySelected()
    {
        HideMe();
        ChallengeScreenScript.instance?.Open(ChallengeTab.NewChallenge);
    }

    protected override Widget Build() => Frame(
        $"{CONTROLLER.gameMode} CHALLENGE",
        Row(
            Team("Your team", ChallengeOption.YourTeam, () => CONTROLLER.myTeamIndex),
            Team("Opponent team", ChallengeOption.OpponentTeam, () => CONTROLLER.opponentTeamIndex)).Gap(16).Grow(),
        Row(
                Setting("Overs", ChallengeOption.Overs, () => $"{InningsRules.MatchOvers}"),
                Setting("Challenge", ChallengeOption.ChallengeMode, () => CONTROLLER.meFirstBatting == 1 ? "BATTING" : "BOWLING"),
                Setting("Difficulty", ChallengeOption.Difficulty, () => CONTROLLER.difficultyMode.ToUpperInvariant()))
            .Gap(20).Pad(20, 12, 20, 16).Background(Palette.PanelSurface),
        Row(
            OpponentPanel.Portrait(52),
            Column(Overline("You are challenging"), OpponentPanel.Name()).Gap(0).Grow(),
            PrimaryButton("Continue", StartGame)));

    static Box Team(string role, ChallengeOption option, Func<int> team) =>
        SetupParts.TeamCard(role, team, Arrows(role, option, () => SetupParts.NameOf(team()).ToUpperInvariant()));

    static Box Setting(string name, ChallengeOption option, Func<string> value) =>
        Labelled(name, Arrows(name, option, value)).Grow();

    static Box Arrows(string name, ChallengeOption option, Func<string> value) =>
        SetupParts.Arrows(name, Heading(value), step => CanStep(option, step), step => Step(option, step));

    static void StartGame()
    {
        // The details are saved and PrefabCallingType is set before the ground loads.
        // SendChallengeScript later picks its sending layout by that value, and WonChallengeScript
        // counts only Accepting as being in a match.
        SavePlayerPrefs.SetNewChallengeDetails();
        (CONTROLLER.ConfidenceVal, CONTROLLER.PrefabCallingType) = (0, ChallengeRules.Sending);
        ChallengeScreenScript.instance?.newChallenge.PostNewChallengeModeOnPageAnalytics();
        ChallengeParts.LoadGround();
    }
}
