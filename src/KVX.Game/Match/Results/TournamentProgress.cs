using KVX.Progress.Levels;
using KVX.Progress.Trophies;
using KVX.Screens;
using KVX.Setup.Tournaments;
using KVX.Setup.Tournaments.Clubs;
using KVX.Setup.Tournaments.Nations;

namespace KVX.Match.Results;

/// <summary>Moves the tournament on after one of the user's matches, and pays and announces what that has brought.</summary>
public static class TournamentProgress
{
    const int LeagueMenuPageIndex = 1;

    public static void Record(MatchResult result)
    {
        // Only a win goes on: a tie counts with the losses, as `gameWonBy` 1 says after either.
        bool won = result.Verdict == Verdict.Won;
        var news = CONTROLLER.gameMode == "KVX"
            ? NationsTournament.TournamentUpdates(result.Short, won)
            : ClubTournament.VODTournamentUpdates(won);

        if (news.Prize is { } prize) PointsEarnedForEnteringIntoNextRound(prize);
        if (CommentaryFor(news.Standing) is { } phrase) GameModel.instance?.Sounds.PlayCommentarySound(phrase);
        if (news.IsOver) TournamentCompleted(asChampion: news.Standing == Standing.Champion);
        GameOverScreen.instance?.Announce(news);
    }

    static string? CommentaryFor(Standing standing) => standing switch
    {
        Standing.Qualified => "Conclusion/NextRound",
        Standing.Champion => "Conclusion/TournamentWinner",
        Standing.RunnerUp => "Conclusion/TournamentRunner",
        _ => null,
    };

    static void PointsEarnedForEnteringIntoNextRound(RoundPrize prize)
    {
        Winnings.Pay(prize.Points, 0);
        (CurrencyPoints.RoundEntryPoints, UserStarCaps.NextRoundEntryCaps) = (prize.Points, prize.Caps);
        prize.Announce();
    }

    // The play mode stays until the league menu opens: the rest of this match's ending still goes by it.
    static void TournamentCompleted(bool asChampion)
    {
        if (asChampion) CountTitle();
        else CountDefeat();
        // Only this league's keys go: the others may hold a tournament of their own in progress.
        TournamentStore.Close();
        CONTROLLER.TournamentStart = false;
        (CONTROLLER.CurrentMenu, CONTROLLER.currentPageIndex) = ("MainMenu", LeagueMenuPageIndex);
    }

    static void CountTitle()
    {
        var c = CONTROLLER;
        c.TournamentWonCount++;
        OfThisLeague(ref c.totalKVXTournamentsWon, ref c.totalVODTournamentsWon, ref c.totalDEZTournamentsWon)++;
        AchievementsCalculation.instance?.calculation(TrophyEvent.FinalWon);
        if (MissionControl.isTournamentsEnabled) Missions.instance?.MissionCheck(MissionKind.Tournaments);
    }

    static void CountDefeat()
    {
        var c = CONTROLLER;
        OfThisLeague(ref c.totalKVXTournamentsLoss, ref c.totalVODTournamentsLoss, ref c.totalDEZTournamentsLoss)++;
        AchievementsCalculation.instance?.calculation(TrophyEvent.FinalLost);
    }

    static ref int OfThisLeague(ref int kvx, ref int vod, ref int dez) =>
        ref CONTROLLER.gameMode == "KVX" ? ref kvx : ref CONTROLLER.gameMode == "VOD" ? ref vod : ref dez;
}
