using KVX.Menus.Popups;

namespace KVX.StandIns.Hosting;

/// <summary>Covers the game where a real hosting page would move on, and offers only to close it.</summary>
sealed class VisitOverPage(string lastCall) : Page
{
    public override PageLayer Layer => PageLayer.System;

    protected override void OnCreate()
    {
        World.Current.HeldBy = this;
        Show();
    }

    protected override Widget Build() => Popup(
            PopupParts.Emblem("web", Palette.Good),
            Title("Practice hosting page"),
            Body("The visit is over. The game has handed back with:"),
            Card(Text(lastCall).Verbatim().TextCentre().Tint(Palette.Gold).Grow()),
            PrimaryButton("Close the game", World.Current.RequestQuit))
        .PanelSize(640);
}
