/*
 * Checks editing, focus and the clipboard in text fields, and which keys the game still sees while
 * one is in use. The constructor shows a form with a name field of at most 12 characters and a
 * password field, anew for each test. Tests type through the harness or, where timing matters,
 * queue keys in Input themselves.
 */
using KVX.Harness;

namespace KVX.Game.Tests.Ui;

public sealed class TypingTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly TextField name = TextInput("Name", maxLength: 12), password = PasswordInput("Password");
    readonly Page form;

    public TypingTests() => form = game.ShowLayout(Screen("Log in", () => { }, name, password));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_caret_selects_erases_and_pastes_within_the_length_limit()
    {
        // Three steps left with Shift select "ake", which the typed "eak" replaces.
        game.Fill("Name", "leg brake").Press(Key.Shift, Key.Left).Press(Key.Shift, Key.Left).Press(Key.Shift, Key.Left);
        game.Type("eak");
        Assert.Equal("leg break", name.Text);

        Input.Clipboard.Text = "a\r\n bouncer";
        // Delete leaves "eg break", 8 characters, so only 4 of the pasted text fit. The line break
        // is dropped first, which makes them "a bo".
        game.Press(Key.Home).Press(Key.Delete).Press(Key.Control, Key.V);
        Assert.Equal("a boeg break", name.Text);

        // The bat is two UTF-16 units, and one Backspace has to remove both.
        game.Fill("Name", "six🏏").Press(Key.Backspace);
        Assert.Equal("six", name.Text);
    }

    [Fact]
    public void Tab_reaches_the_password_which_is_neither_shown_nor_copied()
    {
        game.Press(Key.Tab).Type("Sam").Press(Key.Tab).Type("googly").Press(Key.Control, Key.A).Press(Key.Control, Key.C);

        Assert.Equal(("Sam", "googly"), (name.Text, password.Text));
        Assert.False(game.Sees("googly"));
        Assert.Equal("", Input.Clipboard.Text);
    }

    [Fact]
    public void Keys_that_arrive_within_one_slow_frame_keep_their_order()
    {
        game.Fill("Name", "Sams");
        // All the keys are queued before a step runs. Backspace leaves "Sam" and Tab moves on to
        // the password, so the text sent afterwards has to land there.
        foreach (var key in new[] { Key.Backspace, Key.Left, Key.Tab, Key.G }) Input.SendKey(key, down: true);
        Input.SendText("g");
        game.Step(5);

        Assert.Equal(("Sam", "g"), (name.Text, password.Text));
    }

    [Theory]
    [InlineData("Жλ")]
    [InlineData("क板🏏")]
    [InlineData("\U0010FFFD")]
    public void A_letter_that_our_fonts_lack_is_kept_and_leaves_a_mark(string text)
    {
        game.Fill("Name", text);

        Assert.Equal(text, name.Text);
        // Going by runes keeps a surrogate pair together as one letter. Whatever glyph stands for
        // it must exist in its typeface and have a width, or the letter would be invisible.
        foreach (var letter in text.EnumerateRunes())
        {
            var glyph = Typography.Reading.GlyphOf(letter);
            using var face = new SkiaSharp.SKFont(glyph.Typeface);
            Assert.True(face.ContainsGlyphs(glyph.Text) && glyph.Advance > 0, $"{letter} is not drawn.");
        }
    }

    [Fact]
    public void Typing_never_reaches_the_game_and_nor_does_the_escape_that_ends_it()
    {
        game.Click("Name");
        Assert.False(ReachesGame(Key.S));
        // The first Escape is spent on leaving the field, so only the second gets through.
        Assert.False(ReachesGame(Key.Escape));
        Assert.True(ReachesGame(Key.Escape));
    }

    [Fact]
    public void A_field_lets_go_of_the_keyboard_when_it_is_covered_or_hidden()
    {
        game.Click("Name");
        var popup = game.ShowLayout(Popup(Body("Wrong password.")));
        Assert.True(ReachesGame(Key.S));

        // With the popup gone the field takes the focus again, so hiding the form is tested by
        // itself.
        popup.Destroy();
        game.Click("Name");
        form.Hide();
        Assert.True(ReachesGame(Key.S));
    }

    bool ReachesGame(Key key)
    {
        game.KeyDown(key);
        bool seen = Input.Pressed(key);
        // Releasing the key lets the next call count as a new press.
        game.KeyUp(key);
        return seen;
    }
}
