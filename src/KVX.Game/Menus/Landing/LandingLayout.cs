/*
 * Builds the widgets of the landing page once and leaves them to follow the game through functions
 * that read the page, CONTROLLER and the login state. Build stacks the top bar over a scroll list,
 * whose first item is the screenful of logo, offers and league tiles and whose second is the
 * column of feature panels. Clicks go back to the LandingPage or to the static button classes, so
 * no game state is changed here.
 */
using KVX.Art.Logos;
using KVX.Community.Contests;
using KVX.Gangs;
using KVX.Menus.Hub;
using KVX.Progress.Levels;
using KVX.Progress.Walls;

namespace KVX.Menus.Landing;

/// <summary>The look of the landing page: a bar of account buttons above a list whose first screenful is the leagues.</summary>
sealed class LandingLayout(LandingPage page)
{
    const float Margin = 40, LogoWidth = 330, CrowdedLogoHeight = 148, HintHeight = 56;

    /// <summary>
    /// A field because Build fills it while the scroll hint moves it and reads its position. Build
    /// adds to it, so each layout is good for one Build; a second would add the same content again.
    /// </summary>
    readonly ScrollList list = Scroll();

    /// <summary>
    /// Read once, when the bar is built, and it decides only on the power button, not on what
    /// Escape does.
    /// </summary>
    static bool CanExit => CONTROLLER.TargetPlatform is not ("ios" or "web");

    public Widget Build()
    {
        // The instances are read at this moment, so a feature's component must exist before the
        // page is built; one that is still missing gives null and has no panel in the list.
        var panels = Column(
            ChallengePanel(),
            ContestPanel.instance?.View,
            GangPage.instance?.View,
            MissionsPage.instance?.View,
            NewFameEventTrigger.instance?.View,
            NewShameEventTrigger.instance?.View,
            CareerPanel.Make(),
            FeedbackPanel());
        list.Add(FirstScreen(), panels.Gap(16).Pad(Margin, 16));
        // Only the column of bar and list is hidden while the page is covered. The background
        // belongs to the sheet around it and stays.
        return new Sheet(PageLayer.Screen, Column(TopBar(), list.Gap(0)).Gap(0).ShownWhen(() => !page.IsCovered))
            .Solid().Tint(Palette.White).Background(new Brush(Palette.Night with { A = 0.25f }, Palette.Night with { A = 0.8f }));
    }

    static Box ChallengePanel() => Panel(
        Heading("Challenge a friend"),
        Row(
            Challenge("Your turn", "target", Palette.BlueTile, ChallengeButtons.YourTurn)
                .With(tile => tile.Add(YourTurnBadge.Make())),
            Challenge("Their turn", "timer-sand", Palette.PurpleTile, ChallengeButtons.TheirTurn),
            Challenge("New challenge", "sword-cross", Palette.GreenTile, ChallengeButtons.NewChallenge)));

    static Button Challenge(string caption, string icon, Brush colours, Action click) =>
        Clickable(click, Icon(icon, 48), Heading(caption).Grow())
            .Height(104).Pad(16, 0).Background(colours, Palette.PanelRadius).Grow();

    /// <summary>
    /// The red dot is shown for as long as hasNews gives true, so clearing the page's flag is
    /// enough to remove it.
    /// </summary>
    static Button BarButton(string caption, string icon, Action click, Func<bool> hasNews)
    {
        var button = SmallButton(caption, click, icon).Height(40).Background(Palette.ControlSurface);
        button.Add(new Widget().Sized(10).Background(Palette.Wicket, Corners.Round).ShownWhen(hasNews));
        return button;
    }

    /// <summary>
    /// Name and login caption are functions, so logging in or out changes the bar without a
    /// rebuild. The caption given to the login button is just its start value.
    /// </summary>
    Box TopBar() => Row(
            Clickable(page.OpenPointsShop, Wallet.Points(), Icon("plus-circle", 26).Tint(Palette.Good)).Named("Points")
                .Gap(0).Pad(0, 0, 6, 0).Background(Palette.Navy, Corners.Round),
            Wallet.Caps(),
            Row(
                    Avatar(size: 36).Bind(avatar => avatar.Texture = CONTROLLER.MyProfileImage),
                    Text(() => $"HI {CONTROLLER.ChallengeLoginData.UserName.ToUpperInvariant()}").Verbatim().MaxWidth(220))
                .Gap(8).Pad(8, 0).ShownWhen(() => LandingPage.IsLoggedIn),
            Spacer(),
            BarButton("Shout board", "bullhorn", CommunityButtons.openShoutBoardPanel, () => page.newShoutNotification),
            BarButton("Share points", "gift", CommunityButtons.openSharePanel, () => page.newShareNotification),
            SmallButton("LOGIN", page.loginDetail, "account").Height(40)
                .Bind(button => button.Text = LandingPage.IsLoggedIn ? "LOGOUT" : "LOGIN"),
            IconButton("help", () => page.populateHelp("full"), 40),
            CanExit ? IconButton("power", () => Scene.Spawn<ExitDialog>(), 40).Named("Exit") : null)
        .Gap(8).Height(HeaderHeight).Pad(20, 0).Background(Palette.Night with { A = 0.94f });

    /// <summary>
    /// Takes exactly the height that the bar leaves on the canvas, so the panels begin below the
    /// fold. A change to the bar's height has to go through HeaderHeight to keep this true.
    /// </summary>
    Box FirstScreen() => Column(
            Row(
                    Column(GameLogo(), page.Offers.View()).Gap(8).Width(LogoWidth).Justify(Align.Centre),
                    LeagueTiles.All(page.GameModeSelected).Grow())
                .Gap(28).AlignItems(Align.Stretch).Grow(),
            Stack(ScrollHint()).Height(HintHeight))
        .Gap(0).Pad(Margin - 8, 32, Margin, 0).Height(Canvas.Height - HeaderHeight);

    /// <summary>
    /// The logo is normally 330 / 2 = 165 high and shrinks to 148 while the rewards window is up,
    /// which frees 17 for the strip below it.
    /// </summary>
    PictureBox GameLogo() => Picture(Logo.Game, LogoWidth, LogoWidth / 2).Enters(Entrance.FromLeft)
        .Bind(logo => logo.Height(page.Offers.IsCrowded ? CrowdedLogoHeight : LogoWidth / 2));

    /// <summary>
    /// Text and arrow fade by opacity and not by visibility, so they keep their room and nothing
    /// shifts as the text blinks. The arrow goes once the list has left its top, independently of
    /// the blinking.
    /// </summary>
    Button ScrollHint() => Clickable(
            () => list.ScrollTo(1, glide: true),
            Overline("Scroll down for challenges, missions and trophies").Tint(Palette.White).Named("Landing hint")
                .Bind(hint => hint.Opacity = page.Hint.IsLit ? 1 : 0),
            Icon("chevron-double-down", 22).Tint(Palette.Gold).Bind(arrow => arrow.Opacity = list.Position > 0 ? 0 : 1))
        .Gap(8).Pad(12, 6).At(Anchor.Centre);

    Box FeedbackPanel() => Panel(Row(
        Column(Heading("Feedback"), Note(CONTROLLER.VersionString)).Gap(0).Grow(),
        SecondaryButton("Help", () => page.populateHelp("full"), "help-circle"),
        SecondaryButton("FAQ", MakerLinks.OpenQuestions, "frequently-asked-questions"),
        SecondaryButton("Write to us", MakerLinks.sendFeedback, "email")));
}
