/*
 * Queues three key strokes and three clicks before any tick runs, then counts what the ticks see.
 */
namespace KVX.Engine.Tests.Controls;

public class InputTests : WorldTest
{
    [Fact]
    public void Every_edge_reaches_exactly_one_tick_and_a_click_keeps_its_place()
    {
        for (int i = 1; i <= 3; i++)
        {
            Input.SendKey(Key.S, down: true);
            Input.SendKey(Key.S, down: false);
            Input.SendPointerMove(new Vector2(i, 0));
            Input.SendPointerButton(down: true);
            Input.SendPointerButton(down: false);
        }
        var (presses, releases, clicks) = (0, 0, new List<float>());

        // Thirty ticks leave ample room for the 15 queued events to be spread out.
        for (int i = 0; i < 30; i++)
        {
            Tick();
            if (Input.Pressed(Key.S)) presses++;
            if (Input.Released(Key.S)) releases++;
            // The pointer is read in the tick of the press, so 1, 2, 3 shows that no later move
            // overtook an earlier click.
            if (Input.PointerPressed) clicks.Add(Input.Pointer.X);
        }

        Assert.Equal((3, 3), (presses, releases));
        Assert.Equal([1, 2, 3], clicks);
    }
}
