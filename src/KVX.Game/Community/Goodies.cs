/*
 * Loads the server's promotions and shares them out among the parts of the menus that show them.
 * GetGoodieDetails shows the loading state and passes the start to the landing page's offers;
 * _checkInternet probes the connection and goes on to GetGoodiesDetail. The reply, from the server
 * or built in, ends in Read, which updates the tiles, banners, rewards and full-screen advert in
 * turn. Failures end in the view, with a message and GetGoodieDetails as the way to retry.
 */
using KVX.Community.Promotions;
using KVX.Menus.Hub;
using KVX.Menus.Landing;
using KVX.Net;
using KVX.Net.Accounts;
using KVX.Net.Xml;
using KVX.Store;

namespace KVX.Community;

/// <summary>Fetches the server's promotions for the menus: tiles, banners, gifts and the picture before a match.</summary>
[InMenus]
public sealed class Goodies : Component
{
    const string PayApp = "com.example.payapp", RegisteredKey = "DeviceRegistered";
    const string NoInternet = "INTERNET CONNECTION REQUIRED.", NoServer = "CONNECTION ATTEMPT FAILED.\nPLEASE TRY AGAIN LATER.";
    const float ArrowSeconds = 0.1f;

    LandingBanner banner = null!;
    /// <summary>
    /// Set in OnCreate, so View must not be read before that.
    /// </summary>
    GoodiesView view = null!;

    public static Goodies? instance => Scene.Current.Find<Goodies>();

    public Widget View => view.Root;

    static string platform => CONTROLLER.STORE switch { "android" => "android", "iphone" or "ipad" => "ios", _ => "" };

    /// <summary>
    /// Only an intercepted connection stops here. A probe that brings back nothing goes on to the
    /// real request, whose own failure is then explained.
    /// </summary>
    public void _checkInternet() => Probe(isIntercepted =>
    {
        if (isIntercepted) view.ShowNoConnection(NoInternet, GetGoodieDetails);
        else GetGoodiesDetail();
    });

    public void GetGoodieDetails()
    {
        view.ShowLoading();
        LandingPage.instance?.Offers.GroundAdRequest();
    }

    /// <summary>A request that speaks for this device, and for its user if there is one.</summary>
    internal static ServerRequest Request(string action, string? device = null) => new ServerRequest(action)
        .With("deviceid", CONTROLLER.DeviceID).With("device", device ?? platform)
        .With("userid", CONTROLLER.ChallengeMyUid == "" ? "0" : CONTROLLER.ChallengeMyUid);

    protected override void OnCreate()
    {
        // The banner must exist first, because the view is built around it.
        banner = Owner.Add<LandingBanner>();
        view = new GoodiesView(banner);
    }

    protected override void OnStart()
    {
        // The identifier has to be filled in before any request, since Request sends it as
        // deviceid.
        if (CONTROLLER.DeviceID == "") CONTROLLER.DeviceID = Device.Info.DeviceId;
        GetGoodieDetails();
        CONTROLLER.isPayAppInstalled = Device.Info.CanLaunch(PayApp);
        if (Prefs.HasKey("ChallengeMyUid") && PHPChallengeIntegrator.instance is { } server) GreetServer(server);
        StartRoutine(FollowTheStrip());
    }

    static void GreetServer(PHPChallengeIntegrator server)
    {
        if (CONTROLLER.canSendPushNotification)
        {
            // A device that has never registered reads as build 0.
            CONTROLLER.PrevBuildupdated = Prefs.GetInt(RegisteredKey);
            // The device registers whenever the build stored for it differs from the running one,
            // so both a first start and an update lead here.
            if (CONTROLLER.PrevBuildupdated != CONTROLLER.CURRENT_VERSION) server.RegisterUserDevice();
        }
        // Asked for whether or not push notifications are allowed.
        server.UserDetails(UserDetailsRequest.Auto);
    }

    IEnumerable<Wait> FollowTheStrip()
    {
        while (true)
        {
            // The view is brought into line with the scroll position about ten times a second
            // rather than on every frame.
            yield return Wait.Seconds(ArrowSeconds);
            view.FollowScroll();
        }
    }

    static void ReadFullAd(XMLNode ad)
    {
        var c = CONTROLLER;
        c.fullAdID = ad.Attribute("adid") ?? "";
        (c.fullAdBannerURL, c.fullAdAppURL) = (ad.GetText("adimgurl") ?? "", ad.GetText("appurl") ?? "");
        (c.fullAdBannerCName, c.fullAdBannerTrackingID) = (ad.GetText("name") ?? "", ad.GetText("gaid") ?? "");
        // LoadFullAdBanner takes the address from CONTROLLER, so it must come after the
        // assignments above. An advert without a picture starts no download.
        if (ad.Has("adimgurl")) FullAdBanner.instance?.LoadFullAdBanner();
    }

    // The probe has no body, so any text comes from something in between, such as a network's login page.
    void Probe(Action<bool> answered) => Download.Text(CONTROLLER.OnServer("/generate_204"), body =>
    {
        // The answer may come after the menus have been left, and the callbacks touch the view, so
        // it is dropped then. Null and empty bodies both count as not intercepted.
        if (!IsDestroyed) answered(!string.IsNullOrEmpty(body));
    });

    void GetGoodiesDetail()
    {
        view.ShowLoading();
        // Any value but 1 uses the built-in reply, without a request, through the same reader as
        // the server's.
        if (CONTROLLER.isGoodiesValueChanged != 1)
        {
            Read(BuiltInGoodies.Reply);
            return;
        }
        Request("getgoodiesdetail")
            .IfUnreachable(() => Probe(ExplainFailure))
            .Send(Read, status =>
            {
                if (status != Reply.Success) view.ShowNone();
            });
    }

    void ExplainFailure(bool isIntercepted) => view.ShowNoConnection(isIntercepted ? NoInternet : NoServer, GetGoodieDetails);

    int Read(XMLNode reply)
    {
        // A late or refused reply is turned away before anything is changed, so no reward is paid
        // from it and earlier settings stand.
        if (IsDestroyed || Reply.StatusOf(reply) == Reply.Refused) return Reply.Refused;
        // 0 means no advert during a match.
        CONTROLLER.fullScreenAdDisplayOver = reply.GetInt("adinterval", defVal: CONTROLLER.fullScreenAdDisplayOver);
        ReadTiles(reply.Child("goodies"));
        // Banners, rewards and the full-screen advert are each optional, and a missing one leaves
        // what was there. The tiles are different: without them the view is told to show none.
        if (reply.Child("banners") is { } banners) ReadBanners(banners);
        if (reply.Child("rewards") is { } rewards) GoodieRewards.Pay(rewards.Children("reward"));
        if (reply.Child("fullads")?.Child("fullad") is { } ad) ReadFullAd(ad);
        // Requested after every accepted reply, even one without a full-screen advert.
        LoadGroundBanners.instance?.GetGroundAdsFromServer();
        return Reply.Success;
    }

    void ReadTiles(XMLNode? goodies)
    {
        view.infoText.Text = goodies.GetText("goodiesinfo") ?? "";
        // A missing goodies element and one without tiles are treated alike.
        if (goodies?.Children("goodie") is { Count: > 0 } tiles) view.ShowTiles([.. tiles.Select(GoodiesInfo.From)]);
        else view.ShowNone();
    }

    void ReadBanners(XMLNode banners)
    {
        // The interval and the list are independent: a reply may change either alone, and a
        // missing refresh keeps the current interval.
        if (banners.HasAttribute("refresh")) CONTROLLER.adRefreshTime = banners.IntAttribute("refresh");
        if (banners.Has("banner")) banner.Rotate([.. banners.Children("banner").Select(BannersInfo.From)]);
    }
}
