using KVX.Match.Records;
using KVX.Match.Rules;

namespace KVX.Core.Saves;

/// <summary>Carries the innings into the saved match and back.</summary>
public static class InningsSave
{
    /// <summary>Saves the match after a ball, the last one too: only settling the match deletes its save. Deleting it with
    /// the last ball would lose a match closed during the fireworks, before its result and its points were counted.</summary>
    public static void Store(InningsState innings)
    {
        HandOver(innings);
        AutoSave.SaveInGameMatch();
    }

    /// <summary>Works out, from a match that has just been loaded, everything that its save does not hold.</summary>
    public static InningsState Restore()
    {
        var (state, saved) = (CONTROLLER, AutoSave);
        if (state.currentInnings == 1) InningsRules.SetTarget(state.BowlingTeam);
        InningsRules.SetTeamIndex();
        InningsRules.SetFielders();
        InningsRules.RefreshRates();
        RestoreBatsman(state.Striker, state.strikerPartnershipRuns, state.strikerPartnershipBall);
        RestoreBatsman(state.NonStriker, state.NonstrikerPartnershipRuns, state.NonstrikerPartnershipBall);
        var marks = state.BattingTeam.ballUpdate;
        for (int i = 0; i < marks.Length; i++) marks[i] = i < saved.ballUpdate.Length ? saved.ballUpdate[i..(i + 1)] : "";
        RestoreCaps();
        WagonWheelLog.SplitWagonWheelStrings();
        BallSimulationLog.SplitBallSimulationStrings();

        int nextIn = state.BattingTeam.currentMatchWickets + 1;
        return new InningsState
        {
            currentBall = saved.currentBall,
            runsScoredInOver = saved.runsScoredInOver,
            WicketsInOver = saved.WicketsInOver,
            currentPartnership = saved.currentPartnership,
            fourInOver = saved.fourInOver,
            sixInOver = saved.sixInOver,
            maxSixes = saved.maxSixes,
            maxRunsReached = saved.maxRunsReached,
            maxWidesReached = saved.maxWidesReached,
            NewBatsmanIndex = nextIn < state.MyTeam.PlayerList.Length ? nextIn : state.totalWickets,
            inningsCompleted = InningsRules.CheckForInningsComplete(),
        };
    }

    /// <summary>The next match is a new one, whatever was saved: it resumes nothing and owes no free hit from the save.</summary>
    public static void StartAfresh() => CONTROLLER.GameStartsFromSave = CONTROLLER.freeHits.owed = false;

    static void HandOver(InningsState innings)
    {
        var (state, saved) = (CONTROLLER, AutoSave);
        (saved.currentBall, saved.runsScoredInOver) = (innings.currentBall, innings.runsScoredInOver);
        (saved.WicketsInOver, saved.currentPartnership) = (innings.WicketsInOver, innings.currentPartnership);
        (saved.fourInOver, saved.sixInOver, saved.maxSixes) = (innings.fourInOver, innings.sixInOver, innings.maxSixes);
        (saved.maxRunsReached, saved.maxWidesReached) = (innings.maxRunsReached, innings.maxWidesReached);
        saved.ballUpdate = string.Concat(state.BattingTeam.ballUpdate);
        (state.strikerPartnershipRuns, state.strikerPartnershipBall) = ShareOf(state.Striker);
        (state.NonstrikerPartnershipRuns, state.NonstrikerPartnershipBall) = ShareOf(state.NonStriker);
    }

    // The stored total already holds the caps won so far, and the result would add them again.
    static void RestoreCaps()
    {
        var caps = UserStarCaps;
        caps.inMatchCaps = caps.Earned;
        if (!Edition.IsWeb) caps.beforeMatchCaps = Math.Max(0, caps.beforeMatchCaps - caps.Earned);
    }

    static (int Runs, int Balls) ShareOf(PlayerInfo player) =>
        (player.BatsmanList.currPatnerShipRuns, player.BatsmanList.currPatnerShipBalls);

    static void RestoreBatsman(PlayerInfo player, int partnershipRuns, int partnershipBalls)
    {
        (player.BatsmanList.currPatnerShipRuns, player.BatsmanList.currPatnerShipBalls) = (partnershipRuns, partnershipBalls);
        Celebrations.scoreMoreThanCentury(player);
    }
}
