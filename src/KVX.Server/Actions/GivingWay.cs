using System.Runtime.InteropServices;

namespace KVX.Server.Actions;

/// <summary>Gives the calling thread a smaller share of busy processors than the threads that answer requests.</summary>
/// <remarks>
/// A password's hash takes a sixth of a second of one processor. Two at once on a server of four cores would otherwise
/// take half of them from every other request for that long, and the replies queued meanwhile would all answer late.
/// The hash still does its whole work, at its full cost: it only waits longer for a processor when all are busy.
/// </remarks>
static class GivingWay
{
    // Each step of niceness is about a quarter less of a busy processor's share: five steps down, the thread gets about a
    // third of what a request's thread does, so a login still ends within a second or so when every core is busy.
    const int Steps = 5;

    /// <summary>Lowers the calling thread's priority for the rest of its life: only the system's owner may raise it again.</summary>
    public static void Yield()
    {
        // Linux keeps a niceness for each thread, where other systems would change the whole process's.
        if (OperatingSystem.IsLinux()) _ = nice(Steps);
        else if (OperatingSystem.IsWindows()) Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
    }

    [DllImport("libc")]
    static extern int nice(int steps);
}
