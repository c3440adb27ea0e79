/*
 * Tests the trophy rules without playing a match: totals are written straight into the game state,
 * an event is applied, and the awarded ids are compared as text. The remaining tests cover the
 * stored counters behind the match feats, the gains sent on upload, and how the halls and the
 * catalogue present the same trophies. xUnit builds a new instance for each case, so each starts
 * with its own Launch and rules. Within a test the order matters, because the rules remember which
 * totals they have already rewarded.
 */
using KVX.Progress.Trophies;
using KVX.Progress.Walls;
using static KVX.Progress.Trophies.TrophyEvent;

namespace KVX.Game.Tests.Progress;

public sealed class TrophyRuleTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the launch is in place before the rules are
    /// created.
    /// </summary>
    readonly Launch launch = new();
    readonly TrophyRules rules = new();

    public void Dispose() => launch.Dispose();

    /// <summary>The ids awarded, with a plus on those that pay points.</summary>
    string Apply(TrophyEvent type) =>
        string.Join(' ', rules.Apply(type).Select(award => $"{award.Id}{(award.PaysPoints ? "+" : "")}"));

    /// <summary>
    /// The fields are found by name, so a name that is not a public field of GameState ends in a
    /// null reference and not in a failed assertion.
    /// </summary>
    static void Set(int value, params string[] totals)
    {
        foreach (string total in totals) typeof(GameState).GetField(total)!.SetValue(CONTROLLER, value);
    }

    /// <summary>
    /// A challenge event first adds one to its own total, so 49 earns trophy 18 and 50 earns
    /// nothing. Wins of both kinds also count together: a first win beside 49 of the other kind
    /// earns 17 and, at 50 in all, 36. Power-up totals are taken as they stand, which is why 1000
    /// earns and 1001 does not.
    /// </summary>
    [Theory]
    [InlineData(YourTurnWon, "totalWonYourTurnChallenge", 0, "17")]
    [InlineData(YourTurnWon, "totalWonYourTurnChallenge", 49, "18")]
    [InlineData(YourTurnWon, "totalWonYourTurnChallenge", 50, "")]
    [InlineData(YourTurnWon, "totalWonTheirTurnChallenge", 49, "17 36+")]
    [InlineData(TheirTurnWon, "totalWonTheirTurnChallenge", 9999, "30+")]
    [InlineData(TheirTurnWon, "totalWonYourTurnChallenge", 999, "24+ 39+")]
    [InlineData(BuddiesLoaded, "buddyList", 4, "31+")]
    [InlineData(BuddiesLoaded, "buddyList", 5, "")]
    [InlineData(BuddiesLoaded, "buddyList", 120, "32+ 33+ 34+")]
    [InlineData(FireBallUsed, "powerUp5", 1000, "44")]
    [InlineData(Super11Used, "powerUp9", 1000, "48")]
    [InlineData(AstroBatUsed, "powerUp1", 1001, "")]
    [InlineData(CampaignMissionCompleted, "totalCampaignCompleted", 9, "49+ 50")]
    [InlineData(CampaignMissionCompleted, "totalCampaignCompleted", 19, "51+")]
    [InlineData(GangShown, "gangCount", 10, "57+ 58+ 59+")]
    [InlineData(LevelChanged, "totalMissionLevel", 50, "63+")]
    [InlineData(MissionCompleted, "totalMissionCompleted", 1000, "68+")]
    [InlineData(FinalWon, "totalKVXTournamentsWon totalVODTournamentsWon totalDEZTournamentsWon", 2, "70")]
    [InlineData(FinalWon, "totalKVXTournamentsWon totalVODTournamentsWon", 2, "")]
    [InlineData(SharedPointsReported, "sharePoints", 100_001, "")]
    [InlineData(SharedPointsReported, "sharePoints", 100_000_000, "74+")]
    [InlineData(SharedPointsReported, "sharePoints", 1_000_000_000, "75+")]
    [InlineData(YourTurnLost, "totalLostYourTurnChallenge", 6000, "85 86 87 88 89 90")]
    [InlineData(YourTurnLost, "totalLostTheirTurnChallenge", 499, "98")]
    [InlineData(YourTurnLost, "totalLostTheirTurnChallenge", 300, "")]
    [InlineData(TheirTurnLost, "totalLostTheirTurnChallenge", 4999, "91 92 93 94 95 96")]
    [InlineData(TheirTurnLost, "totalLostTheirTurnChallenge", 5000, "91 92 93 94 95")]
    [InlineData(FinalLost, "totalKVXTournamentsLoss totalVODTournamentsLoss totalDEZTournamentsLoss", 500, "97")]
    public void An_event_earns_the_trophies_of_its_total(TrophyEvent type, string totals, int before, string expected)
    {
        CONTROLLER.PlayFriendList = [new()];
        Set(before, totals.Split(' '));

        Assert.Equal(expected, Apply(type));
    }

    [Theory]
    [InlineData(SharedPointsReported, "sharePoints", 100_000)]
    [InlineData(GangShown, "gangCount", 2)]
    [InlineData(BuddiesLoaded, "buddyList", 1)]
    [InlineData(PsychOutUsed, "powerUp7", 1000)]
    public void A_total_that_has_not_changed_earns_nothing_more(TrophyEvent type, string total, int value)
    {
        CONTROLLER.PlayFriendList = [new()];
        Set(value, total);

        // The first call has to award something, or the empty second one would prove nothing.
        Assert.NotEmpty(Apply(type));
        Assert.Empty(Apply(type));
    }

    /// <summary>
    /// Gains are taken position by position, and the current text sets how many there are. A
    /// counter missing from the agreed text counts as zero, giving 3 in the second row; an
    /// unreadable one is zero too, so x against 1 gives -1.
    /// </summary>
    [Theory]
    [InlineData("7|3|0", "5|3|0", "2|0|0")]
    [InlineData("7|3", "5", "2|3")]
    [InlineData("4|x", "1|1", "3|-1")]
    [InlineData("", "5|3", "")]
    public void An_upload_sends_what_each_trophy_counter_gained_since_the_last_agreement(
        string current, string agreed, string gains) =>
        Assert.Equal(gains, KVX.Net.Sync.AchievementsSynch.SynchAchievements(current, agreed));

    [Fact]
    public void Two_accounts_on_one_device_are_each_paid_once_for_a_shared_total()
    {
        CONTROLLER.sharePoints = 100_000;

        // The query is lazy and runs in ToArray, so each account is set just before its own event.
        // The third turn belongs to the first account again and earns nothing, as the total is
        // unchanged.
        var awards = ((string[])["1", "2", "1"]).Select(account =>
        {
            CONTROLLER.ChallengeMyUid = account;
            return Apply(SharedPointsReported);
        });

        Assert.Equal(["72+", "72+", ""], awards.ToArray());
    }

    [Fact]
    public void Each_hall_is_completed_by_all_its_other_places()
    {
        // Collects the totals by name so that new ones are included. The list pattern accepts
        // exactly eight characters, powerUp1 to powerUp9, and so leaves PowerUpPoints out.
        var totals = typeof(GameState).GetFields().Select(field => field.Name)
            .Where(name => name.StartsWith("totalWon") || name.StartsWith("totalLost") || name.StartsWith("totalMission")
                || name.Contains("Tournaments") || name is ['p', 'o', 'w', 'e', 'r', 'U', 'p', >= '1' and <= '9']);
        Set(20_000, [.. totals, "totalCampaignCompleted", "gangCount", "buddyList"]);
        StoredCounters.Achievements.Add([.. StoredCounters.Achievements.Values.Select(_ => 1)]);
        // The shared points are still zero, which keeps the hall of fame incomplete, so only 100,
        // the last place of the hall of shame, is earned. Raising them below completes the other
        // hall and earns 71.
        Assert.Equal("100", Apply(LevelChanged));

        CONTROLLER.sharePoints = 2_000_000_000;
        Assert.Equal("71", Apply(LevelChanged));
        Assert.Empty(Apply(LevelChanged));
        Assert.All(TrophyCatalogue.All, trophy => Assert.True(trophy.IsUnlocked, trophy.Title));
    }

    [Fact]
    public void Feats_are_folded_into_their_own_counters_and_a_century_takes_back_a_fifty()
    {
        // The 7 adds a fifty and the 4 that follows turns it into a century, leaving 0 and 1. The
        // 16 stands twice and must count twice.
        CONTROLLER.achievements = "7,4,16,16,81,82,84,20,104";

        AchievementList.SplitAchievements();

        var list = AchievementList;
        Assert.Equal([0, 1, 2, 1, 0, 1, 1],
            [list.HalfCentury, list.Century, list.WonInARow, list.WithoutBoundary, list.MaxNoball, list.MaxWides,
                list.LoseInARow]);
        Assert.Equal([4, 16, 81, 82, 84], TrophyCatalogue.All.Where(trophy => trophy.IsUnlocked).Select(trophy => trophy.Id));
        // The text is emptied once it has been counted, so a further split finds nothing to add.
        Assert.Empty(CONTROLLER.achievements);
    }

    [Fact]
    public void The_tile_and_the_wall_keep_their_own_thresholds()
    {
        (CONTROLLER.sharePoints, CONTROLLER.totalLostYourTurnChallenge) = (50_000, 300);

        // At 50,000 shared points the tile already counts a trophy that the wall still shows as
        // locked. Trophy 98 shows on the wall at 300 lost challenges, though its event awards it
        // only at 500.
        Assert.Equal((1, 0), (Hall.Fame.CountUnlocked(), Hall.Fame.Trophies.Count(trophy => trophy.IsUnlocked)));
        Assert.Equal([85, 86, 87, 98], Hall.Shame.Trophies.Where(trophy => trophy.IsUnlocked).Select(trophy => trophy.Id));
    }

    [Fact]
    public void Every_trophy_has_its_place_and_a_badge_of_its_own()
    {
        // Ids equal positions, from 0 to 100 without a gap.
        Assert.Equal(Enumerable.Range(0, 101), TrophyCatalogue.All.Select(trophy => trophy.Id));
        Assert.Distinct(TrophyCatalogue.All.Select(trophy => Icons.Symbol(trophy.Badge.Design.Icon)));
    }
}
