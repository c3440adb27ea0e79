/*
 * Checks the voices that an audio source keeps, and the reader that finds the length of an Ogg
 * file. Voices are followed in the source's list, which a voice leaves when it ends or is
 * replaced, while WasStopped tells a cut-off from a natural end.
 */
using KVX.Engine.Audio;

namespace KVX.Engine.Tests.Audio;

public class AudioTests
{
    static readonly AudioClip Cheer = AudioClip.Load("Sound/Cheer")!;

    [Fact]
    public void A_one_shot_lasts_its_clips_length_even_while_the_game_is_frozen_and_a_loop_goes_on()
    {
        using var world = new World();
        // Game time stands still, while the real time that sound follows goes on.
        world.Clock.Scale = 0;
        var source = Scene.Spawn(new AudioSource { Clip = Cheer, Loop = true });
        source.Play();
        source.PlayOneShot(Cheer);
        // A missing clip must add no voice; a third one would keep the loop below from running.
        source.PlayOneShot(AudioClip.Load("Sound/NoSuchClip"));
        // Kept now, because the voice leaves the list when it ends.
        var shot = source.Voices[1];

        while (source.Voices.Count == 2 && world.Clock.RealNow < 60) world.Tick();

        Assert.InRange(Cheer.Length, 1, 15);
        // The tolerance is a little more than one tick of 1/60 second.
        Assert.Equal(Cheer.Length, world.Clock.RealNow, tolerance: 0.02f);
        Assert.False(shot.WasStopped);
        Assert.True(Assert.Single(source.Voices).Loops);
    }

    [Fact]
    public void Playing_again_replaces_the_clip_and_destroying_the_source_silences_everything()
    {
        using var world = new World();
        var source = Scene.Spawn(new AudioSource { Clip = Cheer });
        source.Play();
        var first = source.Voices[0];
        source.Play();
        var second = Assert.Single(source.Voices);
        Assert.Equal((true, false), (first.WasStopped, second.WasStopped));

        source.Destroy();
        // The tick lets the destruction take effect before the voice is checked.
        world.Tick();

        Assert.True(second.WasStopped);
    }

    [Fact]
    public void A_file_that_is_cut_short_or_is_not_sound_does_no_harm()
    {
        var file = File.ReadAllBytes(Cheer.FilePath);
        // Cuts the file at steps of 13 bytes, starting from nothing. An unreadable piece may give
        // null, which counts as 0, but no piece may claim the full length.
        for (int length = 0; length < file.Length; length += 13)
            Assert.True((OggFile.Length(file.AsSpan(0, length)) ?? 0) < Cheer.Length);
        // Long enough for a page header, so it must be refused for its content and not for its
        // size.
        Assert.Null(OggFile.Length("RIFF and a good deal more than a page's header"u8));
    }
}
