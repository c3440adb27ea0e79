using System.Diagnostics;
using KVX.Engine.Storage;

namespace KVX.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly string profile = Directory.CreateTempSubdirectory("kvx-").FullName;

    string StoreFile => Path.Combine(profile, "preferences.json");

    public void Dispose() => Directory.Delete(profile, recursive: true);

    [Fact]
    public void Values_keep_their_kind_in_a_file_that_only_its_owner_can_read()
    {
        using (var first = PreferenceStore.Open(profile))
        {
            first.SetString("text", "7|<\"é\">\n");
            first.SetInt("number", -7);
            first.SetInt("gone", 1);
            first.Save();
            first.DeleteKey("gone");
        }

        using var store = PreferenceStore.Open(profile);
        Assert.Equal(("7|<\"é\">\n", -7, false), (store.GetString("text"), store.GetInt("number"), store.HasKey("gone")));
        Assert.Equal((3, "none"), (store.GetInt("text", 3), store.GetString("number", "none")));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(StoreFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"points\": 2")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_for_the_last_good_copy(string damage)
    {
        using (var first = PreferenceStore.Open(profile))
        {
            first.SetInt("points", 1);
            first.Flush();
            first.SetInt("points", 2);
        }
        File.WriteAllText(StoreFile, damage);

        using (var store = PreferenceStore.Open(profile))
            Assert.Equal((1, StoreRecovery.UsedLastGoodCopy), (store.GetInt("points"), store.Recovery));

        Assert.Equal(damage, File.ReadAllText(StoreFile + ".damaged"));
        using var later = PreferenceStore.Open(profile);
        Assert.Equal((1, StoreRecovery.None), (later.GetInt("points"), later.Recovery));
    }

    [Fact]
    public void A_profile_that_cannot_be_written_is_refused_in_plain_words()
    {
        Directory.CreateDirectory(Path.Combine(profile, "profile.lock"));

        Assert.Contains($"{profile} cannot be written", Assert.Throws<IOException>(() => PreferenceStore.Open(profile)).Message);
    }

    [Fact]
    public void A_failed_write_is_reported_and_made_up_for()
    {
        var obstacle = Directory.CreateDirectory(StoreFile + ".new");
        using (var first = PreferenceStore.Open(profile))
        {
            first.SetInt("points", 5);
            first.Flush();
            Assert.NotNull(first.WriteFailure);
            obstacle.Delete();
        }

        using var store = PreferenceStore.Open(profile);
        Assert.Equal(5, store.GetInt("points"));
    }

    [Fact]
    public void Killing_the_game_during_saves_loses_no_finished_save_and_frees_the_profile()
    {
        for (var round = 0; round < 8; round++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, profile]);
            start.RedirectStandardOutput = true;
            using var game = Process.Start(start)!;
            int saved;
            try
            {
                saved = int.Parse(game.StandardOutput.ReadLine()!);
                Assert.Throws<ProfileInUseException>(() => PreferenceStore.Open(profile));
                Thread.Sleep(round * 3);
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }

            using var store = PreferenceStore.Open(profile);
            Assert.Equal(StoreRecovery.None, store.Recovery);
            Assert.True(store.GetInt("number") >= saved);
            Assert.Equal(EndlessSaver.Padding(store.GetInt("number")), store.GetString("padding"));
        }
    }
}
