using KVX.Match.Results;
using KVX.Progress.Levels;
using KVX.Screens;
using KVX.Store;

namespace KVX.Progress.Trophies;

/// <summary>Receives every trophy and mission earned in a match, pays for it, and shows one banner after another.</summary>
public sealed class AchivementHolder : Page
{
    public const int BannerPoints = 50;

    const float ShowSeconds = 0.5f, HoldSeconds = 2, HideSeconds = 1;

    // From a top corner, where it hides neither the batsman nor the banner ad.
    const float HiddenY = 130;
    static readonly Vector2 BelowThePoints = new(20, -58), BelowThePowerUps = new(20, -138), InTheTitleBar = new(8, -2);
    static readonly Vector2 BetweenTheButtons = new(-32, 12), BetweenTitleAndTabs = new(-10, -2);

    readonly Queue<BannerNotice> waiting = [];
    readonly PictureBox badge = Picture(null, 52, 52);
    readonly Label DescText = Heading().FontSize(23).Wrapped(), TypeText = Text().FontSize(16).Wrapped();
    readonly Box banner;
    float arrival;

    public AchivementHolder() =>
        banner = Row(badge, Column(DescText, TypeText).Gap(0).Grow()).Gap(10).Width(350).Pad(8, 4, 12, 4);

    public static AchivementHolder? instance => Scene.Current.Find<AchivementHolder>();

    /// <summary>The banner on its way or on screen.</summary>
    public BannerNotice? Current { get; private set; }

    public void PushId(int id)
    {
        waiting.Enqueue(BannerNotice.Of(id));
        Count(id);
        if (Current is null) StartAnimation();
        if (id <= Trophy.LastFame) PayReward();
        if (id <= Trophy.LastShame) Missions.instance?.MissionCheck(MissionKind.Achievements);
        // Reported as pushed, not as shown: a banner dropped by a focus regain or by the match's end would otherwise
        // leave the completion unposted and uncounted.
        if (id == BannerNotice.CampaignMission) CampaignNews.Report();
    }

    /// <summary>Drops every banner. Their trophies stay counted.</summary>
    public void SkipReplayCalled()
    {
        waiting.Clear();
        Owner.StopTweens();
        StartAnimation();
    }

    protected override Widget Build() => new Sheet(PageLayer.Banner, banner.Bind(_ => Place())).Tint(Palette.White);

    // At once: a banner may never be shown, and ids left waiting would be lost with the match or saved and counted twice.
    static void Count(int id)
    {
        TrophyCounters.Record(id);
        AchievementList.SplitAchievements();
        SavePlayerPrefs.SetAchievementList();
    }

    static void PayReward()
    {
        Winnings.Pay(BannerPoints, 0);
        CurrencyPoints.HOFPoints++;
        UserStarCaps.AchievementCaps++;
        UserStarCaps.inMatchCaps++;
        Winnings.Pay(0, 1);
    }

    void StartAnimation()
    {
        Current = waiting.TryDequeue(out var next) ? next : null;
        SetShown(next is not null);
        if (next is null) return;
        DescribeText(next);
        Slide(0, 1, ShowSeconds).Eased(Ease.OutBack).Then(() => Shown(next));
    }

    void Shown(BannerNotice notice)
    {
        AdIntegrate.instance?.showTheBannerAd();
        CONTROLLER.sndController?.PlayAchievementsSnd(notice.IsShame ? "Shame" : "Fame");
        badge.Punch();
        Slide(1, 0, HideSeconds).Eased(Ease.InQuad).Delayed(HoldSeconds).Then(StartAnimation);
    }

    void DescribeText(BannerNotice notice)
    {
        var accent = notice.IsShame ? Palette.Wicket : Palette.Gold;
        (badge.Texture, DescText.Text, TypeText.Text) = (notice.Picture, notice.Title, notice.Detail);
        TypeText.Tint(accent.Lighter(0.15f));
        banner.Background(Palette.PanelSurface).Border(accent);
    }

    // In real time, or a banner would hang over the pause page and the shops for as long as the match is frozen.
    Tween Slide(float from, float to, float seconds) =>
        Owner.TweenValue(arrival = from, to, seconds, value => arrival = value).Unscaled();

    // Over a page it keeps off the back button, the tabs and the figures. The result and the cards have full footers.
    void Place()
    {
        var screen = PageStack.Current.Shown.LastOrDefault(IsScreen);
        if (screen is not (null or ScoreCard or GameOverScreen))
        {
            banner.At(Anchor.Bottom, BetweenTheButtons.X, float.Lerp(-HiddenY, BetweenTheButtons.Y, arrival));
            return;
        }
        if (screen is ScoreCard)
        {
            banner.At(Anchor.Top, BetweenTitleAndTabs.X, float.Lerp(HiddenY, BetweenTitleAndTabs.Y, arrival));
            return;
        }
        var rest = Scoreboard.instance?.IsShown != true ? InTheTitleBar
            : ChoosePowerup.instance?.IsShown == true ? BelowThePowerUps
            : BelowThePoints;
        float y = float.Lerp(HiddenY, rest.Y, arrival);
        if (GameOverScreen.instance?.IsShown == true) banner.At(Anchor.TopRight, -rest.X, y);
        else banner.At(Anchor.TopLeft, rest.X, y);
    }

    static bool IsScreen(Page page) => page.Layer == PageLayer.Screen;
}
