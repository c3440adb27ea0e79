using KVX.Art.Pictures;
using KVX.Core.Timers;
using static KVX.Core.Preferences.LoadPlayerPrefs;

namespace KVX.Core.Startup;

/// <summary>Opens every scene, reading the player's records for as long as no league has been chosen.</summary>
sealed class GameLoader : Component
{
    const float FirstLoadSeconds = 1, FreeEntrySeconds = 240;

    protected override void OnCreate()
    {
        CONTROLLER.preloaderSceneLoader = true;
        CONTROLLER.SceneIsLoading = false;
        RestoreFreeEntry();
    }

    protected override void OnStart() => StartRoutine(Load());

    static IEnumerable<Wait> Load()
    {
        var scene = ManageScene.activeSceneName();
        if (scene == SceneNames.Preloader) CONTROLLER.aID = Prefs.GetString("aid", CONTROLLER.aID);
        if (CONTROLLER.TeamList.Length == 0)
        {
            ReadRecords();
            yield return Wait.Seconds(FirstLoadSeconds);
            StartupSequence.instance?.Begin();
        }

        CONTROLLER.DefaultFbpic = DefaultAvatar.Picture;
        if (scene == SceneNames.Ground && !Edition.IsWeb) getBarChartOvers();
        ChangesInPlayerPrefs.ResetRateApp();
        if (scene != SceneNames.Preloader) ProfilePicture.checkChallengeLoginMode();
    }

    static void ReadRecords()
    {
        InitializeGame();
        // The scene's own binding of the default graphics level: without it a stored level would never come back.
        GraphicsLevel.getGraphicsLevel();
        CONTROLLER.CurrentMenu = Edition.IsWeb ? "Controls" : "GameMode";
        if (Edition.IsWeb) return;

        GetAchievementList();
        GetProfileList();
        GetSettingsList();
        GetBattingPowerUpList();
        GetBowlingPowerUpList();
        GetUserCaps();
    }

    static void RestoreFreeEntry()
    {
        const string Watched = "isRVWatchedForFreeEntry", Scheduled = "TimeScheduleFreeEntry";
        // "1" is a video watched for a free entry, "2" one whose entry is used.
        CONTROLLER.isRVWatchedForFreeEntry = StoredValue.TryReadWord(Watched, ["1", "2"], out var watched) && watched != "2";
        if (!Prefs.HasKey(Scheduled)) return;
        Prefs.SetInt(Scheduled, 1);
        UltimateGlobalTimerManager.instance?.FreeEntry.restartWithNewTimer(FreeEntrySeconds, timerSpeedFromServer: 1);
    }
}
