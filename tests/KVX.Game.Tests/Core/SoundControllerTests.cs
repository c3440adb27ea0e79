/*
 * Plays sounds through the controllers and looks at the voices of each source to see what is
 * heard. Effects, commentary, slow-motion music and power-ups have sources of their own, so one
 * can be silenced while another plays on. The settings in CONTROLLER are set before a sound is
 * played.
 */
using KVX.Harness;

namespace KVX.Game.Tests.Core;

public sealed class SoundControllerTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Effects_and_clicks_follow_the_sound_setting(int setting, bool isHeard)
    {
        using var game = TestGame.InMenu().StepSeconds(1);
        var sounds = CONTROLLER.sndController!;
        CONTROLLER.BGMusicVal = setting;

        ErrorMsg.Open("Oops");
        game.Step().Click("OK");
        sounds.PlayGameSnd("Bowled");
        CONTROLLER.pwrUpSndController!.PlayPowerUpSnd("AstroBat");

        // The click on OK gives the first voice and the direct call the second, in that order.
        Assert.Equal(isHeard ? ["Sound/Button", "Sound/BowledSnd"] : [], sounds.EffectsSource.Voices.Select(v => v.Clip.Name));
        Assert.Equal(isHeard, CONTROLLER.pwrUpSndController.PowerUpSource.IsPlaying);
    }

    [Fact]
    public void A_phrase_replaces_the_last_and_stays_stopped()
    {
        using var game = TestGame.Empty();
        var sounds = Scene.Spawn<SoundController>();
        CONTROLLER.CommentaryVal = 1;

        sounds.PlayCommentarySnd("Square/A superb square");
        sounds.PlayCommentarySnd("Square/A superb square");
        // Single shows that the second phrase did not join the first, and timeDiff holds the
        // length of the phrase now playing.
        Assert.Equal(Assert.Single(sounds.CommentarySource.Voices).Clip.Length, sounds.timeDiff);

        sounds.stopCommentary();
        sounds.PlayCommentarySnd("No such line");
        // A line without a clip starts nothing and leaves no length behind.
        Assert.Equal((false, 0), (sounds.CommentarySource.IsPlaying, sounds.timeDiff));
    }

    [Fact]
    public void Quitting_silences_the_commentary_and_effects_and_leaves_the_music()
    {
        using var game = TestGame.Empty();
        var sounds = Scene.Spawn<SoundController>();
        (CONTROLLER.BGMusicVal, CONTROLLER.CommentaryVal) = (1, 1);
        sounds.PlayGameSnd("Cheer");
        // Plays on its own source, which is why it outlasts the effects.
        sounds.PlayGameSnd("SlowMotionMusic");
        sounds.PlayCommentarySnd("Square/A superb square");

        sounds.RemoveGameSounds();

        Assert.Equal((false, false, true),
            (sounds.CommentarySource.IsPlaying, sounds.EffectsSource.IsPlaying, sounds.SlowMotionMusicSource.IsPlaying));
    }
}
