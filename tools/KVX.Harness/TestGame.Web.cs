using KVX.Challenges;
using KVX.Harness.Servers;
using KVX.Menus.Help;
using KVX.Menus.Pages;
using KVX.Platform;
using KVX.Protocol;
using KVX.StandIns.Hosting;

namespace KVX.Harness;

// A visit to the web edition.
public sealed partial class TestGame
{
    public LocalHostingPage HostingPage => (LocalHostingPage)Launch.Service<IHostingPage>();

    /// <summary>The names that float over the players.</summary>
    public IReadOnlyList<string> NameLabels => Find<ProfileDisplayer>() is { IsShown: true } labels
        ? [.. WidgetsOf([labels]).Select(TextOf).Where(text => text != "")]
        : [];

    /// <summary>The token with which the hosting page vouches for player 7.</summary>
    public static string WebToken { get; } = VisitTokens.Issue(VisitTokens.DevelopmentKey, "7");

    /// <summary>Launches as the hosting page does for player 7, on a server from <see cref="TestServer.ForTheWeb"/>.</summary>
    public static TestGame OnTheWeb(
        TestServer server, WebVisit visit, int gameType = 1, string? token = null, bool ads = false) =>
        new(new TestOptions
        {
            Server = server,
            Ads = ads,
            Settings =
            {
                ["STORE"] = Edition.WebStore,
                ["HostingPage:StartAddress"] =
                    $"{server.Address}/web/game.php&uid=7&matchid=42&gametype={gameType}&gamemode={(int)visit}"
                    + $"&token={token ?? WebToken}",
            },
        });

    /// <summary>From the title, past the controls and the guide to points.</summary>
    public TestGame ReachWebSettings() =>
        StepUntilShown<ControlPage>().Press(Key.S).StepUntilShown<EarnPoints>().Press(Key.S).StepUntilShown<SettingsPage>();
}
