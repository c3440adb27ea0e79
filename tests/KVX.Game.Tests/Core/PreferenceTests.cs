/*
 * Checks what the preferences keep over a restart, how damaged or old values are read, and what
 * logging out or deleting the account removes. Loaders fill the game's state in memory from Prefs
 * and savers write it back. StoreCareer builds a full profile that way, and Restart replaces the
 * launch but hands on the same Prefs, so what survives came from the store. Tests of the profile
 * file itself run a whole TestGame, end its launch, edit preferences.json and start again.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using KVX.Harness;

namespace KVX.Game.Tests.Core;

public sealed class PreferenceTests : IDisposable
{
    /// <summary>
    /// Not readonly, as Restart puts a new launch here; Dispose then ends whichever one is current.
    /// </summary>
    Launch launch = new();

    public void Dispose() => launch.Dispose();

    [Fact]
    public void A_new_profile_gets_its_defaults_stored()
    {
        // The game mode is the prefix of the team and tournament keys, so the loaders now use
        // VODTeams, VODPointsTable and the like.
        CONTROLLER.gameMode = "VOD";

        ReadEverything();

        Assert.Equal("1|1|0|0|medium|True|1|1|1|1", Prefs.GetString("Settings"));
        Assert.Equal("0|1|0", Prefs.GetString("VODQuickPlayTeams"));
        Assert.Equal("0|0|", Prefs.GetString("VODTournamentPlay"));
        Assert.Equal("0|1|2|3|4|5|6|7|8|9|", Prefs.GetString("VODTeams"));
        Assert.Equal(string.Concat(Enumerable.Repeat("0&0&0&0&0&0|", 10)), Prefs.GetString("VODPointsTable"));
        string[] records =
            ["Achievements", "AchievementsVar", "NewSetFame", "NewSetShame", "Profiles", "BattingPowerUps", "BowlingPowerUps"];
        // These count the pieces after a split, and a closing bar adds an empty one: Profiles
        // gives 13 for its 12 figures.
        Assert.Equal([27, 2, 19, 5, 13, 4, 5], records.Select(key => Prefs.GetString(key).Split('|').Length));
        // The default of -1 tells a stored 0 from a key that is missing.
        Assert.All(["caps", "LoginDone", "TournamentSixes"], key => Assert.Equal(0, Prefs.GetInt(key, -1)));
    }

    [Fact]
    public void A_career_survives_a_restart()
    {
        StoreCareer();

        Restart();

        var c = CONTROLLER;
        // StoreCareer gives the nth counter of a record the value n, so these numbers are
        // positions: LoseInARow is the 27th achievement, and the gang and buddy counts are 12th
        // and 13th in the fame record.
        Assert.Equal((27, 12, 13, 12), (AchievementList.LoseInARow, c.savedGangCount, c.buddyList, UserProfileList.ExtrasBowled));
        // The caps are 9 because the 5 from before the match and the 4 of the match are stored as
        // one sum.
        Assert.Equal((700, 2, 9, 3), (c.PowerUpPoints, c.spentPoints, UserStarCaps.beforeMatchCaps, PowerUpPoints.TotalBadCalls));
        Assert.Equal(("hard", false, true, true), (c.difficultyMode, c.canShowReplay, c.isConfidenceLevel, c.postToFB));
        Assert.Equal(("a@b.example", "41", 8), (c.ChallengeLoginData.Email, c.ChallengeMyUid, c.lastChatMessageID));
        // The part before the first bar is the stage; the rest of the text, bars and all, comes
        // back as PlayOffMode.
        Assert.Equal((1, "1&2&1&won|3&4&-1&|2&-1&-1&"), (c.TournamentStage, c.PlayOffMode));
        Assert.Equal([0, 2, 3, 4, 6, 7, 8, 10], MissionControl.missionList);
        Assert.Equal((true, false), (MissionControl.isWinsEnabled, MissionControl.isMissionOneCompleted));
    }

    [Fact]
    public void A_damaged_value_neither_stops_the_game_nor_costs_another_key()
    {
        StoreCareer();
        var whole = Texts();

        foreach (var (key, text) in whole)
        {
            foreach (var damaged in Damage.Of(text, places: 3))
            {
                // The reset comes before the damage: the last restart may have rewritten keys, and
                // a reset afterwards would undo the damage.
                foreach (var (other, value) in whole) Prefs.SetString(other, value);
                Prefs.SetString(key, damaged);

                Restart();

                // "mc" is the copy of the missions that goes to the server, and follows them. A tournament's records
                // are reset together.
                var others = whole.Where(entry => entry.Key != key && (key, entry.Key) != ("missionDetails", "mc")
                    && !(Tournament.Contains(key) && Tournament.Contains(entry.Key)));
                Assert.All(others, entry => Assert.Equal(entry.Value, Prefs.GetString(entry.Key)));
                Assert.All(CONTROLLER.VODTeamList, club => Assert.Equal(11, CONTROLLER.TeamList[club].PlayerList.Length));
                // The product is zero if either the team is empty or the chosen overs are zero,
                // and an index out of range throws.
                Assert.NotEqual(0, CONTROLLER.MyTeam.PlayerList.Length * CONTROLLER.Overs[CONTROLLER.oversSelectedIndex]);
            }
        }
    }

    /// <summary>
    /// A full row is the stage, two numbers and a text. At stage 0 they land in previousWinCount,
    /// GroupMatchID and storedLeagueResult; at stages 1 to 3 they are the two positions and the
    /// list of that round. So 2|1|2|0&amp;1&amp;2&amp;3&amp; gives positions 1 and 2 and fills
    /// SemiFinalList. A lone 7, or an x for a number, falls back to stage 0 with the fields blank.
    /// </summary>
    [Theory]
    [InlineData("0|3|4|a&b&c&d&", 0, "3 4 a&b&c&d& 0 0   ")]
    [InlineData("1|3|4|0&1&2&3&4&5&6&7&", 1, "0 0  3 4 0&1&2&3&4&5&6&7&  ")]
    [InlineData("2|1|2|0&1&2&3&", 2, "0 0  1 2  0&1&2&3& ")]
    [InlineData("3|1|0|0&1&", 3, "0 0  1 0   0&1&")]
    [InlineData("7", 0, "0 0  0 0   ")]
    [InlineData("2|3|x|s", 0, "0 0  0 0   ")]
    public void Each_stage_of_the_nations_cup_restores_its_own_fields(string stored, int stage, string fields)
    {
        SavePlayerPrefs.SetTournamentList();
        SavePlayerPrefs.SetTournamentStage(stored);

        LoadPlayerPrefs.GetTournamentStage();

        var c = CONTROLLER;
        Assert.Equal((stage, fields), (c.TournamentStage, string.Join(' ', c.previousWinCount, c.GroupMatchID,
            c.storedLeagueResult, c.myTeamPosition, c.oppTeamPosition, c.QuaterFinalList, c.SemiFinalList, c.FinalList)));
    }

    /// <summary>
    /// Each row breaks a rule of one record: a number that does not parse, too few clubs, a club
    /// named twice, a negative count, or figures that contradict each other. The list ending in
    /// 1|1| names club 1 twice and leaves out club 0. The outcome asserted below is the same for
    /// all of them.
    /// </summary>
    [Theory]
    [InlineData("VODTournamentStageList", "1|x")]
    [InlineData("VODPointsTable", "1&1&0&0&4&7.5|")]
    [InlineData("VODTeams", "3|4|")]
    [InlineData("VODTeams", "9|8|7|6|5|4|3|2|1|1|")]
    [InlineData("VODPointsTable", "1&1&0&0&4&7.5|1&-1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|")]
    [InlineData("VODPointsTable", "1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|3&2&0&0&8&7.5|")] // fewer matches than results
    [InlineData("VODPointsTable", "1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&1&0&0&4&7.5|1&2&0&0&8&7.5|")] // more wins than matches
    [InlineData("TournamentSixes", "-2")]
    [InlineData("VODTournamentPlay", "x|0|")]
    [InlineData("TournamentSixes", "many")]
    public void A_tournament_record_that_does_not_read_starts_the_whole_tournament_afresh(string key, string damage)
    {
        StoredTournaments.StoreClubTournament();
        Prefs.SetString("KVX-Tournament", "<SavedDetail />");
        Prefs.SetString(key, damage);

        LoadPlayerPrefs.GetTournamentList();
        LoadPlayerPrefs.GetVODTournamentStage();

        var c = CONTROLLER;
        Assert.Equal((false, false, true), (Prefs.HasKey("VODTournamentStageList"), Prefs.HasKey("VOD-Tournament"),
            Prefs.HasKey("KVX-Tournament")));
        Assert.Equal(("0|1|2|3|4|5|6|7|8|9|", 0, "0|0|"),
            (Prefs.GetString("VODTeams"), Prefs.GetInt("TournamentSixes", -1), Prefs.GetString("VODTournamentPlay")));
        Assert.Equal(string.Concat(Enumerable.Repeat("0&0&0&0&0&0|", 10)), Prefs.GetString("VODPointsTable"));
        Assert.Equal((0, 0, "", 0), (c.TournamentStage, c.GroupMatchID, c.storedLeagueResult, c.TournamentSixes));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9], c.VODTeamList);
        Assert.Contains(key, Prefs.TakeDropped());
    }

    [Fact]
    public void Old_settings_are_completed_and_a_match_never_stores_its_difficulty()
    {
        Prefs.SetString("Settings", "0|1|0|0");
        LoadPlayerPrefs.GetSettingsList();
        // Four stored fields become ten here, the missing six taken from the defaults.
        SavePlayerPrefs.SetSettingsList();
        launch.Scene.Load(SceneNames.Ground, () => { });
        launch.Tick();

        (CONTROLLER.difficultyMode, CONTROLLER.ConfidenceVal, CONTROLLER.tutorialToggle) = ("hard", 1, 0);
        SavePlayerPrefs.SetSettingsList();

        // The difficulty set during the match stays medium in the store, while the tutorial toggle
        // set beside it does turn the eighth field from 1 to 0.
        Assert.Equal("0|1|0|0|medium|True|1|0|1|1", Prefs.GetString("Settings"));
    }

    [Theory]
    [InlineData("1|2|3|4|5|6|7|8|9|10|11|12|")]
    [InlineData("1|2|3|4|5|6|7|8|9|10|11|12")]
    public void A_career_reads_back_whether_or_not_its_text_ends_in_a_bar(string stored)
    {
        Prefs.SetString("Profiles", stored);

        LoadPlayerPrefs.GetProfileList();
        SavePlayerPrefs.SetProfileList();

        // Saving adds the closing bar that the second row lacks, so both end in the same text.
        Assert.Equal((1, 12, "1|2|3|4|5|6|7|8|9|10|11|12|"),
            (UserProfileList.MatchesPlayed, UserProfileList.ExtrasBowled, Prefs.GetString("Profiles")));
    }

    [Fact]
    public void A_damaged_career_is_stored_again_with_its_closing_bar()
    {
        Prefs.SetString("Profiles", "1|2|3|4|5|6|x|8|9|10|11|12|");

        LoadPlayerPrefs.GetProfileList();

        Assert.Equal((1, 0, 12), (UserProfileList.MatchesPlayed, UserProfileList.Sixes, UserProfileList.ExtrasBowled));
        // No saver was called: loading alone put the repaired text back, with 0 for the seventh
        // figure and the rest untouched.
        Assert.Equal("1|2|3|4|5|6|0|8|9|10|11|12|", Prefs.GetString("Profiles"));
    }

    [Fact]
    public void Gang_and_buddy_counts_are_taken_as_seen_only_from_a_stored_fame_record()
    {
        SavePlayerPrefs.SetAchievementList();
        // With no fame record the loader must leave the saved counts at 1 and 2 and not copy the
        // current 3 and 4.
        Prefs.DeleteKey("NewSetFame");
        (CONTROLLER.gangCount, CONTROLLER.buddyList, CONTROLLER.savedGangCount, CONTROLLER.savedBuddyList) = (3, 4, 1, 2);

        LoadPlayerPrefs.GetAchievementList();
        var withoutFame = (CONTROLLER.savedGangCount, CONTROLLER.savedBuddyList);
        // The 12th and 13th of the 19 figures are the gang and buddy counts, here 5 and 6.
        Prefs.SetString("NewSetFame", "0|0|0|0|0|0|0|0|0|0|0|5|6|0|0|0|0|0|0");
        LoadPlayerPrefs.GetAchievementList();

        Assert.Equal(((1, 2), (5, 6)), (withoutFame, (CONTROLLER.savedGangCount, CONTROLLER.savedBuddyList)));
    }

    [Fact]
    public void Power_ups_bought_are_added_to_those_owned()
    {
        Prefs.SetString("BattingPowerUps", "3|3|3|3");
        LoadPlayerPrefs.GetBattingPowerUpList();

        // The list holds what to add, not the new totals: 3|3|3|3 plus 1, 0, 2, 0 gives 4|3|5|3.
        SavePlayerPrefs.SetBattingPowerUpList([1, 0, 2, 0]);

        Assert.Equal("4|3|5|3", Prefs.GetString("BattingPowerUps"));
    }

    /// <summary>
    /// The second name contains the bar that parts stored fields, so it would be cut if it were
    /// split like the rest.
    /// </summary>
    [Theory]
    [InlineData("Ann")]
    [InlineData("A|n|n")]
    public void The_level_survives_a_restart_whatever_the_users_name(string name)
    {
        var m = MissionControl;
        (m.currentXP, m.currentXPLimit, m.playerLevel, m.picPath, m.userName, m.hasLoggedIn) = (40, 90, 3, "p.png", name, 1);
        SavePlayerPrefs.SetMissionUserDetails();

        Restart();

        m = MissionControl;
        Assert.Equal((40, 90, 3, "p.png", name, 1),
            (m.currentXP, m.currentXPLimit, m.playerLevel, m.picPath, m.userName, m.hasLoggedIn));
    }

    [Fact]
    public void Each_user_has_a_bookmark_on_the_shout_board()
    {
        // User 1 comes twice, and 7 takes the place of 5 where it stood. User 11 shows that ids
        // are compared whole, not by how they begin.
        foreach (var (user, message) in new[] { ("1", 5), ("11", 6), ("1", 7), ("3", 8) })
        {
            CONTROLLER.ChallengeMyUid = user;
            SavePlayerPrefs.setLastChatID(message);
        }

        Assert.Equal("1$7|11$6|3$8", Prefs.GetString("lastChatID"));
    }

    [Fact]
    public void The_web_edition_stores_the_login_but_no_progress()
    {
        CONTROLLER.STORE = Edition.WebStore;

        ReadEverything();
        SavePlayerPrefs.SetPowerUpPoints();
        SavePlayerPrefs.SetBattingPowerUpList([1, 1, 1, 1]);

        // In the first test the same loaders store the defaults of many records; here the login
        // flag is the sole key, even after two savers have run.
        Assert.Equal(["LoginDone"], Prefs.Keys);
        Assert.Equal((14, 0), (CONTROLLER.TeamList.Length, PowerUpPoints.TotalAstroBalls));

        // The login, the app's version and what the server has not yet seen are kept all the same.
        SavePlayerPrefs.SetChallengeLoginMode();
        SavePlayerPrefs.SetVersionUpdate();
        SavePlayerPrefs.SetMissionCloudUIDDetails();
        SavePlayerPrefs.setLastChatID(5);
        SavePlayerPrefs.saveUnSyncedPointsInPlayerPrefs();
        SavePlayerPrefs.SetTeamList();
        string[] kept = ["ChallengeMyUid", "Email", "LoginDone", "LoginMode", "PicPath", "UserName", PrefKeys.AppVersion, "uid",
            "lastChatID", "localpts"];
        Assert.Equal(kept.Order(), Prefs.Keys.Order());
    }

    [Fact]
    public void The_player_is_told_once_when_the_profile_was_damaged()
    {
        using var game = TestGame.Start();
        // The launch ends before the file is changed, so that a running game cannot write over the
        // damage.
        game.Launch.Dispose();
        File.WriteAllText(Path.Combine(game.ProfileFolder, "preferences.json"), "{");

        Assert.Single(game.Restart().Step(2).Launch.Scene.All<AlertBox>());
        Assert.Null(game.Restart().Step(2).Find<AlertBox>());
    }

    [Fact]
    public void What_can_be_read_of_a_damaged_value_is_kept_the_player_told_once_and_a_copy_kept()
    {
        using var game = TestGame.Start().PassStartup();
        game.Launch.Dispose();
        var file = Path.Combine(game.ProfileFolder, "preferences.json");
        // Edited by hand, as a file of a build that did not seal it yet.
        var skipSeal = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip };
        // Skip passes over the seal, and skipped comments do not enter the node tree, so the text
        // written back carries none.
        var stored = JsonNode.Parse(File.ReadAllText(file), documentOptions: skipSeal)!.AsObject();
        (stored["BowlingPowerUps"], stored["caps"], stored["PowerUpPoints"]) = ("2|2|x|2|2", 3.5, "700");
        File.WriteAllText(file, stored.ToJsonString());

        Assert.Single(game.Restart().StepSeconds(3).Launch.Scene.All<AlertBox>());

        Assert.Equal([2, 2, 0, 2, 2], UserProfileList.BowlingPowerUp);
        // 3.5 is no whole number and is read as 0; 700 is stored as text yet still counts, and so
        // is not named in the message below.
        Assert.Equal((0, 700), (UserStarCaps.beforeMatchCaps, CONTROLLER.PowerUpPoints));
        Assert.Contains("could not be read: your caps, your power-ups.", string.Join("\n", game.Texts));
        var aside = Directory.GetFiles(Path.Combine(game.ProfileFolder, "damaged"), "*", SearchOption.AllDirectories);
        var copies = string.Concat(aside.Select(File.ReadAllText));
        Assert.Contains("2|2|x|2|2", copies);
        Assert.Contains("3.5", copies);
        Assert.Null(game.Restart().StepSeconds(3).Find<AlertBox>());
        Assert.Equal(("2|2|0|2|2", 0), (Prefs.GetString("BowlingPowerUps"), Prefs.GetInt("caps", -1)));
    }

    [Fact]
    public void Logging_out_keeps_the_career()
    {
        StoreCareer();

        AccountReset.LogoutUserFromChallenge();
        Restart();

        Assert.Equal((false, ""), (CONTROLLER.ChallengeLoginData.InitialLogin, CONTROLLER.ChallengeMyUid));
        Assert.Equal(("41", "41"), (Prefs.GetString("previousChallengeMyUid"), Prefs.GetString("uid")));
        Assert.Equal(700, CONTROLLER.PowerUpPoints);
    }

    [Fact]
    public void Deleting_the_account_leaves_nothing_to_be_stored_again()
    {
        StoreCareer();
        Prefs.SetString("pointsinaday", "63900000000");

        AccountReset.DeleteAccountAndClearLocalData();

        Assert.Equal(["GDPR_Compliant", "Welcome_Screen_Closed_New", "pointsinaday", "version"], Prefs.Keys.Order());
        Prefs.DeleteAll();
        // Saving right after the wipe writes out what is still in memory; any figure other than 0
        // would be left over from the deleted account.
        StoreCounters();
        Assert.All(Texts().Values, text => Assert.Matches("^[0|]+$", text));
        Assert.Equal((0, 0), (Prefs.GetInt("caps"), Prefs.GetInt("PowerUpPoints")));
    }

    [Fact]
    public void A_second_logout_has_no_user_to_remember_and_a_deletion_needs_no_bonus_stamp()
    {
        StoreCareer();

        AccountReset.LogoutUserFromChallenge();
        AccountReset.LogoutUserFromChallenge();
        // The second logout stores an empty id over 41; a missing key would give none instead.
        Assert.Equal("", Prefs.GetString("previousChallengeMyUid", "none"));

        Prefs.DeleteKey("pointsinaday");
        AccountReset.DeleteAccountAndClearLocalData();
        Assert.Equal(["GDPR_Compliant", "Welcome_Screen_Closed_New", "version"], Prefs.Keys.Order());
        Assert.Equal((0, 1, CONTROLLER.CURRENT_VERSION),
            (Prefs.GetInt("GDPR_Compliant", -1), Prefs.GetInt("Welcome_Screen_Closed_New"), Prefs.GetInt("version")));
    }

    static readonly string[] Tournament = ["DEZTournamentStageList", "DEZPointsTable", "DEZTeams", "DEZTournamentPlay"];

    /// <summary>
    /// Empty values are left out, so Damage.Of gets at least one character; Remove would throw on
    /// none.
    /// </summary>
    static Dictionary<string, string> Texts() =>
        Prefs.Keys.Where(key => Prefs.GetString(key) != "").ToDictionary(key => key, key => Prefs.GetString(key));

    static void StoreCareer()
    {
        var c = CONTROLLER;
        c.gameMode = "DEZ";
        Prefs.SetString("Settings", "1|0|1|1|hard|False|0|1|0|1");
        Prefs.SetString("missionDetails", "1|0|5|10|5|1|2|20|9|0|3|30|7|Ann");
        // Brings the two texts just stored into memory. It has to come before the counters are
        // set, or loading would put the stored figures over them.
        ReadEverything();
        CounterRecord[] records =
        [
            StoredCounters.Achievements, StoredCounters.Streaks, StoredCounters.Fame, StoredCounters.Shame,
            StoredCounters.Profile, StoredCounters.BattingPowerUps, StoredCounters.BowlingPowerUps, StoredCounters.UnsyncedPoints,
        ];
        // Numbers each counter by its place, so that a field read from the wrong place shows a
        // wrong value after the restart.
        foreach (var record in records) record.Parse(StoredText.Join(Enumerable.Range(1, 27)));
        (c.PowerUpPoints, UserStarCaps.beforeMatchCaps, UserStarCaps.inMatchCaps) = (700, 5, 4);
        (c.ChallengeMyUid, c.ChallengeLoginData) = ("41", new() { LoginMode = "Email", Email = "a@b.example", UserName = "Ann" });
        StoreCounters();
        SavePlayerPrefs.SetChallengeLoginMode();
        SavePlayerPrefs.setLastChatID(8);
        SavePlayerPrefs.SetMissionStatus();
        SavePlayerPrefs.SetMissionUserDetails();
        SavePlayerPrefs.SetBarChartOvers();
        SavePlayerPrefs.SetTournamentStage("1|1&2&1&won|3&4&-1&|2&-1&-1&");
    }

    /// <summary>
    /// Writes the counters from memory. The two power-up savers add what they are given, so arrays
    /// of zeros, one place per power-up, leave the owned numbers unchanged.
    /// </summary>
    static void StoreCounters()
    {
        SavePlayerPrefs.SetAchievementList();
        SavePlayerPrefs.SetProfileList();
        SavePlayerPrefs.SetUserCaps();
        SavePlayerPrefs.SetPowerUpPoints();
        SavePlayerPrefs.saveUnSyncedPointsInPlayerPrefs();
        SavePlayerPrefs.SetBattingPowerUpList(new int[4]);
        SavePlayerPrefs.SetBowlingPowerUpList(new int[5]);
    }

    /// <summary>
    /// Loading is not only reading: on a new profile these calls also store the defaults, which the
    /// first test relies on.
    /// </summary>
    static void ReadEverything()
    {
        LoadPlayerPrefs.InitializeGame();
        LoadPlayerPrefs.GetAchievementList();
        LoadPlayerPrefs.GetProfileList();
        LoadPlayerPrefs.GetSettingsList();
        LoadPlayerPrefs.GetBattingPowerUpList();
        LoadPlayerPrefs.GetBowlingPowerUpList();
        LoadPlayerPrefs.GetUserCaps();
        LoadPlayerPrefs.GetMissionDetails();
        LoadPlayerPrefs.GetMissionUserDetails();
        LoadPlayerPrefs.GetChallengeLogin();
        LoadPlayerPrefs.loadLastChatID();
        LoadPlayerPrefs.GetPowerUpPoints();
        LoadPlayerPrefs.GetTeamList();
        LoadPlayerPrefs.GetTournamentList();
        LoadPlayerPrefs.GetVODTournamentStage();
        LoadPlayerPrefs.GetQuickPlayList();
        LoadPlayerPrefs.getBarChartOvers();
    }

    void Restart()
    {
        // Both are taken while the old launch still stands. The league is put back by hand before
        // the loaders run, because they build their keys from it.
        var (prefs, league) = (Prefs, CONTROLLER.gameMode);
        launch.Dispose();
        launch = new Launch(new LaunchOptions { Prefs = prefs });
        CONTROLLER.gameMode = league;
        ReadEverything();
    }
}
