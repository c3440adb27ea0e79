/*
 * Draws the field map in a corner with the controls that change the field, the bowler's side and
 * the power-up. Follow must supply the ground before Build runs, because Build passes it once to
 * the map and the inset frame. The arrows write the chosen preset to CONTROLLER and have the
 * ground reset its fielders. Placing by hand takes the controls away and spawns ManualField;
 * closedManualField puts them back. PowerUpChoice does the work of the power-ups and calls back
 * here to swap the button for the icon.
 */
using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Ground.Fielding.Outfield;
using KVX.Match;
using KVX.Setup.Fields;

namespace KVX.Screens;

/// <summary>The map of the field, the captain's controls for the field and the bowler's side, and the power-up in use.</summary>
public sealed class PreviewScreen : Page
{
    /// <summary>
    /// Presets are numbered from 1 with the close fields first, so a power play only needs a lower
    /// upper limit.
    /// </summary>
    const int CloseFields = FieldPlan.LastCloseSet, AllFields = FieldSets.Count;
    const float MapSize = 140, ControlsWidth = 180, BowlerSideX = 90;

    readonly Button manualSetupBtn, BowlerSideBtn, powerupBtn;
    readonly Label Powertitle = Heading().FontSize(22);
    readonly PictureBox PowerPicture = Picture(null, 32, 32);
    readonly Box PowerIcon;
    readonly Label manualFieldNotification = Note("Or place each fielder yourself").FontSize(14).TextCentre().Hidden();
    /// <summary>
    /// The widgets built with ShownWhen read this flag, so changing it is enough to show or hide
    /// them.
    /// </summary>
    bool showsPresets;
    /// <summary>
    /// Until Follow is called this is null, and the side button does nothing.
    /// </summary>
    GroundController? ground;
    FreeHitValidation? freeHitMessage;

    public PreviewScreen()
    {
        // This must be set before powerupBtn is made, since the button's handler is bound to this
        // object there and then.
        PowerUps = new PowerUpChoice(this);
        manualSetupBtn = SmallButton("Set field", ManualFieldPlacement, "account-edit").Hidden();
        BowlerSideBtn = RoundButton(Captioned("swap-horizontal", "Side", 24), ChangeBowlerSide, 60).Named("Bowler side");
        powerupBtn = RoundButton("auto-fix", PowerUps.ChoosePowerUp, 52).Named("Power-ups").Hidden();
        PowerIcon = Row(PowerPicture, Powertitle).Hidden();
    }

    public static PreviewScreen? instance => Scene.Current.Find<PreviewScreen>();

    public PowerUpChoice PowerUps { get; }

    /// <summary>Hands the screen the ground that its map draws and its buttons set, and the notice that the field is
    /// locked for a free hit.</summary>
    public void Follow(GroundController played, FreeHitValidation lockedField) =>
        (ground, freeHitMessage) = (played, lockedField);

    /// <summary>Only the close fields are allowed in a power play.</summary>
    static int LastField => CONTROLLER.PowerPlay ? CloseFields : AllFields;

    /// <summary>The field stands for a free hit, unless the batsmen have changed ends.</summary>
    bool IsFieldLocked =>
        ground is not null && CONTROLLER.freeHits.line && CONTROLLER.noBallFacedBatsmanId == CONTROLLER.StrikerIndex;

    /// <summary>
    /// Open fields are counted afresh after the close ones: if the last close field were 6, preset
    /// 8 would read "Open Field 2".
    /// </summary>
    public static string FieldName(int preset) =>
        preset <= CloseFields ? $"Close Field {preset}" : $"Open Field {preset - CloseFields}";

    public void Hide(bool hide) => SetShown(!hide);

    /// <summary>Despite its name, true shows the field presets and the bowler's side button.</summary>
    public void hideBtns(bool show) => showsPresets = show;

    public void enableManualField(bool enable)
    {
        manualSetupBtn.Visible = enable;
        // In a "oneday" match a locked field refuses placing by hand, so the note inviting it
        // stays hidden. The button remains, and pressing it explains the lock.
        manualFieldNotification.Visible = enable && !(CONTROLLER.matchType == "oneday" && IsFieldLocked);
    }

    /// <param name="side">The side that the button would move the bowler to.</param>
    public void UpdateBowlerSideChangeUI(Side side) => BowlerSideBtn.At(Anchor.Bottom, BowlerSideX * side.Mirror(), 132);

    /// <summary>
    /// Hiding always works and takes the icon along. Showing works only in the "DEZ" mode, outside
    /// a replay and with no choice waiting to be paid for; otherwise it returns early, leaving the
    /// button and the Scoreboard as they were.
    /// </summary>
    public void HidePowerBtn(bool hide)
    {
        if (hide) HidePowerIcon();
        else if (CONTROLLER.gameMode != "DEZ" || CONTROLLER.ReplayShowing || PowerUps.HasChosen) return;
        powerupBtn.Visible = !hide;
        Scoreboard.instance?.HidePowerUps(hide);
    }

    public void HidePowerIcon() => PowerIcon.Visible = false;

    /// <summary>
    /// The icon and the button share a corner, so showing one hides the other.
    /// </summary>
    public void ShowPowerIcon(MatchPowerUp powerUp)
    {
        (PowerPicture.Texture, Powertitle.Text) = (powerUp.Item.Picture, powerUp.Item.Title);
        (PowerIcon.Visible, powerupBtn.Visible) = (true, false);
    }

    public void closedManualField()
    {
        enableManualField(true);
        hideBtns(true);
        HidePowerBtn(false);
        // This comes after HidePowerBtn, which may just have shown the button: a power-up still in
        // force replaces it with its icon.
        if (CONTROLLER.gameMode == "DEZ" && PowerUpChoice.Active is { } active) ShowPowerIcon(active);
    }

    protected override Widget Build() => Overlay(
        Column(
                new FieldMap(ground).Sized(MapSize), Presets().ShownWhen(() => showsPresets), manualSetupBtn,
                manualFieldNotification)
            .Gap(8).Width(ControlsWidth).At(Anchor.TopRight, -12, -62),
        InsetFrame(),
        BowlerSideBtn.ShownWhen(() => showsPresets),
        powerupBtn.At(Anchor.TopLeft, 24, -136).Enters(Entrance.Pop),
        PowerIcon.Gap(8).Height(44).Pad(14, 0, 20, 0).Tint(Palette.Gold).Background(Palette.Night.WithAlpha(0.88f), Corners.Round)
            .Border(Palette.Gold).At(Anchor.TopLeft, 20, -140).Enters(Entrance.FromLeft));

    // Without a frame the running batsmen's inset is lost in the grass around it.
    Box? InsetFrame() => ground?.PreviewInset is { } inset
        ? Stack().Sized(inset.ViewSize.X + 6, inset.ViewSize.Y + 6).Background(Colour.Black.WithAlpha(0), 5)
            .Border(Palette.Night, 4)
            .At(inset.ViewCentre.X, inset.ViewCentre.Y).ShownWhen(() => inset.Enabled)
        : null;

    /// <summary>
    /// The arrows alone keep the index between 1 and LastField, by being disabled at the ends.
    /// NavigationClicked checks no range, so a new caller would have to.
    /// </summary>
    Box Presets() => Row(
            IconButton("chevron-left", () => NavigationClicked(-1), 30).Named("Previous field")
                .EnabledWhen(() => CONTROLLER.fielderChangeIndex > 1),
            Text().Showing(() => CONTROLLER.fielderChangeIndex, FieldName).FontSize(18).TextCentre().Grow(),
            IconButton("chevron-right", () => NavigationClicked(1), 30).Named("Next field")
                .EnabledWhen(() => CONTROLLER.fielderChangeIndex < LastField))
        .Gap(4).Pad(4).Background(Palette.Night.WithAlpha(0.88f), 10).Solid();

    void NavigationClicked(int step)
    {
        if (!canChangeFieldPlacement()) return;
        CONTROLLER.fielderChangeIndex += step;
        // The index is changed first, so that the fielders are reset with the new preset already
        // in place.
        ground?.ResetFielders();
    }

    /// <summary>
    /// More than a test: on a locked field it also raises the free-hit notice, so call it only in
    /// answer to a press.
    /// </summary>
    bool canChangeFieldPlacement()
    {
        if (IsFieldLocked) freeHitMessage?.showMe();
        return !IsFieldLocked;
    }

    void ChangeBowlerSide() => ground?.ChangeBowlerSide();

    void ManualFieldPlacement()
    {
        // The lock is consulted only for "oneday" here, whereas the preset arrows respect it in
        // every match type. With no match running, the method leaves before any notice can appear.
        if (GameModel.instance is not { } match || (CONTROLLER.matchType == "oneday" && !canChangeFieldPlacement())) return;
        enableManualField(false);
        hideBtns(false);
        // closedManualField is the counterpart of these steps, so anything further hidden here
        // needs restoring there.
        if (CONTROLLER.gameMode == "DEZ") HidePowerBtn(true);
        Scene.Spawn(new ManualField(match));
    }
}
