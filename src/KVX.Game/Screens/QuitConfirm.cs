using KVX.Core.Saves;
using KVX.Match;
using KVX.Setup;

namespace KVX.Screens;

/// <summary>Asks whether to leave the match, or, in the menus, whether to go on with a saved one.</summary>
public sealed class QuitConfirm : KeyedPage
{
    readonly string question;
    readonly Action yes, no;
    readonly Action? cancel;

    QuitConfirm(string question, Action yes, Action no, Action? cancel = null) : base(KeyRank.QuitConfirm) =>
        (this.question, this.yes, this.no, this.cancel) = (question, yes, no, cancel);

    public static QuitConfirm? instance => Scene.Current.Find<QuitConfirm>();

    /// <summary>Only the question about a saved match can be left unanswered.</summary>
    bool CanCancel => cancel is not null;

    /// <param name="match">The match to leave, or to go back to the pause menu of.</param>
    public static QuitConfirm OpenInMatch(GameModel match) => Scene.Spawn(new QuitConfirm(
        "ARE YOU SURE YOU WANT TO QUIT THE GAME?", () => QuitMatch(match), match.Pause.AgainToGamePauseScreen));

    /// <param name="startNewMatch">Leaves the asking page for the new match's set-up, once the saved one is discarded.</param>
    public static QuitConfirm OfferSavedMatch(Action startNewMatch, Action? cancelled = null) => Scene.Spawn(new QuitConfirm(
        "It seems there is an unfinished game. Do you want to continue?",
        () => ResumeSavedMatch(orElse: startNewMatch),
        () => DiscardSavedMatch(then: startNewMatch),
        cancelled ?? (() => { })));

    public override void BackKeySelected() => Answer(cancel);

    public override void KeySSelected() => Answer(cancel);

    protected override void OnCreate()
    {
        EnableKeys(CanCancel);
        Show();
    }

    protected override Widget Build() => Popup(
        PopupParts.Emblem(CanCancel ? "history" : "exit-run", Palette.Gold),
        CanCancel ? Body(question).FontSize(22) : Heading(question).Wrapped(),
        ButtonRow(
            CanCancel ? PrimaryButton("Yes", () => Answer(yes)).MinWidth(120) : DangerButton("Yes", () => Answer(yes)),
            SecondaryButton("No", () => Answer(no)),
            CanCancel ? SecondaryButton("Cancel", BackKeySelected) : null));

    static void QuitMatch(GameModel match)
    {
        match.Ground.removeGround();
        match.Screens.PauseMenu.Hide(true);
        match.Exit.GameQuitted();
    }

    static void ResumeSavedMatch(Action orElse)
    {
        // The web edition's sides are the ones that its game script named, which the stored list would replace.
        if (!Edition.IsWeb) LoadPlayerPrefs.GetTeamList();
        CONTROLLER.GameStartsFromSave = true;
        if (AutoSave.LoadGame())
        {
            LoadingPage.Open("Building ground...");
            LoadScene.Begin();
        }
        else StartAfresh(then: orElse);
    }

    /// <summary>The player gives the saved match up, and with it what was paid to enter it.</summary>
    static void DiscardSavedMatch(Action then)
    {
        AutoSave.DeleteFile();
        EntryTickets.DiscardAll();
        StartAfresh(then);
    }

    /// <summary>
    /// A saved match that did not read has been set aside, and the player told. Its tickets stay: the entry was paid
    /// for a match that the player did not give up.
    /// </summary>
    static void StartAfresh(Action then)
    {
        InningsSave.StartAfresh();
        CONTROLLER.canShowPartnerShip = true;
        then();
    }

    void Answer(Action? action)
    {
        Destroy();
        action?.Invoke();
    }
}
