using KVX.Menus.Hub;
using KVX.Menus.Pages;
using KVX.Screens;
using KVX.Services;
using KVX.Setup.Squads;
using KVX.Setup.Tournaments;
using KVX.Store;
using static KVX.Setup.SetupParts;

namespace KVX.Setup;

/// <summary>The toss. Its winner bats or bowls; the computer always bats, and a video reverses a lost toss.</summary>
[InMenus]
public sealed class TossPage() : SetupPage(KeyRank.TossPage)
{
    const float FlightSeconds = 1.6f, ReversalSeconds = 0.8f;

    enum Toss { InTheAir, Won, Lost }

    Toss toss;
    Coin? coin;
    bool isReversed;

    public static TossPage? instance => Scene.Current.Find<TossPage>();

    public override void ShowMe()
    {
        if (AutoSave.Exists)
        {
            QuitConfirm.OfferSavedMatch(startNewMatch: ShowMe, cancelled: GoBack);
            return;
        }

        if (CONTROLLER is { IsTournament: true, gameMode: "KVX" }) StagePage.Current?.HideMe();
        SetTossPage();
        CloudAnalyticsManager.Report(CloudEvent.GameTossComplete);
        base.ShowMe();
    }

    public void AfterTossreverse()
    {
        StopRoutines();
        (toss, isReversed) = (Toss.Won, true);
        coin?.Throw(landsHeads: true, turns: 2, ReversalSeconds);
        CloudAnalyticsManager.Report(CloudEvent.TossResult, ("toss_res", "toss_flip_rv"));
    }

    public override bool WantsContinueKey => base.WantsContinueKey && toss == Toss.Lost;

    /// <summary>Accepts a lost toss.</summary>
    public override void KeySSelected() => Begin(batsFirst: false);

    // Coming back tosses afresh, so only the winner may leave.
    public override void BackKeySelected()
    {
        if (toss == Toss.Won) GoBack();
    }

    protected override Widget Build()
    {
        var frame = Frame(
            "Toss",
            Row(Side(CONTROLLER.myTeamIndex, Toss.Won), coin?.Width(260).Stretch(), Side(CONTROLLER.opponentTeamIndex, Toss.Lost))
                .Grow(),
            Stack(
                    Heading("The coin is in the air...").Tint(Palette.Muted).TextCentre().ShownWhen(() => toss == Toss.InTheAir),
                    Outcome(
                        Toss.Won,
                        "You have won\nthe toss,\nchoose to...",
                        Choice("Bat", "cricket", Palette.BlueTile, () => Begin(batsFirst: true)),
                        Choice("Bowl", Icons.Ball, Palette.RedTile, () => Begin(batsFirst: false))),
                    Outcome(
                        Toss.Lost,
                        "You have Lost\nthe toss,\nWatch RV to reverse...",
                        SecondaryButton("Watch video", () => RewardedOffer.Play(RewardedTypes.TossReverse), Icons.Video),
                        PrimaryButton("Continue", KeySSelected).WithKey("S")))
                .Height(160).Pad(32, 20).Background(Palette.PanelSurface));
        frame.Back.ShownWhen(() => toss == Toss.Won && !isReversed);
        return frame;
    }

    static Button Choice(string caption, string icon, Brush colours, Action choose) =>
        Clickable(choose, Icon(icon, 60), Title(caption)).Justify(Align.Centre).Sized(220, 112)
            .Background(colours, Palette.PanelRadius).Shadow();

    void SetTossPage()
    {
        CONTROLLER.tossWonBy = Dice.Inclusive(0, 1);
        bool isWon = CONTROLLER.tossWonBy == 0;
        (toss, isReversed) = (Toss.InTheAir, false);
        coin = new Coin(
            TeamLook.EmblemOf(CONTROLLER.myTeamIndex),
            TeamLook.EmblemOf(CONTROLLER.opponentTeamIndex),
            emblemAspect: CONTROLLER.gameMode == "KVX" ? 1.5f : 1);
        coin.Throw(landsHeads: isWon, turns: 5, FlightSeconds);
        StopRoutines();
        After(Wait.RealSeconds(FlightSeconds), () => toss = isWon ? Toss.Won : Toss.Lost);
    }

    Box Side(int team, Toss winsWhen) => Stack(
            TeamTile(team, 96).Pad(16, 32, 16, 24),
            Badge("Won the toss", Palette.Gold, 28).Pad(14, 0).At(Anchor.Top, 0, -14)
                .Enters(Entrance.Pop).ShownWhen(() => toss == winsWhen))
        .Stretch().Grow();

    Box Outcome(Toss when, string message, params IEnumerable<Widget> choices) =>
        Row([Title(message).FontSize(32).Wrapped().Grow(), .. choices]).Gap(16)
            .Enters(Entrance.Rise).ShownWhen(() => toss == when);

    void GoBack()
    {
        HideMe();
        if (CONTROLLER.IsTournament) StagePage.Current?.ReturnFromToss();
        else if (CONTROLLER is { IsQuickPlay: true, CurrentMenu: "Controls" }) Scene.Spawn<SettingsPage>();
        else if (CONTROLLER.IsQuickPlay) QuickPlay.instance?.ShowMe();
    }

    void Begin(bool batsFirst)
    {
        CONTROLLER.meFirstBatting = batsFirst ? 1 : 0;
        GoTo(SquadPage.instance);
    }
}
