/*
 * Holds the notifications that were added and not yet removed, and draws only the last one added.
 * Add and Remove change the list and then call Redraw, which rebuilds the page and hides it once
 * the list is empty. A click on the card records it as LastOpened and removes it, so the one added
 * before it comes into view.
 */
using KVX.Core.Preferences;

namespace KVX.StandIns.Notifications;

/// <summary>The notifications that the player has yet to click away, of which the newest is on show.</summary>
sealed class NotificationCards : Page
{
    const float CardWidth = 360, PictureWidth = CardWidth - 24;

    readonly List<GameNotification> unseen = [];

    public GameNotification? LastOpened { get; private set; }

    public override PageLayer Layer => PageLayer.Toast;

    public void Add(GameNotification notification)
    {
        unseen.Add(notification);
        Redraw();
    }

    public void Remove(Predicate<GameNotification> seen)
    {
        unseen.RemoveAll(seen);
        Redraw();
    }

    /// <summary>
    /// The pattern matches only a list with an entry in it; an empty one gives the overlay no card.
    /// </summary>
    protected override Widget Build() => Overlay(unseen is [.., var newest] ? CardOf(newest) : null);

    /// <summary>
    /// A file that yields no bytes or does not decode leaves the card without a picture; otherwise
    /// the box is 336 wide and 112 high.
    /// </summary>
    static PictureBox? BigPicture(string path) => ProfileFiles.Read(path) is { } bytes && Texture.Decode(bytes) is { } picture
        ? Picture(picture, PictureWidth, PictureWidth / 3).Rounded(Palette.ControlRadius).With(box => box.Covers = true)
        : null;

    /// <summary>
    /// The whole card is one button, so a click on its cross also counts as opening it.
    /// </summary>
    Button CardOf(GameNotification notification) => Clickable(
            () => Open(notification),
            Column(
                Row(Icon("bell-ring", 18).Tint(Palette.Gold), Overline("Notification").Grow(), Icon(Icons.Close, 18)).Gap(6),
                Heading(notification.Title).Verbatim(),
                Note(notification.Body).Verbatim().Tint(Palette.White),
                BigPicture(notification.BigPicture)).Gap(6).Grow())
        .Named("Notification").Width(CardWidth).Pad(12).Background(Palette.PanelSurface).Border(Palette.Gold, 1.5f)
        .At(Anchor.TopRight, -16, -HeaderHeight - 8).Enters(Entrance.FromRight);

    void Open(GameNotification notification)
    {
        LastOpened = notification;
        Remove(notification.Equals);
    }

    void Redraw()
    {
        Rebuild();
        SetShown(unseen.Count > 0);
    }
}
