/*
 * Plays dictated matches, power-ups, a tournament and a challenge through the harness, and checks
 * which trophies unlock and how far the missions move. Score turns a string into ball reports, and
 * the match then runs until its result screen or the next ball. Give fills the mission slots once
 * the game is running and before the deed that should count. Results are read back through
 * Unlocked and ProgressOf, or from the slots directly.
 */
using KVX.Ground;
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Match.Results;
using KVX.Progress.Levels;
using KVX.Progress.Trophies;
using static KVX.Progress.Levels.MissionKind;

namespace KVX.Game.Tests.Progress;

/// <summary>Trophies and missions as a real match reports them.</summary>
public class EarningTests
{
    /// <summary>Dictates balls from a scorer's shorthand: runs, W bowled, C caught, and w for a wide.</summary>
    static TestMatch Score(TestMatch match, string balls) => match.Dictate(balls.Where(ball => ball != ' ').Select(ball =>
        ball switch
        {
            'W' => TestMatch.Out(),
            'C' => TestMatch.Out(Dismissal.Caught),
            'w' => BallReport.Wide(),
            _ => TestMatch.Hit(ball - '0'),
        }));

    /// <summary>
    /// The ids come in catalogue order, which is ascending, so expected lists must be sorted too.
    /// </summary>
    static int[] Unlocked => [.. TrophyCatalogue.All.Where(trophy => trophy.IsUnlocked).Select(trophy => trophy.Id)];

    /// <summary>
    /// Single throws unless exactly one slot holds the kind, so give a kind only once.
    /// </summary>
    static int ProgressOf(MissionKind kind) => MissionSlot.All.Single(slot => slot.Kind == kind).Progress;

    /// <summary>
    /// Kinds go to the slots by position. The target of 1000 is beyond what these tests reach, so
    /// no mission completes and gives up its slot before its progress is read.
    /// </summary>
    static void Give(params MissionKind[] kinds)
    {
        MissionControl.hasLoggedIn = 1;
        foreach (var (slot, kind) in MissionSlot.All.Zip(kinds)) slot.Fill(kind, target: 1000, reward: 500);
        MissionControl.AdoptCurrentMissions();
    }

    /// <summary>
    /// The streaks start at nine wins and two defeats, so a win is the tenth in a row and a defeat
    /// the third. That is why 16 appears in the three rows that are won and 84 in the one that is
    /// lost.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "666666 666666  WWWWWW WWWW", new[] { 0, 2, 3, 5, 8, 9, 10, 11, 12, 14, 16 })]
    [InlineData(false, 2, "wwwwww 666200 000000  444444 4", new[] { 1, 3, 5, 9, 13, 15, 16, 79, 80, 82 })]
    [InlineData(false, 2, "100000 000000  4", new[] { 3, 6, 9, 15, 16 })]
    [InlineData(true, 2, "WWWWWW WWWW  1", new[] { 76, 77, 78, 81, 83, 84 })]
    public void A_match_hangs_its_feats_on_the_walls(bool batsFirst, int overs, string balls, int[] trophies)
    {
        using var match = new TestMatch(overs, batsFirst);
        (AchievementList.NoOfWinInRow, AchievementList.NoOfLoseInRow) = (9, 2);

        Score(match, balls).ContinueUntil(() => match.Game.Shows<GameOverScreen>());

        Assert.Equal(trophies, Unlocked);
    }

    [Fact]
    public void A_hundred_takes_the_place_of_its_fifty()
    {
        // Each over is five sixes and a single, 31 runs. The single off the last ball and the
        // change of ends cancel out, so one batsman faces throughout and stands on 93. Two more
        // sixes take him to 105.
        using var match = Score(new TestMatch(overs: 5), "666661 666661 666661").ToNextBall();
        Assert.Equal((0, 1), (AchievementList.Century, AchievementList.HalfCentury));

        Score(match, "66").ToNextBall();
        Assert.Equal((1, 0), (AchievementList.Century, AchievementList.HalfCentury));
    }

    /// <summary>
    /// The user's over is 6441WC, giving one six, two fours and 15 runs. The other side's 64WCC0
    /// must add nothing to those, but gives the user three wickets, two of them caught, and the win
    /// by 15 to 10.
    /// </summary>
    [Theory]
    [InlineData(HitSixes, HitFours, Runs, new[] { 1, 2, 15 })]
    [InlineData(TakeWickets, TakeCatches, Wins, new[] { 3, 2, 1 })]
    public void Missions_count_only_what_the_users_side_does(MissionKind one, MissionKind two, MissionKind three, int[] counts)
    {
        using var match = new TestMatch(overs: 1).ToNextBall();
        Give(one, two, three);

        Score(match, "6441WC  64WCC0").ContinueUntil(() => match.Game.Shows<GameOverScreen>());

        Assert.Equal(counts, MissionSlot.All.Select(slot => slot.Progress));
    }

    [Fact]
    public void A_defeat_counts_for_losing_and_for_its_trophies_of_shame()
    {
        using var match = new TestMatch(overs: 1).ToNextBall();
        Give(Loses, Achievements, Wins);

        Score(match, "100000  2").ContinueUntil(() => match.Game.Shows<GameOverScreen>());

        // Every trophy the match unlocked must have counted once for the Achievements mission, so
        // its progress is compared with their number and not with a fixed figure.
        Assert.Equal([1, Unlocked.Length, 0], MissionSlot.All.Select(slot => slot.Progress));
    }

    [Fact]
    public void The_thousandth_Super_11_counts_for_its_mission_and_its_trophy_survives_a_restart()
    {
        using var game = TestGame.InMatchFor("Super 11");
        Give(PowerUps, Wins, Loses);
        // One more use makes 1000, the total at which trophy 48 is awarded.
        CONTROLLER.powerUp9 = 999;

        game.UsePowerUp("Super 11").StepUntilSeen("WHO NEEDS COMIC BOOKS???");
        game.Restart().Launch.Start();
        game.PassStartup();

        Assert.Equal(1, ProgressOf(PowerUps));
        Assert.Contains(48, Unlocked);
    }

    /// <summary>
    /// The leagues start at one, two and two titles. Winning this KVX final brings the lowest to
    /// two, and only when all three have two is the trophy due.
    /// </summary>
    [Fact]
    public void A_title_counts_for_its_mission_and_the_second_in_every_league_is_announced()
    {
        using var game = TestGame.InMenu().WithPoints(20_000).OpenLeague("KVX");
        LoadPlayerPrefs.GetTournamentList();
        Prefs.SetString("TournamentStageList", "3|0|1|4&0&");
        game.Click("Tournament").Press(Key.S).EnterTournamentMatch();
        Give(Tournaments, Runs, Loses);
        (CONTROLLER.totalKVXTournamentsWon, CONTROLLER.totalVODTournamentsWon, CONTROLLER.totalDEZTournamentsWon) = (1, 2, 2);

        game.EndMatch(lead: 10).StepUntilSeen("IT NOT JUST AN EMPTY CUP..");

        Assert.Equal(1, ProgressOf(Tournaments));
    }

    [Fact]
    public void A_challenge_won_counts_for_its_mission_and_its_trophies()
    {
        using var server = new TestServer(("Promotions", false));
        using var game = server.NewGame().PassStartup().Register("Asha");
        // Ben sets a single run, so that the played challenge is easily won.
        server.Register("Ben").Challenge(CONTROLLER.ChallengeMyUid, runs: 1);
        game.OpenChallenges().OpenChallengeFrom("Ben");
        Give(MissionKind.Challenges, Tournaments, Loses);

        game.PlayChallenge().StepUntilSeen("You won!");

        Assert.Equal(1, ProgressOf(MissionKind.Challenges));
        Assert.Contains(17, Unlocked);
    }

    [Fact]
    public void A_banner_does_not_hang_over_a_frozen_match()
    {
        using var match = new TestMatch().ToNextBall();
        match.Game.Get<AchivementHolder>().PushId(9);

        // The banner must run out although game time stands still. Four seconds are enough, as a
        // banner lasts about three and a half.
        Time.Scale = 0;

        Assert.False(match.Game.StepSeconds(4).Shows<AchivementHolder>());
    }
}
