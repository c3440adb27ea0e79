using KVX.Match.Rules;
using KVX.Net;
using KVX.Services;

namespace KVX.Match.Flow;

/// <summary>Tells the analytics services and the hosting page that a new match has begun.</summary>
static class MatchAnalytics
{
    /// <summary>Also fixes the batsman's confidence for the match and grants its retries.</summary>
    public static void PostPageAnalyticsEvent()
    {
        CONTROLLER.isConfidenceLevel = CONTROLLER.ConfidenceVal == 1;
        if (Edition.IsWeb && CONTROLLER.difficultyMode is "easy" or "medium" or "hard")
            PHPIntegrator.instance?.CallHostPage(PageFunctions.SetMode, TextFormat.FirstLetterCaps(CONTROLLER.difficultyMode));
        if (CONTROLLER.IsQuickPlay) LogStart("QP_Start", "Quickplay");
        else if (CONTROLLER.IsTournament) LogStart("Tourn_Start", "Tournament");
        RetryAllowance.Grant();
    }

    static void LogStart(string eventName, string userParameter)
    {
        if (AnalyticsManager.instance is not { } analytics) return;
        analytics.logEvent(eventName, userParameter, CONTROLLER.ChallengeMyUid);
        analytics.logEvent(eventName, "Ram_action", CONTROLLER.TotalRAMSize);
        analytics.logEvent(eventName, "Deviceid_action", CONTROLLER.DeviceID);
    }
}
