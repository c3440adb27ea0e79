using KVX.Harness.Servers;

namespace KVX.Server.Tests;

public class StandAloneTests
{
    [Fact]
    public void The_server_runs_on_its_own_and_keeps_its_accounts_when_it_is_killed()
    {
        using var server = new ServerProcess();
        var asha = new FormClient(server.Address).Register("Asha", points: 70);

        server.KillAndRestart();

        Assert.Equal(70, asha.Points);
    }
}
