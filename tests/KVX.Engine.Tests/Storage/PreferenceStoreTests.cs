using System.Diagnostics;
using KVX.Engine.Storage;

namespace KVX.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly string profile = Directory.CreateTempSubdirectory("kvx-").FullName;

    // The number of copies that the store keeps of what it set aside.
    const int SetAsideCopies = 5;

    string StoreFile => Path.Combine(profile, "preferences.json");

    string[] Damaged => Directory.Exists(Path.Combine(profile, "damaged")) ? Directory.GetFiles(Path.Combine(profile, "damaged")) : [];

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

        Assert.Equal(damage, File.ReadAllText(Assert.Single(Damaged)));
        using var later = PreferenceStore.Open(profile);
        Assert.Equal((1, StoreRecovery.None), (later.GetInt("points"), later.Recovery));
    }

    [Fact]
    public void Each_damaged_file_keeps_a_copy_of_its_own_and_only_the_newest_few_are_kept()
    {
        for (var damage = 0; damage < SetAsideCopies + 2; damage++)
        {
            using (var store = PreferenceStore.Open(profile))
            {
                store.SetInt("points", damage);
                store.Flush();
                store.SetInt("points", damage + 1);
            }
            File.WriteAllText(StoreFile, $"{{\"points\": {damage}");
            File.WriteAllText(StoreFile + ".bak", $"[{damage}]");

            using (var store = PreferenceStore.Open(profile))
            {
                Assert.Equal((StoreRecovery.StartedEmpty, 0), (store.Recovery, store.GetInt("points")));
                store.SetInt("points", 9);
                store.Flush();
                store.SetInt("points", 10);
            }
            var copies = Damaged.Select(File.ReadAllText).ToList();
            Assert.Contains($"[{damage}]", copies);
            Assert.Contains($"{{\"points\": {damage}", copies);
        }

        Assert.Equal(SetAsideCopies, Damaged.Length);
        Assert.DoesNotContain("[0]", Damaged.Select(File.ReadAllText));
    }

    [Fact]
    public void Values_that_a_store_cannot_hold_are_set_aside_and_listed_once()
    {
        File.WriteAllText(StoreFile, """{"fine": 1, "text": "3", "caps": 3.5, "huge": 99999999999, "flag": true}""");

        using (var store = PreferenceStore.Open(profile))
        {
            Assert.Equal((1, 3), (store.GetInt("fine"), store.GetInt("text")));
            Assert.Equal(["caps", "flag", "huge"], store.TakeDropped().Order());
            Assert.Empty(store.TakeDropped());

            store.SetString("match", "<SavedDetail><controler>");
            store.SetAside("match");
            Assert.Equal((false, "match"), (store.HasKey("match"), Assert.Single(store.TakeDropped())));
        }

        var copies = string.Concat(Directory.GetFiles(Path.Combine(profile, "damaged")).Select(File.ReadAllText));
        Assert.All(["3.5", "99999999999", "true", "<controler>"], held => Assert.Contains(held, copies));
        using var later = PreferenceStore.Open(profile);
        Assert.Equal(("fine text", 0), (string.Join(' ', later.Keys.Order()), later.TakeDropped().Count));
    }

    [Fact]
    public void A_value_beyond_a_sane_size_is_dropped_and_listed_and_the_store_stays_bounded()
    {
        var huge = new string('x', PreferenceStore.LongestText + 1);
        File.WriteAllText(StoreFile, $$"""{"huge": "{{huge}}", "fine": "y"}""");

        using (var store = PreferenceStore.Open(profile))
        {
            Assert.Equal(("y", false, "huge"), (store.GetString("fine"), store.HasKey("huge"), Assert.Single(store.TakeDropped())));

            store.SetString("fine", huge);
            Assert.Equal((false, "fine"), (store.HasKey("fine"), Assert.Single(store.TakeDropped())));

            var large = new string('z', PreferenceStore.LongestText - 10);
            for (var key = 0; key < PreferenceStore.MostText / large.Length + 1; key++) store.SetString($"{key}", large);
            Assert.Equal(PreferenceStore.MostText / large.Length, store.Keys.Count);
            Assert.Single(store.TakeDropped());
        }

        Assert.True(new FileInfo(StoreFile).Length < 1.1 * PreferenceStore.MostText);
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
