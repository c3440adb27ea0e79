/*
 * Listens for completed overs from creation to destruction and passes each one to
 * CloudAnalyticsManager, with the game mode and play mode read at that moment.
 */
using KVX.Core.Events;

namespace KVX.Services.Analytics;

/// <summary>Reports every completed over.</summary>
public sealed class CloudAnalyticsHelper : Component
{
    static string PlayMode => CONTROLLER.PlayModeSelected switch
    {
        PlayModes.QuickPlay => "quick_play",
        PlayModes.Tournament => "tournament",
        PlayModes.Challenge => "challenge_friend",
        _ => "unknown",
    };

    protected override void OnCreate() => KVXEvents.OverComplete.StartListening(Report);

    protected override void OnDestroy() => KVXEvents.OverComplete.StopListening(Report);

    void Report(CompletedOver? over)
    {
        // The subscription lasts until OnDestroy, so Report can still be called while the
        // component is inactive and must drop the over here.
        if (over is null || !IsActive) return;
        CloudAnalyticsManager.Report(
            CloudEvent.OverComplete, ("over_count", over.overCount), ("innings_count", over.inningsCount),
            ("game_mode", CONTROLLER.gameMode), ("play_mode", PlayMode));
    }
}
