using KVX.Core.Startup;
using KVX.Match;
using KVX.Services;
using KVX.Store;
using KVX.Store.PowerUps;
using static KVX.Menus.Popups.PopupParts;

namespace KVX.Menus.Popups;

/// <summary>The message popup: a text with OK, or with the offer of points for a video. A match waits while it is open.</summary>
public sealed class PopupPage() : KeyedPage(KeyRank.PopupPage)
{
    public const string NoConnection = "No internet connection. Make sure your internet connection is available.";

    const int LongestHeadline = 28;
    const float GrowSeconds = 0.5f, BackdropOpacity = 0.7f;

    bool offersVideo;
    Texture? illustration;
    MatchAction GameModelAction = MatchAction.Idle;

    public static PopupPage? instance => Scene.Current.Find<PopupPage>();

    public string DisplayText { get; private set; } = "";

    /// <summary>Set for a coins reward, which leaves the power-up popup behind it open.</summary>
    public bool fromCoins { get; set; }

    public bool AnnouncesPrize { get; set; }

    public static PopupPage Open(string text)
    {
        CONTROLLER.PopupText = text;
        return ShowErrorPopup().Saying(text);
    }

    /// <summary>Opens with whatever <see cref="GameState.PopupText"/> holds once the calling code has finished.</summary>
    public static PopupPage ShowErrorPopup() => Scene.Spawn<PopupPage>();

    /// <summary>Heads the message with a picture in place of its emblem.</summary>
    public void Illustrate(Texture picture)
    {
        illustration = picture;
        Rebuild();
    }

    public override void BackKeySelected() => HideMe();

    public override void KeySSelected() => HideMe();

    public void ScaleDown()
    {
        EnableKeys(false);
        CONTROLLER.isPointsRewardRV = false;
        this.CloseAfterPause(HideMe);
    }

    public void HideMe()
    {
        if (IsDestroyed) return;
        EnableKeys(false);
        // A key closes the offer without the buttons' way out, and a flag left set would offer a video in the next,
        // unrelated message.
        if (offersVideo) CONTROLLER.isPointsRewardRV = false;
        Destroy();
        var scene = ManageScene.activeSceneName();
        if (scene == SceneNames.Preloader) AlertAnswers.AlertSelected("ok");
        if (scene == SceneNames.Ground && !fromCoins) PowerupPopup2.instance?.HideMe();
        // The held step comes back whichever intro the innings had: kept back after the four intros in five that are
        // not the classic one, the match would wait at Idle for good. A step that moved on meanwhile is left alone.
        if (GameModel.instance is { action: MatchAction.Idle } match) match.action = GameModelAction;
    }

    protected override void OnCreate() => EnableKeys(true);

    protected override void OnStart()
    {
        if (DisplayText == "") DisplayText = CONTROLLER.PopupText;
        offersVideo = CONTROLLER.isPointsRewardRV;
        if (GameModel.instance is { } match) (GameModelAction, match.action) = (match.action, MatchAction.Idle);
        Show();
        this.GrowIn();
    }

    protected override Widget Build()
    {
        var lines = DisplayText.Split('\n', 2);
        var hasHeadline = lines is [{ Length: <= LongestHeadline } and [.., '!'], _];
        return Popup(
            illustration is not null ? Picture(illustration, 112, 112)
            : offersVideo ? Emblem(Icons.Video, Palette.Gold)
            : AnnouncesPrize ? Emblem("gift", Palette.Gold)
            : hasHeadline ? Emblem(Icons.Points, Palette.Gold)
            : Emblem("information-variant", Palette.Cyan),
            hasHeadline ? Title(lines[0]) : null,
            Body(hasHeadline ? lines[1].Trim() : DisplayText),
            offersVideo
                ? ButtonRow(SecondaryButton("Cancel", ScaleDown), PrimaryButton("Watch video", RVPointsReward, Icons.Video))
                : PrimaryButton("OK", ScaleDown).WithKey("S")).Veiled(BackdropOpacity);
    }

    PopupPage Saying(string text)
    {
        DisplayText = text;
        return this;
    }

    void RVPointsReward()
    {
        if (!NetworkManager.Instance.CheckInternetUsingNative())
        {
            HideMe();
            Open(NoConnection);
            return;
        }
        ScaleDown();
        CONTROLLER.RewardedType = RewardedTypes.Points;
        AdIntegrate.instance?.showTheRewardedVideoAd();
        CloudAnalyticsManager.Report(CloudEvent.PointsRV, ("points_rv", "points_earned"));
    }
}
