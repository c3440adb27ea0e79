/*
 * Shows how a challenge ended, in two settings told apart by isInMatch. After an accepted
 * challenge the page is created hidden, OnStart records the status and posts it, and showMe
 * reveals the page with a spoken comment. For a finished challenge opened from the lists the page
 * is shown at once and nothing is posted. Both buttons follow the same split: they either leave
 * the match or return to a page of the menus.
 */
using KVX.Art.Pictures;
using KVX.Challenges.Lists;
using KVX.Match;
using KVX.Match.Rules;
using KVX.Net.Challenges;
using KVX.Progress.Levels;

namespace KVX.Challenges;

/// <summary>The result of a challenge. After an accepted one it stays hidden until the server has stored the result.</summary>
public sealed class WonChallengeScript(ChallengeOutcome outcome) : Page
{
    public static readonly IReadOnlyList<string> wonCommentary =
        ["Challenge/1_Congrats", "Challenge/2_You beat your", "Challenge/3_Congratulations", "Challenge/4_You played"];

    public static readonly IReadOnlyList<string> lostCommentary =
        ["Challenge/5_You lost", "Challenge/6_You played well", "Challenge/7_You lost this time", "Challenge/8_Oh your friend"];

    /// <summary>
    /// Read once at creation, so the page keeps its setting even if PrefabCallingType changes while
    /// it is open.
    /// </summary>
    readonly bool isInMatch = CONTROLLER.PrefabCallingType == ChallengeRules.Accepting;

    public static WonChallengeScript? instance => Scene.Current.Find<WonChallengeScript>();

    public OpponentPanel Opponent { get; } = new();

    public static void Open(ChallengeOutcome outcome)
    {
        // If a page exists already it stays, and the new outcome is ignored.
        if (instance is null) Scene.Spawn(new WonChallengeScript(outcome));
    }

    public void showMe()
    {
        Show();
        // Neither list of lines suits a tie, so it is shown without commentary.
        if (outcome == ChallengeOutcome.Tied) return;
        var lines = outcome == ChallengeOutcome.Won ? wonCommentary : lostCommentary;
        GameModel.instance?.Sounds.PlayCommentarySound(Dice.Pick(lines));
    }

    /// <summary>Posts the result of an accepted challenge; a finished one opened from the lists is on the server already.</summary>
    public void sendDataToPHP()
    {
        if (isInMatch) StartRoutine(ChallengeRequests.ChallengeResult(CONTROLLER.challengeStatus));
    }

    protected override void OnCreate() => SetShown(!isInMatch);

    protected override void OnStart()
    {
        // The status must be set before sendDataToPHP, which passes it on to the request.
        CONTROLLER.challengeStatus = outcome switch
        {
            ChallengeOutcome.Won => ChallengeRules.Won,
            ChallengeOutcome.Tied => ChallengeRules.Tied,
            _ => ChallengeRules.Lost,
        };
        if (outcome == ChallengeOutcome.Won) Missions.instance?.MissionCheck(MissionKind.Challenges);
        sendDataToPHP();
    }

    protected override Widget Build() => Screen(
        "",
        back: null,
        Row(Opponent.Build(), Verdict()).Gap(16).Grow(),
        ButtonRow(SecondaryButton("Menu", gotoMainMenu, "home"), Spacer(), PrimaryButton("Challenge again", challengeAgain)));

    Box Verdict()
    {
        // The cast makes Widget the type of the tuple's second item, so that a picture and an icon
        // can stand in the same place.
        var (verdict, emblem, colours) = outcome switch
        {
            ChallengeOutcome.Won => ("You won!", (Widget)Picture(Cup.Picture, 184, 184), Palette.GreenTile),
            ChallengeOutcome.Tied => ("It's a tie", Icon("handshake", 144), Palette.BlueTile),
            _ => ("You lost", Icon("emoticon-sad", 144), Palette.RedTile),
        };
        return ChallengeParts.Showcase(
            colours,
            emblem.Enters(Entrance.Pop, 0.1f),
            Title(verdict).FontSize(68).Shadowed(),
            ChallengeParts.Stars(ChallengeRules.Stars, 56).Enters(Entrance.Pop, 0.3f));
    }

    void gotoMainMenu()
    {
        // Out of a match the menu pages are in the same scene, so it is enough to destroy this
        // page and open the list.
        if (isInMatch)
        {
            ChallengeExit.ToChallengeHome();
            return;
        }
        Destroy();
        ChallengeScreenScript.instance?.Open(ChallengeTab.TheirTurn);
    }

    void challengeAgain()
    {
        if (isInMatch)
        {
            // "NewGame" is the name that NewChallengeScreen bears in its InMenus attribute, so the
            // two must change together. It is set before the load, because it is kept in
            // CONTROLLER and not in this page.
            CONTROLLER.CurrentMenu = "NewGame";
            ManageScene.loadScene(SceneNames.MainMenu);
            return;
        }
        Destroy();
        NewChallengeScreen.instance?.ShowMe();
    }
}
