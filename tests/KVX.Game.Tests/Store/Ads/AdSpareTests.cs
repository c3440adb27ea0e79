using KVX.Game.Tests.Services;
using KVX.Harness;
using KVX.Services;
using KVX.Store.Ads;

namespace KVX.Game.Tests.Store.Ads;

/// <summary>Operations of the ads and their configuration that no code of the game calls.</summary>
public class AdSpareTests
{
    [Fact]
    public void Forgetting_the_consent_asks_for_it_again()
    {
        using var game = ServicesOnly.Launch(settings: ("Ads:ConsentRequired", "true")).StepUntilSeen("Your ad choices");
        game.Settle().Click("Consent").StepSeconds(1);
        Assert.False(game.Sees("Your ad choices"));

        AdConsent.ResetConsentInformation();

        game.StepUntilSeen("Your ad choices");
    }

    [Theory]
    [InlineData("""{ "placements": "[\"first\",\"second\"]" }""", new[] { "first", "second" })]
    [InlineData("""{ "placements": "" }""", new string[0])]
    [InlineData("{}", new string[0])]
    public void A_placement_list_is_read_from_the_remote_configuration(string remote, string[] expected)
    {
        using var game = ServicesOnly.Launch(remote).StepSeconds(1);
        Assert.Equal(expected, MediationPlacementHandler.LoadPlacement("placements"));
    }
}
