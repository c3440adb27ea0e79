using KVX.Challenges.Accounts;
using KVX.Community.Chat;
using KVX.Community.Sharing;
using KVX.Menus.Hub;
using KVX.Menus.Landing;
using KVX.Net;
using KVX.Net.Xml;
using KVX.Store;

namespace KVX.Community;

/// <summary>The panel over the landing page that holds the shout board and points sharing, and makes their requests.</summary>
[InMenus]
public sealed class ShoutBoardSharePointsController() : MenuPage(KeyRank.ShoutBoardSharePoints)
{
    const float InterstitialDelay = 0.2f;

    Part part;
    int loads;

    enum Part { ShoutBoard, SharePoints }

    public static ShoutBoardSharePointsController? instance => Scene.Current.Find<ShoutBoardSharePointsController>();

    public ShoutBoard Board { get; private set; } = null!;

    public SharePoints Sharing { get; private set; } = null!;

    public CommunityPopups Popups { get; private set; } = null!;

    /// <summary>While it loads, the panel takes no click and cannot be closed.</summary>
    public bool IsLoading => loads > 0;

    public void OpenShoutBoard() => Open(Part.ShoutBoard);

    public void OpenSharePoints() => Open(Part.SharePoints);

    /// <summary>Puts out the landing page's markers and starts the first look for news.</summary>
    public void SharePointsInstance()
    {
        if (LandingPage.instance is { } landing) landing.newShoutNotification = landing.newShareNotification = false;
        Board.isNotification = false;
        Board.Clear();
        Board.CheckInternetAndLoginStatus();
        Sharing.Notices.CheckNotification();
    }

    public void CheckAllNotifications()
    {
        Board.isNotification = Sharing.Notices.isNotification = false;
        Board.CheckNotification();
        Sharing.Notices.CheckNotification();
    }

    public void ForgetUser()
    {
        Board.isNotification = Sharing.Notices.isNotification = true;
        Board.Clear();
        Sharing.Forget();
    }

    public override void BackKeySelected() => panelClose();

    public void panelClose()
    {
        if (IsLoading) return;
        HideMe();
        LandingPage.instance?.showUI();
        if (part == Part.SharePoints) After(InterstitialDelay, () => AdIntegrate.instance?.showTheInterstitialAd());
    }

    public override void HideMe()
    {
        base.HideMe();
        Popups.Hide();
        Board.Close();
        Sharing.Close();
    }

    /// <summary>Sends a request while the player is logged in. Its reader runs only while the menus are still open.</summary>
    /// <param name="from">The part that asks, which tells of a lost connection only while it is open.</param>
    /// <param name="unsure">Instead of the usual, when the reply is lost or garbled after the server may have acted.</param>
    internal void Send(IPanelPart from, ServerRequest request, Action<XMLNode> read, Action? ended = null, Action? unsure = null)
    {
        if (!LandingPage.IsLoggedIn)
        {
            ended?.Invoke();
            return;
        }
        var user = CONTROLLER.ChallengeMyUid;
        request.IfUnreachable(() =>
        {
            ended?.Invoke();
            (unsure ?? (() => ReportNoConnection(from)))();
        }).Send(reply =>
        {
            if (!IsDestroyed && user == CONTROLLER.ChallengeMyUid) read(reply);
            return Reply.Success;
        }, status =>
        {
            ended?.Invoke();
            if (status == Reply.Malformed) unsure?.Invoke();
        });
    }

    /// <summary>Sends a request that the player has to wait for.</summary>
    internal void Load(IPanelPart from, ServerRequest request, Action<XMLNode> read, Action? unsure = null)
    {
        loads++;
        Send(from, request, read, () => loads--, unsure);
    }

    internal void loginDetail()
    {
        if (LandingPage.IsLoggedIn) return;
        HideMe();
        CONTROLLER.ChallengeRecursion = false;
        LandingPage.instance?.HideMe();
        LandingPage.instance?.pageFrom = "chatPage";
        ChallengeLogin.instance?.ShowMe();
    }

    protected override void OnCreate()
    {
        Popups = Owner.Add<CommunityPopups>();
        Board = Owner.Add(new ShoutBoard(this));
        Sharing = Owner.Add(new SharePoints(this));
    }

    protected override void OnStart() => CommunitySettings.GetXML(() => ReportNoConnection(Board));

    protected override Widget Build()
    {
        var parts = Segmented(["Shouts", "Sharing"], chosen => ShowPart((Part)chosen)).Following(() => (int)part).Width(220);
        var veil = Stack(Spinner()).Solid().Background(Palette.Scrim with { A = 0.3f }).ShownWhen(() => IsLoading);
        return Screen("", panelClose,
                Board.View.ShownWhen(() => part == Part.ShoutBoard),
                Sharing.View.ShownWhen(() => part == Part.SharePoints))
            .Titled(() => part == Part.ShoutBoard ? "SHOUTBOARD" : "SHARE/REQUEST POINTS")
            .Corner(parts, Chip(Icons.Points, () => "Points : " + TextFormat.NumberSystem(CONTROLLER.PowerUpPoints)))
            .With(screen => screen.Add(veil));
    }

    void Open(Part first)
    {
        ShowMe();
        ShowPart(first);
    }

    void ShowPart(Part chosen)
    {
        part = chosen;
        AdIntegrate.instance?.hideTheBannerAd();
        if (part == Part.ShoutBoard) Board.Open();
        else Sharing.Open();
    }

    void ReportNoConnection(IPanelPart part)
    {
        if (part.isOpen) Popups.Tell(ServerTexts.CheckConnection, panelClose);
    }
}

/// <summary>The shout board or points sharing: open from the moment the panel shows it until the panel closes.</summary>
public interface IPanelPart
{
    bool isOpen { get; }
}
