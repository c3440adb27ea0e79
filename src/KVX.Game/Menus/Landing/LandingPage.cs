using KVX.Challenges.Accounts;
using KVX.Community;
using KVX.Gangs;
using KVX.Gangs.Campaigns;
using KVX.Gangs.Client;
using KVX.Menus.Help;
using KVX.Menus.Hub;
using KVX.Menus.League;
using KVX.Progress.Levels;
using KVX.Progress.Walls;
using KVX.Services;
using KVX.Store;
using KVX.Store.Packs;

namespace KVX.Menus.Landing;

/// <summary>The first page of the menus: the three leagues, the login, and a scroll of every feature's panel.</summary>
[InMenus("GameMode")]
public sealed class LandingPage() : MenuPage(KeyRank.LandingPage)
{
    /// <summary>The value of <see cref="pageFrom"/> for a page that was opened from here.</summary>
    public const string Origin = "landingpage";

    const float BannerCheckSeconds = 1;

    Routine? bannerHiding, campaignWatch;

    public static LandingPage? instance => Scene.Current.Find<LandingPage>();

    /// <summary>Where the page opened last returns to: <see cref="Origin"/>, or "chatPage" for the community panel.</summary>
    public string pageFrom { get; set; } = "";

    /// <summary>The challenge action that waits for a login: "yourturn", "theirturn" or "createchallenge".</summary>
    public string eventName { get; set; } = "";

    public bool newShoutNotification { get; set; }

    public bool newShareNotification { get; set; }

    /// <summary>The fame tile's counts, summed each time it counts. Nothing reads it.</summary>
    public int totalAchievedAchievements { get; set; }

    /// <summary>Whether its own bar and list have made way for a panel that lies over it.</summary>
    public bool IsCovered { get; private set; }

    public LandingHint Hint { get; private set; } = null!;

    public OffersStrip Offers { get; private set; } = null!;

    internal static bool IsLoggedIn => CONTROLLER.ChallengeLoginData.InitialLogin;

    public override void ShowMe()
    {
        // The menus' one native ad belongs to the league menu, whatever way that menu was left.
        MainMenu.instance?.NativeAds.Shown = false;
        CampaignRefresh.IfDue();
        pageFrom = eventName = "";
        base.ShowMe();
        showUI();
        campaignWatch?.Stop();
        campaignWatch = StartRoutine(CampaignRefresh.Watch());
        toggleLogin();
        MissionsPage.instance?.UpdateMissionsUI();
        MissionsPage.instance?.SetTheMissionDetails();
        GangGameModel.instance?.Clock.activeChallenge();
        Hint.Show();
        MainMenu.instance?.HideMe(false);
        Offers.Show();
    }

    public override void HideMe() => HideMe(true);

    /// <param name="isExplicit">Also hides the rewards window.</param>
    public void HideMe(bool isExplicit)
    {
        Offers.Hide(isExplicit);
        campaignWatch?.Stop();
        Hint.Steady();
        base.HideMe();
        GiveBannerBack();
    }

    public void hideUI()
    {
        (IsCovered, BackKeyEnable) = (true, false);
        GiveBannerBack();
    }

    public void showUI()
    {
        (IsCovered, BackKeyEnable) = (false, true);
        bannerHiding?.Stop();
        bannerHiding = StartRoutine(hideTheAd());
        NewFameEventTrigger.instance?.SetFamePage();
        NewShameEventTrigger.instance?.SetShamePage();
    }

    /// <summary>Closes this page for one that is to return here.</summary>
    public void Leave()
    {
        HideMe(true);
        pageFrom = Origin;
    }

    public void ShowLoginScreen()
    {
        Leave();
        ChallengeLogin.instance?.ShowMe();
    }

    /// <summary>Clears what a user who is no longer logged in has left in the panels.</summary>
    public void toggleLogin()
    {
        if (IsLoggedIn) return;
        CONTROLLER.timetillnextoffer = "0";
        ShoutBoardSharePointsController.instance?.ForgetUser();
    }

    /// <param name="helpFrom">"full", "gang" or "missions".</param>
    public void populateHelp(string helpFrom)
    {
        hideUI();
        HelpPageScript.instance?.PopulateHelpContent(helpFrom);
    }

    public void purchasePoints()
    {
        HideMe(false);
        PurchasePage.Open();
    }

    public void ShowErrorPopup() => PopupPage.Open(
        "Hey! Have you verified your email id? If no, please verify your email id in the account settings page "
        + "and get bonus points!!!");

    public override void BackKeySelected()
    {
        if (ExitDialog.instance is { } dialog) dialog.Destroy();
        else if (MissionsPage.instance is { HasPopUp: true } missions) missions.hidePopUp();
        else Scene.Spawn<ExitDialog>();
    }

    internal void GameModeSelected(string league)
    {
        CONTROLLER.isReedemCoinDisplay = false;
        CONTROLLER.Overs = OversTables.League();
        CONTROLLER.sndController?.SoundTheCrowd(true);
        StartRoutine(LeagueChoice.Enter(
            league, HideMe, alwaysRebuilds: true, chosen: () => PageAnalyticsBinder.instance?.PostEvent($"Chose_{league}")));
    }

    internal void loginDetail()
    {
        if (IsLoggedIn)
        {
            pageFrom = "";
            AccountReset.LogoutUserFromChallenge();
        }
        else
        {
            ShowLoginScreen();
        }
        toggleLogin();
    }

    internal void OpenPointsShop()
    {
        if (!NetworkManager.Instance.CheckInternetUsingNative())
        {
            ErrorMsg.Open("Please check your internet connection");
            return;
        }
        Leave();
        purchasePoints();
    }

    protected override void OnCreate()
    {
        Hint = Owner.Add<LandingHint>();
        Offers = Owner.Add<OffersStrip>();
        LandingChores.OnCreate();
    }

    protected override void OnStart() => After(Wait.NextTick, LandingChores.OnStart);

    protected override Widget Build() => new LandingLayout(this).Build();

    // Over and over, because a banner that was still loading appears by itself.
    static IEnumerable<Wait> hideTheAd()
    {
        while (true)
        {
            CONTROLLER.isReedemCoinDisplay = true;
            yield return Wait.Seconds(BannerCheckSeconds);
            AdIntegrate.instance?.hideTheBannerAd();
        }
    }

    void GiveBannerBack()
    {
        bannerHiding?.Stop();
        AdIntegrate.instance?.showTheBannerAd();
    }
}
