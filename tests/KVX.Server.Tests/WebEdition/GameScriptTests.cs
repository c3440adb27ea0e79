/*
 * Tests the token that ties a web page to its player, and the key that signs it. The first test
 * posts game results with good and bad tokens and reads the stored settings back. The second
 * starts servers with different addresses, stores and keys, and checks which of them refuse to
 * start.
 */
using KVX.Harness.Servers;
using KVX.Protocol;
using KVX.Server.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging.Abstractions;

namespace KVX.Server.Tests.WebEdition;

public class GameScriptTests
{
    [Fact]
    public void Only_the_player_whom_the_pages_token_names_keeps_a_result()
    {
        using var server = TestServer.ForTheWeb();
        var device = server.NewClient();
        XMLNode Post(string action, string uid, string? token, string settings = "1|1|0|True|True|hard") =>
            device.Post("/web/game.php", new FormUrlEncodedContent(new Dictionary<string, string>
            {
                ["action"] = action,
                ["uid"] = uid,
                ["matchid"] = "42",
                ["gametype"] = "1",
                ["gamemode"] = "2",
                ["settings"] = settings,
                ["capValue"] = "0",
                ["numofwin"] = "0",
                ["numofloss"] = "0",
                ["tournamentWonCount"] = "0",
                ["token"] = token ?? "",
            }.Where(field => token is not null || field.Key != "token")));
        // Reads the stored settings through another action, with a token that is valid for the
        // player.
        string Settings(string uid) => Post("Cricket", uid, VisitTokens.Issue(VisitTokens.DevelopmentKey, uid))["settings"].Text;
        // Stores "easy" with a good token. The attempts below send the default "hard", so a result
        // that slipped through would show.
        Post("acceptChallengeResult", "8", VisitTokens.Issue(VisitTokens.DevelopmentKey, "8"), settings: "1|1|0|True|True|easy");

        // The tokens are in turn left out of the form, unreadable, issued to player 7, and signed
        // with another key. Each must give status 0.
        Assert.Equal(
            [0, 0, 0, 0],
            [
                Post("acceptChallengeResult", "8", token: null).Status(),
                Post("acceptChallengeResult", "8", "secret").Status(),
                Post("acceptChallengeResult", "8", VisitTokens.Issue(VisitTokens.DevelopmentKey, "7")).Status(),
                Post("acceptChallengeResult", "8", VisitTokens.Issue("another key", "8")).Status(),
            ]);
        Assert.Equal("1|1|0|True|True|easy", Settings("8"));
        Assert.Equal(0, Post("Cricket", "8", "expired").Status());
    }

    // Everybody can read the development key, so a token signed with it proves nothing.
    [Theory]
    [InlineData("http://0.0.0.0:0", "facebook", VisitTokens.DevelopmentKey, false, false)]
    [InlineData("http://0.0.0.0:0", "facebook", VisitTokens.DevelopmentKey, true, true)]
    [InlineData("http://0.0.0.0:0", "facebook", "this host's own key", false, true)]
    [InlineData("http://0.0.0.0:0", "", VisitTokens.DevelopmentKey, false, true)]
    [InlineData("http://127.0.0.1:0", "facebook", VisitTokens.DevelopmentKey, false, true)]
    public async Task A_web_edition_that_others_can_reach_starts_only_with_a_key_of_its_own_or_on_purpose(
        string address, string store, string key, bool allowed, bool starts)
    {
        string data = Directory.CreateTempSubdirectory("kvx-server-").FullName;
        // The one refused case combines an open address, a store and the development key without
        // permission. Each other case changes one of these four, and that is enough to start. Port
        // 0 lets the system choose a free port.
        var configuration = new ConfigurationBuilder().AddInMemoryCollection(new Dictionary<string, string?>
        {
            ["STORE"] = store,
            ["Community:DataFolder"] = data,
            ["Community:HostingPageKey"] = key,
            ["Community:AllowDevelopmentHostingPageKey"] = $"{allowed}",
        }).Build();
        try
        {
            // The task is not awaited yet, because one branch needs its server to dispose of and
            // the other its exception.
            var start = CommunityServer.StartAsync(address, configuration, TimeProvider.System, NullLogger.Instance);
            if (starts) await (await start).DisposeAsync();
            else Assert.Contains("HostingPageKey", (await Assert.ThrowsAsync<ServerStartException>(() => start)).Message);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
