/*
 * Covers the missions from drawing to reward: targets, the level bar, the login lock, completion,
 * skipping for points, and the banners and trophy walls that go with them. Give logs the player in
 * and puts the mission under test in the first slot, and most tests then report events through
 * MissionCheck or push trophy ids to the banner. Completing a mission can earn a trophy, and a
 * trophy can advance a mission, so several tests guard against that loop counting twice. Progress
 * is kept in shared state, which the restart tests expect to find again.
 */
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Menus.Landing;
using KVX.Progress.Levels;
using KVX.Progress.Trophies;
using KVX.Progress.Walls;
using static KVX.Progress.Levels.MissionKind;

namespace KVX.Game.Tests.Progress;

public class MissionTests
{
    /// <summary>
    /// This is the slot and not a fixed mission: once its mission is completed or skipped, the same
    /// slot holds another one.
    /// </summary>
    static MissionSlot First => MissionSlot.All[0];

    /// <summary>Logs in with a mission of this kind in the first slot, and two that no match completes.</summary>
    static void Give(MissionKind kind, int target, int reward = 500)
    {
        // Without a login MissionCheck leaves the progress at zero, so this must be set before
        // events are reported.
        MissionControl.hasLoggedIn = 1;
        First.Fill(kind, target, reward);
        MissionSlot.All[1].Fill(Tournaments, 5, 5000);
        MissionSlot.All[2].Fill(MissionKind.Challenges, 10, 2500);
        MissionControl.AdoptCurrentMissions();
    }

    static TestMatch AtTheCrease() => new TestMatch().ToNextBall();

    /// <summary>
    /// The rolls stand in for the random numbers. In the tournament row 13 times 80 is 1040 and the
    /// expected target is 1050; in the challenge row 11 times 5 is 55 and becomes 75. Wickets take
    /// two rolls.
    /// </summary>
    [Theory]
    [InlineData(HitSixes, 10, new[] { 3 }, 30, 500)]
    [InlineData(Wins, 1, new[] { 12 }, 50, 1000)]
    [InlineData(Runs, 100, new[] { 50 }, 5000, 5000)]
    [InlineData(TakeWickets, 30, new[] { 13, 5 }, 90, 1000)]
    [InlineData(TakeCatches, 14, new[] { 3 }, 50, 1000)]
    [InlineData(MissionKind.Challenges, 5, new[] { 11 }, 75, 2500)]
    [InlineData(Tournaments, 80, new[] { 13 }, 1050, 10_000)]
    public void Targets_and_rewards_are_rounded_up(MissionKind kind, int level, int[] rolls, int target, int reward)
    {
        var left = new Queue<int>(rolls);

        var drawn = MissionRules.Of(kind)!.Draw(level, (min, max) =>
        {
            // Checks that the prepared roll lies in the range the rule asks for, both ends
            // included. A rule that rolls more often than the row allows fails on the empty queue.
            Assert.InRange(left.Peek(), min, max);
            return left.Dequeue();
        });

        Assert.Equal((target, reward), drawn);
    }

    /// <summary>
    /// Progress is measured within the level and not from zero. Level 1 ends at 7500, so 3750 is
    /// half; level 11 runs from 75,000 to 110,000, so those totals give 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(1, 3750, 0.5f)]
    [InlineData(11, 75_000, 0)]
    [InlineData(11, 110_000, 1)]
    [InlineData(26, 450_000, 0.5f)]
    public void The_level_bar_spans_the_level(int level, int xp, float share) =>
        Assert.Equal(share, MissionRules.LevelProgress(level, xp));

    [Fact]
    public void A_new_player_has_three_missions_that_wait_for_a_login_and_every_kind_can_be_drawn()
    {
        using var game = TestGame.InMenu();
        var missions = game.Get<Missions>();
        // The event matches the first mission's kind, so only the missing login can keep its
        // progress at zero.
        missions.MissionCheck(First.Kind);
        Assert.Equal((1, 7500, 0), (MissionControl.playerLevel, MissionControl.currentXPLimit, First.Progress));
        Assert.True(game.Get<MissionsPage>().IsLocked);

        HashSet<MissionKind> seen = [];
        // Fifty fresh draws of three give each kind ample chance to turn up. Every draw must also
        // hold three different kinds with a target above zero.
        for (int i = 0; i < 50; i++)
        {
            Assert.Distinct(MissionSlot.All.Select(slot => slot.Kind));
            Assert.All(MissionSlot.All, slot => Assert.True(slot.Target > 0));
            seen.UnionWith(MissionSlot.All.Select(slot => slot.Kind));
            missions.StartAfresh();
        }
        Assert.Equal(MissionState.MissionKinds, seen.Count);
        Assert.Equal((1, 7500, 0), (MissionControl.playerLevel, MissionControl.currentXPLimit, MissionControl.currentXP));
    }

    [Fact]
    public void A_six_hit_without_a_sixes_mission_counts_towards_none()
    {
        using var game = TestGame.InMenu();
        Give(HitFours, 10);

        game.Get<Missions>().MissionCheck(HitSixes);

        Assert.All(MissionSlot.All, slot => Assert.Equal(0, slot.Progress));
    }

    [Fact]
    public void Registering_unlocks_the_missions_for_good()
    {
        using var server = new TestServer(("Promotions", false));
        using var game = server.NewGame().PassStartup().Register("Asha").FinishRequests();
        Assert.False(game.Get<MissionsPage>().IsLocked);

        Assert.False(game.Restart().PassStartup().Get<MissionsPage>().IsLocked);
        Assert.Equal(1, MissionControl.hasLoggedIn);
    }

    [Fact]
    public void Trophies_and_missions_are_earned_by_playing_and_survive_a_restart()
    {
        using var game = TestGame.InQuickMatch();
        Give(Runs, 2);

        game.PlayToTheResult();
        // The description is captured after the match, so it is the mission now in the slot,
        // perhaps a replacement, that has to survive the restart.
        var earned =
            (CONTROLLER.totalMissionCompleted, MissionControl.currentXP, StoredCounters.Achievements.Text, First.Description);
        game.Restart().Launch.Start();
        game.PassStartup();

        Assert.Equal(earned,
            (CONTROLLER.totalMissionCompleted, MissionControl.currentXP, StoredCounters.Achievements.Text, First.Description));
        // Guards the comparison above, which would also hold if nothing had been earned before or
        // after.
        Assert.True(CONTROLLER.totalMissionCompleted > 0 && MissionControl.currentXP >= 500);
        // One match was played, so it was either won or lost, and must not be counted again on
        // restart.
        Assert.Equal(1, AchievementList.WonOneMatch + AchievementList.LostOneMatch);
    }

    /// <summary>
    /// Each banner stays for about 3.5 seconds. The checks fall at 3.4, 3.7, 7.2 and 10.8 seconds,
    /// and so meet the first, second, third and fourth banner in the order they were pushed.
    /// </summary>
    [Fact]
    public void Banners_follow_one_another_and_say_what_was_true_when_they_were_pushed()
    {
        using var match = AtTheCrease();
        var (game, banner) = (match.Game, match.Game.Get<AchivementHolder>());
        Give(HitFours, 1, reward: 123);
        var (points, caps) = (CONTROLLER.PowerUpPoints, UserStarCaps.inMatchCaps);

        banner.PushId(9);
        banner.PushId(78);
        // Completes the mission and refills its slot at once, yet the banner seen seven seconds
        // later must still give the old text and its 123 XP.
        game.Get<Missions>().MissionCheck(HitFours);
        banner.PushId(104);

        // No time has passed yet: points and caps are paid when a trophy is pushed, not when its
        // banner appears.
        Assert.Equal((points + 50, caps + 1), (CONTROLLER.PowerUpPoints, UserStarCaps.inMatchCaps));
        Assert.True(game.StepSeconds(3.4f).Sees("ACHIEVED IN HALL OF FAME"));
        Assert.True(game.StepSeconds(0.3f).Sees("GOLDEN DUCK"));
        Assert.True(game.StepSeconds(3.5f).Sees("123 XP") && game.Sees("HIT 1 FOURS.\nMISSON ONE COMPLETED"));
        Assert.False(game.StepSeconds(3.6f).Sees("123 XP"));

        // Skipping takes the banner away but not the trophy, whose counter stays at one.
        banner.PushId(1);
        banner.SkipReplayCalled();
        Assert.False(game.StepSeconds(4).Shows<AchivementHolder>());
        Assert.Equal(1, AchievementList.HatrickFours);
    }

    [Fact]
    public void A_campaign_banner_with_no_mission_to_name_does_not_repeat_the_trophy_before_it()
    {
        using var match = AtTheCrease();
        var banner = match.Game.Get<AchivementHolder>();
        banner.PushId(78);
        banner.PushId(104);

        // Four seconds take the first banner off and bring up the second, which must show its own
        // text although there is no mission to name.
        Assert.True(match.Game.StepSeconds(4).Sees("Qualified Vived uz Eduzira"));
        Assert.False(match.Game.Sees("GOLDEN DUCK"));
    }

    /// <summary>
    /// Trophy 9 completes the mission, which is the tenth and earns a trophy itself. If that one
    /// counted for the finished mission, the totals would be 11 and 1000 XP; if it counted for the
    /// replacement, a slot would show progress.
    /// </summary>
    [Fact]
    public void The_trophy_for_a_tenth_mission_does_not_complete_that_mission_again()
    {
        using var match = AtTheCrease();
        Give(Achievements, 1);
        CONTROLLER.totalMissionCompleted = 9;

        match.Game.Get<AchivementHolder>().PushId(9);

        Assert.Equal((10, 500), (CONTROLLER.totalMissionCompleted, MissionControl.currentXP));
        Assert.All(MissionSlot.All, slot => Assert.Equal(0, slot.Progress));
    }

    /// <summary>
    /// The XP already stands at the limit of level 9, so the first check raises the level. Three
    /// checks give three counts, and the fourth, like the 100 points, comes from reaching level
    /// ten. Later checks must not pay again.
    /// </summary>
    [Fact]
    public void Level_ten_pays_once()
    {
        using var match = AtTheCrease();
        Give(Achievements, 50);
        (MissionControl.playerLevel, MissionControl.currentXP, MissionControl.currentXPLimit) = (9, 67_500, 67_500);
        int points = CONTROLLER.PowerUpPoints;

        for (int i = 0; i < 3; i++) match.Game.Get<Missions>().MissionCheck(Achievements);

        Assert.Equal((10, points + 100, 4), (CONTROLLER.totalMissionLevel, CONTROLLER.PowerUpPoints, First.Progress));
    }

    /// <summary>
    /// Skipping a mission worth 2500 XP costs 25,000 points. One point fewer leads to a box with
    /// only OK to click, and nothing changes.
    /// </summary>
    [Theory]
    [InlineData(24_999, false)]
    [InlineData(25_000, true)]
    public void A_mission_is_skipped_for_ten_points_an_XP(int balance, bool skips)
    {
        using var game = TestGame.InMenu().StepUntilShown<LandingPage>();
        Give(PowerUps, 5, reward: 2500);
        CONTROLLER.PowerUpPoints = balance;
        // The menu opened before Give logged the player in, so the page is unlocked by hand.
        game.Get<MissionsPage>().LockMissionsMode(false, "");

        game.Click("Mission 1").Click(skips ? "Yes" : "OK");

        Assert.Equal(skips ? (0, 25_000, 2500) : (balance, 0, 0),
            (CONTROLLER.PowerUpPoints, CONTROLLER.spentPoints, MissionControl.currentXP));
        // A skipped mission is replaced and pays its XP, but does not count as completed.
        Assert.Equal((skips, 0), (First.Kind != PowerUps, CONTROLLER.totalMissionCompleted));
        Assert.Equal(skips, game.Texts.Contains("NEW"));
        Assert.DoesNotContain("NEW", game.StepSeconds(17).Texts);
    }

    [Theory]
    [InlineData("fame", "CENTURION", "0 / 76 unlocked")]
    [InlineData("shame", "ALL OUT", "0 / 25 unlocked")]
    public void A_tile_leads_to_its_wall_and_Escape_leads_back(string hall, string trophy, string count)
    {
        using var game = TestGame.InMenu().StepUntilShown<LandingPage>();

        game.Click($"See the hall of {hall}").StepUntilSeen(count).Click(trophy).StepUntilShown<PPBox>();
        Assert.Empty(game.LayoutFaults);
        // The box holds back clicks until ButtonsDelay has passed, so the click that opened it
        // cannot also choose from the strip.
        Assert.False(game.CanClick(trophy));
        Assert.True(game.StepSeconds(PPBox.ButtonsDelay).CanClick(trophy));
        // The strip holds every trophy of the hall, however far from the one that was chosen.
        var trophies = (hall == "fame" ? Hall.Fame : Hall.Shame).Trophies;
        // Going to the last trophy and then to the first makes the strip travel its whole length.
        foreach (var other in (Trophy[])[trophies[^1], trophies[0]])
            Assert.Equal(other, game.Click(other.Title).Get<PPBox>().Shown);
        AssertEscapeLeavesTheWall();

        // Escape is the wall's key, which the box's first second does not hold back.
        game.Click($"See the hall of {hall}").StepUntilSeen(count).Click(trophy).StepUntilShown<PPBox>();
        AssertEscapeLeavesTheWall();

        // One press must close both the box and the wall. That Exit can be clicked shows that the
        // landing page is in reach again.
        void AssertEscapeLeavesTheWall()
        {
            game.Press(Key.Escape);
            Assert.Equal((false, false, true), (game.Shows<PPBox>(), game.Shows<GUIAchievements>(), game.CanClick("Exit")));
        }
    }
}
