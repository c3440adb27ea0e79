/*
 * Decodes the sound files beside the test program and compares them with the names that the game
 * uses. Effects lists the expected clips by hand, and Commentary reads its names from
 * commentary.txt. Decode returns the interleaved samples for the checks of loudness and loops, and
 * SecondsOfLines gives the lengths of one scene's lines. TextsInTheGame reads the strings out of
 * the compiled game, so a clip name that the game mentions but no list holds fails a test.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using NVorbis;

namespace KVX.Game.Tests.Core;

/// <summary>Checks the committed sound files themselves.</summary>
public sealed class SoundAssetTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "sounds");

    static readonly string[] Effects =
    [
        "CrowdSound", "SlowMotionMusic", "BatSound", "Button", "BowledSnd", "BoundarySnd", "Cheer", "BeatenSnd",
        "PointsCollect", "CapsCollect", "Achievements/Fame", "Achievements/Shame",
        "PowerUps/AstroBat", "PowerUps/Zombie-01", "PowerUps/Zombie-02", "PowerUps/JokersCall2", "PowerUps/JokersCall3",
        "PowerUps/VeteransCall", "PowerUps/Fireball-01", "PowerUps/Fireball-02", "PowerUps/Fireball-03",
        "PowerUps/GooglyBall", "PowerUps/PsychOut", "PowerUps/RuraRUdarov-shrink", "PowerUps/RuraRUdarov-return",
        "PowerUps/Super11Transformation", "PowerUps/Super11JetPackSound", "PowerUps/Super11ReplayMusic",
    ];

    /// <summary>
    /// Blank lines and lines starting with # are skipped. Of the rest, the part before the first "
    /// | " is the clip's path.
    /// </summary>
    static readonly string[] Commentary =
    [
        .. File.ReadLines(Path.Combine(AppContext.BaseDirectory, "commentary.txt"))
            .Where(line => line.Length > 0 && line[0] != '#')
            .Select(line => "Commentary/" + line.Split(" | ")[0]),
    ];

    [Fact]
    public void Every_clip_decodes_and_is_neither_silent_nor_clipped()
    {
        // An empty list would pass the loop below with no commentary checked.
        Assert.NotEmpty(Commentary);
        Assert.All(Effects.Concat(Commentary), name =>
        {
            var (samples, _) = Decode(name);
            // The peak has to reach 0.1 and stay at or below 0.95 of full scale. The mean level
            // below also catches a clip that is quiet but for one loud spike.
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.95f);
            Assert.InRange(Rms(samples), 0.02, 0.25);
        });
    }

    // The game's clip names are spread over many tables, so they are found among the texts compiled into it.
    [Fact]
    public void Every_clip_that_the_game_names_exists()
    {
        // "Commentary/Square/A superb square" yields "Square/". The game's texts leave out the
        // common prefix, so those that start with such a folder get it added before the
        // comparison.
        var folders = Commentary.Select(name => name.Split('/')[1] + "/").Distinct().ToArray();
        var named = TextsInTheGame()
            .Select(text => folders.Any(text.StartsWith) ? "Sound/Commentary/" + text : text)
            .Where(text => text.StartsWith("Sound/")).ToArray();
        string[] clips = [.. Effects.Concat(Commentary).Select(name => "Sound/" + name)];

        // Shows that the search found both effects and commentary, since the check over all names
        // would pass on an empty list.
        Assert.Contains("Sound/BatSound", named);
        Assert.Contains(named, name => name.StartsWith("Sound/Commentary/Square/"));
        // A name that the game completes with a number or another name need only begin a clip's.
        Assert.All(named, name => Assert.Contains(clips, clip => clip.StartsWith(name, StringComparison.Ordinal)));
    }

    /// <summary>
    /// The # stands for each number from 1 to the given highest, so "ThirdUmpire/# Out" with 4 asks
    /// for "1 Out" to "4 Out".
    /// </summary>
    [Theory]
    [InlineData("PowerUps/Astrobat/#", 4)]
    [InlineData("PowerUps/Duzadezurur/#", 3)]
    [InlineData("PowerUps/Fireball/#", 4)]
    [InlineData("PowerUps/JokersCall/#", 3)]
    [InlineData("PowerUps/Psychout/#", 3)]
    [InlineData("PowerUps/Rurarudarov/#", 3)]
    [InlineData("PowerUps/Super11/#", 4)]
    [InlineData("PowerUps/Twisterball/#", 2)]
    [InlineData("PowerUps/Veteranscall/#", 3)]
    [InlineData("ThirdUmpire/# Out", 4)]
    [InlineData("ThirdUmpire/# Notout", 4)]
    public void A_line_that_is_drawn_by_number_exists_for_every_number(string pattern, int highest) => Assert.All(
        Enumerable.Range(1, highest), number => Assert.Contains("Commentary/" + pattern.Replace("#", $"{number}"), Commentary));

    [Theory]
    [InlineData("CrowdSound")]
    [InlineData("SlowMotionMusic")]
    public void A_loop_comes_round_without_a_click_or_a_dip(string name)
    {
        var (samples, channels) = Decode(name);
        // Samples of the channels alternate, so skipping one frame pairs each sample with the one
        // before it in the same channel.
        var steps = samples.Skip(channels).Zip(samples, (next, previous) => next - previous).ToArray();
        // Compares the first sample of a channel with its last: in stereo, channel 0 ends at ^2
        // and channel 1 at ^1. The jump at the seam may be at most four times the usual step
        // between neighbours.
        for (var channel = 0; channel < channels; channel++)
            Assert.InRange(MathF.Abs(samples[channel] - samples[^(channels - channel)]), 0, 4 * Rms(steps));

        // Counts samples over all channels, so in stereo it spans 2000 frames.
        const int Edge = 4000;
        Assert.All([samples[..Edge], samples[^Edge..]], edge => Assert.InRange(Rms(edge) / Rms(samples), 0.4, 2.5));
    }

    [Fact]
    public void The_fielders_walk_on_to_lines_of_about_eight_seconds() =>
        Assert.All(SecondsOfLines("FieldersEntry"), seconds => Assert.InRange(seconds, 7.5, 8.75));

    [Theory]
    [InlineData("HalfCentury")]
    [InlineData("BatsmanExit")]
    public void A_scene_with_a_short_and_a_long_form_has_lines_for_both(string scene)
    {
        Assert.Contains(SecondsOfLines(scene), seconds => seconds < 5);
        Assert.Contains(SecondsOfLines(scene), seconds => seconds > 5);
    }

    [Fact]
    public void The_sounds_take_less_than_ten_megabytes() =>
        Assert.InRange(new DirectoryInfo(Folder).GetFiles("*", SearchOption.AllDirectories).Sum(file => file.Length), 1, 1e7);

    static IEnumerable<string> TextsInTheGame()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(Launch).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        // Starts at offset 1 because the heap of user strings begins with an empty entry. A nil
        // handle marks its end.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    static VorbisReader Open(string name) => new(Path.Combine(Folder, name + ".ogg"));

    static (float[] Samples, int Channels) Decode(string name)
    {
        using var reader = Open(name);
        // TotalSamples counts per channel, hence the product. The assert below fails if the file
        // gives fewer samples than it declares.
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        return (samples, reader.Channels);
    }

    static IEnumerable<double> SecondsOfLines(string scene)
    {
        foreach (var name in Commentary.Where(name => name.StartsWith($"Commentary/{scene}/")))
        {
            using var reader = Open(name);
            yield return reader.TotalTime.TotalSeconds;
        }
    }

    /// <summary>
    /// Squaring keeps positive and negative samples from cancelling out: 0.3 and -0.4 give the root
    /// of 0.125, about 0.35.
    /// </summary>
    static double Rms(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
