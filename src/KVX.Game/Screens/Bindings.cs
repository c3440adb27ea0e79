namespace KVX.Screens;

/// <summary>Bindings for what is drawn on every frame of play, and so must not build its texts each time.</summary>
static class Bindings
{
    /// <summary>Runs <paramref name="refresh"/> when the widget is first drawn, and whenever the value changes.</summary>
    public static T OnChange<T, TValue>(this T widget, Func<TValue> read, Action<T, TValue> refresh) where T : Widget
    {
        (bool Known, TValue Value) last = default!;
        return widget.Bind(bound =>
        {
            var value = read();
            if (last.Known && EqualityComparer<TValue>.Default.Equals(last.Value, value)) return;
            last = (true, value);
            refresh(bound, value);
        });
    }

    public static Label Showing<TValue>(this Label label, Func<TValue> read, Func<TValue, string> format) =>
        label.OnChange(read, (bound, value) => bound.Text = format(value));
}
