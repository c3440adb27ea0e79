using KVX.Core.Startup;
using KVX.Engine.Audio;

namespace KVX.Core.Sound;

/// <summary>Plays the crowd, effects, commentary, slow-motion music and trophy jingles.</summary>
/// <remarks>
/// Two of a phone's chores are left out: the frame rate is the display's, not a battery's 30 a second, and nothing forces a
/// collection of garbage as the ground resets, which on a desktop would only cost a pause.
/// </remarks>
public sealed class SoundController : Component
{
    const string Crowd = "Sound/CrowdSound";
    const float CrowdVolume = 0.5f;

    bool playOnce;

    public static SoundController? instance => Scene.Current.Find<SoundController>();

    public AudioSource CrowdSource { get; } = new() { Loop = true };
    public AudioSource SlowMotionMusicSource { get; } = new() { Loop = true };
    public AudioSource EffectsSource { get; } = new();
    public AudioSource CommentarySource { get; } = new();
    public AudioSource HallOfFameShameMusicSource { get; } = new();

    /// <summary>Seconds that the latest phrase of commentary lasts, or 0 once it is stopped. Cut scenes go by it.</summary>
    public float timeDiff { get; set; }

    /// <summary>Set when a match is quit, so that the crowd carries on in the menus.</summary>
    public bool fromGroundToMainMenu { get; set; }

    static bool IsMusicOn => CONTROLLER.BGMusicVal == 1;

    public void PlayGameSnd(string name)
    {
        if (!IsMusicOn || ClipOfEffect(name) is not { } clip) return;
        (name == "SlowMotionMusic" ? SlowMotionMusicSource : EffectsSource).PlayOneShot(AudioClip.Load(clip));
    }

    public void PlayCommentarySnd(string name)
    {
        if (CONTROLLER.CommentaryVal != 1) return;
        if (CommentarySource.IsPlaying) stopCommentary();
        if (AudioClip.Load("Sound/Commentary/" + name) is not { } phrase) return;
        timeDiff = phrase.Length;
        CommentarySource.PlayOneShot(phrase);
    }

    public void stopCommentary()
    {
        CommentarySource.Stop();
        timeDiff = 0;
    }

    /// <param name="name">"Fame" or "Shame".</param>
    public void PlayAchievementsSnd(string name)
    {
        if (IsMusicOn) HallOfFameShameMusicSource.PlayOneShot(AudioClip.Load("Sound/Achievements/" + name));
    }

    /// <summary>Clicks, whatever the settings.</summary>
    public void PlayButtonSnd() => EffectsSource.PlayOneShot(AudioClip.Load("Sound/Button"));

    /// <summary>Applies the music setting. Turned on, the crowd still waits for the next match.</summary>
    public void BGMusicToggle()
    {
        var isOn = CONTROLLER.BGMusicVal != 0;
        CrowdSource.Clip = isOn ? AudioClip.Load(Crowd) : null;
        if (isOn) return;
        CrowdSource.Stop();
        EffectsSource.Stop();
    }

    public void CommentaryToggle() => CommentarySource.Mute = CONTROLLER.CommentaryVal == 0;

    /// <summary>Silences the match's commentary and effects as it is quit; the crowd may follow into the menus.</summary>
    public void RemoveGameSounds()
    {
        CommentarySource.Stop();
        EffectsSource.Stop();
    }

    protected override void OnCreate()
    {
        AudioSource[] sources = [CrowdSource, SlowMotionMusicSource, EffectsSource, CommentarySource, HallOfFameShameMusicSource];
        foreach (var source in sources) Owner.Add(source);
        DayStamps.Read();
        Scene.Current.Loaded += OnSceneLoaded;
    }

    static string? ClipOfEffect(string name) => name switch
    {
        "Bat" => "Sound/BatSound",
        "Bowled" => "Sound/BowledSnd",
        "Boundary" => "Sound/BoundarySnd",
        "Cheer" => "Sound/Cheer",
        "Beaten" => "Sound/BeatenSnd",
        "SlowMotionMusic" => "Sound/SlowMotionMusic",
        _ => null,
    };

    void OnSceneLoaded(string scene)
    {
        if (scene == SceneNames.MainMenu)
        {
            SoundTheCrowd(fromGroundToMainMenu);
            playOnce = fromGroundToMainMenu = false;
        }
        else if (scene == SceneNames.Ground && !playOnce)
        {
            playOnce = true;
            SoundTheCrowd(true);
        }
    }

    public void SoundTheCrowd(bool isHeard)
    {
        CrowdSource.Stop();
        if (!isHeard || CONTROLLER.BGMusicVal == 0) return;
        (CrowdSource.Clip, CrowdSource.Volume) = (AudioClip.Load(Crowd), CrowdVolume);
        CrowdSource.Play();
    }
}
