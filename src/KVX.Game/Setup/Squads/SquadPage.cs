/*
 * Lists both squads and sends a click on a team or player to its editor, which returns here, where
 * the rebuilt page shows the change. Play checks the squads, settles the kits, and then either
 * shows a banner or calls LoadGroundScene. That starts the Leave routine, which fixes who bats,
 * draws the chart overs, saves edited teams and begins loading. The editors find their record
 * through the indices that this page puts in CONTROLLER, so those must be set before an editor
 * opens.
 */
using KVX.Community;
using KVX.Match;
using KVX.Menus.Hub;
using KVX.Menus.Pages;
using KVX.Screens;

namespace KVX.Setup.Squads;

/// <summary>The last page before a match: both squads, their editors, and the way to the ground.</summary>
[InMenus]
public sealed class SquadPage() : SetupPage(KeyRank.SquadPage)
{
    const float BlinkSeconds = 0.5f, SavingSeconds = 0.2f, RoleWidth = 28;

    /// <summary>
    /// Raised by Leave and not lowered in this class, so that later calls to LoadGroundScene start
    /// nothing.
    /// </summary>
    bool isLeaving;
    float blinkFrom;

    public static SquadPage? instance => Scene.Current.Find<SquadPage>();

    /// <summary>
    /// The wording of the hint and the header of each squad both depend on this, so the advice
    /// matches what can be edited.
    /// </summary>
    static bool CanRenameTeams => !Edition.IsWeb && CONTROLLER.gameMode != "KVX";

    public override void ShowMe()
    {
        // Names are shortened before the base call because each row takes its text once, while the
        // page is being rebuilt.
        SquadRules.ShortenNames(CONTROLLER.MyTeam);
        SquadRules.ShortenNames(CONTROLLER.OpponentTeam);
        blinkFrom = Time.RealNow;
        base.ShowMe();
    }

    // Only its back button leaves it.
    public override bool HoldsBackKey => true;

    public override void BackKeySelected()
    {
        HideMe();
        if (CONTROLLER.faceBookGameMode is 1 or 2) Scene.Spawn<SettingsPage>();
        else TossPage.instance?.ShowMe();
    }

    public override void KeySSelected()
    {
        if (SquadRules.ValidateTeam(CONTROLLER.MyTeam, CONTROLLER.OpponentTeam) is { } fault)
        {
            ErrorMsg.Open(fault);
            return;
        }

        // Cleared only once the squad has passed: cleared before the check, S would stay dead after a fault was mended.
        ContinueKeyEnable = false;
        MatchParameters.DescribeTheSides();
        // Both conditions must hold to skip the banner: the app is installed, and the name is
        // "payapp" or blank. With no FullAdBanner in the scene, loading starts directly.
        bool skipsBanner = CONTROLLER is { isPayAppInstalled: true, fullAdBannerCName: "payapp" or "" };
        if (!skipsBanner && FullAdBanner.instance is { } banner) banner.ShowMe();
        else LoadGroundScene();
    }

    public void LoadGroundScene()
    {
        if (!isLeaving) StartRoutine(Leave());
    }

    protected override Widget Build() => OneWayFrame(
            "",
            Row(Squad(CONTROLLER.myTeamIndex), Squad(CONTROLLER.opponentTeamIndex)).Gap(16).AlignItems(Align.Stretch).Grow(),
            Footer("Play", Edition.IsWeb ? null : Hint()))
        .Margins(PageMargin, 14);

    // The hint opens white and turns red after its first half second.
    Box Hint() => SetupParts.Advice(
        "pencil",
        Text(CanRenameTeams ? $"{Platforms.Tap} on team and player name to edit." : $"{Platforms.Tap} on player name to edit.")
            .Bind(hint => hint.Ink = (int)((Time.RealNow - blinkFrom) / BlinkSeconds) % 2 == 0 ? Palette.White : Palette.Wicket));

    static Box RoleMark(Role role)
    {
        var (icon, colour) = role switch
        {
            Role.Keeper => ("hand-back-left", Palette.Gold),
            Role.Allround => ("star-four-points", Palette.Good),
            Role.Bowl => (Icons.Ball, Palette.Wicket),
            _ => ("cricket", Palette.Cyan),
        };
        return Row(Icon(icon, 18).Tint(colour)).Width(RoleWidth);
    }

    Box Squad(int team)
    {
        var header = Clickable(
                () => Edit(team, EditTeam.instance),
                TeamLook.Flag(team, 28),
                Heading(SetupParts.NameOf(team).ToUpperInvariant()).Grow())
            .Height(46).Pad(16, 0).InColoursOf(team, Corners.Top(Palette.PanelRadius)).Solid(CanRenameTeams);
        // The row number is also the player's index in PlayerList, which EditPlayer uses to find
        // him and RoleOf takes as well. Sorting or filtering the rows here would make a click edit
        // the wrong player.
        var rows = CONTROLLER.TeamList[team].PlayerList.Select((player, row) => PlayerRow(team, player, row));
        return Column([header, .. rows]).Gap(0).Pad(0, 0, 0, 8).Grow().Background(Palette.PanelSurface);
    }

    /// <summary>
    /// The click must store the player's index before Edit opens the form, since EditPlayer copies
    /// the player as it is shown.
    /// </summary>
    Button PlayerRow(int team, PlayerInfo player, int row) => Clickable(
            () => CONTROLLER.EditPlayerIndex = row,
            Text(player.PlayerName.ToUpperInvariant() + (player.isCaptain ? InGold(" (C)") : "")).FontSize(19).Grow(),
            RoleMark(SquadRules.RoleOf(player, row)))
        .OnClick(() => Edit(team, EditPlayer.instance))
        .Pad(12, 0).Grow().Background(Palette.White with { A = row % 2 * 0.04f }, 0).Solid(!Edition.IsWeb);

    void Edit(int team, MenuPage? editor)
    {
        // Set before GoTo, because the editor looks up its team through this index while it opens.
        CONTROLLER.EditTeamIndex = team;
        GoTo(editor);
    }

    /// <summary>
    /// Runs in two parts, split by the wait. The loading page is opened and the match settings are
    /// fixed first; the team list is written and the scene load begun 0.2 seconds later, which
    /// gives the loading page time to appear.
    /// </summary>
    IEnumerable<Wait> Leave()
    {
        isLeaving = true;
        MenuGround.instance?.unLoadGround();
        var loading = LoadingPage.Open(CONTROLLER.TeamEdited ? "saving details..." : "Building ground...");
        MatchParameters.SetTeamIndex();
        MatchParameters.setBarChartDisplayOvers();
        yield return Wait.Seconds(SavingSeconds);

        // The editors change the team list in memory and raise TeamEdited; the edits are written
        // to storage here, and an unedited list is not written again.
        if (CONTROLLER.TeamEdited) SavePlayerPrefs.SetTeamList();
        loading.UpdateText("Loading game assets...");
        LoadScene.Begin();
    }
}
