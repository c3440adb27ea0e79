/*
 * Composes a caption and lays it out on a plate at the bottom of the screen. The public caption
 * methods choose the wording and pass it to Present, which stores the title and body, rebuilds the
 * lines and shows the page. The stored text outlives HideMe, so ShowMe can bring the same caption
 * back. Being shown is not enough: the plate also waits for IsInView.
 */
using KVX.Match;

namespace KVX.Screens;

/// <summary>The caption that floats over the field until the ball is released.</summary>
public sealed class OnGroundText : Page
{
    const float BodyDrop = 8;

    readonly Box plate = Row(), lines = Column();

    public static OnGroundText? instance => Scene.Current.Find<OnGroundText>();

    /// <summary>The chance of a hat-trick has been announced.</summary>
    public bool isHattrick { get; set; }

    public string TitleLine { get; private set; } = "";

    public string BodyLine { get; private set; } = "";

    // It gives way to whatever takes the strip away: the pause menu, a card, the setting of a field.
    static bool IsInView => Scoreboard.instance?.IsShown != false;

    /// <summary>
    /// With nothing to say this hides the page instead of showing an empty plate.
    /// </summary>
    public void ShowMe() => SetShown(TitleLine != "" || BodyLine != "");

    public void HideMe() => Hide();

    /// <summary>Announces the toss, or the target of a chase.</summary>
    public void showText() => Present(CaptionTexts.TossOrTarget(), "");

    /// <summary>
    /// When the chosen text is null, the body already on display is kept, though the title is still
    /// cleared. RecentBalls serves every caption not named here.
    /// </summary>
    public void inGameText(InningsCaption caption) => Present("", caption switch
    {
        InningsCaption.Score => CaptionTexts.Score(),
        InningsCaption.RunRates => CaptionTexts.RunRates(withCurrent: CosmeticDice.Chance(0.4f)),
        InningsCaption.ThisOver => CaptionTexts.ThisOver(),
        InningsCaption.StrikeRate => CaptionTexts.StrikeRate(),
        InningsCaption.Partnership => CaptionTexts.Partnership(GameModel.instance?.Innings.currentPartnership ?? 0),
        _ => RecentBalls(),
    } ?? BodyLine);

    public void batsmanBowlerText(PlayerCaption caption)
    {
        // Once set, the flag survives later captions; only a caller can clear it through the
        // setter.
        isHattrick |= caption == PlayerCaption.HatTrick;
        Present("", caption switch
        {
            PlayerCaption.BatsmansFigures => CaptionTexts.BatsmansFigures(),
            PlayerCaption.BowlerToBatsman => CaptionTexts.BowlerToBatsman(),
            _ => CaptionTexts.HatTrick(),
        });
    }

    public void wagonWheelText()
    {
        // While the user bowls, the present title is passed back in and only the body is dropped.
        // If that title is empty too, Present ends up hiding the page.
        Present(CONTROLLER.UserBats ? CaptionTexts.ScoringShots() : TitleLine, "");
        // This comes before the tween, which takes its starting value from the scale at the moment
        // it is created.
        plate.Scale = 0.01f;
        Owner.TweenValue(plate.Scale, 1, 0.5f, scale => plate.Scale = scale).Delayed(0.1f).Eased(Ease.OutQuart);
    }

    public void alignGroundText() => lines.Offset = new(0, -BodyDrop);

    protected override Widget Build()
    {
        plate.Add(new Widget().Width(6).Stretch().Background(Palette.GoldFill, Corners.Left(Palette.ControlRadius)));
        plate.Add(lines.Gap(0).AlignItems(Align.Start).Pad(14, 8, 20, 10));
        // A missing Scoreboard counts as in view, since null differs from false.
        return Overlay(plate.Gap(0).Background(Palette.Night.WithAlpha(0.88f), Palette.ControlRadius).Shadow())
            .ShownWhen(() => IsInView);
    }

    static string RecentBalls() => CosmeticDice.Inclusive(1, 3) switch
    {
        1 => CaptionTexts.LastOver(),
        2 => CaptionTexts.LastBalls(15),
        _ => CaptionTexts.LastBalls(12),
    };

    /// <summary>
    /// The first line that is not empty becomes the gold heading, whichever part it came from: an
    /// empty title with the body "A\n B" gives the heading "A" and the plain line "B".
    /// </summary>
    void Present(string title, string body)
    {
        (TitleLine, BodyLine) = (title, body);
        lines.Clear();
        foreach (var (index, line) in $"{title}\n{body}".Split('\n', StringSplitOptions.RemoveEmptyEntries).Index())
            lines.Add(index == 0 ? Heading(line).Capitals(false).Tint(Palette.Gold) : Text(line.TrimStart()));

        // Opposite the bowler's meters.
        if (CONTROLLER.UserBats) plate.At(Anchor.BottomLeft, 24, 216).Enters(Entrance.FromLeft);
        else plate.At(Anchor.BottomRight, -24, 84).Enters(Entrance.FromRight);
        // ShowMe tests the stored title and body, so it has to follow their assignment.
        ShowMe();
    }
}
