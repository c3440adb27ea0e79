using KVX.Ground;
using KVX.Match;
using KVX.Match.Play;

namespace KVX.Screens;

/// <summary>The banner that greets a boundary, a wicket or a free hit. The match waits until it has gone.</summary>
public sealed class AnimationScreen : Page
{
    /// <summary>The floodlit ground's big screen has a show of its own for a boundary.</summary>
    const float BigScreenSeconds = 2;

    Banner animType;
    float startedAt;
    GroundController? ground;

    public static AnimationScreen? instance => Scene.Current.Find<AnimationScreen>();

    public override PageLayer Layer => PageLayer.Banner;

    /// <summary>The ground whose boundaries and no-balls the banners greet.</summary>
    public void Follow(GroundController played) => ground = played;

    public void StartAnimation(Banner type)
    {
        (animType, startedAt) = (type, Time.Now);
        Rebuild();
        Show();
        StopRoutines();
        StartRoutine(PlayThenHandBack());
    }

    protected override Widget Build() => Overlay(animType switch
    {
        Banner.Four => View("Four!", "cricket", Palette.Four),
        Banner.Six => View("Six!", "rocket-launch", Palette.Six),
        Banner.HatTrick => View("Hat-trick!", "crown", Palette.Wicket),
        Banner.Duck => View("Duck!", "duck", Palette.Wicket),
        Banner.FreeHit => View("Free hit!", "lightning-bolt", Palette.Good),
        _ => View("Wicket!", "hand-pointing-up", Palette.Wicket),
    });

    BannerView View(string word, string icon, Colour colour) => new(word, icon, colour, () => Time.Now - startedAt);

    IEnumerable<Wait> PlayThenHandBack()
    {
        yield return Wait.Seconds(BannerView.Seconds);
        Hide();
        bool isBoundary = animType is Banner.Four or Banner.Six, overStep = ground?.OverStepped == true;
        if (isBoundary && !overStep && CONTROLLER.gameMode == "VOD") yield return Wait.Seconds(BigScreenSeconds);

        if (ground?.NoBallTakenBack == true) yield break;
        if (isBoundary && overStep) ground?.ScoreTheBoundaryOffTheNoBall();
        else GameModel.instance?.Replays.AnimationCompleted();
    }
}
