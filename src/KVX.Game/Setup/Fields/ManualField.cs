/*
 * Takes over the screen from the match while the captain drags fielders about. OnCreate swaps the
 * cameras and flies to the view from above; when the flight ends, the instructions or a short
 * pause lead to showButtons, which allows placing. From then on Update turns the pointer into
 * spots, FieldRules judges each one, and the accepted ones set a fielder moving. Save checks the
 * whole field and stores it before closing, while Cancel closes without storing. Close gives the
 * screen back to the match.
 */
using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Match;

namespace KVX.Setup.Fields;

/// <summary>Lets the captain place his fielders by hand on a view from above, and keeps them in the chosen field set.</summary>
public sealed class ManualField(GameModel match) : KeyedPage(KeyRank.ManualField)
{
    const float FlightSeconds = 3, PauseWithoutInstructions = 0.1f;
    const float PickRadius = 8, PickableGround = 67, SideLabelX = 215;

    ManualFieldInstructionScript? instructions;
    bool isDragging;
    /// <summary>
    /// Empty means no refusal, and hides the message bar.
    /// </summary>
    string errorText = "";

    public static ManualField? instance => Scene.Current.Find<ManualField>();

    /// <summary>
    /// The order matters: the position in this list gives the fielder's number when the field is
    /// saved.
    /// </summary>
    public IReadOnlyList<ManualFieldMovement> fieldMovement { get; } =
        [.. Enumerable.Range(0, match.Ground.FielderCount).Select(fielder => new ManualFieldMovement(match.Ground, fielder))];

    public int selectedFieldIndex { get; private set; }

    public bool allowPlacing { get; private set; }

    public override bool WantsBackKey => true;

    GroundController Ground => match.Ground;
    Camera TopDownCamera => Ground.TopDownCamera;
    Side Batsman => Ground.StrikersHand;

    public override void BackKeySelected()
    {
        // Leaving while the instructions are still open makes them appear again next time.
        if (instructions is { IsDestroyed: false }) CONTROLLER.canShowManualInst = true;
        Close();
    }

    protected override void OnCreate()
    {
        ShowInPlaceOfTheMatch(true);
        var camera = TopDownCamera.Owner;
        (camera.Position, camera.EulerAngles, TopDownCamera.FieldOfView) = (new(-52, 6, -15), new(0, 60, 0), 60);
        camera.RotateTo(new(78.6f, 0, 0), FlightSeconds);
        camera.MoveTo(new(0, 113, -30.8f), FlightSeconds).Then(showInstructions);
    }

    protected override void Update()
    {
        if (allowPlacing) FollowThePointer();
        for (int i = 0; i < fieldMovement.Count; i++) fieldMovement[i].Step();
    }

    /// <summary>
    /// The labels agree with FieldRules.IsOnLegSide: for a right-hander the on side is at the
    /// right, where X is positive.
    /// </summary>
    protected override Widget Build() => Overlay(
        new FieldMarkings(this, TopDownCamera).Stretch().Enters(Entrance.Fade),
        SideLabel(Batsman == Side.Right ? "Off Side" : "On Side").At(-SideLabelX, 20),
        SideLabel(Batsman == Side.Right ? "On Side" : "Off Side").At(SideLabelX, 20),
        CONTROLLER.PowerPlay
            ? Badge("PowerPlay", Palette.Gold).At(Anchor.TopLeft, 20, -20).Enters(Entrance.FromLeft)
            : null,
        Row(Icon("alert-circle", 22), Text(() => errorText)).Gap(8).Pad(16, 8).Background(Palette.Wicket, Palette.ControlRadius)
            .Shadow().At(Anchor.Bottom, 0, 24).ShownWhen(() => errorText != ""),
        SecondaryButton("Cancel", Close).At(Anchor.BottomLeft, 20, 20),
        PrimaryButton("Save", saveBtnClicked).At(Anchor.BottomRight, -20, 20));

    static Label SideLabel(string text) => Heading(text).Tint(Palette.White.WithAlpha(0.6f));

    void ShowInPlaceOfTheMatch(bool shown)
    {
        match.isShowingManualField = shown;
        // Both cameras go off first, so that only the one turned on next is left running.
        Ground.mainCamera.Enabled = TopDownCamera.Enabled = false;
        Ground.TurnOnCamera(shown ? TopDownCamera : Ground.mainCamera);
        Ground.ShowStadiumAndSky(shown);
        match.Screens.Scoreboard.Hide(shown);
        match.Screens.BowlingControls.Hide(shown);
        if (shown) match.Screens.BowlingControls.HideBlocker();
        else match.Screens.BowlingControls.ShowBlocker();
    }

    void showInstructions()
    {
        if (CONTROLLER.canShowManualInst)
            instructions = Scene.Spawn(new ManualFieldInstructionScript(showButtons), parent: Owner);
        else After(PauseWithoutInstructions, showButtons);
    }

    void showButtons()
    {
        allowPlacing = true;
        Show();
    }

    void FollowThePointer()
    {
        bool pressed = Input.PointerPressed && !Input.PointerTaken;
        // A drag starts only with a press that no widget has taken, but then lasts until release,
        // even if the pointer passes over a widget.
        isDragging = pressed || (isDragging && Input.PointerHeld);
        if (!isDragging || TopDownCamera.CanvasToRay(Input.Pointer).AtHeight(0) is not { } spot) return;
        // A press with nobody in reach keeps the current selection, so a tap on open ground sends
        // the selected fielder there.
        if (pressed && spot.DistanceFromCentre() < PickableGround)
            selectedFieldIndex = checkFielderSelect(spot) ?? selectedFieldIndex;
        fieldSpotSelected(spot.Flat());
    }

    /// <summary>The nearest one within reach, since the slips stand within reach of one another.</summary>
    int? checkFielderSelect(Vector3 spot)
    {
        var (index, nearest) = fieldMovement.Index().MinBy(fielder => fielder.Item.Position.FlatDistanceTo(spot));
        // A fielder at exactly 8 is already out of reach; null leaves the choice to the caller.
        return nearest.Position.FlatDistanceTo(spot) < PickRadius ? index : null;
    }

    void fieldSpotSelected(Vector3 spot)
    {
        var selected = fieldMovement[selectedFieldIndex];
        var others = fieldMovement.Where(fielder => fielder != selected).Select(fielder => fielder.Position);
        errorText = FieldRules.RefuseSpot(spot, others) ?? "";
        // A refused spot gives no new order, so the last accepted one stands while the message
        // shows.
        if (errorText == "") selected.initMovement(spot);
    }

    void saveBtnClicked()
    {
        // Snapping comes before the positions are read, so that no fielder is judged or stored
        // halfway through a move.
        foreach (var fielder in fieldMovement) fielder.snapToPosition();
        Vector3[] places = [.. fieldMovement.Select(fielder => fielder.Position)];
        errorText = FieldRules.RefuseField(places, Batsman, CONTROLLER.PowerPlay) ?? "";
        // A refused field stays open with its message, and nothing has been stored.
        if (errorText != "") return;
        saveManualFieldPlacement(places);
        Close();
    }

    void saveManualFieldPlacement(Vector3[] places)
    {
        // Only sets numbered from 1 to FieldSets.Count are written; with any other index nothing
        // is stored.
        if (CONTROLLER.fielderChangeIndex is not (>= 1 and <= FieldSets.Count and var set)) return;
        // Fielders count from 1 here, so index 0 is stored as fielder 1.
        foreach (var (index, place) in places.Index()) Ground.PlaceFielder(set, index + 1, Batsman, place);
    }

    void Close()
    {
        // The back key works during the opening flight too, so the camera may still be moving.
        TopDownCamera.Owner.StopTweens();
        foreach (var fielder in fieldMovement) fielder.snapToPosition();
        Ground.ResetFielders();
        ShowInPlaceOfTheMatch(false);
        match.Screens.Preview.closedManualField();
        Destroy();
    }
}
