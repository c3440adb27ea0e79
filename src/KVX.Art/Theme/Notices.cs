using KVX.Engine.Ui;
using static KVX.Art.Theme.Controls;
using static KVX.Art.Theme.Displays;
using static KVX.Art.Theme.Layouts;

namespace KVX.Art.Theme;

/// <summary>A short message above the foot of the window or in its header, which takes no input and leaves by itself.</summary>
public sealed class Toast(string message, float seconds, bool inTheHeader) : Page
{
    const float AboveTheStrip = 88, InTheHeader = -14;

    public string Message => message;

    /// <summary>Shows a message in place of any earlier one. It outlasts a change of scene.</summary>
    /// <param name="inTheHeader">At the top, between a menu page's title and its wallet, where it covers none of its rows.</param>
    public static void Say(string message, float seconds = 2.5f, bool inTheHeader = false)
    {
        Scene.Current.Find<Toast>()?.Destroy();
        Scene.SpawnLasting(new Toast(message, seconds, inTheHeader));
    }

    protected override void OnCreate()
    {
        Show();
        After(Wait.RealSeconds(seconds), Destroy);
    }

    protected override Widget Build() => new Sheet(
        PageLayer.Toast,
        Body(message).TextCentre().Tint(Palette.White).MaxWidth(720).Pad(24, 10)
            .At(inTheHeader ? Anchor.Top : Anchor.Bottom, 0, inTheHeader ? InTheHeader : AboveTheStrip).Enters(Entrance.Rise)
            .Background(Palette.Raised, 22).Border(Palette.Hairline, 1).Shadow());
}

/// <summary>A question above all popups. Its first button is gold; Escape chooses the last and S a lone one.</summary>
public sealed class AlertBox(string title, string message, IReadOnlyList<string> buttons, Action<int>? answered) : Page
{
    public override PageLayer Layer => PageLayer.Alert;

    bool IsNotice => buttons.Count == 1;

    /// <summary>Opens an alert, which outlasts a change of scene and reports the index of the button chosen.</summary>
    public static AlertBox Open(
        string title, string message, IReadOnlyList<string>? buttons = null, Action<int>? answered = null) =>
        Scene.SpawnLasting(new AlertBox(title, message, buttons ?? ["OK"], answered));

    protected override void OnCreate() => Show();

    protected override Widget Build() => Popup(
        title == "" ? null : Title(title).Wrapped(),
        Body(message),
        IsNotice ? Choice(buttons[0], 0).WithKey("S") : ButtonRow(buttons.Select(Choice)));

    protected override void HandleInput()
    {
        if (!IsInFront) return;
        bool dismissed = Input.Pressed(Key.Escape) || (IsNotice && Input.Pressed(Key.S));
        Input.KeyboardTaken = true;
        if (dismissed) Answer(buttons.Count - 1);
    }

    Button Choice(string caption, int index) =>
        (index == 0 ? PrimaryButton(caption) : SecondaryButton(caption)).OnClick(index, Answer);

    void Answer(int index)
    {
        Destroy();
        answered?.Invoke(index);
    }
}
