using KVX.Server.Actions;

namespace KVX.Server.Tests.Actions;

public sealed class GivingWayTests
{
    [Fact]
    public void A_thread_that_gives_way_runs_behind_the_requests_and_leaves_the_others_as_they_were()
    {
        if (!OperatingSystem.IsLinux()) return;
        int before = Niceness(), given = -1;
        var slow = new Thread(() =>
        {
            GivingWay.Yield();
            given = Niceness();
        });
        slow.Start();
        slow.Join();

        Assert.Equal((Math.Min(before + 5, 19), before), (given, Niceness()));
    }

    // The nineteenth field of the thread's own line, after the name in brackets, which may hold spaces.
    static int Niceness()
    {
        string stat = File.ReadAllText("/proc/thread-self/stat");
        return int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[16]);
    }
}
