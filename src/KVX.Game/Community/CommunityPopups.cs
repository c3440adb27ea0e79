namespace KVX.Community;

/// <summary>The popups of the community panel, of which one is open at a time.</summary>
public sealed class CommunityPopups : Page
{
    Widget layout = new();

    /// <summary>Opens any popup in place of the one before.</summary>
    public void Open(Widget popup)
    {
        layout = popup;
        Rebuild();
        Show();
    }

    public void Tell(string message, Action? closed = null) =>
        Open(Popup(PopupParts.Emblem("message-text", Palette.Cyan), Body(message).Verbatim(), PrimaryButton("OK", Then(closed))));

    public void Confirm(string question, Action yes) => Open(Dismissible(
        PopupParts.Emblem("help", Palette.Gold),
        Body(question).Verbatim(),
        ButtonRow(SecondaryButton("No", Hide), PrimaryButton("Yes", Then(yes)))));

    /// <summary>Offers what can be done with another player.</summary>
    public void Choose(Member member, Widget portrait, params IEnumerable<Button> choices) => Open(
        Dismissible(portrait.Sized(72), Heading(member.userName).Verbatim(), Column(choices.Select(choice => choice.Width(280))))
            .PanelSize(380).Closable(Hide));

    protected override Widget Build() => layout;

    PopupFrame Dismissible(params IEnumerable<Widget?> content) => Popup(content).ClosedByVeil(Hide);

    Action Then(Action? next) => () =>
    {
        Hide();
        next?.Invoke();
    };
}
