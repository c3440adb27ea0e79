using KVX.Gangs;
using KVX.Net;
using KVX.Net.Sync;
using KVX.Store;

namespace KVX.Match.Flow;

/// <summary>Leaves the match for the menu, by way of the upload of the player's data.</summary>
public sealed class MatchExit(GameModel match)
{
    public void GameQuitted()
    {
        // A second way out, taken while the first one uploads, would send the player's data twice.
        if (match.gameQuit) return;
        match.gameQuit = CONTROLLER.isQuit = CONTROLLER.isSync = true;
        CONTROLLER.unsyncForcequit = CONTROLLER.isMoveLogin = false;
        SoundController.instance?.fromGroundToMainMenu = true;
        match.Pause.GamePaused(false);
        match.Sounds.stopCommentarySnd();
        if (Edition.IsWeb && Edition.Visit != WebVisit.Tournament)
        {
            PHPIntegrator.instance?.CallBackToPHP(PageFunctions.Home);
            return;
        }

        var loading = Edition.IsWeb ? LeaveWebTournament() : OpenLoadingPage();
        match.Ending.ResetFieldSets();
        SoundController.instance?.RemoveGameSounds();
        ChooseMenuPage();
        AdIntegrate.instance?.hideTheBannerAd();
        CONTROLLER.powerUpIntroIsPlaying = false;
        // The web edition has no account to upload, and the game script's reply opens its menus.
        if (Edition.IsWeb) return;
        loading?.UpdateText("Syncing data to cloud . . . It will take few seconds.");
        GangGameModel.instance?.SaveAll();
        Upload();
        AdIntegrate.instance?.showTheInterstitialAd();
    }

    static LoadingPage OpenLoadingPage() => LoadingPage.Open(CONTROLLER.gameCompleted ? "Saving data..." : "Please wait...");

    static LoadingPage? LeaveWebTournament()
    {
        if (CONTROLLER.CurrentMenu != "MainMenu")
        {
            PHPIntegrator.instance?.GetNewMatchID();
            return null;
        }
        PHPIntegrator.instance?.CallHostPage(PageFunctions.MainMenu);
        return OpenLoadingPage();
    }

    // A finished tournament match has chosen its own page.
    static void ChooseMenuPage()
    {
        if (CONTROLLER is { IsTournament: true, gameCompleted: true }) return;
        // The web edition returns through its start to the page's match; its league menu would restart the tournament.
        CONTROLLER.CurrentMenu =
            Edition.IsWeb ? "Controls" : CONTROLLER.IsQuickPlay || CONTROLLER.IsTournament ? "MainMenu" : "ChallengeHome";
    }

    // The upload opens the menu when it ends; the network's own time limit ends one that the server never answers.
    static void Upload() => CareerSync.SendOlduserdetail();
}
