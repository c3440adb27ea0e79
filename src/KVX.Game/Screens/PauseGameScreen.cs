/*
 * Shows the score and the two teams beside a column of buttons that lead out of the pause. Every
 * button goes through Item, which hides the menu, tells the match's Pause that a choice was made
 * and then runs the button's own action. Hide(false) brings the menu up with fresh figures, and
 * Return does so after telling Pause that the game is back on its pause screen.
 */
using KVX.Match;
using KVX.Menus.Help;
using KVX.Menus.Pages;
using KVX.Store;

namespace KVX.Screens;

/// <summary>The pause menu: the state of the match, and the ways to its cards, the help, the settings and the exit.</summary>
public sealed class PauseGameScreen : Page
{
    public static PauseGameScreen? instance => Scene.Current.Find<PauseGameScreen>();

    /// <summary>
    /// The version string must contain a space, because the part after the first one is used.
    /// </summary>
    public static string FeedbackSubject => $"KVX-Paid-V{CONTROLLER.VersionString.Split(' ')[1]}-Feedback";

    /// <summary>
    /// True hides the menu and false shows it.
    /// </summary>
    public void Hide(bool hide)
    {
        // Build reads the score and teams only once, so the menu is rebuilt before it reappears;
        // one already on show is left alone.
        if (!hide && !IsShown) Rebuild();
        SetShown(!hide);
    }

    /// <summary>Comes back from a page that the menu opened.</summary>
    public void Return()
    {
        GameModel.instance?.Pause.AgainToGamePauseScreen();
        Hide(false);
    }

    protected override Widget Build() => Screen(
            "",
            back: null,
            Row(Situation().Grow(), Menu().Width(300)).Gap(24).AlignItems(Align.Stretch).Height(400).Aligned(y: Align.Centre))
        .With(screen => screen.Main.Justify(Align.Centre))
        .Corner(LinkButton("Send feedback", () => Links.ComposeMail(Settings.FeedbackAddress, FeedbackSubject)));

    /// <summary>
    /// The texts are fixed when the panel is built, which suffices while the match stands still.
    /// </summary>
    static Box Situation() => Panel(
            Row(Side(CONTROLLER.myTeamIndex), Side(CONTROLLER.opponentTeamIndex)).Gap(48).Justify(Align.Centre).Grow(),
            Column(
                Overline(CONTROLLER.BattingTeamName).FontSize(18).Verbatim(),
                Figure($"{InGold(GameModel.ScoreStr)} in {GameModel.OversStr}"))
            .Gap(0).Pad(16).Background(Palette.CardSurface))
        .TextCentre();

    static Box Side(int team) =>
        Centred(TeamLook.Flag(team, 100), Heading(CONTROLLER.TeamList[team].teamName).FontSize(28).Verbatim())
            .Gap(16).Width(236);

    Box Menu() => Column(
        Item(ResumeButton(), match => match.Pause.GamePaused(false)),
        Item(SecondaryButton("Batting card", icon: "cricket"), match => match.Flow.ShowBattingScoreCard()),
        Item(SecondaryButton("Bowling card", icon: Icons.Ball), match => match.Flow.ShowBowlingScoreCard()),
        Item(SecondaryButton("Help", icon: "help-circle"), _ => Scene.Spawn<HelpPage>()),
        Item(SecondaryButton("Settings", icon: "cog"), _ => Scene.Spawn<SettingsPage>()),
        Item(SecondaryButton("Quit", icon: "exit-run").Tint(Palette.Wicket.Lighter(0.35f)), AskToQuit)).Gap(8);

    // The back key that paused the match also resumes it.
    static Button ResumeButton()
    {
        var button = PrimaryButton("Resume", icon: "play");
        return Platforms.HasKeyboard ? button.WithKey(Platforms.BackKeyName) : button;
    }

    /// <summary>
    /// The order matters: the menu is hidden first, so an action such as AskToQuit can show it
    /// again. Without a GameModel the menu still hides, but nothing opens.
    /// </summary>
    Button Item(Button button, Action<GameModel> open) => button.Height(60).Stretch().OnClick(() =>
    {
        Hide();
        if (GameModel.instance is not { } match) return;
        match.Pause.GamePauseMenuSelected();
        open(match);
    });

    /// <summary>
    /// Item has just hidden the menu, so Show puts it back to stand with the quit popup. The
    /// figures need no rebuild here.
    /// </summary>
    void AskToQuit(GameModel match)
    {
        AdIntegrate.instance?.showTheBannerAd();
        Show();
        match.Pause.ShowQuitPopup();
    }
}
