using KVX.Match.Rules;
using KVX.Store;

namespace KVX.Match.Play;

/// <summary>Offers a video that wins back a wicket. The ball is not scored until the offer is settled.</summary>
public sealed class WicketRetry(GameModel match)
{
    (BallReport ball, BallFigures figures)? held;

    public bool rewardPopupShown { get; private set; }

    /// <summary>A video is running for the wicket being held.</summary>
    public bool rewardedShown => held is not null && !rewardPopupShown;

    /// <summary>Freezes play behind the offer that <see cref="GameState.RewardedType"/> names.</summary>
    public void ShowRewardedPopup()
    {
        rewardPopupShown = true;
        Time.Scale = 0;
        match.Screens.VideoOffer.ShowOffer(CONTROLLER.RewardedType == RewardedTypes.NoBall
            ? " Watch a video and undo the no-ball decision"
            : " Watch a video and regain the lost wicket");
    }

    /// <param name="videoStarted">False when the user declined, and also when no video could be shown after all.</param>
    public void HideRewardedPopup(bool videoStarted)
    {
        rewardPopupShown = false;
        match.Screens.VideoOffer.HideOffer();
        if (videoStarted) return;
        Time.Scale = 1;
        LetWicketStand();
    }

    /// <summary>Holds this wicket back and opens the offer.</summary>
    public void WicketChance(BallReport ball, BallFigures figures)
    {
        held = (ball, figures);
        match.CanPauseGame = false;
        CONTROLLER.RewardedType = RewardedTypes.Wicket;
        ShowRewardedPopup();
    }

    /// <summary>The video was watched to its end: the batsman stays, and the ball ends without its wicket.</summary>
    public void ForgiveWicket()
    {
        if (Release() is not (var ball, var figures)) return;
        RetryAllowance.UseOne();
        match.Scoring.Score(ball, figures, wicketForgiven: true);
    }

    /// <summary>The video for a no-ball was watched to its end: the call is taken back, and the strip and map return.</summary>
    public void ForgiveNoBall()
    {
        match.Screens.Scoreboard.Hide(false);
        match.Screens.Preview.Hide(false);
        CONTROLLER.commentaryFlagBeatenTheBatsman = false;  // The ball taken back beat nobody.
        match.Ground.UndoNoBall();
    }

    /// <summary>The video was closed early: the wicket stands, unless another video is ready to be offered.</summary>
    public void alternateWicketBall()
    {
        if (Release() is (var ball, var figures) && !TryOffer(ball, figures)) match.Scoring.Score(ball, figures);
    }

    internal void LetWicketStand()
    {
        if (Release() is not (var ball, var figures)) return;
        PrepareVideo();
        match.Scoring.Score(ball, figures);
    }

    internal bool TryOffer(BallReport ball, BallFigures figures)
    {
        bool offers = CONTROLLER.UserBats && RetryAllowance.wicketRetry > 0
            && AdIntegrate.instance?.hasRewardedVideoAdLoaded() == true && NetworkManager.Instance.CheckInternetUsingNative();
        if (offers) WicketChance(ball, figures);
        else PrepareVideo();
        return offers;
    }

    (BallReport ball, BallFigures figures)? Release()
    {
        var ball = held;
        if (ball is not null) (held, Time.Scale) = (null, 1);
        return ball;
    }

    static void PrepareVideo()
    {
        if (AdIntegrate.instance is { } ads && !ads.hasRewardedVideoAdLoaded()) ads.PrepareRewardedVideo();
    }
}
