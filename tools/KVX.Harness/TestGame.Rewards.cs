using System.Text.Json.Nodes;
using KVX.Harness.Servers;
using KVX.Menus.Landing;
using KVX.Services.Rewards;
using KVX.StandIns.Backend;

namespace KVX.Harness;

// The rewards programme, which runs only when the options ask for it.
public sealed partial class TestGame
{
    public RewardsManager Rewards => Get<RewardsManager>();

    /// <summary>The landing page with the programme started, after any changes to the bundled remote configuration.</summary>
    public static TestGame InMenuWithRewards(TestServer? server, Action<JsonNode>? configure = null) =>
        new TestGame(new TestOptions { Server = server, Rewards = true }).Reconfigure(configure).ReachRewards();

    /// <summary>Changes the remote configuration for the fetches still to come.</summary>
    public TestGame Reconfigure(Action<JsonNode>? change)
    {
        var document = JsonNode.Parse(Assets.ReadText($"config/{LocalRemoteConfig.FileName}"))!;
        change?.Invoke(document);
        File.WriteAllText(Path.Combine(ProfileFolder, LocalRemoteConfig.FileName), document.ToJsonString());
        return this;
    }

    public TestGame ReachRewards() =>
        PassStartup().StepUntilShown<LandingPage>().Await(() => !Rewards.IsInitializing).FinishRequests().Settle();

    /// <summary>Counts overs as a match would, and shows the landing page afresh.</summary>
    public TestGame CompleteOvers(int overs)
    {
        Enter();
        for (int over = 0; over < overs; over++) KVXEvents.OverComplete.TriggerEvent(null);
        Get<LandingPage>().ShowMe();
        return Step(2);
    }

    public TestGame Claim(int over) =>
        StepUntil(() => CanClick($"Claim {over}")).Click($"Claim {over}").FinishRequests().Settle();
}
