/*
 * Draws the shout board for ShoutBoard, which passes in what to do on sending, on choosing a
 * message and on logging in. PopulateMessages replaces the whole list with new rows. Below the
 * list stands either the entry or a login button, by opposite tests of LandingPage.IsLoggedIn.
 */
using KVX.Menus.Landing;

namespace KVX.Community.Chat;

/// <summary>The look of the shout board: the messages, oldest first, above the entry.</summary>
sealed class ShoutBoardView
{
    /// <summary>
    /// ShoutBoard also compares the entry with this text and refuses to send it.
    /// </summary>
    public const string Prompt = "Enter your message here ...";

    const int LongestMessage = 160;

    readonly ItemList list = ListOf("Nobody has shouted yet. Be the first!", "bullhorn");
    readonly Action<ChatMessage, Widget> chosen;

    public ShoutBoardView(Action send, Action<ChatMessage, Widget> chosen, Action logIn)
    {
        this.chosen = chosen;
        var bottomBar = Row(messageBox.OnSubmit(send).Grow(), PrimaryButton("Send", send, "send"));
        var loginError = Row(Body("Log in to join the conversation.").Grow(), PrimaryButton("Login", logIn));
        Root = Panel(list, bottomBar.ShownWhen(() => LandingPage.IsLoggedIn), loginError.ShownWhen(() => !LandingPage.IsLoggedIn))
            .Pad(16).Grow();
    }

    public Widget Root { get; }

    /// <summary>
    /// The initialiser runs before the constructor's body, which places the box in the bottom bar.
    /// </summary>
    public TextField messageBox { get; } = TextInput(Prompt, LongestMessage);

    public bool IsEmpty => list.Items.Children.Count == 0;

    public void Clear() => list.SetItems();

    public void PopulateMessages(IEnumerable<ChatMessage> messages)
    {
        // One instance serves all rows of this list, and their click handlers keep using it
        // afterwards.
        var portraits = new Portraits();
        list.SetItems([.. messages.Select(message => RowOf(message, portraits))]);
        list.Items.Position = 1;
    }

    Box RowOf(ChatMessage message, Portraits portraits)
    {
        // The copy with the secured picture is used only for display; the message passed to chosen
        // keeps its author as received.
        var author = message.author with { profilePicture = Portraits.Secured(message.author.profilePicture) };
        var heading = Row(
            Text(author.IsMe ? "Me" : author.userName).Verbatim().FontSize(19).Tint(author.IsMe ? Palette.Gold : Palette.Cyan),
            message.isBuddy ? Text("(buddy)").FontSize(17).Tint(Palette.Good) : null,
            Spacer(),
            Note(Durations.Age(message.messageTime)).Wrapped(false));
        var text = Body(message.chatMessage).Verbatim().FontSize(18);
        Widget[] content = [portraits.Of(author), Column(heading.Gap(8), text).Gap(0).TextLeft().Grow()];
        // The player's own messages are plain cards without a click, so nobody is offered to
        // befriend or report themselves. For others, the popup gets a second portrait, made at the
        // click, since the first belongs to the row.
        var row = author.IsMe
            ? Card(content).Background(Palette.Four with { A = 0.3f })
            : CardButton(() => chosen(message, portraits.Of(author)), content);
        return row.Gap(12).Pad(16, 8);
    }
}
