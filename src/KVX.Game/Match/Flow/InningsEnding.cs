using KVX.Challenges;
using KVX.Gangs;
using KVX.Match.Play;
using KVX.Match.Rules;
using KVX.Net;
using KVX.Progress.Trophies;
using KVX.Screens;

namespace KVX.Match.Flow;

/// <summary>What follows a finished innings: the target, a challenge's result, or fireworks and the result page.</summary>
public sealed class InningsEnding(GameModel match)
{
    public static readonly IReadOnlyList<string> matchWonCommentary =
    [
        "MatchWon/Marvelous game you played", "MatchWon/Congratulations", "MatchWon/Champion", "MatchWon/Winner",
        "MatchWon/Victorious",
    ];

    public static readonly IReadOnlyList<string> matchLostCommentary =
    [
        "MatchLost/It's feels", "MatchLost/Sorry you lost", "MatchLost/You fought hard", "MatchLost/you lost the match",
        "MatchLost/You played so well",
    ];

    public static readonly IReadOnlyList<string> matchTieCommentary =
    [
        "MatchTie/And it's a tie", "MatchTie/Dramatic tie", "MatchTie/Ended in a tie", "MatchTie/Oh my my",
        "MatchTie/what a thrilling match",
    ];

    Fireworks? fireworks;
    bool resultShown;

    MatchScreens Screens => match.Screens;

    /// <summary>Ends the fireworks, by their timer or the player's wish, and shows the result.</summary>
    public void destroyFireWorks()
    {
        // Once the result is up, a late timer or key has no fireworks left to end.
        if (resultShown) return;
        match.action = MatchAction.FireworksFinished;
        CONTROLLER.SceneIsLoading = false;
        fireworks?.Destroy();
        match.Shows.SpaceTextValue();
        ShowResult();
    }

    internal void CloseTheInnings()
    {
        match.Ground.resetNoBallVairables();
        ResetFieldSets();
        Screens.HidePlayScreens();
        Screens.BowlingCard.Rotation.InningsCompleted();
    }

    internal void ResetFieldSets()
    {
        match.Ground.fieldRestriction = true;
        (CONTROLLER.fielderChangeIndex, CONTROLLER.computerFielderChangeIndex) = (1, 0);
    }

    /// <summary>Goes on from the last scorecards of an innings.</summary>
    internal void LeaveTheField()
    {
        match.CanPauseGame = false;
        Screens.HidePlayScreens();
        if (CONTROLLER.currentInnings == 1)
        {
            CONTROLLER.gameCompleted = true;
            enableFireworks();
        }
        else if (Edition.Visit is WebVisit.SetChallenge or WebVisit.AnswerChallenge)
        {
            PHPIntegrator.instance?.SendChallengeToPHP();
            Screens.Earnings.SetMatchEarnings();
        }
        else if (InningsRules.IsSettingChallenge) OfferChallenge();
        else if (InningsRules.IsAnsweringChallenge) DecideChallenge(InningsRules.FinalChallengeOutcome());
        else ShowTarget();
    }

    /// <summary>Goes on from a match that was saved at the end of an innings.</summary>
    internal void InningsCompleteFn()
    {
        CloseTheInnings();
        if (InningsRules.IsSettingChallenge) OfferChallenge();
        else if (InningsRules.IsAnsweringChallenge) ShowChallengeResult(InningsRules.ResumedChallengeOutcome());
        else if (CONTROLLER.currentInnings == 1) enableFireworks();
        else ShowTarget();
    }

    /// <summary>Sets the target from the side that has batted, and shows it.</summary>
    internal void ShowTarget()
    {
        match.action = MatchAction.Target;
        InningsRules.SetTarget(CONTROLLER.BattingTeam);
        Screens.Target.Hide(false);
    }

    internal void DecideChallenge(ChallengeOutcome outcome)
    {
        match.ChallengeCompleted = true;
        ShowChallengeResult(outcome);
        if (outcome == ChallengeOutcome.Tied) return;
        AchievementsCalculation.instance?.calculation(
            outcome == ChallengeOutcome.Won ? TrophyEvent.YourTurnWon : TrophyEvent.YourTurnLost);
    }

    internal void enableFireworks()
    {
        int lead = CONTROLLER.MyTeam.currentMatchScores - CONTROLLER.OpponentTeam.currentMatchScores;
        var verdicts = lead switch { > 0 => matchWonCommentary, < 0 => matchLostCommentary, _ => matchTieCommentary };
        match.Sounds.PlayCommentarySound(Dice.Pick(verdicts));
        if (lead <= 0 || CONTROLLER.gameMode == "KVX")
        {
            ShowResult();
            return;
        }
        match.skipStatus = Skippable.Fireworks;
        CONTROLLER.SceneIsLoading = true;
        match.Ground.fireworksStarted();
        fireworks = Scene.Spawn<Fireworks>();
    }

    /// <summary>A match closed between its last ball and its result page is paid for now.</summary>
    internal void SettleIfDecided()
    {
        if (resultShown || CONTROLLER.currentInnings != 1 || !match.Innings.inningsCompleted) return;
        ShowResult();
        GangGameModel.instance?.SaveAll();
    }

    void OfferChallenge()
    {
        match.Ground.ShowTheStands();
        SendChallengeScript.OpenInMatch();
    }

    void ShowChallengeResult(ChallengeOutcome outcome)
    {
        match.Ground.ShowTheStands();
        WonChallengeScript.Open(outcome);
    }

    // Filling the page pays for the match.
    void ShowResult()
    {
        resultShown = true;
        Screens.GameOver.Hide(false);
    }
}
