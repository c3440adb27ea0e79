/*
 * Builds the gang panel of the landing page and leads from its buttons to the gang's pages. Each
 * button goes through Open, which spawns the page for a logged-in user, or else records the wanted
 * tab and shows the login screen. After a login, setPage takes the recorded tab and goes through
 * Open again. The request check made at the start fills the list whose length the invitations
 * badge shows.
 */
using KVX.Gangs.Client;
using KVX.Gangs.Pages;
using KVX.Menus.Hub;
using KVX.Menus.Landing;
using KVX.Progress.Trophies;

namespace KVX.Gangs;

/// <summary>The landing page's gang panel, whose four buttons open the gang's pages.</summary>
[InMenus]
public sealed class GangPage : Component
{
    /// <summary>
    /// Only the key's presence matters, not its value; under another name the introduction would
    /// return for users who had dismissed it.
    /// </summary>
    const string IntroducedKey = "gangcampaign";
    const float RequestCheckDelay = 0.1f;

    // These are also the values of loginFrom.
    const string CampaignTab = "campaign", MembersTab = "gangmembers", LogTab = "campaignlog", InviteTab = "ganginvite";

    public static GangPage? instance => Scene.Current.Find<GangPage>();

    /// <summary>
    /// Built on the first read and then reused, so anything that changes later must be passed as a
    /// function, as the condition here and the badge texts are.
    /// </summary>
    public Widget View => field ??= Stack(Tabs(), Introduction().ShownWhen(() => !Prefs.HasKey(IntroducedKey)));

    /// <summary>
    /// Without a model in the scene this is 0, which the campaign badge shows as "-".
    /// </summary>
    static int ActiveMissions => GangGameModel.instance?.Clock.ActiveCount ?? 0;

    /// <summary>Opens the page that the user has just logged in for, if it is one of the gang's.</summary>
    public void setPage()
    {
        if (CONTROLLER.loginFrom is CampaignTab or MembersTab or LogTab or InviteTab) Open(CONTROLLER.loginFrom);
    }

    /// <summary>
    /// RequestCheck sends nothing while no user id is set, so the badge then keeps the count it
    /// had.
    /// </summary>
    protected override void OnStart() => After(RequestCheckDelay, PHPGangIntegrator.RequestCheck);

    static void Open(string tab)
    {
        if (!LandingPage.IsLoggedIn)
        {
            // Recorded before the login screen opens, so that setPage can resume with this tab.
            CONTROLLER.loginFrom = CONTROLLER.loginAttemptFrom = tab;
            LandingPage.instance?.ShowLoginScreen();
            return;
        }
        LandingPage.instance?.hideUI();
        if (tab == MembersTab)
        {
            // Copied before the trophy calculation, which is handed only the event and not the
            // count. The number comes from the last member list read.
            CONTROLLER.gangCount = GANGCONTROLLER.gangCount;
            AchievementsCalculation.instance?.calculation(TrophyEvent.GangShown);
        }
        // The last arm stands for InviteTab, so a new tab without an arm of its own would open the
        // invitations.
        Scene.Spawn<GangTab>(tab switch
        {
            CampaignTab => new Campaign(),
            MembersTab => new GangMembers(),
            LogTab => new Recap(),
            _ => new GangRequestCheck(),
        });
    }

    static Box Tabs() => Panel(
        Row(
            Heading("Gangs and campaigns").Grow(),
            IconButton("help", () => LandingPage.instance?.populateHelp("gang"), 34).Named("Gang help")),
        Grid(4,
            Tab(CampaignTab, "Campaign", "flag-checkered", Palette.GoldTile,
                Count(() => ActiveMissions > 0 ? $"{ActiveMissions}" : "-", Palette.Night)
                    .ShownWhen(() => LandingPage.IsLoggedIn)),
            Tab(MembersTab, "Gang members", "account-group", Palette.BlueTile),
            Tab(LogTab, "Campaign log", "history", Palette.PurpleTile),
            Tab(InviteTab, "Invitations", "account-plus", Palette.GreenTile,
                Count(() => $"{GANGCONTROLLER.requestCount}", Palette.Wicket)
                    .ShownWhen(() => LandingPage.IsLoggedIn && GANGCONTROLLER.requestCount > 0))));

    static Label Count(Func<string> text, Colour colour) => Badge("", colour, 32).Showing(text);

    static Button Tab(string tab, string caption, string icon, Brush colours, Widget? badge = null) => Clickable(
            () => Open(tab),
            Column(Row(Icon(icon, 48), Spacer(), badge), Spacer(4), Heading(caption))
                .Gap(0).Grow())
        .Named(caption).Height(136).Pad(16, 0).Background(colours, Palette.PanelRadius);

    /// <summary>
    /// Clicking stores the key, which turns the ShownWhen condition in View false. The "seven" in
    /// the text is written out and must follow GangState.MostMissions if that changes.
    /// </summary>
    static Button Introduction() => Clickable(
            () => Prefs.SetInt(IntroducedKey, 1),
            Icon("account-group", 112).Tint(Palette.Gold),
            Column(
                Title("Better with a gang"),
                Body($"Gather up to 25 players and take on a {InGold("campaign")} of seven missions. "
                    + "Every ball you play counts, and every mission you complete pays points."),
                Overline("Click to begin").Tint(Palette.Gold)).Gap(8).Grow())
        .Named("Gang introduction").Gap(36).Pad(56, 0).Stretch()
        .Background(new Brush(Palette.Raised, Palette.Night), Palette.PanelRadius);
}
