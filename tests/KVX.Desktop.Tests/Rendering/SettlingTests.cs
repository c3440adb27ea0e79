/*
 * Feeds Settling a running total of uploads, frame by frame, and checks when it reports quiet.
 */
using KVX.Desktop.Rendering;

namespace KVX.Desktop.Tests.Rendering;

public sealed class SettlingTests
{
    [Fact]
    public void The_heap_is_given_back_once_after_each_run_of_uploads_and_never_while_they_go_on()
    {
        var settling = new Settling();
        // The totals stop growing at the fifth and eighth frames, and the leading zeros are no
        // run.
        long[] uploadedByFrame = [0, 0, 3, 5, 5, 5, 6, 6, 6];

        bool[] settled = [.. uploadedByFrame.Select(settling.Settled)];

        Assert.Equal([false, false, false, false, true, false, false, true, false], settled);
    }
}
