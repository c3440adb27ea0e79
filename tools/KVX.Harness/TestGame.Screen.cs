namespace KVX.Harness;

// What a player can see.
public sealed partial class TestGame
{
    public IReadOnlyList<string> PageNames => [.. Launch.Pages.Shown.Select(page => page.GetType().Name)];

    /// <summary>Every text on the shown pages, without colour marks, including what a list has scrolled away.</summary>
    public IReadOnlyList<string> Texts => [.. WidgetsOf(Launch.Pages.Shown).Select(TextOf).Where(text => text != "")];

    /// <summary>The enabled controls that a click would reach now, without scrolling.</summary>
    public IReadOnlyList<Control> Clickables => [.. UsableControls().Where(control => ClickPoint(control) != null)];

    /// <summary>Text that is cut, overlaps or leaves its panel.</summary>
    public IReadOnlyList<string> LayoutFaults => LayoutCheck.Faults(Enter().Launch.Pages);

    /// <summary>Whether any shown text contains these words, in either case.</summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    public bool Shows<T>() where T : Page => Find<T>() is { IsShown: true };

    public bool CanClick(string caption) => Matching(caption).Any();

    public TestGame StepUntilSeen(string text, float seconds = 30) =>
        StepUntil(() => Sees(text), seconds, $"the text \"{text}\"");

    public TestGame StepUntilShown<T>(float seconds = 30) where T : Page => StepUntil(Shows<T>, seconds, typeof(T).Name);

    /// <summary>Spawns a page and shows it.</summary>
    public T Show<T>(T page) where T : Page
    {
        Enter();
        Scene.Spawn(page).Show();
        Step();
        return page;
    }

    /// <summary>Shows a layout that has no page of its own.</summary>
    public Page ShowLayout(Widget layout) => Enter().Show(new LayoutPage(layout));

    /// <summary>An enabled control by its name or any text on it; of several, those of the topmost page come first.</summary>
    public Control Control(string caption, int index = 0) =>
        Matching(caption).ElementAtOrDefault(index) ?? throw Failure(
            $"Cannot click \"{caption}\". Controls: {string.Join(", ", UsableControls().Select(c => c.Caption))}");

    /// <summary>The visible widget with this name.</summary>
    public T Named<T>(string name) where T : Widget =>
        WidgetsOf(Launch.Pages.Shown).OfType<T>().LastOrDefault(widget => widget.Name == name)
        ?? throw Failure($"No {typeof(T).Name} is named \"{name}\".");

    IEnumerable<Widget> WidgetsOf(IEnumerable<Page> pages)
    {
        Enter().Launch.Pages.Layout();
        return pages.SelectMany(page => page.Root.VisibleWidgets());
    }

    IEnumerable<Control> UsableControls() =>
        WidgetsOf(Launch.Pages.Reachable.Reverse()).OfType<Control>()
            .Where(control => control is { IsUsable: true, IsSolid: true });

    IEnumerable<Control> Matching(string caption)
    {
        bool Is(string? text) => string.Equals(text?.Trim(), caption, StringComparison.OrdinalIgnoreCase);
        var controls = UsableControls().ToList();
        return controls.Where(control => Is(control.Name) || Is(control.Caption))
            .Union(controls.Where(control => control.VisibleWidgets().Any(widget => Is(TextOf(widget)))));
    }

    Vector2? ClickPoint(Control control)
    {
        var area = control.VisibleBounds;
        if (area.IsEmpty) return null;
        // The middle of a card may hold a button of its own.
        foreach (var point in (Vector2[])[area.Centre, new(area.Left + 4, area.Centre.Y), new(area.Centre.X, area.Top - 4)])
            if (Launch.Pages.ControlAt(point) == control) return point;
        return null;
    }

    static string TextOf(Widget widget) => widget switch
    {
        Label label => label.PlainText,
        TextField field => field.Text == "" ? field.Hint : field.ShownText,
        _ => "",
    };

    sealed class LayoutPage(Widget layout) : Page
    {
        protected override Widget Build() => layout;
    }
}
