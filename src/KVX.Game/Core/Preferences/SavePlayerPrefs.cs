/*
 * Copies the state in memory to stored keys, one group per method, mostly as fields joined by bars
 * whose order the readers in LoadPlayerPrefs rely on. Those readers also call these methods to
 * store defaults when a key is missing or damaged. Methods that use WriteUnlessWeb or test
 * Edition.IsWeb store nothing in the web edition, while the direct Prefs calls do. League keys
 * come from PrefKeys and follow CONTROLLER.gameMode, so the mode must be right before a save.
 */
using KVX.Core.Teams;
using static KVX.Core.Preferences.StoredText;
using static KVX.Core.Preferences.StoredValue;

namespace KVX.Core.Preferences;

/// <summary>Stores one part of the state at a time. <see cref="LoadPlayerPrefs"/> reads it back.</summary>
public static class SavePlayerPrefs
{
    public static void SetAchievementList()
    {
        // GetAchievementList looks for this key before it reads any of the five records, so they
        // are stored together.
        StoredCounters.Achievements.Write();
        StoredCounters.Streaks.Write();
        StoredCounters.Fame.Write();
        StoredCounters.Super11Uses.Write();
        StoredCounters.Shame.Write();
    }

    /// <summary>
    /// The closing bar leaves one empty field at the end, which CounterRecord.TryRead drops.
    /// </summary>
    public static void SetProfileList() => WriteUnlessWeb(StoredCounters.Profile.Key, StoredCounters.Profile.Text + "|");

    /// <summary>
    /// Stores one sum, so 120 caps before the match and 5 in it become 125. GetUserCaps puts the
    /// whole sum into beforeMatchCaps.
    /// </summary>
    public static void SetUserCaps() => WriteUnlessWeb("caps", UserStarCaps.beforeMatchCaps + UserStarCaps.inMatchCaps);

    public static void SetPowerUpPoints() => WriteUnlessWeb("PowerUpPoints", CONTROLLER.PowerUpPoints);

    public static void saveUnSyncedPointsInPlayerPrefs() =>
        Prefs.SetString(StoredCounters.UnsyncedPoints.Key, StoredCounters.UnsyncedPoints.Text);

    /// <summary>Adds to the astro balls, zombies, joker calls and veteran's calls owned, then stores the totals.</summary>
    public static void SetBattingPowerUpList(int[] added) => AddPowerUps(StoredCounters.BattingPowerUps, added);

    /// <summary>
    /// Adds to the super elevens, googlies, psych-outs, ball-o-phobias and fireballs owned, then stores the totals.
    /// </summary>
    public static void SetBowlingPowerUpList(int[] added) => AddPowerUps(StoredCounters.BowlingPowerUps, added);

    public static void SetSettingsList()
    {
        if (!Edition.IsWeb) StoredSettings.Write();
    }

    /// <summary>
    /// At 0, GetChallengeLogin returns before it reads the name, id or picture.
    /// </summary>
    public static void resetLoginDone() => Prefs.SetInt("LoginDone", 0);

    public static void SetChallengeLoginMode()
    {
        var login = CONTROLLER.ChallengeLoginData;
        login.InitialLogin = true;
        Prefs.SetInt("LoginDone", 1);
        // GetChallengeLogin accepts only "Email" or "Facebook" here, and reads the address back
        // only for "Email".
        Prefs.SetString("LoginMode", login.LoginMode);
        Prefs.SetString("UserName", login.UserName);
        Prefs.SetString("ChallengeMyUid", CONTROLLER.ChallengeMyUid);
        Prefs.SetString("Email", login.Email);
        Prefs.SetString("PicPath", CONTROLLER.ChallengeMyPic);
    }

    public static void setFbFriendsId() => Prefs.SetString("fbFriendsId", CONTROLLER.FbFriendIDStr);

    public static void setFacebookLogin() => Prefs.SetInt("fbLogin", CONTROLLER.fbLoggedIn);

    public static void setLastChatID(int messageId) => ChatBookmarks.Write(messageId);

    public static void SetVersionUpdate() => Prefs.SetString(PrefKeys.AppVersion,
        $"<kvx><store>{PrefKeys.AppVersion}</store><version>{CONTROLLER.updatedVersion}</version>"
        + $"<description>{CONTROLLER.updateDescription}</description><link>{CONTROLLER.updateAppLink}</link></kvx>");

    public static void setAskForReviewStatus()
    {
        if (!Edition.IsWeb) Prefs.SetString("askForReview", CONTROLLER.canShowReview = "dontshow");
    }

    public static void SetTeamList() => WriteUnlessWeb(PrefKeys.TeamList, TeamListXml.Write(CONTROLLER.TeamList));

    /// <summary>
    /// ParseQuickPlay expects exactly these three indices in this order; the defaults give "0|1|0".
    /// </summary>
    public static void SetQuickPlayList() => WriteUnlessWeb(PrefKeys.QuickPlayTeams,
        Join(CONTROLLER.myTeamIndex, CONTROLLER.opponentTeamIndex, CONTROLLER.oversSelectedIndex));

    public static void SetNewChallengeDetails() => WriteUnlessWeb(PrefKeys.ChallengeDetails, Join(
        CONTROLLER.myTeamIndex, CONTROLLER.opponentTeamIndex, CONTROLLER.oversSelectedIndex,
        CONTROLLER.challengeModeIndex, CONTROLLER.difficultyIndex));

    /// <summary>
    /// Team 2 with overs index 3 is stored as "2|3|".
    /// </summary>
    public static void SetTournamentList() =>
        WriteUnlessWeb(PrefKeys.TournamentPlay, Join(CONTROLLER.myTeamIndex, CONTROLLER.oversSelectedIndex) + "|");

    public static void SetTournamentStage(string progress) => WriteUnlessWeb(PrefKeys.TournamentStage, progress);

    public static void SetVODTeams() => WriteUnlessWeb(PrefKeys.ClubTeams, Join(CONTROLLER.VODTeamList) + "|");

    /// <summary>
    /// The caller passes the table already joined, with its closing bar, as NewPointsTable does.
    /// </summary>
    public static void SetVODPoints(string table) => WriteUnlessWeb(PrefKeys.ClubPointsTable, table);

    public static void SetTournamentSixes() => WriteUnlessWeb(PrefKeys.TournamentSixes, CONTROLLER.TournamentSixes);

    public static void SetBarChartOvers() => Prefs.SetString(AutoSave.BarChartKey, Join(CONTROLLER.barChartDisplayOver));

    public static void SetMissionStatus()
    {
        var slots = StoredCounters.MissionSlots;
        // Each kind brings its own bar, so an empty list adds nothing, and kinds 4 and 7 add
        // "|4|7" between the slots and the user name.
        var drawable = string.Concat(MissionControl.missionList.Select(kind => $"|{kind}"));
        WriteUnlessWeb(slots.Key, $"{slots.Text}{drawable}|{CONTROLLER.ChallengeLoginData.UserName}");
        SetMissionCloudDetails();
    }

    public static void SetMissionCloudDetails()
    {
        if (Edition.IsWeb) return;
        var m = MissionControl;
        // The slot text has bars of its own, so its counts follow as further fields. The level
        // comes first here, but third in SetMissionUserDetails.
        m.cloudDetailsString = Join<object>(m.playerLevel, m.currentXP, m.currentXPLimit, StoredCounters.MissionSlots.Text);
        Prefs.SetString("mc", m.cloudDetailsString);
    }

    public static void SetMissionUserDetails()
    {
        var m = MissionControl;
        WriteUnlessWeb("missionUserDetails",
            Join<object>(m.currentXP, m.currentXPLimit, m.playerLevel, m.picPath, m.userName, m.hasLoggedIn));
    }

    /// <summary>
    /// Must run before ChallengeMyUid is cleared, as it does at logout, or the leaving user's id is
    /// lost.
    /// </summary>
    public static void SetMissionCloudUIDDetails() => Prefs.SetString("uid", CONTROLLER.ChallengeMyUid);

    static void AddPowerUps(CounterRecord owned, int[] added)
    {
        // Leaves the counters in memory unchanged too, not only the stored ones.
        if (Edition.IsWeb) return;
        // Adds by position and needs an amount for every counter: 2|0|1|3 with 1, 0, 0, 2 becomes
        // 3|0|1|5. A shorter array throws after the earlier counters have already changed.
        owned.Add(added);
        owned.Write();
    }
}
