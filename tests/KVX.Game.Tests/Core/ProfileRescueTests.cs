/*
 * Drives a profile store in a temporary folder through writes, damage and relaunches, then checks
 * what the game reads back and reports. A write leaves the previous contents in
 * preferences.json.bak. Prefs.Flush makes one write and disposing the launch makes the next, so a
 * test lays down the older copy and then the newer one. The files are edited or deleted only after
 * the launch that uses them is disposed. RestartAndRead opens the folder again and runs the
 * loaders, after which TakeRestored and TakeDropped hand over the keys to be told.
 */
using KVX.Engine.Storage;
using KVX.Harness;
using KVX.Setup;

namespace KVX.Game.Tests.Core;

/// <summary>What the game takes from the profile's other copy when a value is missing or damaged, and what it tells.</summary>
public sealed class ProfileRescueTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kvx-").FullName;
    Launch launch;

    public ProfileRescueTests() => launch = new Launch(new LaunchOptions { ProfileFolder = folder });

    string StoreFile => Path.Combine(folder, "preferences.json");

    public void Dispose()
    {
        // Disposing writes pending values to the folder, so it comes before the folder is deleted.
        launch.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("PowerUpPoints")]
    [InlineData("VODPointsTable")]
    [InlineData("VOD-Tournament")]
    public void A_key_that_the_rest_of_the_profile_shows_it_had_is_taken_from_the_backup_and_told(string key)
    {
        StoreCareerInATournament();
        Prefs.Flush();
        // The flushed copy still holds the key. The write at the next dispose lacks it, so the
        // flushed copy becomes the backup that can give it back.
        Prefs.DeleteKey(key);

        RestartAndRead();

        Assert.Equal((700, 7, 2, true), (CONTROLLER.PowerUpPoints, CONTROLLER.GroupMatchID, CONTROLLER.oversSelectedIndex,
            AutoSave.Exists));
        Assert.Equal([key], Prefs.TakeRestored());
        Assert.Empty(Prefs.TakeDropped());
    }

    [Fact]
    public void A_finished_match_stays_finished_and_a_balance_that_no_copy_holds_is_told_once()
    {
        StoreCareerInATournament();
        Prefs.Flush();
        // As the end of a match does, in one write.
        AutoSave.DeleteFile();
        EntryTickets.UseUp();

        RestartAndRead();
        Assert.False(AutoSave.Exists);
        // The next match is paid for before its first save.
        EntryTickets.MarkPaid(forTournament: true);
        Assert.False(AutoSave.Exists);
        Assert.Empty(Prefs.TakeRestored());

        Prefs.DeleteKey("PowerUpPoints");
        launch.Dispose();
        // Deleted only after the dispose, whose write leaves a backup of its own. Now neither copy
        // holds the balance.
        File.Delete(StoreFile + ".bak");
        RestartAndRead();
        Assert.Equal(0, CONTROLLER.PowerUpPoints);
        Assert.Equal(["PowerUpPoints"], Prefs.TakeDropped());
        RestartAndRead();
        Assert.Empty(Prefs.TakeDropped());
    }

    [Fact]
    public void With_both_copies_damaged_a_value_that_does_not_read_in_the_newer_is_taken_from_the_older()
    {
        Prefs.SetString("BowlingPowerUps", "2|2|2|2|2");
        Prefs.Flush();
        // Not flushed here: the dispose writes the 3s and moves the 2s to the backup.
        Prefs.SetString("BowlingPowerUps", "3|3|3|3|3");
        launch.Dispose();
        // One bit in each: in a value of the newer, and in the seal of the older.
        File.WriteAllText(StoreFile, File.ReadAllText(StoreFile).Replace("3|3|3|3|3", "3|3|s|3|3"));
        File.WriteAllText(StoreFile + ".bak", File.ReadAllText(StoreFile + ".bak").Replace("// sha256", "// sha257"));

        // The 3s no longer parse as numbers, so the 2s win although their own copy fails its seal.
        RestartAndRead();

        Assert.Equal(StoreRecovery.KeptWhatRead, Prefs.Recovery);
        Assert.Equal([2, 2, 2, 2, 2], UserProfileList.BowlingPowerUp);
        Assert.Equal(["BowlingPowerUps"], Prefs.TakeRestored());
        Assert.Empty(Prefs.TakeDropped());
    }

    [Fact]
    public void The_player_is_told_what_was_restored_from_the_backup_and_junk_in_a_chart_names_the_chart()
    {
        launch.Dispose();
        using var game = new TestGame(new TestOptions { ProfileFolder = folder }).PassStartup();
        game.Launch.Dispose();
        // With the main file gone, the backup is all that the restart finds.
        File.Delete(StoreFile);

        Assert.Contains("Your saved progress was missing, and has been restored from the backup.", Told(game.Restart()));
        game.Click("OK").PassStartup();

        CONTROLLER.PlayModeSelected = PlayModes.Tournament;
        Prefs.SetString(AutoSave.BarChartKey, "3|junk");
        LoadPlayerPrefs.getBarChartOvers();
        Assert.Contains("could not be read: the runs-per-over chart.", Told(game));
        // Gives Dispose an open launch to close, since the constructor's was closed at the top of
        // this test.
        launch = new Launch();
    }

    static string Told(TestGame game) => string.Join("\n", game.StepUntilSeen("Saved data damaged").StepSeconds(1).Texts);

    static void StoreCareerInATournament()
    {
        StoredTournaments.StoreClubTournament();
        CONTROLLER.PlayModeSelected = PlayModes.Tournament;
        Prefs.SetString("Profiles", "3|0|1|2|40|30|1|3|50|36|4|2|");
        Prefs.SetInt("PowerUpPoints", 700);
        CONTROLLER.oversSelectedIndex = 2;
        EntryTickets.MarkPaid(forTournament: true);
    }

    void RestartAndRead()
    {
        // The old launch is closed first, so its last write is on disk before the new one reads
        // the folder.
        launch.Dispose();
        launch = new Launch(new LaunchOptions { ProfileFolder = folder });
        var c = CONTROLLER;
        (c.gameMode, c.PlayModeSelected) = ("VOD", PlayModes.Tournament);
        LoadPlayerPrefs.InitializeGame();
        LoadPlayerPrefs.GetTeamList();
        LoadPlayerPrefs.GetProfileList();
        LoadPlayerPrefs.GetBowlingPowerUpList();
        LoadPlayerPrefs.GetPowerUpPoints();
        LoadPlayerPrefs.GetTournamentList();
        LoadPlayerPrefs.GetVODTournamentStage();
    }
}
