/*
 * Photographs each sample layout in an empty game of its own. Run pairs a picture's name with a
 * layout and an act, such as a hover or a second layout, and the local Snap does the rest in a
 * fixed order: open, show, act, settle, photograph.
 */
namespace KVX.Workbench.Tours;

/// <summary>Every component of the theme, over a plain field.</summary>
sealed class WidgetsTour() : Tour("widgets")
{
    public override void Run(Photographer tour)
    {
        Snap("tiles", WidgetSheets.Menu(), game => game.Hover("Quick play"));
        Snap("controls", WidgetSheets.Inputs(), game => game.Fill("Your e-mail", "sam@example.org").Hover("Hovered"));
        Snap("table", WidgetSheets.Scorecard(), game => game.Press(Key.Shift, Key.Tab));
        Snap("lists", WidgetSheets.Lists(), game => game.Click("Page 2"));
        Snap("overlay", WidgetSheets.MatchOverlay(), _ => Toast.Say("Saved to your profile."));
        Snap("popup", WidgetSheets.Menu(), game => game.ShowLayout(WidgetSheets.Message()));
        Snap("alert", WidgetSheets.Menu(), _ => AlertBox.Open("Leave the match?", "Your innings will be lost.", ["Yes", "No"]));
        Snap("blocker", WidgetSheets.Menu(), game => game.ShowLayout(Blocker(Spinner(), Heading("Contacting Server..."))));
        // Mixes Cyrillic, Greek, Chinese, Vietnamese, Polish, Devanagari, Arabic and an emoji, in
        // fixed text and in typed text, to show how each is drawn.
        Snap("scripts", Popup(Title("Жуков Ωμέγα 板球"), Body("Nguyễn Łukasz सचिन عمران 🏏"), TextInput("Name")),
            game => game.Fill("Name", "Привет 你好"));

        // The layout is an argument, so it is built before the game opens. What the act builds,
        // such as the popup, is made while the game runs.
        void Snap(string name, Widget layout, Action<TestGame> act)
        {
            using var game = TestGame.Empty();
            Scene.Spawn(new Camera { Background = Colour.Hex(0x4F9A3C) });
            game.ShowLayout(layout);
            act(game);
            game.Settle();
            tour.Snap($"widgets-{name}");
        }
    }
}
