/*
 * Applies a finished match to everything that outlives it. Settle is the entry point and runs the
 * steps in order: the verdict and its prize, the tournament, the career with its streaks and
 * trophies, the ticket, the upload and the analytics. Nothing here remembers that a match was
 * settled, so the caller must call it once per match, as GameOverScreen does on its first showing.
 */
using KVX.Community;
using KVX.Gangs;
using KVX.Match.Rules;
using KVX.Net.Sync;
using KVX.Progress.Levels;
using KVX.Progress.Trophies;
using KVX.Screens;
using KVX.Services;
using KVX.Setup;

namespace KVX.Match.Results;

/// <summary>Everything that follows from a result: the prize, the tournament, the career, its streaks and its trophies.</summary>
public static class Settlement
{
    const int WinningStreak = 10, LosingStreak = 3, WideMargin = 50;

    public static void Settle(MatchResult result)
    {
        // In the same tick as the prize, and so in the same write: a crash can neither lose the match nor pay for it twice.
        AutoSave.DeleteFile();
        RecordVerdict(result.Verdict);
        if (CONTROLLER.IsTournament) TournamentProgress.Record(result);
        UpdateGameOverResult(result.Verdict);
        EntryTickets.UseUp();
        CareerSync.KeepForUpload();
        LogEvents(result.Verdict);
    }

    static void RecordVerdict(Verdict verdict)
    {
        // A tie is stored as 1, just like a loss. The status on the next line tells them apart: 1
        // won, 0 lost, -1 tied.
        CONTROLLER.gameWonBy = verdict == Verdict.Won ? 0 : 1;
        CONTROLLER.facebookGameStatus = verdict switch { Verdict.Won => 1, Verdict.Lost => 0, _ => -1 };
        if (verdict == Verdict.Won)
        {
            // Noted for the earnings sheet, which lists and totals it. The payment itself is the
            // next line.
            CurrencyPoints.WinningPoints = CurrencyPoints.WinAMatch;
            Winnings.Pay(CurrencyPoints.WinAMatch, 0);
            CONTROLLER.matchWon = true;
            Track(MissionKind.Wins, MissionControl.isWinsEnabled);
        }
        else if (verdict == Verdict.Lost)
        {
            CONTROLLER.matchLoss = true;
            Track(MissionKind.Loses, MissionControl.isLosesEnabled);
        }
    }

    /// <summary>
    /// The gang's tracking hears of every win and loss, even when the mission is not current. A tie
    /// does not come here.
    /// </summary>
    static void Track(MissionKind mission, bool isCurrent)
    {
        GangGameModel.instance?.matchTracking();
        if (isCurrent) Missions.instance?.MissionCheck(mission);
    }

    /// <summary>
    /// A tie adds to the matches played but leaves both streaks as they were.
    /// </summary>
    static void UpdateGameOverResult(Verdict verdict)
    {
        UserProfileList.MatchesPlayed++;
        if (verdict == Verdict.Won) CountWin();
        if (verdict == Verdict.Lost) CountLoss();
        // Any other match has not loaded the league's count, and would overwrite it.
        if (CONTROLLER.IsClubTournament) SavePlayerPrefs.SetTournamentSixes();
        // A challenge changes the figures in memory without saving them here.
        if (!CONTROLLER.IsChallenge) SavePlayerPrefs.SetProfileList();
    }

    static void CountWin()
    {
        var mine = CONTROLLER.MyTeam;
        bool chased = CONTROLLER.meFirstBatting == 0;
        int balls = InningsRules.BallsInInnings;
        UserProfileList.MatchesWon++;
        AchievementList.NoOfLoseInRow = 0;
        // A chase with no wicket lost.
        Award(Feat.WonWithoutLoss, chased && mine.currentMatchWickets == 0);
        Award(Feat.WonByFiftyRuns, !chased && mine.currentMatchScores - CONTROLLER.OpponentTeam.currentMatchScores >= WideMargin);
        // At least half the balls must be left: of 30 balls, 15 or more, so the chase took 15 at
        // most.
        Award(Feat.WonWithOversToSpare, chased && balls - mine.currentMatchBalls >= balls / 2);
        Award(Feat.WinningStreak, Extends(ref AchievementList.NoOfWinInRow, WinningStreak));
        CountForContest();
        Award(Feat.WonAMatch);
    }

    static void CountLoss()
    {
        UserProfileList.MatchesLost++;
        // A loss ends a winning run, as a win ends a losing one.
        AchievementList.NoOfWinInRow = 0;
        Award(Feat.LosingStreak, Extends(ref AchievementList.NoOfLoseInRow, LosingStreak));
        CountForContest();
        Award(Feat.LostAMatch);
    }

    /// <summary>Adds a match to a streak. True when that completes it, and it starts again.</summary>
    static bool Extends(ref int streak, int length)
    {
        // With a length of 3, the third loss in a row lifts the count from 2 to 3, gives the award
        // and sets it back to 0. The next award needs three more.
        if (++streak < length) return false;
        streak = 0;
        return true;
    }

    /// <summary>
    /// The condition is worked out before the call, so a streak moves on even when there is no
    /// holder to take the award.
    /// </summary>
    static void Award(Feat feat, bool when = true)
    {
        if (when) AchivementHolder.instance?.PushId((int)feat);
    }

    /// <summary>
    /// Reached from wins and losses, so a tied match does not count for the contest.
    /// </summary>
    static void CountForContest()
    {
        if (ContestManager.instance is not { } contest) return;
        contest.TotalMatches++;
        contest.saveContestDetails();
    }

    static void LogEvents(Verdict verdict)
    {
        // Gives names such as QP_Won or Tourn_Tie. Other kinds of match report just the completed
        // game.
        string ending = verdict == Verdict.Tied ? "Tie" : $"{verdict}", user = CONTROLLER.ChallengeMyUid;
        if (CONTROLLER.IsQuickPlay) AnalyticsManager.instance?.logEvent($"QP_{ending}", "Quickplay", user);
        if (CONTROLLER.IsTournament) AnalyticsManager.instance?.logEvent($"Tourn_{ending}", "Tournament", user);
        CloudAnalyticsManager.Report(CloudEvent.GameComplete);
    }
}
