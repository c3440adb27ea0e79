/*
 * Puts damaged and whole values into Prefs, runs the game's own readers over them, and checks both
 * what the game then holds and which keys Prefs.TakeDropped names. Prefs and CONTROLLER are shared
 * static state, so a test stores its values first, loads second and asserts last. TakeDropped
 * empties its list as it is read, which lets a second load show that damage is told only once. The
 * tournament tests start from StoredTournaments or lay down the records of a nations cup
 * themselves, then damage one part.
 */
using KVX.Core.Startup;
using KVX.Harness;
using KVX.Setup;
using KVX.Setup.Tournaments;

namespace KVX.Game.Tests.Core;

/// <summary>Every stored value is read against what it can mean; outside that, it is set aside and the player told.</summary>
public sealed class StoredDomainTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each theory row gets its own Launch, disposed
    /// when the row ends.
    /// </summary>
    readonly Launch launch = new();

    public void Dispose() => launch.Dispose();

    /// <summary>
    /// Joined into one text so that a failing case shows which slot went wrong.
    /// </summary>
    static string Bowling => StoredText.Join(UserProfileList.BowlingPowerUp);

    static string Batting => StoredText.Join(UserProfileList.BattingPowerUp);

    static string Career => StoredCounters.Profile.Text;

    static string Settings
    {
        // The fields stand in the order of the stored text, so a case can set the two side by
        // side. The sixth, canShowReplay, prints as True or False while its neighbours print as
        // numbers.
        get
        {
            var c = CONTROLLER;
            return StoredText.Join<object>(c.BGMusicVal, c.CommentaryVal, c.ConfidenceVal, c.FacebookVal, c.difficultyMode,
                c.canShowReplay, c.BallSimulationToggle, c.tutorialToggle, c.wagonWheelToggle, c.infographicToggle);
        }
    }

    /// <summary>The key, what it held, what the game holds after reading it, and whether the player is told.</summary>
    public static TheoryData<string, object, Func<object>, object, bool> Damages => new()
    {
        { "PowerUpPoints", -5, () => CONTROLLER.PowerUpPoints, 0, true },
        { "PowerUpPoints", 1234, () => CONTROLLER.PowerUpPoints, 1234, false },
        { "caps", -1, () => UserStarCaps.beforeMatchCaps, 0, true },
        { "isPtSynced", 2, () => CONTROLLER.unSyncedPoints, 0, true },
        { "LoginDone", "yes", () => CONTROLLER.ChallengeLoginData.InitialLogin, false, true },
        // Extra fields are told, and those in their places kept.
        { "BowlingPowerUps", "1|2|3|4|5|6|7|8", () => Bowling, "1|2|3|4|5", true },
        // A field that swallowed a bar: those after it keep their own places.
        { "BowlingPowerUps", "5|9<2|6|5", () => Bowling, "5|0|0|6|5", true },
        { "BowlingPowerUps", "5|9|x|y|2|6|5", () => Bowling, "5|9|2|6|5", true },
        { "BowlingPowerUps", "7|7|7", () => Bowling, "7|7|7|0|0", true },
        { "BattingPowerUps", "3|-1|2|2", () => Batting, "3|0|2|2", true },
        { "BattingPowerUps", "3|1|2|2|", () => Batting, "3|1|2|2", false },
        { "Profiles", string.Concat(Enumerable.Repeat("-1|", 12)), () => Career, "0|0|0|0|0|0|0|0|0|0|0|0", true },
        { "Profiles", "", () => Career, "0|0|0|0|0|0|0|0|0|0|0|0", true },
        { "Profiles", "1|2|3|4|5|6|7|8|9|10|11|12", () => Career, "1|2|3|4|5|6|7|8|9|10|11|12", false },
        // Every field that reads keeps its place; the rest get their defaults.
        { "Settings", "1|0|1", () => Settings, "1|0|1|0|medium|True|1|1|1|1", true },
        { "Settings", "1|0|1|1|hard|False|0|1|0|yes", () => Settings, "1|0|1|1|hard|False|0|1|0|1", true },
        { "Settings", "0|0|1|1|ultra|True|0|0|0|0", () => Settings, "0|0|1|1|medium|True|0|0|0|0", true },
        { "Settings", "0|0|1|1|easy|maybe", () => Settings, "0|0|1|1|easy|True|1|1|1|1", true },
        // An older text of four fields is whole.
        { "Settings", "0|1|0|0", () => Settings, "0|1|0|0|medium|True|1|1|1|1", false },
        { "missionUserDetails", "50|100|-2|pic|Ann|1", () => MissionControl.userName, "", true },
        { "missionUserDetails", "50|100|2|pic|Ann|1", () => MissionControl.userName, "Ann", false },
        { "graphics", "ultra", () => CONTROLLER.graphicsLevel, "medium", true },
        { "graphics", "high", () => CONTROLLER.graphicsLevel, "high", false },
        { "TournamentEntry", "275|abc|375", () => EntryRules.Fee(forTournament: true), 275, true },
        { "TournamentEntry", "300|-5", () => EntryRules.Fee(forTournament: true), 275, true },
        { "TournamentEntry", "300|350", () => EntryRules.Fee(forTournament: true), 300, false },
    };

    /// <summary>
    /// The held value is a delegate because it must be read after the load, not when the rows are
    /// built. Damaged power-ups are matched from both ends: "5|9&lt;2|6|5" has four fields for five
    /// slots, so 5 stays first, 6 and 5 stay last, and the two slots between become 0. In "7|7|7"
    /// each field reads, so the text fills from the front and only the end gets zeros.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_value_outside_its_domain_is_told_and_what_reads_is_kept(
        string key, object stored, Func<object> held, object expected, bool told)
    {
        if (stored is int number) Prefs.SetInt(key, number);
        else Prefs.SetString(key, (string)stored);

        ReadAtStart();

        Assert.Equal(expected, held());
        // Taking the list also clears it, so the check for an empty list below sees only what the
        // second load reports.
        Assert.Equal(told, Prefs.TakeDropped().Contains(key));
        // What is stored again reads back whole.
        ReadAtStart();
        Assert.Equal(expected, held());
        Assert.Empty(Prefs.TakeDropped());
    }

    /// <summary>
    /// Whichever of the four records is gone, the whole tournament is reset, since the others mean
    /// nothing without it.
    /// </summary>
    [Theory]
    [InlineData("VODPointsTable")]
    [InlineData("VODTeams")]
    [InlineData("VODTournamentPlay")]
    [InlineData("VODTournamentStageList")]
    public void A_tournament_missing_a_record_starts_afresh_and_says_so(string missing)
    {
        StoredTournaments.StoreClubTournament();
        Prefs.DeleteKey(missing);

        LoadPlayerPrefs.GetTournamentList();
        LoadPlayerPrefs.GetVODTournamentStage();

        var c = CONTROLLER;
        // The stored tournament was at stage 0, match 7, with 14 sixes. Stage 0 is also the fresh
        // value, so the other three are what prove the reset.
        Assert.Equal((0, 0, "", 0), (c.TournamentStage, c.GroupMatchID, c.storedLeagueResult, c.TournamentSixes));
        Assert.False(Prefs.HasKey("VODTournamentStageList") || Prefs.HasKey("VOD-Tournament"));
        Assert.Equal(string.Concat(Enumerable.Repeat("0&0&0&0&0&0|", 10)), Prefs.GetString("VODPointsTable"));
        // The stored teams ran from 9 down to 0, so the rising order can only be the default.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9], c.VODTeamList);
        Assert.Contains("VOD-Tournament", Prefs.TakeDropped());
    }

    /// <summary>
    /// Guards the other side of the reset: a sound tournament must not be discarded, nor must one
    /// whose stage is not stored yet.
    /// </summary>
    [Fact]
    public void A_whole_tournament_and_one_not_yet_begun_read_as_they_are()
    {
        StoredTournaments.StoreClubTournament();
        LoadPlayerPrefs.GetTournamentList();
        LoadPlayerPrefs.GetVODTournamentStage();
        Assert.Equal((0, 7, 14), (CONTROLLER.TournamentStage, CONTROLLER.GroupMatchID, CONTROLLER.TournamentSixes));
        Assert.Empty(Prefs.TakeDropped());

        // The first match of a tournament is saved before its stage is.
        Prefs.DeleteKey("VODTournamentStageList");
        // A table of zeros marks a tournament with no match finished. The theory above deletes the
        // same stage key but leaves played matches in the table, and there the saved match is
        // dropped.
        Prefs.SetString("VODPointsTable", string.Concat(Enumerable.Repeat("0&0&0&0&0&0|", 10)));
        LoadPlayerPrefs.GetTournamentList();
        Assert.True(Prefs.HasKey("VOD-Tournament"));
        Assert.Empty(Prefs.TakeDropped());
    }

    /// <summary>
    /// TournamentPlay, which holds the chosen team, is never stored here, so a sound stage and a
    /// saved match are both given up.
    /// </summary>
    [Fact]
    public void A_nations_cup_without_its_choice_of_team_starts_afresh()
    {
        CONTROLLER.gameMode = "KVX";
        SavePlayerPrefs.SetTournamentStage("1|3|4|0&1&2&3&4&5&6&7&");
        Prefs.SetString("KVX-Tournament", "<SavedDetail />");

        LoadPlayerPrefs.GetTournamentStage();

        Assert.Equal((0, false), (CONTROLLER.TournamentStage, Prefs.HasKey("TournamentStageList")));
        // Sorted so that the order of reporting does not matter; the exact list also rules out a
        // third key.
        Assert.Equal(["KVX-Tournament", "TournamentStageList"], Prefs.TakeDropped().Order());
    }

    /// <summary>
    /// The fields must agree with each other as well as read. "0|2|3|won&amp;lost&amp;won&amp;" is
    /// kept, with two wins in three results, while "0|4|3|won&amp;won&amp;won&amp;" claims four
    /// wins in three and is refused. For the club league, "0|3|a won&amp;" has one result for three
    /// matches.
    /// </summary>
    [Theory]
    [InlineData("KVX", "0|2|3|won&lost&won&", true)]
    [InlineData("KVX", "4", false)]
    [InlineData("KVX", "-1|0|0|", false)]
    [InlineData("KVX", "0|4|3|won&won&won&", false)]
    [InlineData("KVX", "0|1|3|junk", false)]
    [InlineData("KVX", "1|3|4|0&1&2&3&4&5&6&7&", true)]
    [InlineData("KVX", "1|3|9|0&1&2&3&4&5&6&7&", false)]
    [InlineData("VOD", "0|7|a won&b won&c won&d won&e won&f won&g won&", true)]
    [InlineData("VOD", "3|0&1", false)]
    [InlineData("VOD", "0|3|a won&", false)]
    public void A_stage_that_the_game_never_stores_starts_the_tournament_afresh(string league, string stage, bool kept)
    {
        if (league == "VOD") StoredTournaments.StoreClubTournament();
        else
        {
            // The league must be set before anything is loaded or stored, because
            // SetTournamentStage is given no key and goes by the league in force.
            CONTROLLER.gameMode = league;
            LoadPlayerPrefs.InitializeGame();
            LoadPlayerPrefs.GetTeamList();
            Prefs.SetString("TournamentPlay", "3|2|");
            Prefs.SetString("KVX-Tournament", "<SavedDetail />");
        }
        SavePlayerPrefs.SetTournamentStage(stage);

        LoadPlayerPrefs.GetTournamentList();
        TournamentStore.LoadStage();

        Assert.Equal(kept, Prefs.HasKey(PrefKeys.TournamentStage!) && Prefs.HasKey(PrefKeys.TournamentMatch!));
        // Both leagues store the choice as "3|2|", so team 3 shows that it was read and 0 that it
        // was reset.
        Assert.Equal(kept ? 3 : 0, CONTROLLER.myTeamIndex);
        Assert.Equal(kept, !Prefs.TakeDropped().Contains(PrefKeys.TournamentStage!));
        if (!kept) Assert.Equal((0, 0, 0, ""), (CONTROLLER.TournamentStage, CONTROLLER.previousWinCount,
            CONTROLLER.GroupMatchID, CONTROLLER.storedLeagueResult));
    }

    /// <summary>
    /// A ticket that is present but unreadable counts as paid, so the player does not lose an entry
    /// to damage.
    /// </summary>
    [Theory]
    [InlineData("pointsspentfortournentry2", "yes")]
    [InlineData("pointsspentfortournentry2", 7)]
    [InlineData("isRVWatchedForOvers", "yes")]
    public void A_ticket_that_no_longer_reads_is_told_and_still_admits_the_match_it_was_paid_for(string key, object junk)
    {
        // Matches the 2 that ends the ticket's key; a ticket belongs to one choice of overs.
        CONTROLLER.oversSelectedIndex = 2;
        if (junk is int number) Prefs.SetInt(key, number);
        else Prefs.SetString(key, (string)junk);
        var isVideo = key == "isRVWatchedForOvers";

        Assert.Equal((!isVideo, isVideo), (EntryTickets.IsPaid(forTournament: true), EntryTickets.IsEntryVideoStored));
        Assert.Equal([key], Prefs.TakeDropped());

        // Stored again as the game stores it, so that it is told once.
        Assert.Equal((!isVideo, isVideo), (EntryTickets.IsPaid(forTournament: true), EntryTickets.IsEntryVideoStored));
        Assert.Empty(Prefs.TakeDropped());
        // The benefit of the doubt goes no further than the damaged ticket: another kind of entry,
        // or another choice of overs, is still unpaid.
        Assert.False(EntryTickets.IsPaid(forTournament: false));
        CONTROLLER.oversSelectedIndex = 3;
        Assert.False(EntryTickets.IsPaid(forTournament: true));
    }

    /// <summary>
    /// Marks are split at bars and read as user$number. From "7$12|junk|9$x|" only "7$12" survives,
    /// as junk has no number and x is not one. When nothing survives the key itself is removed,
    /// which the null stands for.
    /// </summary>
    [Theory]
    [InlineData("7$12|junk|9$x|", 12, "7$12")]
    [InlineData("7$abc", 0, null)]
    public void A_shout_board_mark_that_does_not_read_is_told_and_the_others_kept(string stored, int seen, string? kept)
    {
        // Set before the load, which picks out the mark of this user.
        CONTROLLER.ChallengeMyUid = "7";
        Prefs.SetString("lastChatID", stored);

        LoadPlayerPrefs.loadLastChatID();

        Assert.Equal(seen, CONTROLLER.lastChatMessageID);
        Assert.Equal(["lastChatID"], Prefs.TakeDropped());
        Assert.Equal(kept, Prefs.HasKey("lastChatID") ? Prefs.GetString("lastChatID") : null);
    }

    /// <summary>
    /// Runs the whole set of readers whatever key a case damages, so an empty dropped list
    /// afterwards speaks for all the records read here.
    /// </summary>
    static void ReadAtStart()
    {
        LoadPlayerPrefs.InitializeGame();
        LoadPlayerPrefs.GetProfileList();
        LoadPlayerPrefs.GetSettingsList();
        LoadPlayerPrefs.GetBattingPowerUpList();
        LoadPlayerPrefs.GetBowlingPowerUpList();
        LoadPlayerPrefs.GetUserCaps();
        LoadPlayerPrefs.GetChallengeLogin();
        LoadPlayerPrefs.GetPowerUpPoints();
        LoadPlayerPrefs.GetMissionUserDetails();
        GraphicsLevel.getGraphicsLevel();
    }
}
