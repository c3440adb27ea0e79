using KVX.Challenges;
using KVX.Challenges.Lists;
using KVX.Net.Accounts;
using KVX.Services;
using KVX.Store;

namespace KVX.Net.Challenges;

/// <summary>The life of a challenge on the server: it is sent, answered, and put away.</summary>
public static class ChallengeRequests
{
    const int PlayedAlready = 2;
    const float ResultDelay = 2;

    /// <summary>The difficulty, which the forms call the reward.</summary>
    static string Reward => CONTROLLER.difficultyMode switch { "easy" => "01", "medium" => "02", _ => "03" };

    public static void NewChallenge(string comment, string oppuid) => new ServerRequest("newChallenge")
        .With("mode", CONTROLLER.gameMode)
        .With("result", ChallengeRules.New)
        .With("type", CONTROLLER.meFirstBatting == 1 ? ChallengeRules.Batting : ChallengeRules.Bowling)
        .WithUser("Challengeruid")
        .With("opponentuid", oppuid)
        .With("runs", CONTROLLER.BattingTeam.currentMatchScores)
        .With("overs", CONTROLLER.oversSelectedIndex)
        .With("reward", Reward)
        .With("comment", comment)
        .With("Opponentteam", CONTROLLER.opponentTeamIndex)
        .With("Challengerteam", CONTROLLER.myTeamIndex)
        .Waiting("Sending Challenge...").IfUnreachable().IfUnreachable(CloseLoadingScreen)
        // A damaged reply, too, gives the player back the page from which to send it again.
        .SendIfWhole(NewChallengeResponse, CloseLoadingScreen);

    /// <summary>A routine. In its form "Challengeruid" is the player who accepted.</summary>
    public static IEnumerable<Wait> ChallengeResult(string result)
    {
        PreloaderScreen.Open("Contacting Server...");
        yield return Wait.Seconds(ResultDelay);
        PostResult(result, isCheck: false);
    }

    // A reply that is lost or garbled may follow a result that the server stored, so before the player hears that it
    // failed, the same form goes once more: the server answers the result that it holds as a success.
    static void PostResult(string result, bool isCheck) => new ServerRequest("challengeresult")
        .With("matchid", CONTROLLER.ChallengeCurrentMatchid)
        .WithUser("Challengeruid")
        .With("opponentuid", CONTROLLER.challengeOppUserid)
        .With("reward", Reward)
        .With("result", result)
        .IfUnreachable(() =>
        {
            if (!isCheck) PostResult(result, isCheck: true);
            else
            {
                CloseLoadingScreen();
                ChallengePopup.Open(wasRefused: false);
            }
        })
        .SendIfWhole(status => Answered(result, isCheck, status), () => Answered(result, isCheck, Reply.Malformed));

    // Even a reply that cannot be read must lead out of the finished match.
    static void Answered(string result, bool isCheck, int status)
    {
        if (status == Reply.Malformed && !isCheck) PostResult(result, isCheck: true);
        else ChallengeResultResponse(status);
    }

    public static void HideChallenge(string matchid, Action hidden) =>
        new ServerRequest("hidechallenge").With("matchid", matchid).WithUser()
            .Waiting("Deleting challenge...").IfUnreachable().SendIfWhole(status =>
            {
                if (Reply.ShowIfFailed(status) || status != Reply.Success) return;
                PHPChallengeIntegrator.instance?.UserDetails(UserDetailsRequest.Auto);
                hidden();
            });

    /// <param name="CompletedMatchIDs">Each id is followed by a comma.</param>
    public static void ClearCompletedChallenges(string CompletedMatchIDs) =>
        new ServerRequest("clearcompletedchallenges").WithUser().With("matchid", CompletedMatchIDs)
            .Waiting("Removing challenges...").IfUnreachable().SendIfWhole(status =>
            {
                if (!Reply.ShowIfFailed(status, "Connection Error."))
                    ChallengeScreenScript.instance?.CompletedChallengesCleared();
                AdIntegrate.instance?.showTheInterstitialAd();
            });

    static void CloseLoadingScreen() => PreloaderScreen.instance?.hideMe();

    static void NewChallengeResponse(int status)
    {
        CloseLoadingScreen();
        if (Reply.ShowIfFailed(status, "Connection Error. Please try again.")) return;
        PageAnalyticsBinder.instance?.PostEvent("Ch_sent");
        SendChallengeScript.instance?.destroyMe();
        AutoSave.DeleteFile();
        ChallengeSent.Open("Challenge sent successfully !");
    }

    static void ChallengeResultResponse(int status)
    {
        CloseLoadingScreen();
        switch (status)
        {
            case Reply.Success:
                WonChallengeScript.instance?.showMe();
                AutoSave.DeleteFile();
                PageAnalyticsBinder.instance?.PostEvent("Ch_completed");
                break;
            case PlayedAlready:
                AutoSave.DeleteFile();
                ErrorMsg.Open(ErrorMsg.AlreadyPlayed);
                break;
            default:
                // Also for a status that is not known: the match is over, and there is no other way out of it.
                ChallengePopup.Open(wasRefused: status != Reply.Malformed);
                break;
        }
        AdIntegrate.instance?.showTheInterstitialAd();
    }
}
