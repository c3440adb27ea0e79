/*
 * Follows a first launch through its welcome and bonus, then opens the shared popups directly in
 * the same game. The local Page photographs a popup and destroys it, so they do not pile up; some
 * read CONTROLLER fields, which are set just before they open. Later stops cover the review
 * prompt, the picture chooser and the forced update, and LeaveAMatch starts a separate game to
 * show what losing focus does during a match.
 */
using KVX.Art.Emblems;
using KVX.Core.Startup;
using KVX.StandIns.Machine;

namespace KVX.Workbench.Tours;

/// <summary>A first launch, and then every shared popup and overlay.</summary>
sealed class StartupTour() : Tour("startup")
{
    const string Changes = "A floodlit ground for the club league|Smarter fielding at the rope|Fixes for saved matches";

    public override void Run(Photographer tour)
    {
        using var game = TestGame.Start();
        Snap("title");
        game.StepUntilShown<WelcomeScreen>();
        Snap("welcome");
        game.Click("Continue").StepUntilShown<PopupPage>();
        Snap("bonus");
        game.PassStartup();

        CONTROLLER.updateDescription = CONTROLLER.forcedUpdateDesc = Changes;
        Page("message", PopupPage.Open(PopupPage.NoConnection));
        // Raised before the offer opens and lowered after its picture, so the popups that follow
        // open without it.
        CONTROLLER.isPointsRewardRV = true;
        Page("video-offer", PopupPage.Open("Watch a video to earn 200 points."));
        CONTROLLER.isPointsRewardRV = false;
        Page("error", ErrorMsg.Open("Timed out.. please try again"));
        Page("connecting", InternetPopup.Open("Connecting...", isWaiting: true));
        Page("no-connection", InternetPopup.Open("Please check your internet connection.", isWaiting: false));
        Page("confirmation", ConfirmationPopup.AskToCancelChallenge());
        Page("delete-account", AccountDeleteConfirm.Open());
        Page("loading", LoadingPage.Open("Preparing the league..."));
        Page("contacting-server", PreloaderScreen.Open("Contacting Server..."));
        Page("league-loading", Scene.Spawn<PreloadPage>());
        CONTROLLER.PopupText = EmailReminder.Message;
        Page("email-reminder", Scene.Spawn<EmailVerify>());
        Page("update", Scene.Spawn<UpdatePopup>());
        Page("update-panel", Scene.Spawn<AppUpdateScript>());

        Device.Review.Ask("Do you like this game?", "Please rate and review the game!");
        // Ask is called for its effect, so the box it puts up is looked up in the game.
        Page("review", game.Get<AlertBox>());
        ChoosePicture(game);
        Snap("picture-chooser");
        game.Click("Cancel");
        ForcedUpdate.Open();
        Snap("forced-update");
        LeaveAMatch(tour);

        void Snap(string name)
        {
            game.Settle();
            tour.Snap($"startup-{name}");
        }

        // The popup is already open on entry, because the argument that opens it is evaluated
        // before the call.
        void Page(string name, Page page)
        {
            game.Settle();
            Snap(name);
            page.Destroy();
        }
    }

    static void LeaveAMatch(Photographer tour)
    {
        using var game = TestGame.InQuickMatch().PlayBalls(1);
        // Focus is dropped once the match has reached Bowling, so the picture shows the game left
        // in the middle of play.
        game.PlayUntil(() => game.Match.action == MatchAction.Bowling).SetFocus(false).Settle();
        tour.Snap("startup-focus-guard");
    }

    static void ChoosePicture(TestGame game)
    {
        // The album lives in the game's own profile folder, with a subfolder and four files, so
        // the chooser has known contents of both kinds.
        var album = Directory.CreateDirectory(Path.Combine(game.ProfileFolder, "Pictures"));
        album.CreateSubdirectory("Holidays");
        for (int club = 0; club < 4; club++)
            File.WriteAllBytes(Path.Combine(album.FullName, $"crest-{club + 1}.png"), TeamEmblems.Club(club).EncodePng());
        // The chooser is provided before Choose is called, so that the request finds this one and
        // its folder.
        game.Launch.Provide<IPictureChooser>(new LocalPictureChooser { Folder = album.FullName });
        ProfilePicture.Choose(PictureSource.Album);
        // Selects a file without confirming it; Run takes the picture and then cancels.
        game.Step().Click("crest-1.png");
    }
}
