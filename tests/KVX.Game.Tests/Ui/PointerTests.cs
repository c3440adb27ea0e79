/*
 * Sends clicks, drags, wheel turns and keys to small layouts and checks which widget answers. The
 * callbacks made by Hear, and the handlers that tests attach, append to one list, so comparing
 * that list checks both who was called and in what order. Coordinates have their origin at the
 * centre of the screen, so the default vector is the centre. Each test has its own instance, and
 * with it a new game and an empty list.
 */
using KVX.Harness;

namespace KVX.Game.Tests.Ui;

public sealed class PointerTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_popup_keeps_clicks_from_the_page_below_even_while_the_game_is_frozen()
    {
        Time.Scale = 0;
        var popup = game.ShowLayout(Popup(PrimaryButton("OK", Hear("ok"))));
        // The page is shown after the popup and still has to lie below it. The first click on Back
        // must therefore add nothing, and the same click counts only once the popup is hidden.
        game.ShowLayout(Screen("Home", Hear("back")));
        var back = game.Named<Button>("Back").Bounds.Centre;

        game.ClickAt(back).Click("OK");
        popup.Hide();
        game.ClickAt(back);

        Assert.Equal(["ok", "back"], heard);
    }

    [Fact]
    public void An_overlay_takes_only_the_presses_on_its_controls()
    {
        game.ShowLayout(Overlay(Title("Free hit").At(0, 0), IconButton("pause").At(Anchor.TopRight, -20, -12)));

        // The press begins on the pause button and is released at the centre. PointerTaken must
        // stay true, so where the press began decides and not where it ended.
        game.PointerDown(game.Control("pause").Bounds.Centre).MoveTo(default).PointerUp();
        Assert.True(Input.PointerTaken);

        // The title lies under this press, but it is no control, so the pointer stays free.
        game.PointerDown(default);
        Assert.False(Input.PointerTaken);
    }

    [Fact]
    public void A_press_is_no_click_if_it_slides_off_loses_the_window_or_is_on_a_disabled_button()
    {
        var button = PrimaryButton("Buy", Hear("buy"));
        game.ShowLayout(Overlay(button.At(0, 0)));

        game.Drag(default, new Vector2(300, 0));
        game.PointerDown(default).SetFocus(false).SetFocus(true);
        button.Enabled = false;
        game.ClickAt(default);

        Assert.Empty(heard);
    }

    [Fact]
    public void A_radio_group_reports_off_before_on_for_clicks_and_for_code()
    {
        var bar = Segmented(["Easy", "Hard"]);
        foreach (var toggle in bar.Group.Toggles) toggle.Changed += on => heard.Add($"{toggle.Text} {on}");
        game.ShowLayout(Popup(bar));

        // Easy is on at the start, so the first click turns it off and Hard on. The second click
        // on Hard changes nothing and must report nothing.
        game.Click("Hard").Click("Hard");
        bar.Selected = 0;

        Assert.Equal(["Easy False", "Hard True", "Hard False", "Easy True"], heard);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_hidden_rows_cannot_be_hit()
    {
        var list = Scroll(Enumerable.Range(0, 30).Select(i => CardButton(Hear($"{i}"), Text($"Row {i}"))));
        game.ShowLayout(Overlay(list.Sized(300, 200).At(0, 0)));

        // The list is 200 high around the centre, so y = -150 lies 50 outside it, where a clipped
        // row must not answer.
        game.ClickAt(new Vector2(0, -150)).Drag(default, new Vector2(0, 80)).Settle();
        Assert.Empty(heard);
        Assert.InRange(list.Position, 0.05f, 0.5f);

        // The turn is far larger than the list needs, and Position has to stop at exactly 1.
        game.Wheel(default, -100).Settle();
        Assert.Equal(1, list.Position);

        game.Click("Row 3");
        Assert.Equal(["3"], heard);
    }

    [Theory]
    [InlineData(4.9f, true)]
    [InlineData(5, false)]
    public void A_press_in_a_list_that_travels_five_units_is_a_scroll_and_not_a_click(float travel, bool isClick)
    {
        var list = Scroll(Enumerable.Range(0, 30).Select(i => CardButton(Hear($"{i}"), Text($"Row {i}"))));
        game.ShowLayout(Overlay(list.Sized(300, 200).At(0, 0)));
        var row = game.Control("Row 3").Bounds.Centre;

        // The limit itself counts as a scroll: 4.9 units still click row 3, while exactly 5 do
        // not.
        game.PointerDown(row).MoveTo(row + new Vector2(0, travel)).PointerUp().Settle();

        Assert.Equal(isClick, heard.SequenceEqual(["3"]));
    }

    [Fact]
    public void A_scroll_bar_and_a_slider_follow_a_drag_that_strays_from_them()
    {
        var list = Scroll(Enumerable.Range(0, 30).Select(i => CardButton(Hear($"{i}"), Text($"Row {i}"))));
        var slider = Slider();
        game.ShowLayout(Overlay(list.Sized(300, 200).At(0, 0), slider.Width(222).At(0, 200)));

        // The press starts 4 units inside the list's right edge at x = 150 and ends 100 outside
        // it. Going from y = 90, near the top, to the middle must still bring the list to about
        // half way.
        game.Drag(new Vector2(146, 90), new Vector2(250, 0)).Settle();
        // The slider spans x from -111 to 111, so ending at 50 gives (50 + 111) / 222, about 0.73,
        // which is within the tolerance around 0.75 although y has strayed by 150.
        game.Drag(new Vector2(-100, 200), new Vector2(50, 50));

        Assert.Empty(heard);
        Assert.InRange(list.Position, 0.45f, 0.6f);
        Assert.Equal(0.75f, slider.Value, 0.03f);
    }

    [Fact]
    public void A_pager_opens_on_the_page_asked_for_and_snaps_to_the_next()
    {
        var pager = Pager(Enumerable.Range(0, 5).Select(i => Text($"Round {i}")));
        // This is called before the pager has been laid out, so the request has to last until
        // then. Five pages lie at 0, 0.25, 0.5, 0.75 and 1, which puts page 2 at 0.5.
        pager.ScrollTo(2);
        pager.Snapped += page => heard.Add($"{page}");
        game.ShowLayout(Screen("Fixtures", null, pager, Dots(pager)));
        Assert.Equal(0.5f, pager.Position, 0.001f);

        game.Drag(default, new Vector2(-100, 0)).Settle();
        Assert.Equal(0.75f, pager.Position, 0.001f);

        // The dots are labelled from 1 while Snapped reports from 0, so "Page 1" is heard as 0.
        game.Click("Page 1").Settle();
        Assert.Equal(0, pager.Position);
        Assert.Equal(["3", "0"], heard);
    }

    [Fact]
    public void Escape_answers_an_alert_with_its_last_button_and_goes_no_further()
    {
        AlertBox.Open("Quit?", "The match will be lost.", ["Yes", "No"], index => heard.Add($"{index}"));

        // The last button, No, has index 1. The alert must also use up the key, so that code which
        // polls Input in the same step does not act on it again.
        game.Step().KeyDown(Key.Escape);

        Assert.Equal(["1"], heard);
        Assert.False(Input.Pressed(Key.Escape));
        Assert.Empty(game.PageNames);
    }

    Action Hear(string what) => () => heard.Add(what);
}
