namespace KVX.Engine.Ui;

/// <summary>Holds the focus: Tab moves it, Enter presses a focused button, and a focused field takes every key.</summary>
sealed class KeyboardRouter(PageStack pages, World world)
{
    const float SliderStep = 0.05f;

    public Control? Focused { get; set; }

    InputState Input => world.Input;

    public void Tick()
    {
        if (Focused != null && !CanFocus(Focused)) Focused = null;
        // Decided first, so that the Escape or Enter that leaves a field is not the game's either.
        Input.KeyboardTaken = Focused is TextField;

        if (Input.RawStruck(Key.Tab)) MoveFocus(Input.RawHeld(Key.Shift) ? -1 : 1);
        else if (Focused is TextField field) field.ReadKeys(Input);
        else if (Focused is SliderBar slider) Nudge(slider);
        else if (Focused is Button button && Input.RawPressed(Key.Enter))
        {
            Input.Consume(Key.Enter);
            button.Click();
        }
    }

    void Nudge(SliderBar slider)
    {
        if (Input.RawStruck(Key.Left)) slider.MoveTo(slider.Value - SliderStep);
        if (Input.RawStruck(Key.Right)) slider.MoveTo(slider.Value + SliderStep);
    }

    void MoveFocus(int step)
    {
        pages.Layout();
        var controls = pages.Reachable.SelectMany(page => page.Root.VisibleWidgets()).OfType<Control>().Where(CanFocus).ToList();
        if (controls.Count == 0) return;
        int index = Focused is null ? -1 : controls.IndexOf(Focused);
        // A form starts at its first field, not at the back button.
        int first = step > 0 ? Math.Max(0, controls.FindIndex(control => control is TextField)) : controls.Count - 1;
        Focused = controls[index < 0 ? first : (index + step + controls.Count) % controls.Count];
        (Focused as TextField)?.SelectAll();
        if (!Focused.VisibleBounds.Grown(1).Contains(Focused.Bounds)) Focused.ScrollIntoView();
    }

    bool CanFocus(Control control) =>
        control is { IsShowing: true, IsUsable: true, IsSolid: true } && pages.IsReachable(control.OwningPage!);
}
