/*
 * Checks how a finished match is judged and paid: the winning margin, the best players, the
 * earnings sheet and the streak of defeats. The fixture creates an empty game and picks the teams,
 * and the tests then overwrite the shared CONTROLLER and CurrencyPoints values that their case
 * needs. SetMatchEarnings pays the online bonus as well as reporting it, so the balance is read
 * before the call.
 */
using KVX.Harness;
using KVX.Match.Results;

namespace KVX.Game.Tests.Match;

public sealed class ResultTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game exists by the time PickTeams
    /// is called.
    /// </summary>
    readonly TestGame game = TestGame.Empty();

    public ResultTests() => TestMatch.PickTeams(overs: 20, userBatsFirst: true);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 101, 100, "You won the match by 1 run")]
    [InlineData(0, 104, 100, "You won the match by 2 wickets")]
    [InlineData(1, 100, 101, "Australia won the match by 1 wicket")]
    [InlineData(0, 88, 100, "Australia won the match by 12 runs")]
    [InlineData(0, 100, 100, "Match Tied")]
    public void The_margin_is_in_runs_for_the_side_that_batted_first(int meFirstBatting, int mine, int theirs, string headline)
    {
        CONTROLLER.meFirstBatting = meFirstBatting;
        (CONTROLLER.MyTeam.currentMatchScores, CONTROLLER.MyTeam.currentMatchWickets) = (mine, 8);
        (CONTROLLER.OpponentTeam.currentMatchScores, CONTROLLER.OpponentTeam.currentMatchWickets) = (theirs, 9);

        // The user has lost 8 wickets and the other side 9. A side that wins batting second does
        // so by the wickets it has left, 10 - 8 = 2 or 10 - 9 = 1, and one that batted first by
        // the difference in runs.
        Assert.Equal(headline, MatchResult.Decide().Headline);
    }

    [Fact]
    public void The_best_batsmen_are_ranked_by_runs_then_balls_then_batting_order()
    {
        PlayerInfo[] squad = [Player(0, 9), Player(30, 25), Player(30, 20), Player(30, 20), Player(12, 4)];

        Assert.Equal([squad[2], squad[3], squad[1]], BestPlayers.TopBatsmen(new() { PlayerList = squad }));
        // Of these two players one made nothing and the other 30, and just the 30 is listed: a
        // batsman without runs is left out even when places are free.
        Assert.Equal([squad[1]], BestPlayers.TopBatsmen(new() { PlayerList = squad[..2] }));
    }

    [Fact]
    public void On_equal_points_an_all_rounder_beats_a_batsman_who_beats_a_bowler()
    {
        PlayerInfo bowler = Player(0, 0, wickets: 4), slow = Player(64, 50), quick = Player(60, 30);
        var both = Player(45, 60, wickets: 1);

        Assert.Same(quick, Best(bowler, slow, quick));
        Assert.Same(slow, Best(slow, bowler));
        Assert.Same(both, Best(quick, both, bowler));
        // A squad whose best effort is 4 off one ball has no man of the match, so callers must be
        // ready for null.
        Assert.Null(Best(Player(4, 1)));

        static PlayerInfo? Best(params PlayerInfo[] squad) => BestPlayers.GetManOfTheMatch(new() { PlayerList = squad });
    }

    [Theory]
    [InlineData(true, 2, 108)]
    [InlineData(true, 3, 0)]
    [InlineData(false, 0, 0)]
    public void Only_the_online_bonus_is_paid_at_the_end(bool online, int notices, int bonus)
    {
        (NetworkManager.Instance.IsNetworkConnected, CONTROLLER.noInternetPopupNo) = (online, notices);
        (CurrencyPoints.RunPoints, CurrencyPoints.FourPoints, CurrencyPoints.WicketPoints) = (33, 5, 7);
        CurrencyPoints.RoundEntryPoints = 300;
        int before = CONTROLLER.PowerUpPoints;

        var sheet = EarningsSheet.SetMatchEarnings();

        // The 433 is shown but not added to PowerUpPoints here; only the bonus is. The bonus of
        // 108 equals a quarter of 433 with the fraction dropped, and it is paid after two notices
        // but not after three.
        Assert.Equal((433 + bonus, before + bonus), (sheet.TotalPoints, CONTROLLER.PowerUpPoints));
        Assert.Equal(sheet.TotalPoints, sheet.PointsRows().Sum(row => row.Total));
        Assert.Equal(["Entering SemiFinal", "Online Bonus Points"], sheet.PointsRows().Skip(7).Select(row => row.Description));

        // Coming online later shows no bonus that was not paid.
        NetworkManager.Instance.IsNetworkConnected = true;
        Assert.Equal(bonus, sheet.PointsRows().Last().Total);
    }

    [Theory]
    [InlineData(39, 10, 100, -1, 3)]
    [InlineData(40, 9, 101, -1, 0)]
    [InlineData(39, 10, 100, 1, 1)]
    public void Caps_go_to_boundaries_and_to_bowling_a_side_out_cheaply(int conceded, int wickets, int runs, int role, int caps)
    {
        var theirs = CONTROLLER.OpponentTeam;
        (theirs.currentMatchScores, theirs.currentMatchWickets, theirs.currentMatchBalls) = (conceded, wickets, 120);
        (CONTROLLER.MyTeam.currentMatchScores, CurrencyPoints.SixPoints, CurrencyPoints.FourPoints) = (runs, 5, 10);
        // The third row repeats the first except for this mode, and its caps fall from 3 to 1.
        CONTROLLER.faceBookGameMode = role;

        var sheet = EarningsSheet.SetMatchEarnings();

        Assert.Equal((caps, caps), (sheet.TotalCaps, sheet.CapsRows().Sum(row => row.Total)));
    }

    [Fact]
    public void A_challenge_answered_on_the_web_lists_its_hall_of_fame_caps_once_beside_the_challenges_own()
    {
        (CONTROLLER.STORE, CONTROLLER.faceBookGameMode, CONTROLLER.difficultyMode) = (Edition.WebStore, 2, "medium");
        (CONTROLLER.MyTeam.currentMatchScores, CONTROLLER.OpponentTeam.currentMatchScores) = (120, 100);
        UserStarCaps.AchievementCaps = 2;

        var sheet = EarningsSheet.SetMatchEarnings();

        Assert.Equal(
            ["Hall of fame achieved", "Winning the challenge"], sheet.CapsRows().Skip(4).Select(row => row.Description));
        // Comparing the total with the sum of the rows catches a cap that is counted twice or
        // listed without being in the total.
        Assert.Equal((8, 8), (sheet.TotalCaps, sheet.CapsRows().Sum(row => row.Total)));
    }

    [Fact]
    public void A_third_defeat_running_starts_the_streak_again_and_a_tie_leaves_it()
    {
        foreach (var verdict in (Verdict[])[Verdict.Lost, Verdict.Lost, Verdict.Tied]) Settlement.Settle(new(verdict, "", ""));
        Assert.Equal(2, AchievementList.NoOfLoseInRow);

        // The tie left the streak at 2, so this defeat is the third and sets it back to 0, while
        // the totals go on to 4 played and 3 lost.
        Settlement.Settle(new(Verdict.Lost, "", ""));
        Assert.Equal((0, 4, 3), (AchievementList.NoOfLoseInRow, UserProfileList.MatchesPlayed, UserProfileList.MatchesLost));
    }

    /// <summary>
    /// The nested braces fill the BatsmanList and BowlerList that PlayerInfo already holds, so it
    /// must create both itself.
    /// </summary>
    static PlayerInfo Player(int runs, int balls, int wickets = 0) =>
        new() { BatsmanList = { RunsScored = runs, BallsPlayed = balls }, BowlerList = { Wicket = wickets } };
}
