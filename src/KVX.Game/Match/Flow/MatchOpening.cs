using KVX.Core.Saves;
using KVX.Match.Rules;
using KVX.Services;

namespace KVX.Match.Flow;

/// <summary>The three ways in which a match begins: afresh, from its save, or as a chase.</summary>
public sealed class MatchOpening(GameModel match)
{
    const float LoadingSeconds = 1;
    const int UsualWinReward = 300;

    MatchScreens Screens => match.Screens;

    internal void ForgetLastMatch()
    {
        if (CONTROLLER.EnableHardcode) Log.LogInformation("CONTROLLER.totalWickets: {Wickets}", CONTROLLER.totalWickets);
        CONTROLLER.unsyncForcequit = true;
        CONTROLLER.unsyncPowerup = CONTROLLER.isQuit = CONTROLLER.gameCompleted = false;

        // The last match may have been left in the middle of a ball.
        CONTROLLER.ReplayShowing = CONTROLLER.isJokerCall = false;
        CONTROLLER.overData = "";
        Earnings.ResetUserProfile();
        InningsRules.ResetPlayerScores();
        match.Shows.SpaceTextValue();
    }

    internal IEnumerable<Wait> Begin()
    {
        CONTROLLER.canStoreWagonWheelData = CONTROLLER.gameMode is "KVX" or "VOD";
        var loading = LoadingPage.Open("Loading data...");
        Screens.Scoreboard.Opponent.ShowChallengeOpponent();
        yield return Wait.Seconds(LoadingSeconds);

        // A save that does not read has been set aside, and a new match is better than half of the old one.
        if (CONTROLLER.GameStartsFromSave && LoadSavedMatch()) RestartGame();
        else NewGame();
        loading.Destroy();
    }

    void NewGame()
    {
        CONTROLLER.canShowBarChart = true;
        CONTROLLER.achievements = "";
        CONTROLLER.currentInnings = 0;
        // A free hit that a match left unfinished still owed is not this match's to give.
        match.Ground.resetNoBallVairables();
        PlayerNames.FormatNames();
        if (InningsRules.IsWebChase) StartChase();
        else match.Flow.ResetVariables();
        CurrencyPoints.WinAMatch = Prefs.GetInt("WinAMatch", UsualWinReward);
        MatchAnalytics.PostPageAnalyticsEvent();
        CloudAnalyticsManager.Report(CloudEvent.GameStart);
    }

    void StartChase()
    {
        (CONTROLLER.BattingTeamIndex, CONTROLLER.BowlingTeamIndex) = (CONTROLLER.opponentTeamIndex, CONTROLLER.myTeamIndex);
        CONTROLLER.OpponentTeam.currentMatchScores = CONTROLLER.faceBookTargetToChase;
        CONTROLLER.OpponentTeam.currentMatchBalls = CONTROLLER.faceBookBallsFaced;
        match.Ending.ShowTarget();
    }

    static bool LoadSavedMatch()
    {
        // The web edition's tournament has come from the game script.
        if (CONTROLLER.IsTournament && !Edition.IsWeb)
        {
            if (CONTROLLER.gameMode == "KVX")
            {
                if (Prefs.HasKey(PrefKeys.TournamentStage!)) LoadPlayerPrefs.GetTournamentStage();
            }
            else if (Prefs.HasKey(PrefKeys.ClubTournamentStage!)) LoadPlayerPrefs.GetVODTournamentStage();
            LoadPlayerPrefs.GetTournamentList();
        }
        return AutoSave.LoadGame();
    }

    void RestartGame()
    {
        PlayerNames.FormatNames();
        match.Innings = InningsSave.Restore();
        match.Flow.ShowTheSides();
        RestoreScreens();
        RestoreGround();

        if (match.Innings.inningsCompleted) match.Ending.InningsCompleteFn();
        else if (match.Innings.IsOverComplete)
        {
            match.Ground.showPreviewCamera(false);
            match.Flow.NewOver();
        }
        else
        {
            Screens.Scoreboard.Opponent.ShowChallengeOpponent();
            Screens.Scoreboard.Opponent.ShowOppBg();
            match.Bowling.BowlNextBall();
        }
    }

    void RestoreScreens()
    {
        Screens.BowlingCard.ResetBowlingCard();
        Screens.BowlingCard.Rotation.RestartGame();
        Screens.Preview.HidePowerIcon();
    }

    void RestoreGround()
    {
        var ground = match.Ground;
        var savedSide = Sides.Parse(CONTROLLER.BowlerSide);
        ground.NewInnings();
        ground.ResetFielders();
        ground.RestoreSavedBall(savedSide);
    }
}
