using KVX.Art.Pictures;
using KVX.Core.Teams;
using KVX.Net;
using KVX.Progress.Levels;
using KVX.Services;
using static KVX.Core.Preferences.StoredText;
using static KVX.Core.Preferences.StoredValue;

namespace KVX.Core.Preferences;

/// <summary>Reads stored keys into the state. A missing or damaged key gets its default, which is then stored.</summary>
public static class LoadPlayerPrefs
{
    const int ShortestWebMatch = 3;

    public static void InitializeGame()
    {
        CONTROLLER.Overs = [Edition.IsWeb ? ShortestWebMatch : CONTROLLER.firstIndexOver, 5, 10, 15, 20, 25, 30];
        CONTROLLER.VODLeagueMatches = [.. Leagues.ClubFixtures];
        CONTROLLER.MyProfileImage = DefaultAvatar.Picture;
    }

    public static void GetAchievementList()
    {
        if (Prefs.HasKey(StoredCounters.Achievements.Key))
        {
            // Each is read even when another is damaged, or storing the defaults below would wipe it.
            var fame = StoredCounters.Fame.TryRead();
            var whole = StoredCounters.Achievements.TryRead() & StoredCounters.Streaks.TryRead() & fame
                & StoredCounters.Super11Uses.TryRead() & StoredCounters.Shame.TryRead();
            // The trophies for gangs and buddies go by the counts last stored; without them, by those last seen.
            if (fame) (CONTROLLER.savedGangCount, CONTROLLER.savedBuddyList) = (CONTROLLER.gangCount, CONTROLLER.buddyList);
            if (whole) return;
        }
        SavePlayerPrefs.SetAchievementList();
    }

    public static void GetProfileList()
    {
        if (!StoredCounters.Profile.TryRead()) SavePlayerPrefs.SetProfileList();
    }

    public static void GetUserCaps()
    {
        var stored = TryReadCount("caps", out UserStarCaps.beforeMatchCaps);
        if (!stored) SavePlayerPrefs.SetUserCaps();
    }

    public static void GetPowerUpPoints()
    {
        if (TryReadInt("isPtSynced", out var synced, least: 0, most: 1)) CONTROLLER.unSyncedPoints = synced;
        // Every match pays, so a career without a balance lost it. One that cannot be found is told once.
        if (!Prefs.HasKey("PowerUpPoints") && UserProfileList.MatchesPlayed > 0 && !Edition.IsWeb && !Recover("PowerUpPoints"))
            SavePlayerPrefs.SetPowerUpPoints();
        if (TryReadCount("PowerUpPoints", out var points)) CONTROLLER.PowerUpPoints = points;
        StoredCounters.UnsyncedPoints.TryRead();
    }

    public static void GetBattingPowerUpList() => UserProfileList.BattingPowerUp = ReadPowerUps(StoredCounters.BattingPowerUps);

    public static void GetBowlingPowerUpList() => UserProfileList.BowlingPowerUp = ReadPowerUps(StoredCounters.BowlingPowerUps);

    public static void GetSettingsList()
    {
        StoredSettings.Read();
        CONTROLLER.sndController?.BGMusicToggle();
        CONTROLLER.sndController?.CommentaryToggle();
    }

    public static void GetChallengeLogin()
    {
        TryReadInt("LoginDone", out var loggedIn, least: 0, most: 1);
        var login = CONTROLLER.ChallengeLoginData = new ChallengeLoginInfo { InitialLogin = loggedIn != 0 };
        if (!login.InitialLogin)
        {
            SavePlayerPrefs.resetLoginDone();
            return;
        }

        TryReadWord("LoginMode", ["Email", "Facebook"], out login.LoginMode);
        login.UserName = Prefs.GetString("UserName");
        CONTROLLER.ChallengeMyUid = Prefs.GetString("ChallengeMyUid");
        if (Prefs.HasKey("PicPath"))
        {
            CONTROLLER.ChallengeMyPic = Prefs.GetString("PicPath");
            PHPChallengeIntegrator.instance?.LoadProfileImageIntoTexture();
        }
        if (login.LoginMode == "Email") login.Email = Prefs.GetString("Email");
        GetFbFriendsId();
        GetFacebookLogin();
        if (CONTROLLER.canSendPushNotification) PushNotification.instance?.RegisterDeviceToPHP();
        if (!CONTROLLER.isDeepLinkShown) PHPChallengeIntegrator.instance?.DeepLinkPopup();
    }

    public static void GetFbFriendsId() => CONTROLLER.FbFriendIDStr = Prefs.GetString("fbFriendsId", CONTROLLER.FbFriendIDStr);

    public static void GetFacebookLogin()
    {
        if (TryReadInt("fbLogin", out var loggedIn, least: 0, most: 1)) CONTROLLER.fbLoggedIn = loggedIn;
    }

    public static void loadLastChatID() => ChatBookmarks.Read();

    /// <summary>Replaces every team and player record with those of the current league.</summary>
    public static void GetTeamList()
    {
        if (PrefKeys.TeamList is not { } key) return;
        if (!TryRead(key, text => CONTROLLER.TeamList = Leagues.ReadStored(text)))
        {
            CONTROLLER.TeamList = Leagues.ReadBuiltIn();
            SavePlayerPrefs.SetTeamList();
        }
    }

    public static void GetQuickPlayList()
    {
        if (TryRead(PrefKeys.QuickPlayTeams, ParseQuickPlay)) return;
        (CONTROLLER.myTeamIndex, CONTROLLER.opponentTeamIndex, CONTROLLER.oversSelectedIndex) = (0, 1, 0);
        SavePlayerPrefs.SetQuickPlayList();
    }

    public static void GetTournamentList()
    {
        GetClubTournament();
        if (ReadOrReset(PrefKeys.TournamentPlay, StoredTournament.ParseEntry)) return;
        CONTROLLER.myTeamIndex = CONTROLLER.VODMyTeamIndex = CONTROLLER.oversSelectedIndex = 0;
        SavePlayerPrefs.SetTournamentList();
    }

    public static void GetTournamentStage()
    {
        ResetUnlessWhole();
        ReadOrReset("TournamentStageList", StoredTournament.ParseNationsStage);
    }

    public static void GetVODTournamentStage()
    {
        GetClubTournament();
        ReadOrReset(PrefKeys.ClubTournamentStage, StoredTournament.ParseClubsStage);
    }

    public static void GetVODTeams()
    {
        if (!ReadOrReset(PrefKeys.ClubTeams, StoredTournament.ParseClubs)) NewClubs();
    }

    public static void GetVODPoints()
    {
        if (!ReadOrReset(PrefKeys.ClubPointsTable, StoredTournament.ParsePointsTable)) NewPointsTable();
    }

    public static void GetTournamentSixes()
    {
        var had = Holds(PrefKeys.TournamentSixes);
        if (TryReadCount(PrefKeys.TournamentSixes, out CONTROLLER.TournamentSixes) || !had) SavePlayerPrefs.SetTournamentSixes();
        else ResetTournament("Another record of its tournament did not read.");
    }

    public static void getBarChartOvers() =>
        TryRead(AutoSave.BarChartKey, text => CONTROLLER.barChartDisplayOver = Counts(text, CONTROLLER.barChartDisplayOver.Length));

    public static void GetMissionDetails()
    {
        var m = MissionControl;
        if (TryRead(StoredCounters.MissionSlots.Key, StoredMissions.ParseSlots))
        {
            m.isMissionOneCompleted = m.isMissionTwoCompleted = m.isMissionThreeCompleted = false;
            m.AdoptCurrentMissions();
            return;
        }
        m.RefillMissionList();
        Missions.instance?.CheckCompletedMissions();
        SavePlayerPrefs.SetMissionStatus();
    }

    public static void GetMissionUserDetails()
    {
        if (TryRead("missionUserDetails", StoredMissions.ParseUser) || Scene.Current.Name != SceneNames.MainMenu) return;
        if (!CONTROLLER.ChallengeLoginData.InitialLogin) MissionsPage.instance?.LockMissionsMode(true, "");
    }

    public static void GetMissionCloudDetails()
    {
        MissionControl.cloudUIDString = Prefs.GetString("uid", MissionControl.cloudUIDString);
        MissionControl.cloudDetailsString = Prefs.GetString("mc", MissionControl.cloudDetailsString);
    }

    static int[] ReadPowerUps(CounterRecord owned)
    {
        if (!owned.TryRead())
        {
            owned.Clear();
            owned.Write();
        }
        return owned.Values;
    }

    /// <summary>
    /// Reads one of the records of the current league's tournament. When it was there but did not read, the whole
    /// tournament starts afresh, so that its table, its stages and its match never disagree. False when it is missing.
    /// </summary>
    static bool ReadOrReset(string? key, Action<string> parse)
    {
        var had = Holds(key);
        if (TryRead(key, parse)) return true;
        if (had) ResetTournament("Another record of its tournament did not read.");
        return had;
    }

    /// <summary>
    /// A tournament under way keeps every one of its records, and none that has begun lacks its stage. When one is
    /// missing, the others are set aside and a new tournament begins, so that no page shows half of one.
    /// </summary>
    /// <remarks>A missing count of sixes costs no more than the count, which starts again from 0.</remarks>
    static void ResetUnlessWhole()
    {
        if (Edition.IsWeb) return;
        var stage = PrefKeys.TournamentStage;
        string?[] records = CONTROLLER.gameMode == "KVX"
            ? [PrefKeys.TournamentPlay]
            : [PrefKeys.TournamentPlay, PrefKeys.ClubTeams, PrefKeys.ClubPointsTable];
        var isWhole = stage is null || (Prefs.HasKey(stage)
            ? records.OfType<string>().All(IsThere)
            : !StoredTournament.HasPlayed(Prefs.GetString(PrefKeys.ClubPointsTable ?? "")) || Prefs.TryOtherCopy(stage));
        if (!isWhole) ResetTournament("A record of its tournament is missing.");

        // A record missing here may still be in the profile's other copy.
        static bool IsThere(string key) => Prefs.HasKey(key) || Prefs.TryOtherCopy(key);
    }

    /// <summary>Sets every record of the current league's tournament aside, and stores those of a new one.</summary>
    static void ResetTournament(string reason)
    {
        string?[] records =
        [
            PrefKeys.TournamentStage, PrefKeys.ClubPointsTable, PrefKeys.ClubTeams, PrefKeys.TournamentSixes,
            PrefKeys.TournamentPlay, PrefKeys.TournamentMatch,
        ];
        foreach (var key in records.OfType<string>().Where(Prefs.HasKey))
            SetAside(key, reason);

        var c = CONTROLLER;
        (c.TournamentStage, c.previousWinCount, c.GroupMatchID, c.storedLeagueResult) = (0, 0, 0, "");
        (c.PlayOffMode, c.PlayOffMatchID, c.TournamentSixes) = ("", 0, 0);
        (c.myTeamIndex, c.VODMyTeamIndex, c.oversSelectedIndex) = (0, 0, 0);
        NewClubs();
        NewPointsTable();
        SavePlayerPrefs.SetTournamentSixes();
        SavePlayerPrefs.SetTournamentList();
    }

    static void NewClubs()
    {
        CONTROLLER.VODTeamList = [.. Enumerable.Range(0, CONTROLLER.PlayingVODTeams)];
        SavePlayerPrefs.SetVODTeams();
    }

    static void NewPointsTable()
    {
        CONTROLLER.VODPointsTable = [.. Enumerable.Repeat(StoredTournament.EmptyTableRow, CONTROLLER.PlayingVODTeams)];
        SavePlayerPrefs.SetVODPoints(Join(CONTROLLER.VODPointsTable) + "|");
    }

    static void GetClubTournament()
    {
        ResetUnlessWhole();
        GetVODTeams();
        GetVODPoints();
        GetTournamentSixes();
    }

    static void ParseQuickPlay(string text)
    {
        var fields = Fields(text, 3);
        var (mine, theirs) = (Index(fields[0], Leagues.TeamCount), Index(fields[1], Leagues.TeamCount));
        CONTROLLER.oversSelectedIndex = Index(fields[2], CONTROLLER.Overs.Length);
        (CONTROLLER.myTeamIndex, CONTROLLER.opponentTeamIndex) = (mine, theirs);
    }
}
