/*
 * Names each value of a saved match once and passes it by reference to a visitor, which writes it,
 * checks it or restores it. Walk starts at Sections, which goes through the document's parts in
 * order; Sides has to come before the teams and players, because it learns which two teams they
 * belong to. The values live in shared state: the controller as c, AutoSave, and the trophy,
 * points and caps objects. A load walks twice, first checking and then restoring, so code here
 * that assigns anything itself must first ask save.Restores, or a damaged save would alter the
 * running state.
 */
using System.Globalization;
using KVX.Core.Teams;
using KVX.Match.Records;
using KVX.Match.Rules;
using KVX.Progress.Trophies;
using KVX.Setup.Tournaments.Clubs;
using KVX.Setup.Tournaments.Nations;

namespace KVX.Core.Saves;

/// <summary>
/// The saved match's document, field by field. Writing, checking and restoring all follow this one description.
/// </summary>
sealed class SavedMatchLayout(ISaveVisitor save, GameState c)
{
    // The legal balls of the over so far, less one, index its marks.
    const int BallsInOver = InningsState.BallsInOver;

    // The document's own indices: while it is only being checked, the state still holds those of another match.
    int myTeam, opponents;

    /// <summary>
    /// Each walk gets its own layout, so the team indices found in one document cannot leak into
    /// the next walk.
    /// </summary>
    public static void Walk(ISaveVisitor save) => save.Section("SavedDetail", new SavedMatchLayout(save, CONTROLLER).Sections);

    void Sections()
    {
        // Must stay ahead of "teams" and "players": until Sides has run, myTeam and opponents are
        // both 0, and the wrong team's squad would be measured and filled.
        save.Section("controller", () =>
        {
            Sides();
            Innings();
            Extras();
        });
        save.Section("gamemodel", Over);
        // Both sides have the same totals, so the flag that marks the user's side is dropped here;
        // Squad does use it.
        save.Section("teams", () => BothTeams((team, _) => Totals(team)));
        save.Section("players", () => BothTeams(Squad));
        save.Section("AchievementList", Trophies);
        save.Section("UserProfileList", Career);
        save.Section("CurrencyPoints", Points);
        save.Section("UserStarCaps", Caps);
        save.Section("WagonWheel", WagonWheel);
        save.Section("BallSimulation", BallSimulation);
        // A save without this section still loads and leaves the free hit state as it was. When
        // the section is present, both of its fields are required.
        save.Section("Game", FreeHit, optional: true);
    }

    void Sides()
    {
        save.Field("currentPageIndex", ref c.currentPageIndex);
        // Index returns the document's number even on a checking walk, when c.myTeamIndex is left
        // alone. The range check also makes it a valid index into TeamList for BothTeams.
        myTeam = save.Index("myTeamIndex", ref c.myTeamIndex, c.TeamList.Length);
        opponents = save.Index("opponentTeamIndex", ref c.opponentTeamIndex, c.TeamList.Length);
        save.Index("oversSelectedIndex", ref c.oversSelectedIndex, c.Overs.Length);
        save.Field("MyTeamStateIndex", ref c.MyTeamStateIndex);
        save.Field("OppTeamStateIndex", ref c.OppTeamStateIndex);
        save.Field("meFirstBatting", ref c.meFirstBatting);
        // The batting and bowling sides may be -1, unlike the two team indices above, which
        // BothTeams uses at once to look up a team.
        save.Index("BattingTeamIndex", ref c.BattingTeamIndex, c.TeamList.Length, mayBeUnset: true);
        save.Index("BowlingTeamIndex", ref c.BowlingTeamIndex, c.TeamList.Length, mayBeUnset: true);
        save.Field("VODMyTeamIndex", ref c.VODMyTeamIndex);
        save.Field("VODBattingTeamIndex", ref c.VODBattingTeamIndex);
        save.Field("VODBowlingTeamIndex", ref c.VODBowlingTeamIndex);
        // A club tournament needs real entries here, from 0 to TotalVODTeams - 1; any other match
        // may also hold -1.
        save.Index("VODTeamIndexA", ref c.VODTeamIndexA, c.TotalVODTeams, mayBeUnset: !c.IsClubTournament);
        save.Index("VODTeamIndexB", ref c.VODTeamIndexB, c.TotalVODTeams, mayBeUnset: !c.IsClubTournament);
        Position("VODPlayingTeamA", ref c.VODPlayingTeamA);
        Position("VODPlayingTeamB", ref c.VODPlayingTeamB);
    }

    // Only a club tournament looks these up in its table. Other matches keep a kit's number here.
    void Position(string name, ref int value)
    {
        if (c.IsClubTournament) save.Index(name, ref value, c.PlayingVODTeams);
        else save.Field(name, ref value);
    }

    void Innings()
    {
        // The striker, non-striker and bowler must each name a squad member, since a resumed match
        // looks players up by them. Only the keeper's index below may be -1.
        save.Index("StrikerIndex", ref c.StrikerIndex, Leagues.SquadSize);
        save.Index("NonStrikerIndex", ref c.NonStrikerIndex, Leagues.SquadSize);
        save.Index("CurrentBowlerIndex", ref c.CurrentBowlerIndex, Leagues.SquadSize);
        save.Index("wickerKeeperIndex", ref c.wickerKeeperIndex, Leagues.SquadSize, mayBeUnset: true);
        save.Field("difficultyMode", ref c.difficultyMode);
        save.Field("ConfidenceVal", ref c.ConfidenceVal);
        save.Field("fielderChangeIndex", ref c.fielderChangeIndex);
        save.Field("computerFielderChangeIndex", ref c.computerFielderChangeIndex);
        save.Field("challengeModeIndex", ref c.challengeModeIndex);
        save.Field("HattrickBall", ref c.HattrickBall);
        // Only 0 and 1 pass. InningsSave.Restore sets the target again when it finds 1 here.
        save.Index("currentInnings", ref c.currentInnings, count: 2);
        save.Field("RunsInAOver", ref c.RunsInAOver);
        // Written for the record only: the reader's Note does nothing, so a resumed match does not
        // take this count from the save.
        save.Note("WideInAOver", c.WideInAOver);
        save.Field("DotInAOver", ref c.DotInAOver);
        save.Field("NewOver", ref c.NewOver);
        save.Field("InBetweenOvers", ref c.InBetweenOvers);
        save.Field("TournamentSixes", ref c.TournamentSixes);
        Stage();
        save.Field("BowlerSide", ref c.BowlerSide);
        // One string stands for the over's marks: InningsSave joins them before a save and
        // afterwards cuts the string into single characters, one for each ball.
        save.Field("ballUpdate", ref AutoSave.ballUpdate);
    }

    // A tournament's result goes on from its stage, which names the next round.
    void Stage()
    {
        int finalStage = c.IsClubTournament ? ClubTournament.FinalStage : NationsTournament.FinalStage;
        // Index takes an exclusive upper bound, so the 1 added lets the final stage itself pass.
        // Outside a tournament any whole number is accepted.
        if (c.IsTournament) save.Index("TournamentStage", ref c.TournamentStage, finalStage + 1);
        else save.Field("TournamentStage", ref c.TournamentStage);
    }

    void Extras()
    {
        // Always written, but a document that lacks it is still accepted, and the state then keeps
        // its present value.
        save.Optional("WagonWheelRuns", ref c.WagonWheelRuns);
        save.Optional("strikerScore", ref c.strikerPartnershipRuns, c.canShowPartnerShip);
        save.Optional("strikerBallPlayed", ref c.strikerPartnershipBall, c.canShowPartnerShip);
        save.Optional("runnerScore", ref c.NonstrikerPartnershipRuns, c.canShowPartnerShip);
        // The four partnership fields are written together or not at all, so the presence of this
        // last one tells a restore whether partnerships were shown. The reader ignores the written
        // argument and goes by the document.
        var hasPartnership = save.Optional("runnerBallPlayed", ref c.NonstrikerPartnershipBall, c.canShowPartnerShip);
        save.Field("RandomOppUserid", ref c.RandomOppUserid);
        save.Field("RandomOppUsername", ref c.RandomOppUsername);
        save.Field("RandomOppFbpic", ref c.RandomOppFbpic);
        save.Optional("ChOpponentIsMyBuddy", ref c.ChOpponentIsMyBuddy);
        var hasChart = save.Optional("overData", ref c.overData, c.canShowBarChart);
        // Runs the chart text through its own parser while checking, so that an exception from
        // there ends the load before any field has changed. Nothing happens when the field is
        // absent.
        save.Check("overData", OverLog.Check);
        // These two switches have no field of their own; they are worked out from which optional
        // fields the document has. Without the guard, a mere check would already change them.
        if (save.Restores) (c.canShowPartnerShip, c.canShowBarChart) = (hasPartnership, hasChart);
        Owner();
    }

    // The league and play mode that the save's key names. Saves of older builds lack them, and are taken on trust.
    void Owner()
    {
        // Copies, so that a restore puts the saved league and mode into these locals and leaves
        // the controller's own selection, from which the save's key is built, untouched.
        var (league, mode) = (c.gameMode, c.PlayModeSelected);
        save.Optional("gameMode", ref league);
        save.Optional("PlayModeSelected", ref mode);
        // A received challenge's key names only the challenge.
        var keyNamesLeague = AutoSave.GenerateFileName().StartsWith(c.gameMode, StringComparison.Ordinal);
        // A quick match's key is the league followed by "-Quick", so the saved league must equal
        // the current one. A key of the form "CH-" and a match id does not begin with the league,
        // and then any league passes.
        save.Check("gameMode", saved => Expect(saved == c.gameMode || !keyNamesLeague));
        save.Check("PlayModeSelected", saved => Expect(int.TryParse(saved, CultureInfo.InvariantCulture, out var stored)
            && stored == c.PlayModeSelected));

        static void Expect(bool belongs)
        {
            // The checking walk comes here first, so a save that does not belong is refused before
            // anything is restored.
            if (!belongs) throw new FormatException("The save belongs to another league or play mode.");
        }
    }

    /// <summary>
    /// These values pass through AutoSave: InningsSave copies them there from the innings before a
    /// save, and builds a new InningsState from them after a load.
    /// </summary>
    void Over()
    {
        // Counts legal balls less one: -1 before the first, 2 after the third. The upper bound
        // keeps it below the number of balls in an over.
        save.Index("currentBall", ref AutoSave.currentBall, BallsInOver, mayBeUnset: true);
        save.Field("runsScoredInOver", ref AutoSave.runsScoredInOver);
        save.Field("WicketsInOver", ref AutoSave.WicketsInOver);
        save.Field("maxRunsReached", ref AutoSave.maxRunsReached);
        save.Field("maxWidesReached", ref AutoSave.maxWidesReached);
        save.Field("currentPartnership", ref AutoSave.currentPartnership);
        save.Field("fourInOver", ref AutoSave.fourInOver);
        save.Field("sixInOver", ref AutoSave.sixInOver);
        save.Field("maxSixes", ref AutoSave.maxSixes);
    }

    /// <summary>
    /// Picks the teams by the document's indices, so a check measures the squads that the restore
    /// will fill. The flag passed on is true for the user's side.
    /// </summary>
    void BothTeams(Action<TeamInfo, bool> fields)
    {
        save.Section("myteam", () => fields(c.TeamList[myTeam], true));
        save.Section("oppteam", () => fields(c.TeamList[opponents], false));
    }

    /// <summary>
    /// Wickets must stay below the squad's size: with 11 players 10 passes and 11 is refused.
    /// InningsSave.Restore adds one to this number to find the next batsman.
    /// </summary>
    void Totals(TeamInfo team)
    {
        save.Field("currentMatchScores", ref team.currentMatchScores);
        save.Field("currentMatchBalls", ref team.currentMatchBalls);
        // The number of wickets names the next man in.
        save.Index("currentMatchWickets", ref team.currentMatchWickets, team.PlayerList.Length);
        save.Field("currentMatchExtras", ref team.currentMatchExtras);
        save.Optional("overData", ref team.overData, c.canShowBarChart);
        save.Check("overData", OverLog.Check);
    }

    /// <summary>
    /// Values go into the PlayerInfo objects the team already has, so its squad must be loaded
    /// before a restore; against an empty squad the reader refuses any document. Every field named
    /// here and in Figures becomes an attribute of one "player" element, so no name may occur twice
    /// among them.
    /// </summary>
    void Squad(TeamInfo team, bool isMine) => save.Players(team.PlayerList.Length, index =>
    {
        var player = team.PlayerList[index];
        save.Field("name", ref player.PlayerName);
        save.Field("battingHand", ref player.BatsmanList.BattingHand);
        save.Field("battingStyle", ref player.BatsmanList.Style);
        save.Field("bowlingHand", ref player.BowlerList.BowlingHand);
        save.Field("bowlingStyle", ref player.BowlerList.Style);
        // Present for the user's side only; the opponents' bowlers keep the rank their loaded
        // squad gave them.
        if (isMine) save.Field("bowlingRank", ref player.BowlerList.bowlingRank);
        Role("isKeeper", index, ref team.KeeperIndex, ref player.isKeeper);
        Role("isCaptain", index, ref team.CaptainIndex, ref player.isCaptain);
        save.Field("ConfidenceVal", ref player.ConfidenceVal);
        save.Field("reachedHalfCentury", ref player.reachedHalfCentury);
        save.Field("reachedCentury", ref player.reachedCentury);
        Figures(player.BatsmanList, player.BowlerList);
    });

    /// <summary>
    /// Only the holder's element carries the mark. With a keeper at index 6, player 6 gets
    /// isKeeper="1" and the others get nothing; a restore then clears the flag of each unmarked
    /// player and sets both flag and index at 6. If two are marked, the later one takes the index,
    /// as in TeamInfo.Field.
    /// </summary>
    void Role(string name, int player, ref int holder, ref bool holds)
    {
        var mark = "1";
        var marked = save.Optional(name, ref mark, written: player == holder);
        // Writing and checking end here, since what follows changes the team directly and not
        // through the visitor.
        if (!save.Restores) return;
        if (!marked) holds = false;
        else if (mark == "1") (holder, holds) = (player, true);
    }

    void Figures(BatsmenInfo batting, BowlerInfo bowling)
    {
        save.Field("Status", ref batting.Status);
        save.Field("RunsScored", ref batting.RunsScored);
        save.Field("BallsPlayed", ref batting.BallsPlayed);
        save.Field("Fours", ref batting.Fours);
        save.Field("Sixes", ref batting.Sixes);
        save.Field("FOW", ref batting.FOW);
        save.Field("RunsGiven", ref bowling.RunsGiven);
        save.Field("BallsBowled", ref bowling.BallsBowled);
        save.Field("Maiden", ref bowling.Maiden);
        save.Field("Wicket", ref bowling.Wicket);
        save.Field("maxBallInMatch", ref bowling.maxBallInMatch);
        save.Field("WicketsInBallCount", ref bowling.WicketsInBallCount);
    }

    void Trophies()
    {
        save.Field("totalFours", ref AchievementList.totalFours);
        save.Field("totalSixes", ref AchievementList.totalSixes);
        save.Field("continousFours", ref AchievementList.continousFours);
        save.Field("continousSixes", ref AchievementList.continousSixes);
        save.Field("continousWickets", ref AchievementList.continousWickets);
        save.Field("noBalls", ref AchievementList.noBalls);
        save.Field("wideBalls", ref AchievementList.wideBalls);
        save.Field("achievements", ref c.achievements);
        // The ids are parsed only to see whether they can be; the result is thrown away, and the
        // text itself is what gets restored.
        save.Check("achievements", text => TrophyCounters.IdsIn(text));
    }

    // The career has its own stored key, which is always at least as new.
    void Career()
    {
        // These fields share names with the players' figures, which does no harm because each
        // section is searched on its own. A load neither reads nor requires them.
        save.Note("RunsScored", UserProfileList.RunsScored);
        save.Note("BallsFaced", UserProfileList.BallsFaced);
        save.Note("Sixes", UserProfileList.Sixes);
        save.Note("Fours", UserProfileList.Fours);
        save.Note("RunsGiven", UserProfileList.RunsGiven);
        save.Note("BallsBowled", UserProfileList.BallsBowled);
        save.Note("WicketsTaken", UserProfileList.WicketsTaken);
        save.Note("ExtrasBowled", UserProfileList.ExtrasBowled);
    }

    void Points()
    {
        save.Field("RunPoints", ref CurrencyPoints.RunPoints);
        save.Field("FourPoints", ref CurrencyPoints.FourPoints);
        save.Field("SixPoints", ref CurrencyPoints.SixPoints);
        save.Field("WicketPoints", ref CurrencyPoints.WicketPoints);
        save.Field("MaidenPoints", ref CurrencyPoints.MaidenPoints);
        save.Field("HOFPoints", ref CurrencyPoints.HOFPoints);
        save.Field("inMatchPoints", ref CurrencyPoints.inMatchPoints);
    }

    void Caps()
    {
        save.Field("FourAndSixInOver", ref UserStarCaps.FourAndSixInOver);
        save.Field("AchievementCaps", ref UserStarCaps.AchievementCaps);
        save.Field("MaxRunsInOver", ref UserStarCaps.MaxRunsInOver);
        save.Field("PartnerShipCaps", ref UserStarCaps.PartnerShipCaps);
        // Not read back: InningsSave.RestoreCaps works the match's caps out again from Earned once
        // the fields have been restored.
        save.Note("inMatchCaps", UserStarCaps.inMatchCaps);
    }

    void WagonWheel()
    {
        // The log is kept as one string for each column. A restore brings back only the strings,
        // and InningsSave.Restore then has WagonWheelLog split them.
        save.Field("TotalMatchBalls", ref c.TotalMatchBalls);
        Column("WagonString_PlayedBy", ref c.WagonString_PlayedBy, LogColumn.Ints);
        Column("WagonString_RunScored", ref c.WagonString_RunScored, LogColumn.Ints);
        Column("WagonString_NoOfBounce", ref c.WagonString_NoOfBounce, LogColumn.Ints);
        Column("WagonString_BallAngle", ref c.WagonString_BallAngle, LogColumn.Floats);
        Column("WagonString_FirstPitchPoint", ref c.WagonString_FirstPitchPoint, LogColumn.Points);
        Column("WagonString_SecondPitchPoint", ref c.WagonString_SecondPitchPoint, LogColumn.Points);
        Column("WagonString_ThirdPitchPoint", ref c.WagonString_ThirdPitchPoint, LogColumn.Points);
        Column("WagonString_FinalPitchPoint", ref c.WagonString_FinalPitchPoint, LogColumn.Points);
        Column("WagonString_FirstPitchHeight", ref c.WagonString_FirstPitchHeight, LogColumn.Floats);
        Column("WagonString_SecondPitchHeight", ref c.WagonString_SecondPitchHeight, LogColumn.Floats);
        Column("WagonString_ThirdPitchHeight", ref c.WagonString_ThirdPitchHeight, LogColumn.Floats);
    }

    /// <summary>
    /// Works like the wagon wheel's columns, with BallSimulationLog doing the split after a
    /// restore. Each column's parser must suit the kind of value it holds, or a sound save would be
    /// refused.
    /// </summary>
    void BallSimulation()
    {
        Column("BSString_BallNumber", ref c.BSString_BallNumber, LogColumn.Ints);
        Column("BSString_swingAdded", ref c.BSString_swingAdded, LogColumn.Floats);
        Column("BSString_BallOrigin", ref c.BSString_BallOrigin, LogColumn.Points);
        Column("BSString_InitialAngle", ref c.BSString_InitialAngle, LogColumn.Floats);
        Column("BSString_InitialHeight", ref c.BSString_InitialHeight, LogColumn.Floats);
        Column("BSString_PitchPoint", ref c.BSString_PitchPoint, LogColumn.Points);
        Column("BSString_FirstPitchAngle", ref c.BSString_FirstPitchAngle, LogColumn.Floats);
        Column("BSString_FirstPitchHeight", ref c.BSString_FirstPitchHeight, LogColumn.Floats);
    }

    /// <summary>
    /// Stores the text as it is and has the parser try it on load. The number of entries comes from
    /// the separators: "4|0|6" has two, so three entries are asked for, and an empty text counts as
    /// one.
    /// </summary>
    void Column<T>(string name, ref string text, Func<string, int, T[]> parse)
    {
        save.Field(name, ref text);
        save.Check(name, saved => parse(saved, saved.Count('|') + 1));
    }

    void FreeHit()
    {
        save.Field("FreeHit", ref c.freeHits.owed);
        // May be -1 when no batsman is recorded; otherwise it must be a place in the squad.
        save.Index("BIndex", ref c.noBallFacedBatsmanId, Leagues.SquadSize, mayBeUnset: true);
    }
}
