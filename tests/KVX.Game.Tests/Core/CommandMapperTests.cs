/*
 * Checks how key presses and pointer clicks turn into the commands of a match. The constructor
 * spawns the key router and the command mapper in an empty game, then a Recorder that appends the
 * mapper's Now to a shared list at each Update. A test drives the game and then reads that list as
 * a history, one entry per update, in which a command that lasts too long shows as a second entry.
 */
using KVX.Harness;

namespace KVX.Game.Tests.Core;

public sealed class CommandMapperTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly List<Commands> ticks = [];

    public CommandMapperTests()
    {
        Scene.Spawn<KeyRouter>();
        Scene.Spawn(new Recorder(Scene.Spawn<CommandMapper>(), ticks));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_press_of_the_continue_key_is_one_command_on_one_tick()
    {
        game.Press(Key.S).Step(3);

        Assert.Single(ticks, now => now.Continue);
    }

    [Fact]
    public void A_continue_key_that_a_popup_takes_is_no_command_for_the_match()
    {
        Scene.Spawn(new Popup { ContinueKeyEnable = true });

        game.Press(Key.S).Step();

        Assert.DoesNotContain(ticks, now => now.Continue);
    }

    /// <summary>A batsman's shot keys follow the arrows while they are held and stop when they come up, and else keep
    /// whatever a swipe set.</summary>
    [Fact]
    public void An_arrow_speaks_while_it_is_held_and_on_the_tick_it_is_let_go()
    {
        game.KeyDown(Key.Left).Step(2).KeyUp(Key.Left).Step();

        // Read each triple as pressed, held, released: one update of the press, two more held, one
        // of the release, then silence. The release still speaks, and it is the last that does.
        Assert.Equal([new(true, true, false), new(false, true, false), new(false, true, false), new(false, false, true),
            new(false, false, false)], ticks.Select(now => now.Left));
        Assert.Equal([true, true, true, true, false], ticks.Select(now => now.Left.Speaks));
    }

    [Fact]
    public void A_click_on_a_button_is_the_pages_and_a_click_beside_it_is_a_tap_on_the_ground()
    {
        var popup = Scene.Spawn(new Popup());
        popup.Show();

        game.Click("Pause").ClickAt(new(-250, -250));

        // Two clicks but one tap, so the click on Pause must leave none in the history.
        Assert.Single(ticks, now => now.Pointer.Tap);
        Assert.Equal(new Vector2(-250, -250), ticks.Single(now => now.Pointer.Tap).Pointer.At);
    }

    sealed class Recorder(IPlayerCommands commands, List<Commands> ticks) : Component
    {
        protected override void Update() => ticks.Add(commands.Now);
    }

    sealed class Popup() : KeyedPage(KeyRank.PopupPage)
    {
        protected override Widget Build() => Overlay(PrimaryButton("Pause", () => { }).At(0, 0));
    }
}
