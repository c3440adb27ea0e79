using KVX.Setup;
using KVX.Setup.Squads;
using KVX.Setup.Tournaments;

namespace KVX.Net.WebEdition;

/// <summary>The way on from the web edition's settings page to the match that the hosting page has chosen.</summary>
static class WebSetup
{
    public static void Continue(Action closeSettings)
    {
        if (Edition.Visit is WebVisit.SetChallenge or WebVisit.AnswerChallenge)
        {
            // A challenge has no toss. The settings stay open, so that a request that fails can be repeated.
            CONTROLLER.meFirstBatting = Edition.Visit == WebVisit.SetChallenge ? 1 : 0;
            MatchParameters.DescribeTheSides();
            MatchParameters.SetTeamIndex();
            MatchParameters.setBarChartDisplayOvers();
            PHPIntegrator.instance?.SaveChallengeSettings();
            return;
        }

        closeSettings();
        if (Edition.Visit == WebVisit.Tournament) StagePage.Current?.ShowMe();
        else TossPage.instance?.ShowMe();
    }
}
