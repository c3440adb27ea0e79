/*
 * Checks the scoring rules ball by ball: what a delivery adds to the cards, the career and the
 * points, when an over or innings ends, who is on strike next, and how free hits, feats and
 * challenges are decided. The scoring tests open a Scorebook, set CONTROLLER to the state they
 * need, score balls and read the results back. Making the Scorebook starts a new innings, so it
 * comes before those settings.
 */
using KVX.Ground;
using KVX.Ground.Delivery.Rulings;
using KVX.Harness;
using KVX.Match;
using KVX.Match.Rules;
using KVX.Screens;
using static KVX.Field.BallReport;
using static KVX.Harness.TestMatch;

namespace KVX.Game.Tests.Match;

public class ScoringTests
{
    [Fact]
    public void A_mixed_over_is_entered_on_every_card()
    {
        using var book = new Scorebook();

        book.Score(Legal(1), Wide(), Hit(4), NoBall(2), Byes(3), Legal(4), Hit(6), Out());

        // 1 + 1 + 4 + 3 + 3 + 4 + 6 = 22, where the no-ball adds one to its two runs. The extras
        // are the wide, the no-ball's one and the three byes, 5 in all.
        Assert.Equal(("22/1", "Overs 1.0(20)"), (GameModel.ScoreStr, GameModel.OversStr));
        Assert.Equal("Extras 5", Figures.Extras(CONTROLLER.BattingTeam));
        var batsman = book.Batsman(1);
        // Batsman 1 is on strike from the second delivery on: 4 + 2 + 4 + 6 = 16 off six balls,
        // the no-ball counted and the wide not. His card has just the struck four, while the
        // career below also counts the four that was run.
        Assert.Equal((16, 6, 1, 1, 22), (batsman.RunsScored, batsman.BallsPlayed, batsman.Fours, batsman.Sixes, batsman.FOW));
        var bowler = CONTROLLER.Bowler.BowlerList;
        Assert.Equal((6, 22, 1), (bowler.BallsBowled, bowler.RunsGiven, bowler.Wicket));
        // These are the six legal balls; the wide and the no-ball leave no entry.
        Assert.Equal(["1", "4", "3", "4", "6", "W"], CONTROLLER.BattingTeam.ballUpdate);
        // The wicket brings in batsman 2 on strike, and the end of the over then puts batsman 0
        // there.
        Assert.Equal((0, 2), book.Ends);
        Assert.Equal((22, 2), (UserProfileList.RunsScored, UserProfileList.Fours));
        // A struck four earns 6 and a six 8, other runs off the bat earn their own number, and the
        // wide, the byes and the wicket earn nothing.
        Assert.Equal(1 + 6 + 2 + 4 + 8, book.Points);
        Assert.Equal(1, UserStarCaps.FourAndSixInOver);
    }

    [Theory]
    [InlineData(Dismissal.Bowled, 0, "b Pryce")]
    [InlineData(Dismissal.Lbw, 0, "lbw Pryce")]
    [InlineData(Dismissal.Caught, 3, "ct off b Pryce")]
    [InlineData(Dismissal.Caught, 10, "c & b Pryce")]
    [InlineData(Dismissal.RunOut, 0, "run out")]
    [InlineData(Dismissal.CaughtBehind, 0, "ct behind b Pryce")]
    [InlineData(Dismissal.Stumped, 0, "st, b Pryce")]
    public void A_dismissal_is_described_and_all_but_a_run_out_are_the_bowlers(Dismissal how, int catcher, string status)
    {
        using var book = new Scorebook();

        // Catcher 10 is Scorebook.Bowler, hence "c & b". The batsman falls to his first ball, so a
        // wicket credited to the bowler also brings a golden duck.
        book.Score(Legal().WithWicket(how, 0, catcher));

        Assert.Equal((status, "not out"), (book.Batsman(0).Status, book.Batsman(2).Status));
        Assert.Equal(how == Dismissal.RunOut ? 0 : 1, CONTROLLER.Bowler.BowlerList.Wicket);
        Assert.Equal(how != Dismissal.RunOut, book.Feats.Contains(Feat.GoldenDuck));
    }

    [Theory]
    [InlineData(0, 0, 2, 1)]
    [InlineData(0, 1, 1, 2)]
    [InlineData(1, 0, 2, 0)]
    [InlineData(1, 1, 0, 2)]
    public void After_a_run_out_the_new_batsman_goes_to_the_broken_wicket(int runOut, int end, int striker, int nonStriker)
    {
        using var book = new Scorebook();

        // The single is run first. Batsman 2 then takes the broken end, 0 being the striker's and
        // 1 the other, whichever opener is out, and the survivor has the end that is left.
        book.Score(Legal(1).WithWicket(Dismissal.RunOut, runOut, end));

        Assert.Equal((striker, nonStriker), book.Ends);
    }

    [Fact]
    public void Ten_wickets_end_the_innings_and_leave_one_man_not_out()
    {
        using var book = new Scorebook();

        book.Score([.. Enumerable.Repeat(Out(), 10)]);

        Assert.True(book.Innings.inningsCompleted);
        Assert.Single(CONTROLLER.BattingTeam.PlayerList, player => player.BatsmanList.Status == "not out");
        // Just the last two are compared, because earlier wickets bring feats of their own, such
        // as the first-ball duck.
        Assert.Equal([Feat.NoBoundary, Feat.AllOut], book.Feats[^2..]);
    }

    /// <summary>
    /// Figures after one delivery to a fresh innings: the over's ball, the team's, bowler's and striker's balls, the
    /// striker's runs, the team's total and extras, the runs conceded, the over's runs, its dots and wides, the innings'
    /// no-balls and wides; the career's runs, balls faced, fours, sixes, runs given, balls bowled, extras bowled and
    /// wickets taken; then who is on strike, and the points earned.
    /// </summary>
    [Theory]
    [InlineData("dot", 0, true, "0 1 1 1 0 0 0 0 0 1 0 0 0", "0 1 0 0 0 0 0 0", 0, 0)]
    [InlineData("run", 1, true, "0 1 1 1 1 1 0 1 1 0 0 0 0", "1 1 0 0 0 0 0 0", 1, 1)]
    [InlineData("run", 2, true, "0 1 1 1 2 2 0 2 2 0 0 0 0", "2 1 0 0 0 0 0 0", 0, 2)]
    [InlineData("run", 3, true, "0 1 1 1 3 3 0 3 3 0 0 0 0", "3 1 0 0 0 0 0 0", 1, 3)]
    [InlineData("run", 4, true, "0 1 1 1 4 4 0 4 4 0 0 0 0", "4 1 1 0 0 0 0 0", 0, 4)]
    [InlineData("run", 5, true, "0 1 1 1 5 5 0 5 5 0 0 0 0", "5 1 0 0 0 0 0 0", 0, 5)]
    [InlineData("four", 4, true, "0 1 1 1 4 4 0 4 4 0 0 0 0", "4 1 1 0 0 0 0 0", 0, 6)]
    [InlineData("six", 6, true, "0 1 1 1 6 6 0 6 6 0 0 0 0", "6 1 0 1 0 0 0 0", 0, 8)]
    [InlineData("byes", 2, true, "0 1 1 1 0 2 2 2 2 0 0 0 0", "2 1 0 0 0 0 0 0", 0, 0)]
    [InlineData("wide", 1, true, "-1 0 0 0 0 1 1 1 1 0 1 0 1", "1 0 0 0 0 0 0 0", 0, 0)]
    [InlineData("wide", 5, true, "-1 0 0 0 0 5 5 5 5 0 1 0 1", "5 0 0 0 0 0 0 0", 0, 0)]
    [InlineData("no-ball", 2, true, "-1 0 0 1 2 3 1 3 3 0 0 1 0", "3 0 0 0 0 0 0 0", 0, 2)]
    [InlineData("no-ball", 1, true, "-1 0 0 1 1 2 1 2 2 0 0 1 0", "2 0 0 0 0 0 0 0", 1, 1)]
    [InlineData("dot", 0, false, "0 1 1 1 0 0 0 0 0 1 0 0 0", "0 0 0 0 0 1 0 0", 0, 0)]
    [InlineData("six", 6, false, "0 1 1 1 6 6 0 6 6 0 0 0 0", "0 0 0 0 6 1 0 0", 0, 0)]
    [InlineData("wide", 1, false, "-1 0 0 0 0 1 1 1 1 0 1 0 1", "0 0 0 0 1 0 1 0", 0, 0)]
    [InlineData("no-ball", 2, false, "-1 0 0 1 2 3 1 3 3 0 0 1 0", "0 0 0 0 3 0 1 0", 0, 0)]
    [InlineData("out", 0, false, "0 1 1 1 0 0 0 0 0 1 0 0 0", "0 0 0 0 0 1 0 1", 2, 10)]
    public void Each_kind_of_delivery_moves_its_own_figures(
        string kind, int runs, bool userBats, string figures, string career, int striker, int points)
    {
        using var book = new Scorebook(userBats);
        // A misspelt kind would fall through to Out(), so a new row must use one of these words or
        // add its own arm.
        var ball = kind switch
        {
            "dot" or "run" => Legal(runs),
            "four" or "six" => Hit(runs),
            "byes" => Byes(runs),
            "wide" => Wide(runs),
            "no-ball" => NoBall(runs),
            _ => Out(),
        };

        book.Score(ball);

        var (team, batsman, bowler) = (CONTROLLER.BattingTeam, book.Batsman(0), CONTROLLER.Bowler.BowlerList);
        // The order must match the figures string. currentBall is 0 after one legal ball, while a
        // wide or no-ball leaves it at -1. For a no-ball hit for 2, the striker has one ball and 2
        // runs, the team 3 with 1 extra, and the bowler 3 given with no ball bowled.
        int[] seen =
        [
            book.Innings.currentBall, team.currentMatchBalls, bowler.BallsBowled, batsman.BallsPlayed, batsman.RunsScored,
            team.currentMatchScores, team.currentMatchExtras, bowler.RunsGiven, book.Innings.runsScoredInOver,
            CONTROLLER.DotInAOver, CONTROLLER.WideInAOver, AchievementList.noBalls, AchievementList.wideBalls,
        ];
        var p = UserProfileList;
        // Batting figures move when the user bats and bowling ones when he bowls. The career's
        // runs include extras, so two byes give 2, and a no-ball is not a ball faced here although
        // it is one on the batsman's card.
        int[] careerSeen =
            [p.RunsScored, p.BallsFaced, p.Fours, p.Sixes, p.RunsGiven, p.BallsBowled, p.ExtrasBowled, p.WicketsTaken];
        Assert.Equal(figures, string.Join(' ', seen));
        Assert.Equal(career, string.Join(' ', careerSeen));
        Assert.Equal((striker, striker == 1 ? 0 : 1), book.Ends);
        Assert.Equal(points, book.Points);
        Assert.Equal(kind is "dot" or "out", book.Innings.canClap);
        Assert.Equal((kind == "four" ? 1 : 0, kind == "six" ? 1 : 0), (batsman.Fours, batsman.Sixes));
    }

    /// <param name="balls">Runs off the bat, "wd" for a wide. The first innings is the user's.</param>
    /// <param name="target">The chase's target, or for a received challenge the challenger's score; 0 for neither.</param>
    [Theory]
    [InlineData(20, "0 0 0 0 0 0", 0, false, false, true, 1)]
    [InlineData(20, "0 0 0 0 0 1", 0, false, false, true, 0)]
    [InlineData(20, "wd", 0, false, false, false, 0)]
    [InlineData(1, "0 0 0 0 0 0", 0, false, true, true, 0)]
    [InlineData(1, "0 0 0 0 0 1", 0, false, true, true, 1)]
    [InlineData(20, "2 1", 3, false, true, false, 1)]
    [InlineData(20, "2", 3, false, false, false, 0)]
    [InlineData(20, "3", 3, true, false, false, 1)]
    [InlineData(20, "4", 3, true, true, false, 0)]
    public void A_ball_ends_the_over_or_the_innings_and_only_a_finished_over_changes_ends(
        int overs, string balls, int target, bool answering, bool inningsOver, bool overOver, int striker)
    {
        using var book = new Scorebook(overs: overs);
        var c = CONTROLLER;
        // An answered challenge stays in the first innings and has a score to beat, so 3 against 3
        // plays on and 4 ends it; in a chase, reaching 3 is enough.
        if (answering) (c.PlayModeSelected, c.PrefabCallingType) = (PlayModes.Challenge, 1);
        else if (target > 0) c.currentInnings = 1;
        c.TargetToChase = target;

        foreach (var ball in balls.Split(' ')) book.Score(ball == "wd" ? Wide() : Hit(int.Parse(ball)));

        Assert.Equal((inningsOver, overOver), (book.Innings.inningsCompleted, book.Innings.IsOverComplete));
        // A single off the sixth ball changes ends twice, for the run and for the over, leaving
        // batsman 0 on strike. If that ball also ends the innings, the second change does not
        // happen and batsman 1 has the strike.
        Assert.Equal((striker, 1 - striker), book.Ends);
    }

    [Fact]
    public void A_free_hit_is_owed_through_a_wide_and_used_up_by_a_legal_ball()
    {
        using var book = new Scorebook();

        book.Score(NoBall(), Wide());
        Assert.True(CONTROLLER.freeHits.owed);

        book.Runs(0);
        Assert.False(CONTROLLER.freeHits.owed);
    }

    [Fact]
    public void Boundaries_in_a_row_survive_a_wide_and_earn_their_trophies()
    {
        using var book = new Scorebook();

        book.Runs(4, 4, 4).Score(Wide()).Runs(4, 4, 4);

        // The wide leaves the count of fours at three, so the last four completes both a second
        // hat-trick and six in a row.
        Assert.Equal([Feat.HatTrickFour, Feat.HatTrickFour, Feat.SixFoursInARow], book.Feats);
    }

    [Fact]
    public void The_bowling_user_is_paid_for_wickets_and_maidens_but_a_wide_breaks_his_hat_trick()
    {
        using var book = new Scorebook(userBats: false);

        book.Score(Out(), Out(), Out()).Runs(0, 0, 0);
        Assert.Equal([Feat.HatTrickWicket, Feat.MaidenOverWicket], book.Feats);
        Assert.Equal(3 * 10 + 50, book.Points);
        Assert.Empty(book.Commentary);

        // The wide costs the second over both its hat-trick and its maiden, and the 2 spoils the
        // third over, so no feat or maiden is added. Six wickets are down by then, four short of
        // ending the innings.
        book.Score(Out(), Out(), Wide(), Out()).Runs(0, 0, 0).Runs(0, 0, 2, 0, 0, 0);
        Assert.Equal(2, book.Feats.Count);
        Assert.Equal(["Interface/WonderfulOver"], book.Commentary);
        Assert.Equal(1, CONTROLLER.Bowler.BowlerList.Maiden);
    }

    [Fact]
    public void A_third_no_ball_is_held_against_the_user_once()
    {
        using var book = new Scorebook(userBats: false);

        // The third no-ball raises the tally, and the three legal balls that finish the over must
        // not raise it again.
        book.Score(NoBall(), NoBall(), NoBall()).Runs(0, 0, 2);

        Assert.Equal(1, AchievementList.MaxNoball);
    }

    [Fact]
    public void A_partnership_earns_a_cap_for_each_fifty()
    {
        using var book = new Scorebook();

        // 26 fours are 104 runs, so two fifties are passed, and the wicket then clears the
        // partnership.
        book.Runs([.. Enumerable.Repeat(4, 26)]).Score(Out());

        Assert.Equal((2, 0), (UserStarCaps.PartnerShipCaps, book.Innings.currentPartnership));
    }

    [Theory]
    [InlineData(48, 4, false, true)]
    [InlineData(50, 1, false, false)]
    [InlineData(99, 6, false, true)]
    [InlineData(148, 2, false, true)]
    [InlineData(150, 1, true, false)]
    public void A_milestone_is_celebrated_once(int before, int runs, bool alreadyRaisedBat, bool due)
    {
        // The flags describe the state before the hit and RunsScored the state after it. 48 + 4 =
        // 52 passes fifty with its flag unset and is due, while 50 + 1 finds the flag already set.
        var player = new PlayerInfo
        {
            reachedHalfCentury = before >= 50,
            reachedCentury = before >= 100,
            scoredHundredPlus = alreadyRaisedBat,
            BatsmanList = { RunsScored = before + runs },
        };

        Assert.Equal(due, Celebrations.checkForCelebration(player));
    }

    [Theory]
    [InlineData(1, 51, ChallengeOutcome.Won)]
    [InlineData(1, 50, ChallengeOutcome.Tied)]
    [InlineData(1, 49, ChallengeOutcome.Lost)]
    [InlineData(0, 49, ChallengeOutcome.Won)]
    [InlineData(0, 51, ChallengeOutcome.Lost)]
    public void A_received_challenge_must_be_beaten_not_equalled(int meFirstBatting, int score, ChallengeOutcome outcome)
    {
        using var book = new Scorebook(userBats: meFirstBatting == 1);
        (CONTROLLER.PlayModeSelected, CONTROLLER.PrefabCallingType, CONTROLLER.TargetToChase) = (2, 1, 50);
        CONTROLLER.BattingTeam.currentMatchScores = score;

        // The challenger made 50. When the user bowls, the batting score is the other side's and
        // the outcome turns round: 49 wins and 51 loses. Since 50 only ties, the innings goes on
        // until 51.
        Assert.Equal(outcome, InningsRules.FinalChallengeOutcome());
        Assert.Equal(score > 50, InningsRules.CheckForInningsComplete());
    }

    [Theory]
    [InlineData(1, 50, ChallengeOutcome.Tied)]
    [InlineData(0, 51, ChallengeOutcome.Lost)]
    [InlineData(2, 50, ChallengeOutcome.Lost)]
    [InlineData(2, 49, ChallengeOutcome.Lost)]
    public void A_challenge_resumed_at_its_end_is_tied_only_in_a_known_order_of_batting(
        int meFirstBatting, int score, ChallengeOutcome outcome)
    {
        // The constructor can express only two orders of batting, so the value 2 is written
        // afterwards; with it even a level score counts as lost.
        using var book = new Scorebook(userBats: meFirstBatting == 1);
        (CONTROLLER.PlayModeSelected, CONTROLLER.PrefabCallingType, CONTROLLER.TargetToChase) = (2, 1, 50);
        (CONTROLLER.meFirstBatting, CONTROLLER.BattingTeam.currentMatchScores) = (meFirstBatting, score);

        Assert.Equal(outcome, InningsRules.ResumedChallengeOutcome());
    }

    [Theory]
    [InlineData(0, 0, 1, 9, 3, 0, false, true)]
    [InlineData(0, 0, 1, 9, 3, 10, true, false)]
    [InlineData(1, 0, 20, 9, 49, 0, false, true)]
    [InlineData(1, 0, 20, 9, 50, 0, true, false)]
    [InlineData(0, 1, 20, 9, 50, 0, false, true)]
    [InlineData(0, 1, 20, 9, 51, 0, true, false)]
    public void A_no_ball_gives_a_free_hit_unless_it_ends_the_innings(
        int innings, int answeringChallenge, int ballsLeft, int down, int runs, int wicketsDown, bool ends, bool freeHit)
    {
        using var book = new Scorebook(userBats: true);
        if (answeringChallenge == 1) (CONTROLLER.PlayModeSelected, CONTROLLER.PrefabCallingType) = (2, 1);
        (CONTROLLER.currentInnings, CONTROLLER.TargetToChase, CONTROLLER.matchType) = (innings, 250, "oneday");
        CONTROLLER.totalWickets = 10;
        // Turns the balls left into balls bowled. With one ball left, a no-ball does not end the
        // innings, because it does not use that ball up.
        int balls = InningsRules.MatchOvers * InningsState.BallsInOver - ballsLeft;
        var batting = CONTROLLER.BattingTeam;
        (batting.currentMatchScores, batting.currentMatchBalls, batting.currentMatchWickets) = (200, balls, down);

        // From 200, a chase of 250 ends with 50 more, but a challenger's 250 needs 51. Ten wickets
        // down end it too, and then no free hit is granted.
        Assert.Equal(ends, InningsRules.EndsTheInnings(runs, wicketsDown));
        Assert.Equal(freeHit, InningsRules.GrantsFreeHit(runs, wicketsDown));

        // Once the ball is scored, the innings is over exactly when the no-ball said it would be.
        (batting.currentMatchScores, batting.currentMatchWickets) = (200 + runs, Math.Max(down, wicketsDown));
        Assert.Equal(ends, InningsRules.CheckForInningsComplete());
    }

    /// <summary>
    /// Repeated spaces shrink to one and words are recapitalised. The scoreboard keeps the last
    /// word whole and cuts those before it to initials, while the long three-word name is reduced
    /// to its first word on the full form.
    /// </summary>
    [Theory]
    [InlineData("arun   RAO", "Arun Rao", "A Rao")]
    [InlineData("kim", "Kim", "Kim")]
    [InlineData("christopher de lange", "Christopher", "C D Lange")]
    [InlineData("", "", "")]
    public void Names_are_fitted_to_the_cards(string name, string full, string onScoreboard) =>
        Assert.Equal((full, onScoreboard), PlayerNames.Format(name));

    [Fact]
    public void Names_are_fitted_place_by_place_as_far_as_the_users_squad_goes()
    {
        using var match = new TestMatch();
        var (mine, theirs) = (CONTROLLER.MyTeam, CONTROLLER.OpponentTeam);
        // This extra man has no counterpart in the user's squad, whose length bounds the
        // formatting, so his name must come out untouched.
        theirs.PlayerList = [.. theirs.PlayerList, new PlayerInfo { PlayerName = "late  CALL-UP" }];
        mine.PlayerList[0].PlayerName = theirs.PlayerList[0].PlayerName = "first  NAME";

        PlayerNames.FormatNames();

        Assert.Equal(("First Name", "First Name"), (mine.PlayerList[0].PlayerName, theirs.PlayerList[0].PlayerName));
        Assert.Equal("late  CALL-UP", theirs.PlayerList[^1].PlayerName);
    }
}
