/*
 * Reads and posts chat messages through the community panel, and keeps track of what is new.
 * CheckNotification asks the server for the newest id, and CheckNewMessageStatus compares it with
 * lastListedId, then reloads an open board or raises the landing page's notice. Posts and reports
 * carry a count of attempts and go again when the verdict is SendAgain. lastListedId marks what
 * the list has shown, while CONTROLLER.lastChatMessageID is the bookmark that is also saved in the
 * preferences.
 */
using KVX.Menus.Landing;
using KVX.Net;
using KVX.Net.Xml;

namespace KVX.Community.Chat;

/// <summary>The public chat: reading, posting, and what can be done about another player's message.</summary>
public sealed class ShoutBoard : Component, IPanelPart
{
    const float SecondCheckDelay = 3;
    const int MostAttempts = 3;
    /// <summary>
    /// These are values of the id attribute on the reply's message element, as read by VerdictOf.
    /// </summary>
    const int SendAgain = 0, Accepted = 1, Blocked = 2;

    readonly ShoutBoardSharePointsController panel;
    readonly ShoutBoardView view;
    int lastListedId;

    public ShoutBoard(ShoutBoardSharePointsController panel)
    {
        this.panel = panel;
        view = new ShoutBoardView(sendMessage, showPopup, panel.loginDetail);
    }

    public bool isOpen { get; private set; }

    /// <summary>News has been announced already, so there is no need to ask for more.</summary>
    public bool isNotification { get; set; }

    internal Widget View => view.Root;

    CommunityPopups Popups => panel.Popups;

    public void Clear()
    {
        view.Clear();
        // With the list empty, the saved bookmark becomes the mark above which a message counts as
        // new.
        lastListedId = CONTROLLER.lastChatMessageID;
    }

    public void CheckNotification()
    {
        if (isNotification) return;
        panel.Send(this, new ServerRequest("checkformessage"), reply =>
        {
            if (reply.Child("message") is { } newest) CheckNewMessageStatus(newest.IntAttribute("id"));
        });
    }

    public void CheckInternetAndLoginStatus() => After(SecondCheckDelay, CheckNotification);

    internal void Open()
    {
        isOpen = true;
        view.messageBox.Text = "";
        LandingPage.instance?.newShoutNotification = false;
        GetMessages();
    }

    internal void Close()
    {
        isOpen = false;
        view.Clear();
    }

    static void Bookmark(int id) => SavePlayerPrefs.setLastChatID(CONTROLLER.lastChatMessageID = id);

    static ServerRequest BuddyRequest(Member author) => new ServerRequest("setbuddy").WithUser().With("buddyid", author.userid);

    static int VerdictOf(XMLNode reply) => reply["message"].IntAttribute("id");

    void CheckNewMessageStatus(int newestId)
    {
        // With 40 listed and 42 the newest, an open board loads the messages and raises no notice.
        // A closed one raises the notice, and isNotification then holds back further checks. An
        // open board with an empty list loads even when nothing is newer.
        bool isNewer = lastListedId < newestId;
        if (isNewer || (isOpen && view.IsEmpty))
        {
            if (isOpen) GetMessages();
            isNotification = !(isNewer && isOpen);
            if (isNotification) LandingPage.instance?.newShoutNotification = true;
        }
        // Only the bookmark moves here. lastListedId stays behind until the messages are loaded,
        // so a closed board still knows that it has unread ones.
        Bookmark(newestId);
    }

    void GetMessages(Action? listed = null) =>
        panel.Load(this, new ServerRequest("getmessages").WithUser().Waiting("Loading Messages ..."), reply =>
        {
            var messages = reply.Children("message").Select(ChatMessage.From).ToList();
            // The server's last message is taken as the newest. If the reply holds none, the
            // bookmark stands in for it.
            lastListedId = messages is [.., var newest] ? newest.id : CONTROLLER.lastChatMessageID;
            view.PopulateMessages(messages);
            listed?.Invoke();
        });

    void sendMessage()
    {
        // The veil stops clicks but not the Enter key.
        if (panel.IsLoading) return;
        // The word filter sees the text as typed, before "&" becomes "and". The changed text is
        // put back in the box, so the player sees exactly what is sent.
        var text = view.messageBox.Text;
        if (text.Trim(' ') == "" || text == ShoutBoardView.Prompt) Popups.Tell("Cannot send empty message.");
        else if (FilterLibrary.FilterText(text)) Popups.Tell("Your message contains inappropriate words. Please Check & resend.");
        else Post(view.messageBox.Text = text.Replace("&", "and"), MostAttempts);
    }

    /// <summary>
    /// The count includes the present attempt: starting from 3, a SendAgain leads to Post with 2
    /// and then with 1, and only a third SendAgain tells the player of an error.
    /// </summary>
    void Post(string text, int attempts)
    {
        var request = new ServerRequest("addmessage")
            .WithUser().With("name", CONTROLLER.ChallengeLoginData.UserName).With("message", text);
        panel.Load(this, request, reply =>
        {
            switch (VerdictOf(reply))
            {
                case Accepted:
                    // The box is emptied only on acceptance, so a message that was blocked or
                    // failed is still there to send again.
                    view.messageBox.Text = "";
                    GetMessages();
                    Bookmark(CONTROLLER.lastChatMessageID + 1);
                    PageEvents.Post("NewChatMessage");
                    break;
                case Blocked:
                    var wait = Durations.Wait(reply["timetillnext"].AsLong());
                    Popups.Tell($"You are blocked from sending Message for {wait}");
                    PageEvents.Post("NewChatBlockMessage");
                    break;
                case SendAgain when attempts > 1: Post(text, attempts - 1); break;
                case SendAgain: Popups.Tell("Connection Error"); break;
            }
        });
    }

    void showPopup(ChatMessage message, Widget portrait)
    {
        // The first two buttons exclude each other, as sharing needs a buddy and adding needs
        // somebody who is not one. Both go by the message as it was loaded, so a new buddy counts
        // only after the list has been fetched again.
        var (author, name) = (message.author, message.author.userName);
        Popups.Choose(author, portrait,
            SecondaryButton("Add to buddies", AskToAdd, "account-plus").EnabledWhen(() => !message.isBuddy),
            SecondaryButton("Share points", () => panel.Sharing.AskForAmount(author), "gift").EnabledWhen(() => message.isBuddy),
            DangerButton("Report", AskToReport, "flag"));

        void AskToAdd() => Popups.Confirm($"Do you want to add {name} to your buddies list ?", () => setAsMyBuddy(author));

        void AskToReport() => Popups.Confirm($"Do you want to report {name} ?", () => sendReport(message, MostAttempts));
    }

    /// <summary>
    /// The reply may come after the board was closed: the event is still posted, but the reload and
    /// the popups are skipped. On success the popup waits for the reload, so the rows behind it
    /// already come from the new list.
    /// </summary>
    void setAsMyBuddy(Member author) => panel.Send(this, BuddyRequest(author), reply =>
    {
        bool added = Reply.StatusOf(reply) is not (Reply.Malformed or Reply.Refused);
        if (added) PageEvents.Post("AddChatBuddy");
        if (!isOpen) return;
        if (added) GetMessages(() => Popups.Tell($"{author.userName} is added to your buddy list."));
        else Popups.Tell("Connection Error");
    });

    /// <summary>
    /// Retries as Post does, but quietly: the player sees no popup, whether the report is accepted
    /// or the attempts run out.
    /// </summary>
    void sendReport(ChatMessage message, int attempts)
    {
        var request = new ServerRequest("reportmessage")
            .With("userid", message.author.userid).With("messageid", message.id).WithUser("reporterid");
        panel.Send(this, request, reply =>
        {
            int verdict = VerdictOf(reply);
            if (verdict == Accepted) PageEvents.Post("ReportChatMessage");
            else if (verdict == SendAgain && attempts > 1) sendReport(message, attempts - 1);
        });
    }
}
