using KVX.Harness.Play;
using KVX.Screens;

namespace KVX.Harness;

// Using power-ups in a match.
public sealed partial class TestGame
{
    /// <summary>A "DEZ" match, with the user on the side that has this power-up, and a player who watches everything.</summary>
    public static TestGame InMatchFor(string powerUp, int seed = 1, int owned = 3)
    {
        bool bats = MatchPowerUp.All.Single(each => each.Item.Name == powerUp).Item.IsBatting;
        var match = new QuickMatch { League = "DEZ", Overs = 10, UserBatsFirst = bats, Confidence = true, PowerUpsOwned = owned };
        match = match with { SetUp = () => (CONTROLLER.VODBattingTeamIndex, CONTROLLER.VODBowlingTeamIndex) = (7, 9) };
        return InQuickMatch(match, new TestOptions { Seed = seed }).PlayAs(new PlayerStyle { Watches = true });
    }

    /// <summary>Plays on until the power-up is offered, which may take a change of bowler.</summary>
    public TestGame PlayUntilOffered(string powerUp) => PlayUntil(() => Shows<ChoosePowerup>() && CanClick(powerUp));

    public TestGame UsePowerUp(string powerUp) => PlayUntilOffered(powerUp).Click(powerUp);
}
