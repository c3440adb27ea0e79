/*
 * Checks that a preference store brings a profile through damage, missing files, full disks and
 * killed processes, using real files in a temporary folder. The usual path is to write through one
 * store, close it, alter the files on disk, then open another store on the same folder and read
 * both the values and the recovery it reports. Where the last good copy matters, two writes with
 * different values come first, so that the value read tells which copy it came from. A further
 * opening often follows, to show that the repair was written down and is not reported again.
 */
using System.Diagnostics;
using KVX.Engine.Storage;

namespace KVX.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, each row of a theory included, so no case
    /// sees the files of another.
    /// </summary>
    readonly string profile = Directory.CreateTempSubdirectory("kvx-").FullName;

    // The number of moments of which the store keeps what it set aside.
    const int SetAsideMoments = 5;

    /// <summary>
    /// The tests find the store's other files from this path: ".bak" added to it is the last good
    /// copy, ".new" the draft that a write goes to first.
    /// </summary>
    string StoreFile => Path.Combine(profile, "preferences.json");

    // What was set aside, a folder for each moment.
    string[] Moments => Directory.Exists(Aside) ? Directory.GetDirectories(Aside) : [];

    /// <summary>
    /// The folder is absent until something has been set aside, which is why Moments looks for it
    /// before listing it.
    /// </summary>
    string Aside => Path.Combine(profile, "damaged");

    /// <summary>
    /// Runs after the test method has ended, so stores held by a using are closed by then and no
    /// longer use the folder being deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(profile, recursive: true);

    [Fact]
    public void Values_keep_their_kind_in_a_file_that_only_its_owner_can_read()
    {
        using (var first = PreferenceStore.Open(profile))
        {
            // The text holds a separator, angle brackets, quotes, a letter outside ASCII and a
            // line break, so a slip in escaping or encoding would show in the comparison.
            first.SetString("text", "7|<\"é\">\n");
            first.SetInt("number", -7);
            first.SetInt("gone", 1);
            first.Save();
            // The deletion comes after the explicit Save, so the closing of the store is what has
            // to carry it to the file.
            first.DeleteKey("gone");
        }

        using var store = PreferenceStore.Open(profile);
        Assert.Equal(("7|<\"é\">\n", -7, false), (store.GetString("text"), store.GetInt("number"), store.HasKey("gone")));
        // A value asked for as the wrong kind yields the fallback: the text does not read as a
        // number, so 3 comes back, and the number is not handed out as text, so "none" does.
        Assert.Equal((3, "none"), (store.GetInt("text", 3), store.GetString("number", "none")));
        // Unix file modes do not exist on Windows, where GetUnixFileMode throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(StoreFile));
    }

    /// <summary>
    /// The rows are a file with nothing in it, an object cut off before its closing brace, and
    /// whole JSON that is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"points\": 2")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_for_the_last_good_copy(string damage)
    {
        using (var first = PreferenceStore.Open(profile))
        {
            first.SetInt("points", 1);
            // This writes 1. The closing of the store then writes 2, and the file with 1 becomes
            // the last good copy, so a recovered value of 1 proves where it came from.
            first.Flush();
            first.SetInt("points", 2);
        }
        File.WriteAllText(StoreFile, damage);

        using (var store = PreferenceStore.Open(profile))
            Assert.Equal((1, StoreRecovery.UsedLastGoodCopy), (store.GetInt("points"), store.Recovery));

        // The nested Single calls demand one moment with one file in it: the damaged file is kept
        // unchanged, and the good copy is not set aside with it.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(Assert.Single(Moments)))));
        // The restored value was written back, so this opening finds a whole file and has nothing
        // to report.
        using var later = PreferenceStore.Open(profile);
        Assert.Equal((1, StoreRecovery.None), (later.GetInt("points"), later.Recovery));
    }

    /// <summary>
    /// The first five rows leave the JSON itself readable, so it is the checksum line that has to
    /// give the change away. The last row ends the file inside that line.
    /// </summary>
    [Theory]
    [InlineData("\"PowerUpPoints\"", "\"PoWerUpPoints\"")] // a flipped bit in a key's name
    [InlineData("\"kvx|", "\"krx|")] // in a text
    [InlineData("1500", "1501")] // in a number
    [InlineData("\"teamlist\"", "\"teams\"")] // a key renamed by hand
    [InlineData("// sha256 ", "// sha255 ")] // in the seal itself
    [InlineData("\n// sha256 ", "")] // the file cut short
    public void A_change_that_the_store_did_not_make_is_caught_and_the_last_good_copy_restored(string made, string into)
    {
        using (var first = PreferenceStore.Open(profile))
        {
            first.SetString("teamlist", "kvx|Asha|Ben");
            first.SetInt("PowerUpPoints", 1234);
            first.Flush();
            first.SetInt("PowerUpPoints", 1500);
        }
        var written = File.ReadAllText(StoreFile);
        // An empty replacement stands for a cut. The marker is 11 characters long, line break
        // included, so keeping 12 leaves the marker and a single character of the checksum.
        var damage = into == "" ? written[..(written.IndexOf(made, StringComparison.Ordinal) + 12)] : written.Replace(made, into);
        // If the file were laid out differently and the text to replace were not found, nothing
        // would be damaged; this stops the test there, with the cause in view.
        Assert.NotEqual(written, damage);
        File.WriteAllText(StoreFile, damage);

        using (var store = PreferenceStore.Open(profile))
        {
            Assert.Equal(StoreRecovery.UsedLastGoodCopy, store.Recovery);
            // Names as well as values must come from the good copy: a misspelt or renamed key from
            // the damaged file may not appear beside the true one.
            Assert.Equal("PowerUpPoints teamlist", string.Join(' ', store.Keys.Order()));
            Assert.Equal((1234, "kvx|Asha|Ben"), (store.GetInt("PowerUpPoints"), store.GetString("teamlist")));
        }
        Assert.Equal(damage, File.ReadAllText(Path.Combine(Assert.Single(Moments), "preferences.json")));
        using var later = PreferenceStore.Open(profile);
        Assert.Equal((StoreRecovery.None, 1234), (later.Recovery, later.GetInt("PowerUpPoints")));
    }

    [Fact]
    public void With_both_copies_changed_what_reads_of_the_newer_is_kept_and_told()
    {
        using (var first = PreferenceStore.Open(profile))
        {
            first.SetInt("points", 1);
            first.Flush();
            first.SetInt("points", 2);
        }
        // Replace changes each 2 in the file, so "sha256" becomes "sha356" while the value becomes
        // 3. The JSON stays readable, but the seal no longer holds.
        File.WriteAllText(StoreFile, File.ReadAllText(StoreFile).Replace("2", "3"));
        File.WriteAllText(StoreFile + ".bak", File.ReadAllText(StoreFile + ".bak").Replace("1", "4"));

        // The answer is 3 and not 4: with neither copy sealed properly, the value that reads in
        // the newer one goes before the older one's.
        using (var store = PreferenceStore.Open(profile))
            Assert.Equal((StoreRecovery.KeptWhatRead, 3), (store.Recovery, store.GetInt("points")));

        // Both copies were found bad at the same opening, so they lie in one folder, under their
        // own names.
        var moment = Directory.GetFiles(Assert.Single(Moments)).Select(Path.GetFileName).Order();
        Assert.Equal(["preferences.json", "preferences.json.bak"], moment);
        using var later = PreferenceStore.Open(profile);
        Assert.Equal((StoreRecovery.None, 3), (later.Recovery, later.GetInt("points")));
    }

    // Two writes of a profile; the second has new values and no longer holds a finished match.
    static readonly (string Key, object First, object? Second)[] TwoWrites =
    [
        ("caps", 1, 2), ("Profiles", "p1", "p2"), ("PowerUpPoints", 1234, 1500), ("KVX-Tournament", "m1", "m2"),
        ("pointsinaday", "d1", "d2"), ("KVX-Quick", "q1", null),
    ];

    /// <summary>
    /// Traced for the first row: the newer file ends inside the value of Profiles, so it yields
    /// caps=2 alone. The older ends inside pointsinaday, so it fills in Profiles=p1, 1234 and m1.
    /// The values of pointsinaday and of KVX-Quick, written after it, are lost in both. In the last
    /// row the older file still reads in full, yet its KVX-Quick stays out, because the newer one
    /// no longer has it.
    /// </summary>
    public static TheoryData<string, string, string, string> BothCopiesDamaged => new()
    {
        // What is left after the damage of each is taken: the newer's first, then the older's.
        { "cut", "cut", "caps=2 Profiles=p1 PowerUpPoints=1234 KVX-Tournament=m1", "Profiles pointsinaday" },
        { "bit", "bit", "caps=2 Profiles=p1 PowerUpPoints=1234 KVX-Tournament=m1", "Profiles pointsinaday" },
        // The newer reads whole but for one name: that key is taken from the older, and a deleted one stays deleted.
        { "name", "bit", "caps=2 Profiles=p2 PowerUpPoints=1234 KVX-Tournament=m2 pointsinaday=d2", "PowerUpPoints pointsinaday" },
        { "value", "seal", "caps=2 Profiles=p2 PowerUpPoints=1501 KVX-Tournament=m2 pointsinaday=d2", "PowerUpPoints pointsinaday" },
    };

    [Theory]
    [MemberData(nameof(BothCopiesDamaged))]
    public void With_both_copies_damaged_each_key_is_taken_from_whichever_still_holds_it(
        string newerDamage, string olderDamage, string kept, string damagedAt)
    {
        using (var first = PreferenceStore.Open(profile))
        {
            foreach (var (key, value, _) in TwoWrites) Set(first, key, value);
            first.Flush();
            // The discard changes place here: the first loop takes the First values, this one
            // takes Second, where null means that the key is deleted.
            foreach (var (key, _, value) in TwoWrites)
            {
                if (value is null) first.DeleteKey(key);
                else Set(first, key, value);
            }
        }
        // The two names are split by a space, the newer file's first. For the kinds "value" and
        // "seal" the name does not decide which byte changes.
        var (newerAt, olderAt) = (damagedAt.Split(' ')[0], damagedAt.Split(' ')[1]);
        Damage(StoreFile, newerDamage, newerAt);
        Damage(StoreFile + ".bak", olderDamage, olderAt);

        using (var store = PreferenceStore.Open(profile))
        {
            Assert.Equal(StoreRecovery.KeptWhatRead, store.Recovery);
            // Walking TwoWrites and not the store's own keys puts the result in a fixed order that
            // can be compared as one string. The query is lazy and is run again by the Count
            // below, so both uses must come while the store is open.
            var held = TwoWrites.Where(entry => store.HasKey(entry.Key))
                .Select(entry => $"{entry.Key}={(store.TryGetInt(entry.Key, out var number) ? number : store.GetString(entry.Key))}");
            Assert.Equal(kept, string.Join(' ', held));
            // Nothing else: no name that the damage made.
            Assert.Equal(held.Count(), store.Keys.Count);
        }
        // Both files were damaged, so both are set aside, and in the same moment.
        Assert.Equal(2, Directory.GetFiles(Assert.Single(Moments)).Length);
    }

    /// <summary>
    /// The kind is chosen by the runtime type. Anything that is neither an int nor a string fails
    /// at the cast.
    /// </summary>
    static void Set(PreferenceStore store, string key, object value)
    {
        if (value is int number) store.SetInt(key, number);
        else store.SetString(key, (string)value);
    }

    /// <summary>Damages a file as a disk would, at the key named.</summary>
    static void Damage(string file, string how, string key)
    {
        // Works on bytes because one flipped bit is wanted at an exact place, with the rest of the
        // file written back untouched.
        var bytes = File.ReadAllBytes(file);
        // The quoted name is key.Length + 2 bytes long, so the search starts just past its closing
        // quote and finds the next quote. That is the opening quote of the value only if the value
        // is text, as it is for the keys given with "cut" and "bit".
        var at = Array.IndexOf(bytes, (byte)'"', IndexOf(bytes, $"\"{key}\"") + key.Length + 2);
        switch (how)
        {
            // Keeps the opening quote and one character: a value of p2 ends the file as "p with no
            // closing quote.
            case "cut": bytes = bytes[..(at + 2)]; break;
            // The value's opening quote.
            case "bit": bytes[at] ^= 1; break;
            // Counted from the opening quote, key.Length is the offset of the last letter, so
            // PowerUpPoints becomes PowerUpPointr.
            case "name": bytes[IndexOf(bytes, $"\"{key}\"") + key.Length] ^= 1; break;
            // The last digit: flipping the lowest bit of 0 gives 1, so 1500 reads as 1501 and is
            // still a valid number.
            case "value": bytes[IndexOf(bytes, "1500") + 3] ^= 1; break;
            // Three bytes in is the s of sha256, which becomes an r, so the values stay whole
            // while the seal's marker is spoilt.
            case "seal": bytes[IndexOf(bytes, "// sha256 ") + 3] ^= 1; break;
        }
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>
    /// Gives an offset in bytes, not characters, and -1 when the text is absent.
    /// </summary>
    static int IndexOf(byte[] bytes, string text) => bytes.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(text));

    [Fact]
    public void A_file_of_an_older_build_without_a_seal_loads_and_is_sealed_at_the_next_save()
    {
        // There is no seal line here. That alone is not taken for damage: the file loads with
        // nothing to report.
        File.WriteAllText(StoreFile, """{"PowerUpPoints": 1234, "teamlist": "kvx"}""");
        using (var store = PreferenceStore.Open(profile))
        {
            Assert.Equal((StoreRecovery.None, 1234), (store.Recovery, store.GetInt("PowerUpPoints")));
            store.SetInt("caps", 3);
        }

        // The closing save sealed the file, so the same kind of edit is now caught. The good copy
        // is the unsealed file from the start, which holds "kvx" and knows nothing of caps.
        File.WriteAllText(StoreFile, File.ReadAllText(StoreFile).Replace("kvx", "krx"));
        using var later = PreferenceStore.Open(profile);
        Assert.Equal((StoreRecovery.UsedLastGoodCopy, "kvx"), (later.Recovery, later.GetString("teamlist")));
        Assert.False(later.HasKey("caps"));
    }

    [Fact]
    public void What_is_set_aside_at_one_moment_stays_together_and_only_the_newest_few_moments_are_kept()
    {
        string[] tournament =
            ["VODTournamentStageList", "VODPointsTable", "VODTeams", "TournamentSixes", "VODTournamentPlay", "VOD-Tournament"];
        // Seven rounds, numbered 0 to 6, with two moments in each: one for the damaged files at
        // opening and one for the values set aside afterwards. That makes fourteen, far more than
        // are kept.
        for (var damage = 0; damage < SetAsideMoments + 2; damage++)
        {
            using (var store = PreferenceStore.Open(profile))
            {
                store.SetInt("points", damage);
                store.Flush();
                store.SetInt("points", damage + 1);
            }
            // A number at the very end of a cut file may have lost digits. The test expects it not
            // to be trusted: points comes back as 0, and the store says that it started empty.
            File.WriteAllText(StoreFile, $"{{\"points\": {damage}");
            File.WriteAllText(StoreFile + ".bak", $"[{damage}]");

            using (var store = PreferenceStore.Open(profile))
            {
                Assert.Equal((StoreRecovery.StartedEmpty, 0), (store.Recovery, store.GetInt("points")));
                foreach (var key in tournament) store.SetString(key, $"junk {damage}");
                store.Save();
                // Six separate calls within one opening must land in one file of one moment; a
                // moment for each key would soon push the damaged files out.
                foreach (var key in tournament) store.SetAside(key);
            }
        }

        Assert.Equal(SetAsideMoments, Moments.Length);
        // Relies on folder names that sort by time. The last two belong to round 6: first the
        // damaged files from the opening, then the values.
        var newest = Moments.Order(StringComparer.Ordinal).TakeLast(2).ToArray();
        var files = Directory.GetFiles(newest[0]).Select(File.ReadAllText).ToList();
        // By ordinal order "[" comes before "{", so the older copy's content stands first.
        Assert.Equal(["[6]", $"{{\"points\": 6"], files.Order(StringComparer.Ordinal));
        var values = File.ReadAllText(Assert.Single(Directory.GetFiles(newest[1])));
        Assert.All(tournament, key => Assert.Contains($"\"{key}\": \"junk 6\"", values));
    }

    [Fact]
    public void What_was_set_aside_leaves_the_file_and_is_copied_once()
    {
        using (var first = PreferenceStore.Open(profile))
        {
            first.SetString("VOD-Tournament-BC", "3|junk");
            first.SetInt("caps", 7);
        }

        // The value is set aside in one opening and looked for in the next, so both the removal
        // and the copy must have reached the disk when the store closed.
        using (var store = PreferenceStore.Open(profile)) store.SetAside("VOD-Tournament-BC");
        using (var store = PreferenceStore.Open(profile))
            Assert.Equal(("caps", 7), (string.Join(' ', store.Keys), store.GetInt("caps")));

        Assert.DoesNotContain("junk", File.ReadAllText(StoreFile));
        // One moment with one file, even after another opening: the copy is not made again.
        Assert.Contains("3|junk", File.ReadAllText(Assert.Single(Directory.GetFiles(Assert.Single(Moments)))));
    }

    [Fact]
    public void A_full_disk_leaves_no_half_written_file_behind()
    {
        // This device refuses writes for lack of space. Where it does not exist the test ends
        // without checking anything.
        if (!File.Exists("/dev/full")) return;
        var draft = StoreFile + ".new";
        using (var first = PreferenceStore.Open(profile))
        {
            // What is written to it meets a full disk.
            File.CreateSymbolicLink(draft, "/dev/full");
            first.SetInt("points", 5);
            first.Flush();
            // Flush does not throw on a failed write; the exception is left in WriteFailure for
            // the caller to look at.
            Assert.IsAssignableFrom<IOException>(first.WriteFailure);
            Assert.False(Path.Exists(draft));
            // The draft that led to the full disk is gone, so the write at closing can make an
            // ordinary file and 6 gets through.
            first.SetInt("points", 6);
        }

        using var store = PreferenceStore.Open(profile);
        Assert.Equal((6, false), (store.GetInt("points"), Path.Exists(draft)));
    }

    [Fact]
    public void Drafts_left_by_a_game_killed_before_their_renames_are_removed_on_opening()
    {
        using (var first = PreferenceStore.Open(profile)) first.SetInt("points", 5);
        // One draft is the store's own, one belongs to another file and one lies in a subfolder,
        // so the clean-up has to cover the whole profile.
        string[] drafts = [StoreFile + ".new", Path.Combine(profile, "cookies.json.new"), Path.Combine(profile, "pictures", "a.png.new")];
        Directory.CreateDirectory(Path.Combine(profile, "pictures"));
        foreach (var draft in drafts) File.WriteAllText(draft, new string('x', 100_000));
        // The finished file beside a draft must survive: the ending ".new" is what marks a file
        // for removal.
        File.WriteAllText(Path.Combine(profile, "cookies.json"), "{}");

        using (var store = PreferenceStore.Open(profile))
        {
            Assert.All(drafts, draft => Assert.False(Path.Exists(draft)));
            Assert.Equal((StoreRecovery.None, 5), (store.Recovery, store.GetInt("points")));
        }
        Assert.False(Path.Exists(StoreFile + ".new"));
        Assert.True(File.Exists(Path.Combine(profile, "cookies.json")));
    }

    [Fact]
    public void A_whole_profile_opens_as_before_beside_a_last_good_copy_that_the_disk_cannot_read()
    {
        // Every read of this fails at its start, as a bad sector does.
        if (!OperatingSystem.IsLinux()) return;
        using (var first = PreferenceStore.Open(profile))
        {
            first.SetInt("points", 1);
            first.Flush();
            first.SetInt("points", 2);
        }
        File.Delete(StoreFile + ".bak");
        File.CreateSymbolicLink(StoreFile + ".bak", "/proc/self/mem");

        using var store = PreferenceStore.Open(profile);

        // The main file is whole, so the unreadable copy is no reason to report a recovery. Asking
        // for the other copy's value answers false and does not throw.
        Assert.Equal((StoreRecovery.None, 2, false), (store.Recovery, store.GetInt("points"), store.TryOtherCopy("points")));
    }

    [Theory]
    [InlineData("{\"caps\": 7, \"points\": 2", StoreRecovery.KeptWhatRead, 7)] // cut short
    [InlineData("{\"caps\": 7}\n// sha256 0", StoreRecovery.KeptWhatRead, 7)] // read to its end, but not sealed by the store
    [InlineData("", StoreRecovery.StartedEmpty, 0)]
    public void A_damaged_profile_is_rescued_as_it_reads_beside_a_last_good_copy_that_the_disk_cannot_read(
        string damage, StoreRecovery told, int caps)
    {
        if (!OperatingSystem.IsLinux()) return;
        using (var first = PreferenceStore.Open(profile))
        {
            first.SetInt("caps", 5);
            first.Flush();
            first.SetInt("caps", 6);
        }
        File.WriteAllText(StoreFile, damage);
        File.Delete(StoreFile + ".bak");
        File.CreateSymbolicLink(StoreFile + ".bak", "/proc/self/mem");

        using (var store = PreferenceStore.Open(profile))
        {
            // The first store wrote 5 and 6, so a 7 can only have been read from the damaged file
            // itself.
            Assert.Equal((told, caps, false), (store.Recovery, store.GetInt("caps"), store.TryOtherCopy("points")));
            Assert.Equal(damage, File.ReadAllText(Path.Combine(Assert.Single(Moments), "preferences.json")));
        }
        using var later = PreferenceStore.Open(profile);
        // The rescued values were saved even with an unreadable file in the good copy's place; for
        // the empty file that means caps stays at 0.
        Assert.Equal((StoreRecovery.None, caps), (later.Recovery, later.GetInt("caps")));
    }

    [Fact]
    public void A_missing_file_beside_a_whole_last_good_copy_is_restored_from_it_and_told()
    {
        using (var first = PreferenceStore.Open(profile))
        {
            first.SetInt("points", 1);
            first.Flush();
            first.SetInt("points", 2);
        }
        File.Delete(StoreFile);

        // The value 1 is from the first write. A missing file is told apart from a damaged one,
        // for which the answer would be UsedLastGoodCopy.
        using (var store = PreferenceStore.Open(profile))
            Assert.Equal((StoreRecovery.RestoredMissingFile, 1), (store.Recovery, store.GetInt("points")));
        using var later = PreferenceStore.Open(profile);
        Assert.Equal((StoreRecovery.None, 1), (later.Recovery, later.GetInt("points")));
    }

    [Fact]
    public void Values_that_a_store_cannot_hold_are_set_aside_and_listed_once()
    {
        // A text that spells a whole number can be read as one, so "3" stays. The others fit
        // neither kind: a fraction, a number above the int limit of 2147483647, and a boolean.
        File.WriteAllText(StoreFile, """{"fine": 1, "text": "3", "caps": 3.5, "huge": 99999999999, "flag": true}""");

        using (var store = PreferenceStore.Open(profile))
        {
            Assert.Equal((1, 3), (store.GetInt("fine"), store.GetInt("text")));
            Assert.Equal(["caps", "flag", "huge"], store.TakeDropped().Order());
            // Taking the list empties it, so a caller can tell the player of each loss once.
            Assert.Empty(store.TakeDropped());

            store.SetString("match", "<SavedDetail><controler>");
            store.SetAside("match");
            // A key set aside by the caller joins the same list as values refused while loading.
            Assert.Equal((false, "match"), (store.HasKey("match"), Assert.Single(store.TakeDropped())));
        }

        // The refused values and the key set aside later may lie in different moments, so the
        // copies are searched as one text.
        var copies = string.Concat(Moments.SelectMany(Directory.GetFiles).Select(File.ReadAllText));
        Assert.All(["3.5", "99999999999", "true", "<controler>"], held => Assert.Contains(held, copies));
        using var later = PreferenceStore.Open(profile);
        Assert.Equal(("fine text", 0), (string.Join(' ', later.Keys.Order()), later.TakeDropped().Count));
    }

    [Fact]
    public void A_value_beyond_a_sane_size_is_dropped_and_listed_and_the_store_stays_bounded()
    {
        // One character over the limit for a single text, the smallest size that must be refused.
        var huge = new string('x', PreferenceStore.LongestText + 1);
        File.WriteAllText(StoreFile, $$"""{"huge": "{{huge}}", "fine": "y"}""");

        using (var store = PreferenceStore.Open(profile))
        {
            Assert.Equal(("y", false, "huge"), (store.GetString("fine"), store.HasKey("huge"), Assert.Single(store.TakeDropped())));

            // A refused value does not leave the earlier one in place: "y" is gone and the key is
            // listed as dropped.
            store.SetString("fine", huge);
            Assert.Equal((false, "fine"), (store.HasKey("fine"), Assert.Single(store.TakeDropped())));

            var large = new string('z', PreferenceStore.LongestText - 10);
            // Each text is within the limit for one value, so it is the total that runs out. The
            // division rounds down to the number that fits, and the loop tries one more, which is
            // the single key dropped.
            for (var key = 0; key < PreferenceStore.MostText / large.Length + 1; key++) store.SetString($"{key}", large);
            Assert.Equal(PreferenceStore.MostText / large.Length, store.Keys.Count);
            Assert.Single(store.TakeDropped());
        }

        // The extra tenth leaves room for the names, the punctuation and the seal.
        Assert.True(new FileInfo(StoreFile).Length < 1.1 * PreferenceStore.MostText);
    }

    [Fact]
    public void A_profile_that_cannot_be_written_is_refused_in_plain_words()
    {
        // A folder where the lock file belongs cannot be opened as a file, so opening the profile
        // fails on any system.
        Directory.CreateDirectory(Path.Combine(profile, "profile.lock"));

        Assert.Contains($"{profile} cannot be written", Assert.Throws<IOException>(() => PreferenceStore.Open(profile)).Message);
    }

    [Fact]
    public void A_failed_write_is_reported_and_made_up_for()
    {
        // A folder in the draft's place makes the write fail without a special device. It must
        // still be there after the opening, or the Delete below would throw.
        var obstacle = Directory.CreateDirectory(StoreFile + ".new");
        using (var first = PreferenceStore.Open(profile))
        {
            first.SetInt("points", 5);
            first.Flush();
            Assert.NotNull(first.WriteFailure);
            // With the obstacle gone, the closing of the store tries again and writes the value
            // that the Flush could not.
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
            // A real second process is needed: Kill ends it without running its clean-up, which
            // could not be done to a store inside the test.
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, profile]);
            start.RedirectStandardOutput = true;
            using var game = Process.Start(start)!;
            int saved;
            try
            {
                // Waits until the game has printed a number. From then on it holds the profile, so
                // the opening below must be refused.
                saved = int.Parse(game.StandardOutput.ReadLine()!);
                Assert.Throws<ProfileInUseException>(() => PreferenceStore.Open(profile));
                // From 0 to 21 milliseconds, so that the kill falls at a different point of the
                // endless saving in each round.
                Thread.Sleep(round * 3);
            }
            finally
            {
                game.Kill();
                // Kill only asks for the end. Without this wait the profile could still be locked
                // when it is opened below.
                game.WaitForExit();
            }

            using var store = PreferenceStore.Open(profile);
            Assert.Equal(StoreRecovery.None, store.Recovery);
            // The game goes on saving after its report, so the number found may be higher, but
            // never lower.
            Assert.True(store.GetInt("number") >= saved);
            // The padding is worked out from the number, so a file mixed from two saves would not
            // match.
            Assert.Equal(EndlessSaver.Padding(store.GetInt("number")), store.GetString("padding"));
        }
    }
}
