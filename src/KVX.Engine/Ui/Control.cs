namespace KVX.Engine.Ui;

/// <summary>A widget that reacts to the pointer and can hold the keyboard's focus.</summary>
public abstract class Control : Box
{
    protected Control(Flow flow, IEnumerable<Widget?> content) : base(flow, content) => IsSolid = true;

    public bool IsHovered => Host?.Pointer.Hovered == this && IsUsable;
    public bool IsPressed => Host?.Pointer.Held == this;
    public bool HasFocus => Host?.Keyboard.Focused == this;
    public Colour FocusColour { get; set; } = Colour.White;

    /// <summary>What a player would call it: its first text, or else its name.</summary>
    public virtual string Caption =>
        VisibleWidgets().OfType<Label>().Select(label => label.PlainText).FirstOrDefault(text => text != "") ?? Name ?? "";

    /// <summary>Whether a drag that starts on it is its own, and not that of the list it is in.</summary>
    internal virtual bool KeepsDrag => false;

    internal virtual void PointerDown(Vector2 point) { }
    internal virtual void PointerDrag(Vector2 point) { }
    internal virtual void PointerUp(bool inside) { }
}
