/*
 * Passes a scored ball on to the trackers that live outside the innings: missions, the gang game
 * and the contest. BallScoring calls Count once the ball is scored and CountMilestones after it is
 * closed. The second call also saves the contest, so the figures that Count adds must be in place
 * by then. A tracker whose instance is null is passed over.
 */
using KVX.Community;
using KVX.Gangs;
using KVX.Match.Rules;
using KVX.Progress.Levels;

namespace KVX.Match.Play;

/// <summary>Counts a scored ball towards the user's missions, campaign and contest.</summary>
static class BallProgress
{
    /// <summary>
    /// Null unless the contest has its data and its registration is open, so callers need only a
    /// null test.
    /// </summary>
    static ContestManager? RunningContest =>
        ContestManager.instance is { IsContestDataAvailable: true, IsRegistrationOpen: true } contest ? contest : null;

    public static void Count(BallReport ball, InningsState innings)
    {
        CountMissions(ball);
        GangGameModel.instance?.dataTracking(ball, innings);
        if (RunningContest is { } contest) CountForContest(ball, contest);
    }

    /// <summary>
    /// BallScoring also calls this by itself after a quit, when nothing else about the ball is
    /// counted.
    /// </summary>
    public static void CountRunsMission(BallReport ball)
    {
        if (!CONTROLLER.UserBats || !MissionControl.isRunsEnabled) return;
        MissionControl.runsScored = ball.runsScored;
        Missions.instance?.MissionCheck(MissionKind.Runs);
    }

    /// <summary>Counts the user's fifties and hundreds, and stores the contest's figures.</summary>
    public static void CountMilestones(Awards milestones)
    {
        // With no contest running, the right-hand side is not evaluated either.
        RunningContest?.Fifties += milestones.Feats.Count(feat => feat == Feat.Fifty);
        RunningContest?.Hundreds += milestones.Feats.Count(feat => feat == Feat.Centurion);
        // Goes to the instance and not to RunningContest, so the details are saved even when
        // registration is closed.
        ContestManager.instance?.saveContestDetails();
    }

    static void CountMissions(BallReport ball)
    {
        CountRunsMission(ball);
        if (CONTROLLER.UserBats)
        {
            Check(MissionKind.HitSixes, ball.IsSix);
            Check(MissionKind.HitFours, ball.IsFour);
            return;
        }
        Check(MissionKind.TakeCatches, ball.wicketType is Dismissal.Caught or Dismissal.CaughtBehind);
        Check(MissionKind.TakeWickets, ball.isWicket);
    }

    static void Check(MissionKind mission, bool when)
    {
        if (when) Missions.instance?.MissionCheck(mission);
    }

    /// <summary>
    /// Sixes and fours go by the runs alone here, while the missions ask IsSix and IsFour.
    /// </summary>
    static void CountForContest(BallReport ball, ContestManager contest)
    {
        if (CONTROLLER.UserBats)
        {
            contest.TotalRuns += ball.runsScored;
            if (ball.runsScored == 6) contest.Sixes++;
            if (ball.runsScored == 4) contest.Fours++;
        }
        else if (ball.isWicket)
        {
            contest.WicketTaken++;
            if (Milestones.IsHatTrick(AchievementList.continousWickets)) contest.HatTrickWickets++;
        }
    }
}
