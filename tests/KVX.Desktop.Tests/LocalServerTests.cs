/*
 * Runs local servers for one or two games that share an address and a data folder, and checks the
 * takeover and the report of a failed start. Each test gets a fresh instance, and so its own port
 * and folder. Reaches asks over HTTP through the game's own service.
 */
using System.Net;
using System.Net.Sockets;
using KVX.Engine.Web;
using KVX.Harness.Servers;

namespace KVX.Desktop.Tests;

public sealed class LocalServerTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("kvx-server-").FullName;
    readonly string address;

    public LocalServerTests()
    {
        // Port 0 makes the system pick a free port. The listener is closed when the constructor
        // ends, which leaves the port to the server under test.
        using var free = new TcpListener(IPAddress.Loopback, 0);
        free.Start();
        address = $"http://{free.LocalEndpoint}";
    }

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_second_game_shares_the_server_and_takes_it_over_with_its_data()
    {
        using TestGame first = NewGame(), second = NewGame();
        // Not a using declaration, because the test disposes it halfway to force the takeover.
        var firstServer = new LocalServer(first.Launch);
        Assert.True(Reaches(first));
        var asha = new FormClient(address).Register("Asha", points: 70);
        using var secondServer = new LocalServer(second.Launch);
        Assert.True(Reaches(second));

        firstServer.Dispose();
        // The takeover need not be immediate, so the request is repeated until one succeeds.
        second.Await(() => Reaches(second));

        Assert.Equal(70, asha.Points);
    }

    [Fact]
    public void The_player_is_told_when_the_server_cannot_start()
    {
        // The broken file must be in place before the server starts and opens its data.
        File.WriteAllText(Path.Combine(data, "community.db"), "This is no database, and it is long enough to show it.");
        using var game = NewGame();
        using var server = new LocalServer(game.Launch);

        Assert.False(Reaches(game));
        game.Await(() => game.Texts.Any(text => text.Contains("could not start")));
    }

    TestGame NewGame() =>
        new(new TestOptions { Starts = false, Settings = { ["Server"] = address, ["Community:DataFolder"] = data } });

    bool Reaches(TestGame game)
    {
        var probe = game.Launch.Service<HttpService>().Get(address + "/generate_204");
        game.Await(() => probe.IsDone);
        return !probe.Failed;
    }
}
