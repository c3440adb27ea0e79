/*
 * Checks the rules behind tournaments, namely brackets, points table, result texts, simulated
 * matches and the stored stage, without opening a page. The plain rules get hand-made input. The
 * club tests call LoadClubs, put a stage text into the preferences, load it, choose the current
 * match and only then record a result. These steps pass their state on through CONTROLLER and
 * Prefs, so their order must be kept.
 */
using KVX.Harness;
using KVX.Core.Teams;
using KVX.Setup.Tournaments;
using KVX.Setup.Tournaments.Clubs;
using KVX.Setup.Tournaments.Nations;

namespace KVX.Game.Tests.Setup;

public sealed class TournamentRulesTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Six wins give slot 0 or 1, five give 2 and four give 5, so wins alone do not fix the slot.
    /// </summary>
    [Theory]
    [InlineData("Australia", 6, 0)]
    [InlineData("India", 4, 5)]
    [InlineData("Kenya", 5, 2)]
    [InlineData("Ireland", 6, 1)]
    public void The_user_is_seeded_by_his_wins_and_each_round_follows_the_drawn_bracket(string nation, int wins, int slot)
    {
        var teams = Leagues.ReadBuiltIn();
        int user = Array.FindIndex(teams, team => team.teamName == nation);
        var round = Bracket.PickQuaterFinalist(teams, user, wins);
        Assert.Equal((slot, 8), (round.UsersSlot, round.Teams.Distinct().Count()));
        // The first opponent has to come from the other group.
        Assert.NotEqual(teams[user].teamGroup, teams[round.Teams[round.OpponentsSlot]].teamGroup);

        // The rounds go from eight teams to four to two, and the user must go through each time.
        while (round.Teams.Length > 2)
        {
            var next = round.NextRound();
            Assert.Equal(user, next.Teams[next.UsersSlot]);
            // In drawn order neighbours meet, so the first two places feed the first place of the
            // next round, the next two the second, and so on.
            Assert.All(Drawn(round).Chunk(2).Zip(Drawn(next)), tie => Assert.Contains(tie.Second, tie.First));
            round = next;
        }

        static IEnumerable<int> Drawn(Bracket bracket) => bracket.DrawnOrder.Select(place => bracket.Teams[place]);
    }

    [Fact]
    public void A_side_bowled_out_is_rated_on_all_its_overs_and_a_tie_shares_the_points()
    {
        // All out after 92 balls, yet 150 is divided by the full 20 overs, giving 7.5; the overs
        // really faced would give about 9.78.
        var allOut = new TeamInfo { currentMatchScores = 150, currentMatchWickets = 10, currentMatchBalls = 92 };
        var row = default(PointSystem).After(lead: 4, PointSystem.RunRate(allOut, overs: 20));
        Assert.Equal("1&1&0&0&4&7.5", row.Text);

        row = row.After(lead: 0, runRate: 6.75f);
        // The tie adds 2 points to the 4 of the win, and the rate is the mean of 7.5 and 6.75,
        // which is 7.125 and is shown as 7.12.
        Assert.Equal(("2&1&0&1&6&7.125", "7.12"), (row.Text, row.NRR));
    }

    /// <summary>
    /// Points go before run rate. In the second table the first two rows are equal, but the leader
    /// changes places with row 0, which then ends up behind row 1. A stable sort would give 2, 0, 1
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("0&0&0&0&6&0.5|0&0&0&0&8&-0.2|0&0&0&0&8&1.1")]
    [InlineData("0&0&0&0&5&1|0&0&0&0&5&1|0&0&0&0&6&0")]
    public void The_table_is_ranked_by_exchanges(string table) =>
        Assert.Equal([2, 1, 0], PointSystem.Rank([.. table.Split('|').Select(PointSystem.Parse)]));

    /// <summary>
    /// A side that wins batting second wins by the wickets it has left, here 10 less 3. In a tie
    /// the side that batted second is named first.
    /// </summary>
    [Theory]
    [InlineData(90, 80, true, "A won by 10 runs Vs B")]
    [InlineData(81, 80, false, "A won by 7 wickets Vs B")]
    [InlineData(80, 81, false, "B won by 1 runs Vs A")]
    [InlineData(80, 80, true, "B Vs A (Match Tie)")]
    public void A_club_result_goes_by_who_batted_first(int runsA, int runsB, bool aFirst, string text)
    {
        var a = new TeamInfo { teamName = "A", currentMatchScores = runsA, currentMatchWickets = 3 };
        Assert.Equal(text, new ClubResult(a, new TeamInfo { teamName = "B", currentMatchScores = runsB }, aFirst).Text);
    }

    [Fact]
    public void Simulated_matches_are_plausible_and_never_tied()
    {
        LoadClubs();
        ClubTournament.SetCurrentMatch((0, 1));
        CONTROLLER.oversSelectedIndex = Array.IndexOf(CONTROLLER.Overs, 20);
        int chased = 0;
        for (int i = 0; i < 200; i++)
        {
            // The count of sixes runs on from match to match, so each match is judged by the
            // difference.
            int sixes = CONTROLLER.TournamentSixes;
            var match = Simulation.Play();
            Assert.InRange(match.A.currentMatchScores, 160, 200);
            // Twenty overs are 120 balls, and side A may fall short of them only when all ten
            // wickets are down.
            Assert.Equal(match.A.currentMatchWickets == 10, match.A.currentMatchBalls < 120);
            Assert.InRange(CONTROLLER.TournamentSixes - sixes, 4, 18);
            Assert.NotEqual(0, match.Lead);
            if (match.Lead < 0) chased++;
        }
        // With even chances 200 matches give 100, with a spread of about 7, so a fair simulation
        // will hardly ever leave this range.
        Assert.InRange(chased, 70, 130);
    }

    [Fact]
    public void A_play_off_resumed_after_a_restart_is_recorded_in_its_own_place()
    {
        LoadClubs();
        // Each play-off holds two sides, a winner and a text, with -1 for what is still open. The
        // first is decided, the second is due, and the third already holds side 1, the loser of
        // the first.
        Prefs.SetString("VODTournamentStageList", "1|0&1&0&Won|2&3&-1&|1&-1&-1&");
        TournamentStore.LoadStage();
        Assert.Equal(("ELIMINATOR", 47), (ClubTournament.RoundName(CONTROLLER.QualifierMatchID), ClubTournament.MatchNumber));

        ClubTournament.SetCurrentMatch((2, 3));
        ClubTournament.VODTournamentUpdates(won: false);

        // Neither side has a score, so the match is a tie and either 2 or 3 may go through. The
        // back reference demands that the same side takes the free place in the next play-off.
        Assert.Matches(
            @"^1\|0&1&0&Won\|2&3&([23])&Delta Gharials Vs Summit Yaks \(Match Tie\)\|1&\1&-1&$",
            Prefs.GetString("VODTournamentStageList"));
    }

    [Fact]
    public void A_tied_qualifier_sends_either_side_on_with_even_chances()
    {
        LoadClubs();
        const int Ties = 10000;
        int firstSideThrough = 0;
        for (int tie = 0; tie < Ties; tie++)
        {
            // The stage is written and loaded afresh each time, so the result before does not
            // count as already played.
            Prefs.SetString("VODTournamentStageList", "1|0&1&-1&|2&3&-1&|-1&-1&-1&");
            TournamentStore.LoadStage();
            ClubTournament.SetCurrentMatch((0, 1));
            ClubTournament.VODTournamentUpdates(won: false);
            if (ClubTournament.PlayOffs[PlayOffDetails.FirstQualifier].Winner == 0) firstSideThrough++;
        }

        // Even chances give 5000, give or take 50; six chances in eleven would give 5455.
        Assert.InRange(firstSideThrough, 4800, 5200);
    }

    /// <summary>
    /// The texts are incomplete or hold values that do not fit. In VOD, for example, the play-offs
    /// lack their winners and the third is missing. Loading must not throw but leave no stage
    /// behind.
    /// </summary>
    [Theory]
    [InlineData("KVX", "0|1|6|")]
    [InlineData("KVX", "1|0|7|3&9&")]
    [InlineData("VOD", "1|0&1|2&3|")]
    [InlineData("DEZ", "2|0&99")]
    public void A_damaged_stage_counts_as_no_tournament(string league, string text)
    {
        // The mode comes first, because the preference key depends on the league.
        CONTROLLER.gameMode = league;
        Prefs.SetString(PrefKeys.TournamentStage!, text);
        TournamentStore.LoadStage();
        Assert.False(TournamentStore.HasStage);
    }

    static void LoadClubs()
    {
        // The mode is set before the loads that follow, since the teams and the tournament belong
        // to the league.
        CONTROLLER.gameMode = "VOD";
        LoadPlayerPrefs.InitializeGame();
        LoadPlayerPrefs.GetTeamList();
        LoadPlayerPrefs.GetTournamentList();
    }
}
