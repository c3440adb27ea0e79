/*
 * Shows the player's level, experience and three mission rows, all read from MissionControl and
 * the slots in MissionSlot.All, or a locked card while IsLocked is set. The labels hold copies, so
 * SetTheMissionDetails has to run after the state changes. A row asks for a skip through
 * ShowPopUp, which spawns a SkipMissionPopup; its Yes button comes back to SkipTheMission, which
 * takes the points, has Missions pay and replace the slot, and then redraws.
 */
using KVX.Menus.Hub;
using KVX.Menus.Landing;
using KVX.Store;

namespace KVX.Progress.Levels;

/// <summary>The landing page's missions panel: level, experience and three missions that can be skipped.</summary>
[InMenus]
public sealed class MissionsPage : Component
{
    readonly AvatarView picture = Avatar(size: 64);
    readonly Label playerName = Text().Verbatim(), playerLevel = Figure().FontSize(44).Tint(Palette.Gold);
    readonly Label currentXP = Text().FontSize(18), limitXP = Text().FontSize(18).Tint(Palette.Muted);
    readonly Label syncProgressText = Body("Log in to take on missions, earn experience and climb the levels.");
    readonly ProgressBar levelProgress = Bar();
    readonly MissionRow[] rows;
    /// <summary>
    /// One entry for each slot, found by slot.Index, so that a second skip of the same slot can
    /// stop the blink still running there.
    /// </summary>
    readonly Routine?[] blinking = new Routine?[MissionSlot.All.Length];

    /// <summary>
    /// The rows follow the order of MissionSlot.All, while SkipTheMission finds a row by
    /// slot.Index, so the two orders must agree.
    /// </summary>
    public MissionsPage() => rows = [.. MissionSlot.All.Select(slot => new MissionRow(slot, ShowPopUp))];

    public static MissionsPage? instance => Scene.Current.Find<MissionsPage>();

    public Widget View => field ??= Panel(
        Row(Heading("Missions").Grow(), IconButton("help", OpenHelp, 34).Named("Missions help")),
        Row(Profile(), Column(rows.Select(row => row.View)).Gap(8).Grow()).AlignItems(Align.Stretch).ShownWhen(() => !IsLocked),
        Card(PopupParts.Emblem("lock", Palette.Gold), syncProgressText.Grow()).Gap(20).Pad(20, 16).ShownWhen(() => IsLocked));

    /// <summary>
    /// Starts locked only if neither the saved state nor the landing page knows of a login; after
    /// that LockMissionsMode alone decides.
    /// </summary>
    public bool IsLocked { get; private set; } = MissionControl.hasLoggedIn != 1 && !LandingPage.IsLoggedIn;

    public bool HasPopUp => Scene.Current.Find<SkipMissionPopup>() is not null;

    public void SetTheMissionDetails()
    {
        var state = MissionControl;
        // This total is what Ladder.Levels tests, but no trophy rule is run here.
        if (LandingPage.IsLoggedIn) CONTROLLER.totalMissionLevel = state.playerLevel;
        (playerLevel.Text, currentXP.Text, limitXP.Text) =
            ($"{state.playerLevel}", $"{state.currentXP}XP", $"{state.currentXPLimit}XP");
        levelProgress.Value = MissionRules.LevelProgress(state.playerLevel, state.currentXP);
        foreach (var row in rows) row.Redraw();
    }

    public void UpdateMissionsUI()
    {
        playerName.Text = CONTROLLER.ChallengeLoginData.UserName is { Length: > 0 } name ? name : MissionControl.userName;
        picture.Texture = CONTROLLER.MyProfileImage;
        Missions.instance?.CheckCompletedMissions();
        // Read after the check above, which can raise the level from 0 to 1 before it draws
        // missions.
        playerLevel.Text = $"{MissionControl.playerLevel}";
    }

    /// <summary>Adopts the user who has logged in. Missions count from then on.</summary>
    public void SetUserDetails()
    {
        var state = MissionControl;
        (state.userName, state.picPath, state.hasLoggedIn) =
            (CONTROLLER.ChallengeLoginData.UserName, CONTROLLER.ChallengeMyPic, 1);
        SavePlayerPrefs.SetMissionUserDetails();
    }

    /// <param name="message">Empty keeps the lock's text as it is.</param>
    public void LockMissionsMode(bool locked, string message)
    {
        IsLocked = locked;
        if (message != "") syncProgressText.Text = message;
    }

    public void ResetAllMissions()
    {
        Missions.instance?.StartAfresh();
        SetTheMissionDetails();
    }

    public void hidePopUp() => Scene.Current.Find<SkipMissionPopup>()?.Destroy();

    protected override void OnStart() => SetTheMissionDetails();

    static void OpenHelp() => LandingPage.instance?.populateHelp("missions");

    Box Profile() => Column(
            Row(picture, playerName.Grow()),
            Row(Overline("Level"), playerLevel).Gap(8),
            Column(levelProgress, Row(currentXP, Spacer(), limitXP)).Gap(4))
        .Gap(8).Width(280).Pad(16).Justify(Align.Centre).Background(Palette.NavyTile, Palette.ControlRadius);

    void ShowPopUp(MissionSlot slot) => Scene.Spawn(new SkipMissionPopup(slot, () => SkipTheMission(slot)));

    void SkipTheMission(MissionSlot slot)
    {
        hidePopUp();
        // A failed payment leaves before the slot is marked, so the mission and its progress stay
        // as they were.
        if (!Purse.TrySpend(slot.SkipCost)) return;
        // SkipMission handles only slots marked completed, so the mark must come first. It pays
        // the reward before the slot is refilled with a new mission.
        slot.IsCompleted = true;
        Missions.instance?.SkipMission();
        SetTheMissionDetails();
        // Two blinks must not run on one row, so the earlier one is stopped before the next
        // starts.
        blinking[slot.Index]?.Stop();
        blinking[slot.Index] = StartRoutine(rows[slot.Index].BlinkNew());
    }
}
