/*
 * Carries a reported ball through scoring, payment, progress and saving to its banner, replay or
 * over check. UpdateCurrentBall clears the play screens and may leave a wicket with WicketRetry,
 * which calls Score itself once its offer is settled. Score uses one Scorer for both ends of the
 * ball: Score gives the first awards, Close the milestones. Everything is saved before Present
 * runs, whether that happens at once or after a celebration.
 */
using KVX.Core.Saves;
using KVX.Challenges;
using KVX.Ground;
using KVX.Match.Records;
using KVX.Match.Results;
using KVX.Match.Rules;
using KVX.Net.Sync;
using KVX.Progress.Trophies;

namespace KVX.Match.Play;

/// <summary>Has a reported ball scored, paid for and saved, and then presents it.</summary>
public sealed class BallScoring(GameModel match)
{
    MatchScreens Screens => match.Screens;
    GroundController Ground => match.Ground;

    internal void UpdateCurrentBall(BallReport ball, BallFigures figures)
    {
        if (match.gameQuit)
        {
            // After a quit the ball is neither scored nor saved; only its runs still reach the
            // mission.
            BallProgress.CountRunsMission(ball);
            return;
        }
        Screens.Scoreboard.HideStrip(true);
        Screens.Scoreboard.Opponent.HideChallengeOpponent();
        ProfileDisplayer.instance?.RemoveFielderProfile();
        match.Batting.EnableRun(false);
        // TryOffer opens the offer as a side effect, so it is asked only about a wicket. When it
        // returns true it holds the ball, and scoring here as well would count it twice.
        if (!ball.isWicket || !match.Retry.TryOffer(ball, figures)) Score(ball, figures);
    }

    /// <param name="wicketForgiven">A video won the wicket back; see <see cref="Scorer.Score"/>.</param>
    internal void Score(BallReport ball, BallFigures figures, bool wicketForgiven = false)
    {
        var scorer = new Scorer(match.Innings);
        HandOut(scorer.Score(ball, wicketForgiven));
        // A wicket ball has no celebration, even one that a video won back.
        bool celebrates = !ball.isWicket && Celebrations.checkForCelebration(CONTROLLER.BattingTeam.PlayerList[ball.batsmanID]);
        // From here on the log, the counters and the banner get a copy without the dismissal. The
        // scorer's first step and the celebration test above have used the ball as reported.
        if (wicketForgiven) ball = ball with { wicketType = Dismissal.None };
        RecordFlight(ball, figures);
        // Comes before CurrentBallUpdate, which saves the contest with the figures added here.
        BallProgress.Count(ball, match.Innings);
        ShowOnTheStrip(ball);

        if (celebrates) Celebrations.Claim().ForEach(Ground.batsmanCelebration);
        CurrentBallUpdate(scorer.Close(ball));
        // The wait holds up only the presentation, as the ball is already stored.
        if (celebrates) match.StartRoutine(waitForBatsmanCelebration(ball));
        else Present(BannerFor(ball), ball.overStep);
    }

    void RecordFlight(BallReport ball, BallFigures figures)
    {
        if (ball.validBall)
            BallSimulationLog.Record(match.Innings.currentBall + 1, figures.flight, figures.bowlerSide, figures.bowlingArm);
        // An overstepped ball that is not valid still gets its line on the wagon wheel, though no
        // simulation entry.
        if (ball.validBall || ball.overStep) WagonWheelLog.Record(ball, figures.landings);
    }

    void ShowOnTheStrip(BallReport ball)
    {
        // This only clears the flag, once the run of wickets is broken; it does not set it.
        if (AchievementList.continousWickets == 0) Screens.GroundText.isHattrick = false;
        if (!ball.IsSix || !CONTROLLER.IsClubTournament) return;
        Screens.SixCounter.UpdateTournamentSix();
        // Brings back the strip that UpdateCurrentBall hid, so that the distance of the six can be
        // seen.
        Screens.Scoreboard.HideStrip(false);
        Screens.Scoreboard.LastSixDistance(CONTROLLER.SixDistance);
    }

    /// <summary>
    /// Awards are paid and milestones counted before the innings is stored and the career kept for
    /// upload.
    /// </summary>
    void CurrentBallUpdate(Awards milestones)
    {
        HandOut(milestones);
        BallProgress.CountMilestones(milestones);
        Ground.CurrentBallActionCompleted();
        if (match.Innings.inningsCompleted || match.Innings.IsOverComplete) Screens.Scoreboard.HidePowerUps(true);
        InningsSave.Store(match.Innings);
        UseUpFreeEntry();
        if (!CONTROLLER.IsChallenge) SavePlayerPrefs.SetProfileList();
        Screens.Preview.PowerUps.SavePowerups();
        CareerSync.KeepForUpload();
    }

    // A free entry won by a rewarded video is used up once a ball of the match has been played.
    static void UseUpFreeEntry()
    {
        Prefs.SetString("isRVWatchedForFreeEntry", "2");
        CONTROLLER.isRVWatchedForFreeEntry = false;
    }

    void HandOut(Awards awards)
    {
        // A ball that earns neither points nor caps makes no payment.
        if (awards.Points > 0 || awards.CapsShown > 0) Winnings.Pay(awards.Points, awards.CapsShown, Screens.Scoreboard);
        foreach (var feat in awards.Feats) AchivementHolder.instance?.PushId((int)feat);
        if (!Ground.ultraSlowShowing) awards.Commentary.ForEach(match.Sounds.PlayCommentarySound);
    }

    /// <summary>
    /// Without a sound controller the wait is zero seconds. The action goes back to Idle before the
    /// banner, so the celebration step has ended when the next one begins.
    /// </summary>
    IEnumerable<Wait> waitForBatsmanCelebration(BallReport ball)
    {
        match.action = MatchAction.Celebration;
        yield return Wait.Seconds(SoundController.instance?.timeDiff ?? 0);
        match.action = MatchAction.Idle;
        Ground.destroyCelebrationBatsman();
        Present(BannerAfterCelebration(ball), ball.overStep);
    }

    void Present(Banner? chosen, bool overStep)
    {
        // No banner means nothing to replay, so play goes straight to the over check. A six off an
        // overstepped ball skips its banner and goes to the replay below, while a hat trick gets
        // its banner even then.
        if (chosen is not { } banner) match.Flow.CheckForOverComplete();
        else if (!overStep || banner == Banner.HatTrick) match.Replays.InitAnimation(banner);
        else
        {
            // The ground has shown a no-ball's banner before the umpire's signal.
            match.CanPauseGame = false;
            // Without this mark ReplayFlow would end the replay without going on to the over
            // check.
            match.Replays.setReplayCompletedVariable();
            match.Replays.ReplayIfWanted();
        }
    }

    /// <summary>
    /// Boundaries are tested before wickets, and a hat trick before the batsman's score. Otherwise
    /// a batsman out on 0 gives Duck, and one out on 1 or more gives Wicket.
    /// </summary>
    static Banner? BannerFor(BallReport ball)
    {
        if (ball.IsFour) return Banner.Four;
        if (ball.IsSix) return Banner.Six;
        if (!ball.isWicket) return null;
        if (Wickets.IsHatTrick(ball)) return Banner.HatTrick;
        return ball.DismissedBatsman.RunsScored > 0 ? Banner.Wicket : Banner.Duck;
    }

    // After a milestone the banner goes by the runs, so four run between the wickets get one too.
    static Banner? BannerAfterCelebration(BallReport ball) => ball.runsScored switch
    {
        6 => Banner.Six,
        4 => Banner.Four,
        _ => null,
    };
}
