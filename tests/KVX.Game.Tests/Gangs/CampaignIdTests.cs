/*
 * Fills the shared mission list and checks the text that saveChallengeID stores.
 */
using KVX.Gangs;
using KVX.Gangs.Campaigns;
using KVX.Harness;

namespace KVX.Game.Tests.Gangs;

public class CampaignIdTests
{
    [Fact]
    public void The_mission_ids_are_stored_joined_without_a_trailing_bar()
    {
        using var game = TestGame.Empty();
        game.Enter();
        var model = Scene.Spawn(new GangGameModel());
        // Ids start at 40, so the expected text ending in 46 holds only while MostMissions is 7.
        GANGCONTROLLER.challengedetail =
            [.. Enumerable.Range(0, GangState.MostMissions).Select(index => new gangchallengedetail { challengeID = $"{40 + index}" })];

        model.saveChallengeID();

        Assert.Equal("40|41|42|43|44|45|46", Prefs.GetString(CampaignKeys.MissionIds));
    }
}
