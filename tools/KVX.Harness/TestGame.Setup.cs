using KVX.Match;
using KVX.Match.Results;
using KVX.Menus.League;
using KVX.Menus.Popups;
using KVX.Screens;
using KVX.Setup;
using KVX.Setup.Squads;
using KVX.Setup.Tournaments;
using KVX.Setup.Tournaments.Clubs;

namespace KVX.Harness;

// From a league's menu into a match, and through a tournament.
public sealed partial class TestGame
{
    public TestGame WithPoints(int points)
    {
        Enter();
        CONTROLLER.PowerUpPoints = points;
        SavePlayerPrefs.SetPowerUpPoints();
        return this;
    }

    /// <summary>From a league's menu to the toss of its shortest quick match, as if the entry video had been watched.</summary>
    public TestGame TossForQuickMatch()
    {
        Click("Quick play").StepUntilShown<QuickPlay>();
        CONTROLLER.isRVWatchedForOvers = true;
        return Press(Key.S).StepUntilShown<TossPage>();
    }

    /// <summary>Tosses until the toss falls as wanted.</summary>
    public TestGame FixToss(bool won)
    {
        StepUntilShown<TossPage>();
        while (CONTROLLER.tossWonBy == 0 != won) Get<TossPage>().ShowMe();
        return Step().StepUntilSeen("You have").Settle();
    }

    /// <summary>Goes on from the toss to the squads. After a lost toss the user bowls, whatever he wanted.</summary>
    public TestGame PassToss(bool bat = true) =>
        StepUntilSeen("You have").Settle().Click(!CanClick("Bat") ? "Continue" : bat ? "Bat" : "Bowl")
            .StepUntilShown<SquadPage>();

    /// <summary>From the squads to the first scorecard of the match.</summary>
    public TestGame TakeTheField()
    {
        const int MostPresses = 600;
        Press(Key.S).StepUntil(() => Find<GameModel>() is not null);
        for (int press = 0; press < MostPresses && !Shows<BattingScoreCard>(); press++) Press(Key.S);
        return StepUntilShown<BattingScoreCard>();
    }

    /// <summary>From a league's menu to the first fixture, with the choices that are offered first.</summary>
    public TestGame BeginTournament()
    {
        Click("Tournament");
        if (Shows<ChooseTeams>()) Press(Key.S);
        return Press(Key.S);
    }

    /// <summary>From a stage's page into the user's next match, simulating any before it and paying the entry.</summary>
    public TestGame EnterTournamentMatch()
    {
        SimulateOthersMatches().Press(Key.S);
        if (Shows<ChooseEntry>()) Settle().Click("Pay from your balance");
        return PassToss().TakeTheField();
    }

    /// <summary>Stops at the user's own match, at the end of the stage, or in the league's menu after a final.</summary>
    public TestGame SimulateOthersMatches()
    {
        while (!Shows<MainMenu>() && StagePage.Current is ClubStagePage { IsOthersMatchNext: true })
            Press(Key.S).Click("Simulate").Press(Key.S);
        return this;
    }

    /// <summary>Ends the open match with the user's side this many runs ahead, and shows the result.</summary>
    public TestGame EndMatch(int lead)
    {
        const int OpponentsRuns = 60, Wickets = 4;
        Enter();
        foreach (var team in new[] { CONTROLLER.MyTeam, CONTROLLER.OpponentTeam })
        {
            (team.currentMatchWickets, team.currentMatchBalls) = (Wickets, CONTROLLER.totalOvers * CONTROLLER.totalBallInOver);
            team.currentMatchScores = OpponentsRuns + (team == CONTROLLER.MyTeam ? lead : 0);
            ShareOut(team);
        }
        AutoSave.DeleteFile();
        Get<BattingScoreCard>().Hide(true);
        Get<GameOverScreen>().Hide(false);
        return Step();
    }

    /// <summary>From the result to whatever page the menus open next.</summary>
    public TestGame LeaveResult()
    {
        DismissMessage().Get<GameOverScreen>().GameQuit();
        return StepUntil(() => Launch.Pages.Shown.Any(page => page is StagePage or MainMenu));
    }

    public TestGame DismissMessage()
    {
        while (Find<PopupPage>() is not null) Step().Press(Key.Escape);
        return this;
    }

    public TestGame PlayTournamentMatch(int lead) => EnterTournamentMatch().EndMatch(lead).LeaveResult();

    /// <summary>Closes the game, launches it again and continues the league's stored tournament.</summary>
    public TestGame RestartIntoTournament(string league) =>
        Restart().PassStartup().OpenLeague(league).Click("Tournament").StepUntilShown<TournamentMenu>().Press(Key.S);

    // Gives the result page some names to show.
    static void ShareOut(TeamInfo team)
    {
        for (int place = 0; place < BestPlayers.Places; place++)
        {
            var (bat, bowl) = (team.PlayerList[place].BatsmanList, team.PlayerList[^(place + 1)].BowlerList);
            (bat.RunsScored, bat.BallsPlayed) = (team.currentMatchScores / (2 + 2 * place), team.currentMatchBalls / (3 + place));
            (bowl.Wicket, bowl.RunsGiven) = (place == 0 ? 2 : 1, 9 + 3 * place);
        }
    }
}
