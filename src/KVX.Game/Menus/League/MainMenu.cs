/*
 * Runs the league menu, from which the player starts a quick match, a tournament or a challenge,
 * or leaves for the settings, help, inventory and account pages. The play tiles write their overs
 * and play mode to the shared CONTROLLER. Quick play and the tournament then pass through
 * ResumeOrSetUp, which offers a saved match before any set-up page, while a challenge goes
 * straight to its home or login page. ShowMe and HideMe switch the promotions, the rewards window
 * and the native ad along with the page; the user details poll runs apart from them, between its
 * own start and stop calls.
 */
using KVX.Art.Logos;
using KVX.Challenges;
using KVX.Challenges.Accounts;
using KVX.Core.Startup;
using KVX.Menus.Help;
using KVX.Menus.Hub;
using KVX.Menus.Landing;
using KVX.Menus.Pages;
using KVX.Net;
using KVX.Progress.Walls;
using KVX.Screens;
using KVX.Services;
using KVX.Services.Rewards.Views;
using KVX.Setup;
using KVX.Store;
using KVX.Store.PowerUps;

namespace KVX.Menus.League;

/// <summary>The menu of one league: quick play, its tournament, challenges, and the pages around them.</summary>
[InMenus("MainMenu")]
public sealed class MainMenu() : MenuPage(KeyRank.MainMenu)
{
    const int AllWickets = 10;

    RewardsMilestoneWindowDisplayer rewardsWindow = null!;
    PromoIcons promotions = null!;
    UserDetailsPoll poll = null!;

    public static MainMenu? instance => Scene.Current.Find<MainMenu>();

    public NativeAdRenderer NativeAds { get; } = new("league_menu", AdPosition.Bottom);

    public override void ShowMe()
    {
        // Puts back the default, since a tile chosen earlier may have left the tournament or
        // challenge mode here.
        CONTROLLER.PlayModeSelected = PlayModes.QuickPlay;
        base.ShowMe();
        promotions.ShowMoreApps();
        UploadMissions();
        ShowExtras(true);
    }

    public override void HideMe() => HideMe(true);

    /// <param name="isActiveHide">Also hides the rewards window and the native ad.</param>
    public void HideMe(bool isActiveHide)
    {
        // The call must go to the base class: the parameterless HideMe of this class leads back
        // here with true and would recurse without end.
        base.HideMe();
        promotions.StopRoutines();
        if (isActiveHide) ShowExtras(false);
    }

    public override void BackKeySelected()
    {
        HideMe();
        LandingPage.instance?.ShowMe();
        EmailReminder.showEmailVerifyPopup();
        CONTROLLER.sndController?.SoundTheCrowd(false);
        // SetOneWicket may have left 1 here. Going back to the landing page restores the full ten.
        CONTROLLER.totalWickets = AllWickets;
    }

    /// <summary>
    /// Hiding the menu does not stop the poll, and each call adds another loop, so starts need a
    /// matching stopGettingUserDetails, which ends them all.
    /// </summary>
    public void startGettingUserDetails() => poll.Begin();

    public void stopGettingUserDetails() => poll.StopRoutines();

    /// <summary>No button leads here in the current layout.</summary>
    public void OpenProfile()
    {
        PageAnalyticsBinder.instance?.PostEvent("Stats");
        LeaveFor<ProfilePage>();
    }

    /// <summary>No button leads here in the current layout.</summary>
    public void OpenAchievements()
    {
        HideMe();
        GUIAchievements.instance?.Open(Hall.Fame, GUIAchievements.FromLeagueMenu);
    }

    /// <summary>
    /// Fills the fields that start as null!. Build reads rewardsWindow and promotions, so both must
    /// exist before the layout is made.
    /// </summary>
    protected override void OnCreate()
    {
        rewardsWindow = Owner.Add(new RewardsMilestoneWindowDisplayer { WindowType = RewardsWindowType.Wide });
        promotions = Owner.Add<PromoIcons>();
        poll = Owner.Add<UserDetailsPoll>();
        Owner.Add(NativeAds);
    }

    /// <summary>
    /// The conditions of the buttons are passed as lambdas, so they read CONTROLLER and Prefs when
    /// they are evaluated and are not fixed at the moment of building.
    /// </summary>
    protected override Widget Build() => Frame(
            "",
            Row(
                    Column(Badge(), promotions.View()).Width(208).Justify(Align.Centre),
                    Tile("Quick play", "cricket", Palette.BlueTile, QuickPlaySelected),
                    Tile("Tournament", "trophy", Palette.GoldTile, TournamentSelected),
                    Stack(
                        Tile("Challenge", "sword-cross", Palette.GreenTile, ChallengeSelected),
                        YourTurnBadge.Make().At(Anchor.TopRight, -12, -12)).MaxHeight(330).Grow())
                .Gap(16).AlignItems(Align.Stretch).Grow(),
            rewardsWindow.View,
            Row(
                SecondaryButton("Settings", LeaveFor<SettingsPage>, "cog"),
                SecondaryButton("Help", LeaveFor<HelpPage>, "help-circle"),
                SecondaryButton("Inventory", LeaveFor<InventoryPage>, "flash").ShownWhen(() => CONTROLLER.gameMode == "DEZ"),
                SecondaryButton("Account", OpenAccount, "account").ShownWhen(() => Prefs.GetInt("LoginDone") == 1),
                Spacer(),
                IconButton("numeric-1-box", SetOneWicket, 48).Named("One wicket").ShownWhen(() => CONTROLLER.EnableHardcode),
                IconButton("cloud-download", LoadVideo, 48).Named("Load a video"),
                RewardIcon.Create("Free points", WatchVideoForPoints)).Gap(8))
        .Margins(40, 24);

    static PictureBox Badge() => StatePicture(Logo.OfLeague, 208, 208).Bind(logo => logo.State = CONTROLLER.gameMode);

    /// <summary>
    /// Sends the missions only when their text has changed since the last look. If
    /// cloudDetailsString goes from "A" to "B", the next ShowMe copies "B" to tempCloudDetails and,
    /// for a logged-in player, sends it; the ShowMe after that finds both equal and returns.
    /// </summary>
    static void UploadMissions()
    {
        var missions = MissionControl;
        if (missions.cloudDetailsString == missions.tempCloudDetails) return;
        missions.tempCloudDetails = missions.cloudDetailsString;
        if (missions.hasLoggedIn == 1) PHPChallengeIntegrator.instance?.SetMissionDetails(false);
    }

    static void SetOneWicket()
    {
        CONTROLLER.totalWickets = 1;
        Log.LogInformation("onewicket set: {Wickets}", CONTROLLER.totalWickets);
    }

    static void WatchVideoForPoints() => AdIntegrate.instance?.ShowVideoOrWait(RewardedTypes.Coins);

    static void LoadVideo()
    {
        if (AdIntegrate.instance is { } ads && !ads.hasRewardedVideoAdLoaded()) ads.ShowAdLoading();
    }

    void QuickPlaySelected()
    {
        (CONTROLLER.Overs, CONTROLLER.PlayModeSelected) = (OversTables.QuickPlay(), PlayModes.QuickPlay);
        // ResumeOrSetUp hides only the native ad, so the rewards window is taken away here before
        // the saved match is offered. Cancelling brings both back through ShowExtras.
        if (AutoSave.Exists) rewardsWindow.Hide();
        ResumeOrSetUp(() => QuickPlay.instance?.ShowMe());
    }

    void TournamentSelected()
    {
        (CONTROLLER.Overs, CONTROLLER.PlayModeSelected) = (OversTables.Tournament(), PlayModes.Tournament);
        // Without a stored tournament record, a saved match is deleted, so the checks below find
        // none and set-up opens directly. A null key skips the deletion.
        if (PrefKeys.TournamentPlay is { } record && !Prefs.HasKey(record)) AutoSave.DeleteFile();
        // Has to come after the deletion above and before the offer in ResumeOrSetUp, so that it
        // runs only for a save that is still there.
        if (AutoSave.Exists) GUIModel.instance?.ContinueFromSavedMatch();
        ResumeOrSetUp(() => GUIModel.instance?.TournamentSelected());
    }

    void ChallengeSelected()
    {
        // Checked before HideMe, or a press while challenges are off would hide the menu and open
        // nothing in its place.
        if (!CONTROLLER.isChallengeOn) return;
        HideMe();
        (CONTROLLER.ConfidenceVal, CONTROLLER.Overs) = (0, [.. OversTables.Challenge(), 30]);
        CONTROLLER.PlayModeSelected = PlayModes.Challenge;
        if (LandingPage.IsLoggedIn)
        {
            ChallengeHome.instance?.ShowMe();
            return;
        }
        // Set before the login page is shown, to record that the attempt came from the challenge
        // tile.
        CONTROLLER.loginAttemptFrom = "challengefriend";
        ChallengeLogin.instance?.ShowMe();
    }

    void OpenAccount()
    {
        if (!CONTROLLER.isChallengeOn) return;
        HideMe();
        PHPChallengeIntegrator.instance?.UserDetails("auto");
        AccountSettings.instance?.ShowMe();
    }

    void LeaveFor<T>() where T : Page, new()
    {
        HideMe();
        Scene.Spawn<T>();
    }

    /// <summary>
    /// Offers the saved match if there is one, and otherwise opens set-up at once. The menu stays
    /// up behind the offer, so cancelling has only the extras to bring back.
    /// </summary>
    void ResumeOrSetUp(Action openSetUp)
    {
        NativeAds.Shown = false;
        // A challenge switches the confidence meter off, and a resumed match brings its own difficulty: without this
        // reload a look at the challenges would leave the meter off in the next quick match or tournament.
        LoadPlayerPrefs.GetSettingsList();
        if (AutoSave.Exists) QuitConfirm.OfferSavedMatch(SetUp, cancelled: () => ShowExtras(true));
        else SetUp();

        // Hides the menu only when set-up really begins, and before the next page opens.
        void SetUp()
        {
            HideMe();
            openSetUp();
        }
    }

    void ShowExtras(bool shown)
    {
        NativeAds.Shown = shown;
        if (shown) rewardsWindow.Show();
        else rewardsWindow.Hide();
    }
}
