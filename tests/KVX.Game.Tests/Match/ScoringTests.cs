using KVX.Ground;
using KVX.Match;
using KVX.Match.Rules;
using KVX.Screens;
using static KVX.Ground.BallReport;
using static KVX.Harness.TestMatch;

namespace KVX.Game.Tests.Match;

public class ScoringTests
{
    [Fact]
    public void A_mixed_over_is_entered_on_every_card()
    {
        using var book = new Scorebook();

        book.Score(Legal(1), Wide(), Hit(4), NoBall(2), Byes(3), Legal(4), Hit(6), Out());

        Assert.Equal(("22/1", "Overs 1.0(20)"), (GameModel.ScoreStr, GameModel.OversStr));
        Assert.Equal("Extras 5", Figures.Extras(CONTROLLER.BattingTeam));
        var batsman = book.Batsman(1);
        Assert.Equal((16, 6, 1, 1, 22), (batsman.RunsScored, batsman.BallsPlayed, batsman.Fours, batsman.Sixes, batsman.FOW));
        var bowler = CONTROLLER.Bowler.BowlerList;
        Assert.Equal((6, 22, 1), (bowler.BallsBowled, bowler.RunsGiven, bowler.Wicket));
        Assert.Equal(["1", "4", "3", "4", "6", "W"], CONTROLLER.BattingTeam.ballUpdate);
        Assert.Equal((0, 2), book.Ends);
        Assert.Equal((22, 2), (UserProfileList.RunsScored, UserProfileList.Fours));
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
        Assert.Equal([Feat.NoBoundary, Feat.AllOut], book.Feats[^2..]);
    }

    [Fact]
    public void A_free_hit_is_owed_through_a_wide_and_used_up_by_a_legal_ball()
    {
        using var book = new Scorebook();

        book.Score(NoBall(), Wide());
        Assert.True(CONTROLLER.isFreeHitBall);

        book.Runs(0);
        Assert.False(CONTROLLER.isFreeHitBall);
    }

    [Fact]
    public void Boundaries_in_a_row_survive_a_wide_and_earn_their_trophies()
    {
        using var book = new Scorebook();

        book.Runs(4, 4, 4).Score(Wide()).Runs(4, 4, 4);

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

        book.Score(Out(), Out(), Wide(), Out()).Runs(0, 0, 0).Runs(0, 0, 2, 0, 0, 0);
        Assert.Equal(2, book.Feats.Count);
        Assert.Equal(["Interface/WonderfulOver"], book.Commentary);
        Assert.Equal(1, CONTROLLER.Bowler.BowlerList.Maiden);
    }

    [Fact]
    public void A_third_no_ball_is_held_against_the_user_once()
    {
        using var book = new Scorebook(userBats: false);

        book.Score(NoBall(), NoBall(), NoBall()).Runs(0, 0, 2);

        Assert.Equal(1, AchievementList.MaxNoball);
    }

    [Fact]
    public void A_partnership_earns_a_cap_for_each_fifty()
    {
        using var book = new Scorebook();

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

        Assert.Equal(outcome, InningsRules.FinalChallengeOutcome());
        Assert.Equal(score > 50, InningsRules.CheckForInningsComplete());
    }

    [Theory]
    [InlineData("arun   RAO", "Arun Rao", "A Rao")]
    [InlineData("kim", "Kim", "Kim")]
    [InlineData("christopher de lange", "Christopher", "C D Lange")]
    [InlineData("", "", "")]
    public void Names_are_fitted_to_the_cards(string name, string full, string onScoreboard) =>
        Assert.Equal((full, onScoreboard), PlayerNames.Format(name));
}
