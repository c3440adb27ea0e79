using KVX.Art.Logos;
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
    bool isWon, isReversed;

    public static TossPage? instance => Scene.Current.Find<TossPage>();

    public override void ShowMe()
    {
        if (AutoSave.Exists)
        {
            // The page that asked for the toss has gone, so leaving the question unanswered goes back to it.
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
        (isWon, isReversed) = (true, true);
        CloudAnalyticsManager.Report(CloudEvent.TossResult, ("toss_res", "toss_flip_rv"));
    }

    /// <summary>A lost toss is accepted or reversed, and never left for a fresh toss.</summary>
    public override bool HoldsBackKey => !isWon;

    /// <summary>Accepts a lost toss.</summary>
    public override void KeySSelected() => Begin(batsFirst: false);

    /// <summary>Leaves for the set-up page, also after a reversed toss where the back button is hidden; coming back tosses afresh.</summary>
    public override void BackKeySelected() => GoBack();

    protected override Widget Build()
    {
        var frame = Frame(
            "Toss",
            Row(Side(CONTROLLER.myTeamIndex), Side(CONTROLLER.opponentTeamIndex)).Gap(24).Grow(),
            Stack(
                    Outcome(
                        won: true,
                        "You have won\nthe toss,\nchoose to...",
                        Choice("Bat", "cricket", Palette.BlueTile, () => Begin(batsFirst: true)),
                        Choice("Bowl", Icons.Ball, Palette.RedTile, () => Begin(batsFirst: false))),
                    Outcome(
                        won: false,
                        "You have Lost\nthe toss,\nWatch RV to reverse...",
                        SecondaryButton("Watch video", () => RewardedOffer.Play(RewardedTypes.TossReverse), Icons.Video),
                        PrimaryButton("Continue", KeySSelected)))
                .Height(160).Pad(32, 20).Background(Palette.PanelSurface));
        frame.Back.ShownWhen(() => isWon && !isReversed);
        return frame;
    }

    static Button Choice(string caption, string icon, Brush colours, Action choose) =>
        Clickable(choose, Icon(icon, 60), Title(caption)).Justify(Align.Centre).Sized(220, 112)
            .Background(colours, Palette.PanelRadius).Shadow();

    void SetTossPage()
    {
        CONTROLLER.tossWonBy = Dice.Inclusive(0, 1);
        (isWon, isReversed) = (CONTROLLER.tossWonBy == 0, false);
    }

    static Box Side(int team) => TeamTile(() => team, TeamLook.FlagOf, 96, [NameTitle(team)]).Pad(16, 32, 16, 24).Stretch().Grow();

    Box Outcome(bool won, string message, params IEnumerable<Widget> choices) =>
        Row([Title(message).FontSize(32).Wrapped().Grow(), .. choices]).Gap(16)
            .Enters(Entrance.Rise).ShownWhen(() => isWon == won);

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
