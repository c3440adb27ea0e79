/*
 * Checks the layout of widgets by their bounds, by the faults that the harness reports and by the
 * bytes that idle ticks allocate. The test framework makes a new instance for each test, so each
 * has an empty game of its own, which Dispose ends.
 */
using KVX.Harness;

namespace KVX.Game.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_row_shares_its_spare_room_by_weight_and_hidden_children_take_none()
    {
        Widget narrow = Text("a").Grow(), wide = Text("b").Grow(3);
        game.ShowLayout(Overlay(Row(Spacer(80), Spacer(50).Hidden(), narrow, wide).Gap(10).Width(500).At(0, 0)));
        PageStack.Current.Layout();

        // The row is 500 wide and centred, so it starts at -250. The spacer of 80 and two gaps of
        // 10 leave 400, shared 1 to 3 as 100 and 300. The first text starts at -250 + 80 + 10 =
        // -160, the second at -160 + 100 + 10 = -50. The hidden spacer costs neither its width nor
        // a gap.
        Assert.Equal((-160, 100), (narrow.Bounds.Left, narrow.Bounds.Width));
        Assert.Equal((-50, 300), (wide.Bounds.Left, wide.Bounds.Width));
    }

    [Fact]
    public void Long_texts_wrap_or_shrink_instead_of_being_cut()
    {
        string speech = string.Concat(Enumerable.Repeat($"What a {InGold("magnificent")} stroke that was. ", 30));
        game.ShowLayout(Popup(
            Title("Congratulations on a famous victory!"),
            Body(speech + new string('w', 60)),
            ButtonRow(SecondaryButton("Watch a video instead"), PrimaryButton("Pay 1,00,000 points now"))));

        Assert.Empty(game.LayoutFaults);
        Assert.True(game.Sees("a magnificent stroke"));
    }

    [Fact]
    public void The_check_reports_text_that_is_cut_overlaps_or_leaves_its_panel()
    {
        game.ShowLayout(Overlay(
            Text("Venkatanarasimharaju").Width(40).At(0, 200),
            Text("Four").At(0, 100),
            Text("Six").At(4, 102),
            Panel(Text("Out").Height(60), Text("Run out").Height(60)).Height(70).At(0, 0)));

        // Two texts of 60 need 120 in a panel of 70, so the second leaves it. The list is compared
        // in order, and Split drops what stands before the first colon of each fault.
        Assert.Equal(
            ["\"Venkatanarasimharaju\" is cut", "\"Run out\" leaves its panel", "\"Four\" overlaps \"Six\""],
            game.LayoutFaults.Select(fault => fault.Split(": ")[1]));
    }

    [Fact]
    public void An_idle_tick_allocates_nothing_whatever_is_bound()
    {
        game.ShowLayout(Screen("Chat", null, Text(() => $"{Time.Ticks}"), TextInput("Message")));
        // Focusing the field and stepping first keeps one-time work out of the measured ticks.
        game.Click("Message").Step(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++) game.Launch.Tick();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(game.Sees($"{Time.Ticks}"));
    }
}
