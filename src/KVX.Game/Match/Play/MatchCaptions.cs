/*
 * Lays titles, replay captions and the continue and skip prompts over the match. Callers only hand
 * in words, through ShowTitle and ShowReplay. What is visible follows from conditions on the
 * match's skipStatus and action, so a replay caption goes away when the skip status changes and
 * needs no call to hide it.
 */
namespace KVX.Match.Play;

/// <summary>The words laid over cut scenes, replays and shows, and the button that skips them.</summary>
public sealed class MatchCaptions : Page
{
    const float BlinkSeconds = 0.25f, CentredSeconds = 2, Margin = 20;

    static readonly Brush Plate = Palette.Night with { A = 0.8f };

    string title = "", replayCaption = "";
    float replayStartTime;
    bool startsCentred;

    /// <summary>
    /// Without a match this reads as Nothing, which hides the replay caption and the skip button.
    /// </summary>
    static Skippable Showing => GameModel.instance?.skipStatus ?? Skippable.Nothing;

    static bool IsReplay => Showing is Skippable.Replay or Skippable.StumpingReplay or Skippable.ThirdUmpireRunoutReplay;

    // The fireworks bring their own button.
    static bool CanSkip => Showing is not (Skippable.Nothing or Skippable.Fireworks);

    /// <summary>
    /// These are the steps that MatchKeys.CutSceneShort moves on; a step added to one list needs
    /// adding to the other, or the prompt and the keys disagree.
    /// </summary>
    static bool CanContinue => GameModel.instance?.action is MatchAction.FieldersWalkOn or MatchAction.GroundPreview
        or MatchAction.CutScene or MatchAction.BatsmanOut or MatchAction.BatsmanIn;

    float ReplaySeconds => Time.Now - replayStartTime;
    /// <summary>
    /// A caption that starts centred stands large in the middle for 2 seconds, then small above the
    /// skip button. Otherwise it is small from the start.
    /// </summary>
    bool IsCentred => startsCentred && ReplaySeconds <= CentredSeconds;
    /// <summary>
    /// Changes colour every quarter second: at 0.1 s the quotient is 0, so white; at 0.3 s it is 1,
    /// so the wicket colour; at 0.5 s it is 2, white again.
    /// </summary>
    Colour BlinkColour => (int)(ReplaySeconds / BlinkSeconds) % 2 == 0 ? Palette.White : Palette.Wicket;

    /// <summary>
    /// An empty text takes the title down.
    /// </summary>
    public void ShowTitle(string text) => title = text;

    /// <summary>
    /// Taking the time anew restarts both the centred spell and the blinking.
    /// </summary>
    public void ShowReplay(string caption, bool startsCentred) =>
        (replayCaption, replayStartTime, this.startsCentred) = (caption, Time.Now, startsCentred);

    /// <summary>
    /// The page itself stays up; its parts show and hide themselves.
    /// </summary>
    protected override void OnStart() => Show();

    protected override Widget Build() => new Sheet(
        PageLayer.Banner,
        OnPlate(Heading(() => title)).At(Anchor.TopLeft, Margin, -Margin).ShownWhen(() => title != ""),
        OnPlate(Text($"{Platforms.Tap} to continue"), KeyHint("S").ShownWhen(() => Platforms.HasKeyboard))
            .At(Anchor.BottomRight, -Margin, Margin).ShownWhen(() => CanContinue),
        ReplayLabel(44).At(Anchor.Centre).ShownWhen(() => IsReplay && IsCentred),
        Column(ReplayLabel(25).ShownWhen(() => IsReplay && !IsCentred), SkipRow())
            .Gap(8).AlignItems(Align.End).At(Anchor.BottomRight, -Margin, Margin).ShownWhen(() => CanSkip)).Tint(Palette.White);

    Box ReplayLabel(float size) =>
        OnPlate(Icon("replay", size), Title(() => replayCaption).FontSize(size)).Bind(plate => plate.Ink = BlinkColour);

    // The words are inside the button, so that they and it read as one control.
    internal static Button SkipRow() => Clickable(
            () => GameModel.instance?.Replays.SkipReplay(),
            Text("Press S to").Tint(Palette.Muted).ShownWhen(() => Platforms.HasKeyboard),
            Icon("skip-next", 22),
            new Label("Skip", Typography.Button))
        .Named("Skip").Gap(10).Height(48).Pad(20, 0).Background(Palette.ControlSurface).Tint(Palette.White);

    static Box OnPlate(params IEnumerable<Widget?> content) =>
        Row(content).Gap(8).Pad(18, 4).Background(Plate, Palette.ControlRadius);
}
