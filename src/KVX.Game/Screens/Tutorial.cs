using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Ground.Delivery.Batting;
using KVX.Match;
using KVX.Match.Play;
using static KVX.Screens.StrokeAdvice;

namespace KVX.Screens;

/// <summary>The hints of an innings' first balls, one at a time. Each names the mouse's way and the keys'.</summary>
public sealed class Tutorial : Page
{
    const float Width = 292, Left = 20, AboveTheButtons = 208, AboveTheMeters = 306, AboveTheCaptions = 340;

    // The tall stack of the run-up's hints sits as low as the power button lets it, to keep clear of the purse.
    const float JustAboveTheButtons = 200;

    readonly Box posHolder, shotHolder, bowlingHolder, runHolder, missHolder;

    // Long enough to read the run's words and call on them.
    const float SecondsAfterTheHit = 2.5f;

    GroundController? ground;

    public Tutorial()
    {
        // The run-up's hints hold the whole table, since the pitch is clear of play until the release. Once the ball is on
        // its way only the one stroke that suits it is shown, low down beside the power button, to leave the ball's path clear.
        posHolder = Column(PositionHint(), ShotHint("Then your shot"), RunHint()).Gap(1)
            .At(Anchor.BottomLeft, Left, JustAboveTheButtons).Enters(Entrance.FromLeft).Hidden();
        shotHolder = Hint(
                Platforms.SwipeIcon, "Play your shot now",
                [ThisBall(), Word("It may turn or swing after the marker."), .. StrokeForThisBall(), TurnedRound()])
            .Border(Palette.Gold, 2.5f).At(Anchor.BottomLeft, Left, AboveTheButtons).Hidden();
        bowlingHolder = BowlingHint().At(Anchor.BottomLeft, Left, AboveTheMeters).Enters(Entrance.FromLeft).Hidden();

        // Why the last ball beat the bat, through its replay until the next ball, but not over the cards. It stands above
        // the tallest caption of the walk back, which takes the shot's place while the user bats, and clear of the batsman.
        // On the first balls the run's words come back at the hit, when a run is on or not.
        runHolder = RunHint("Is a run on?", atTheHit: true).At(Anchor.BottomLeft, Left, AboveTheButtons).Enters(Entrance.FromLeft)
            .ShownWhen(() => CONTROLLER.tutorialToggle != 0 && CONTROLLER.UserBats && TutorialHints.IsEarlyLiveBall && JustHit);

        missHolder = MissHint().At(Anchor.BottomLeft, Left, AboveTheCaptions)
            .ShownWhen(() => CONTROLLER.tutorialToggle != 0 && CONTROLLER.UserBats && Verdict is not null && !OnACard);
    }

    public static Tutorial? instance => Scene.Current.Find<Tutorial>();

    /// <summary>Hands the hints the ground that they read the ball, the batsman and the umpires from.</summary>
    public void Follow(GroundController played) => ground = played;

    public void ShowMe() => Show();

    public void HideMe() => Hide();

    public void hideTutorial() => posHolder.Visible = shotHolder.Visible = bowlingHolder.Visible = false;

    public void showPositionHolder() => posHolder.Visible = true;

    public void showShotHolder() => shotHolder.Visible = true;

    public void showBowlingHolder() => bowlingHolder.Visible = true;

    protected override void OnCreate() => ShowMe();

    protected override Widget Build() => Overlay(posHolder, shotHolder, bowlingHolder, runHolder, missHolder,
        UmpireSays().At(Anchor.Top, 0, -16).ShownWhen(() => UmpireSignal() is not null),
        BetweenBalls().At(Anchor.Top, 0, -16).ShownWhen(() => WarmingUp() is not null));

    /// <summary>
    /// Who the close look before a ball is of: a fielder keeping loose, and nothing to do with the last ball, which a
    /// close-up after it could otherwise be taken for.
    /// </summary>
    public string? WarmingUp()
    {
        if (ground?.FielderWarmingUp is not { } fielder) return null;
        var places = CONTROLLER.FielderArray;
        var team = CONTROLLER.BowlingTeam.PlayerList;
        string who = fielder <= places.Length && places[fielder - 1] is var index && index >= 0 && index < team.Length
            ? team[index].PlayerName
            : "A fielder";
        return $"Between balls: {who} keeps loose";
    }

    Box BetweenBalls() => Row(Icon("timer-sand", 22).Tint(Palette.Gold), Heading().Showing(() => WarmingUp() ?? "").FontSize(22))
        .Gap(8).Pad(14, 6).Background(Palette.PanelSurface with { Fill = Palette.Night.WithAlpha(0.9f) });

    /// <summary>The main umpire's signals in words, for a player who does not know them.</summary>
    public static string? SignalWords(string clip) => clip switch
    {
        "out" or "out2" => "Out!",
        "runOut" => "Run out!",
        "notOut" => "Not out",
        "notRunOut" => "Not out: he made his ground",
        "wide" => "Wide: extras to the batting side",
        "noBall" => "No ball: an extra, and the runs off the bat",
        "FreeHit" => "No ball, and the next ball is a free hit",
        "freeHit" => "Free hit: only a run-out gets him out",
        "Byes" => "Byes",
        "ThirdUmpire" => "Up to the third umpire",
        "NoBallOut" => "Out, off a no-ball",
        "NoBallNotOut" => "Not out, and a no-ball",
        _ => null,
    };

    /// <summary>
    /// What the umpires are signalling, while they signal and a moment after, as long as nothing else has taken over their
    /// arms: the square-leg umpire gives the run-outs at the keeper's end and the stumpings.
    /// </summary>
    public string? UmpireSignal() => ground?.UmpiresSignalling is { } signals
        ? signals
            .Where(clip => clip is not null && clip.Time < clip.Length + 1 && SignalWords(clip.Name) is not null)
            .MinBy(clip => clip!.Time) is { } latest ? SignalWords(latest.Name) : null
        : null;

    Box UmpireSays() => Row(Icon("whistle", 24).Tint(Palette.Gold), Heading().Showing(() => UmpireSignal() ?? "").FontSize(26))
        .Gap(8).Pad(14, 6).Background(Palette.PanelSurface with { Fill = Palette.Night.WithAlpha(0.9f) });

    // The marker is where the ball will pitch, not where it will pass him: spin and swing can take it on from there, and
    // the hint of the ball in flight says so, beside where it is passing.
    static Box PositionHint() => Hint(
        Platforms.SideDragIcon, "Take your position",
        Line([Word("It pitches at the marker:"), .. Keys("arrow-left", "arrow-right"), Word("or drag.")]));

    // In a cricketer's words, since each stroke reaches only balls on its own line.
    Box ShotHint(string title, params Widget[] after) => Hint(
        Platforms.SwipeIcon, title,
        [
            Line([Word("Hold the arrows, press"), KeyHint("S"), Word("as the marker")]),
            Word($"turns gold, or {Platforms.Swipe} the same way:").ShownWhen(() => !LeftHanded),
            Word("turns gold.").ShownWhen(() => LeftHanded),
            Line([Word($"or {Platforms.Swipe}. Left-handed,"), .. Keys("arrow-right"), Word("is off,"), .. Keys("arrow-left"),
                Word("leg:")]).ShownWhen(() => LeftHanded),
            .. Strokes.Select(stroke => Stroke(stroke.Words, stroke.Keys)),
            .. after,
        ]);

    /// <summary>
    /// When a run is on, as it is on: at the hit, a ball along the ground into a gap with no fielder near it. By the time
    /// it has passed the ring a fielder is on its line, so the ring is only for the second run.
    /// </summary>
    public const string FirstRun = "Along the ground into a gap in the ring,", NobodyNear = "nobody near it? Run at once:",
        SecondRun = "A second only past the ring, nobody near.";

    // The run-up's tall stack has room only for the first run; the rest is said at the hit, when it counts.
    static Box RunHint(string title = "Then call your runs", bool atTheHit = false) => Hint(
        "run-fast", title,
        Word(FirstRun),
        Line([Word(NobodyNear), KeyHint("D"), Word("or Run.")]),
        Word(SecondRun).ShownWhen(() => atTheHit),
        Line([KeyHint("C"), Word("turns back.")]).ShownWhen(() => atTheHit));

    /// <summary>For a left-hander the off side is on the right of the screen, so the arrows and drags turn round.</summary>
    Box TurnedRound() => Line([Word("Left-handed, they turn round:"), .. Keys("arrow-right"), Word("is off,"),
        .. Keys("arrow-left"), Word("leg")]).ShownWhen(() => LeftHanded);

    /// <summary>The ball is off the bat along the ground or in the air, and the batsmen have not yet set off.</summary>
    bool JustHit => ground is { } played && played.action == GroundAction.Hit && played.BallHitTheBat
        && !played.EdgedToACatch && Time.Now - played.HitAt < SecondsAfterTheHit;

    string? CurrentBall => ground is { } played ? BallAsSeen(played) : null;

    Miss? Verdict => ground?.Missed.Verdict;

    bool BySwipe => ground?.Missed.BySwipe == true;

    // Read from where he stood, as the ball's words above it are: its turn or swing carried over from the stumps' line.
    string? MovedThisBall() => ground is { } played && played.Missed is var reading
        ? MovedAfterPitching(reading.LineOfHim + reading.LineFromThePitch - reading.LineAtTheBat, reading.LineOfHim,
            played.BowlerKind == BowlerKind.Spin)
        : null;

    /// <summary>A drive at a spinner takes him out of his ground, and a miss leaves the keeper to stump him.</summary>
    public const string StumpingRisk = "You left your crease: the keeper can stump you.";

    /// <summary>
    /// Where the ball that beat the bat passed him, in the words of the strokes, from where he stood: a batsman who has
    /// stepped across to the off side has a ball at the stumps on his pads.
    /// </summary>
    string? MissedBall => ground is { } played
        ? BallWords.Describe(played.Missed.LineOfHim, Pitch.StumpsZ - played.Bowled.Marker.Z)
        : null;

    /// <summary>The stroke that would have met the ball that beat the bat, where it passed him.</summary>
    (string Words, Func<bool, string[]> Keys)? Remedy()
    {
        if (ground is not { } played || MissedBall is not { } ball) return null;
        var (reading, bowled) = (played.Missed, played.Bowled);
        return StrokeThatMeets(ball, reading.LineOfHim, bowled.Length, bowled.AtCreaseLine.X, played.BowlerKind, reading.KeysPlayed);
    }

    int RemedyRow() => Remedy() is { } remedy ? Strokes.Select(stroke => stroke.Keys).ToList().IndexOf(remedy.Keys) : -1;

    static bool OnACard => GameModel.instance?.action is MatchAction.BatsmanOut or MatchAction.BatsmanIn or MatchAction.BattingCard
        or MatchAction.BowlingCard or MatchAction.CutScene or MatchAction.Target or MatchAction.GameOver;

    /// <summary>Each row of the table, shown while it is the one for the ball in play.</summary>
    IEnumerable<Widget> StrokeForThisBall() => Strokes.Select(stroke =>
        Column(Stroke(stroke.Words, stroke.Keys), DragFor(stroke.Keys)).Gap(0)
            .ShownWhen(() => CurrentBall is { } ball && StrokeFor(ball)?.Words == stroke.Words));

    /// <summary>The pointer's way to the same stroke, under its keys.</summary>
    Widget DragFor(Func<bool, string[]> keys) =>
        Word("").Showing(() => $"or {SwipeFor(keys(LeftHanded)).ToLowerInvariant()}")
            .ShownWhen(() => SwipeFor(keys(LeftHanded)).Length > 0);

    // After a miss the stroke is named the way the player last asked for one, keys or pointer.
    Box StrokeAsAsked(Func<string> words, Func<bool, string[]> keys) => Column(
        Stroke(words, keys).ShownWhen(() => !BySwipe),
        Word("").Showing(() => SwipeFor(keys(LeftHanded)) is { Length: > 0 } swipe ? $"{words()} ({swipe.ToLowerInvariant()})" : words())
            .ShownWhen(() => BySwipe));

    Box MissHint() => Hint(
        "alert-circle-outline",
        Heading().Showing(() => Verdict switch
        {
            Miss.Early => "Too early",
            Miss.Late => "Too late",
            Miss.Hurried => "A shade late",
            Miss.NoShot => "No shot",
            Miss.Wide => "A wide: out of reach",
            _ => "On time, but the wrong line",
        }),
        [
            Word("").Showing(() => Verdict switch
            {
                Miss.Early => "The key counts once the marker turns gold.",
                Miss.Late => "The ball had gone by before you asked.",
                Miss.Hurried => "The bat came down after the ball.",
                Miss.NoShot => "Nothing was pressed, and it was at the stumps.",
                Miss.Wide => "No stroke reaches it: an extra to your side.",
                _ => $"{InGold("This ball:")} {MissedBall}",
            }),
            Word("").Showing(() => MovedThisBall() ?? "").ShownWhen(() => Verdict is Miss.Line && MovedThisBall() is not null),
            Word(StumpingRisk).ShownWhen(() => Verdict is Miss.Line or Miss.Hurried && ground?.Missed.OutOfHisGround == true),
            Line([Word("Wait for the gold, then press"), KeyHint("S")]).ShownWhen(() => Verdict is Miss.Early),
            Line([Word("Press"), KeyHint("S"), Word("as the marker turns gold.")])
                .ShownWhen(() => Verdict is Miss.Late or Miss.NoShot && !BySwipe),
            Word($"{Capitalised(Platforms.Swipe)} or click once it is bowled.")
                .ShownWhen(() => Verdict is Miss.Late or Miss.NoShot && BySwipe),
            Line([Word("Press"), KeyHint("S"), Word("as soon as the marker turns gold.")])
                .ShownWhen(() => Verdict is Miss.Hurried && !BySwipe),
            Word($"{Capitalised(Platforms.Swipe)} a little sooner.").ShownWhen(() => Verdict is Miss.Hurried && BySwipe),
            // The remedy keeps its row's keys, though its words may be fitted to the ball's line; rows that share their keys
            // show it once, on the first of them.
            .. Strokes.Select((stroke, row) => StrokeAsAsked(() => Remedy()?.Words ?? stroke.Words, stroke.Keys).ShownWhen(() =>
                Verdict is Miss.Line && RemedyRow() == row)),
            TurnedRound().ShownWhen(() => LeftHanded && !BySwipe),
        ]);

    /// <summary>Where this ball is passing, in the same words as the strokes, so that a miss can be seen to be the line.</summary>
    Label ThisBall() => Word("").Showing(() => ground is { } played ? $"{InGold("This ball:")} {BallAsSeen(played)}" : "");

    static float OutsideOff(GroundController ground) =>
        -ground.Bowled.AtCreaseLine.X * ground.StrikersHand.Mirror();

    static string BallAsSeen(GroundController ground) =>
        BallWords.Describe(OutsideOff(ground), Pitch.StumpsZ - ground.Bowled.Marker.Z);

    bool LeftHanded => ground?.StrikersHand == Side.Left;

    static IEnumerable<Widget> KeysOf(string[] keys) => keys.SelectMany(key => key == ShotKey ? [KeyHint(ShotKey)] : Keys(key));

    Box Stroke(string words, Func<bool, string[]> keys) => Stroke(() => words, keys);

    Box Stroke(Func<string> words, Func<bool, string[]> keys) => Column(
        Line([.. KeysOf(keys(false)), Word("").Showing(words)]).ShownWhen(() => !LeftHanded),
        Line([.. KeysOf(keys(true)), Word("").Showing(words)]).ShownWhen(() => LeftHanded));

    static Box BowlingHint() => Hint(
        "target", "Choose your spot",
        Word("Drag to move the marker on the pitch,"),
        Line([Word("or steer with"), .. AllArrows(), Word("and fix it with"), KeyHint("S")]));

    static Box Hint(string icon, string title, params IEnumerable<Widget> lines) => Hint(icon, Heading(title), lines);

    static Box Hint(string icon, Label title, params IEnumerable<Widget> lines) =>
        Column([Row(Icon(icon, 24).Tint(Palette.Gold), title.FontSize(21)).Gap(6), .. lines])
            .Gap(0).Width(Width).AlignItems(Align.Start).Pad(8, 6, 5, 8)
            .Background(Palette.PanelSurface with { Fill = Palette.Night.WithAlpha(0.9f) });

    static Box Line(IEnumerable<Widget> parts) => Row(parts).Gap(3);

    static Label Word(string text) => Text(text).FontSize(16);

    static IEnumerable<Widget> AllArrows() => Keys("arrow-left", "arrow-up", "arrow-down", "arrow-right");

    static IEnumerable<Widget> Keys(params string[] icons) =>
        icons.Select(icon => Icon(icon, 18).Pad(2).Rounded(4).Border(Palette.White.WithAlpha(0.7f), 1.2f));
}
