/*
 * Builds one card of the campaign page for the mission at a given index, setting the mission's
 * terms beside the gang's progress and its mark. AssignValuestoPrefab draws on three sources that
 * share that index: the missions in GANGCONTROLLER, the CampaignProgress passed in and
 * CONTROLLER.statusupdate. It passes what it finds to a small builder for each column. No state is
 * held here, so a card shows how things stood when it was built. The campaign log borrows Reward
 * and RewardWidth to give its own rows the same reward column.
 */
using System.Globalization;
using KVX.Gangs.Campaigns;

namespace KVX.Gangs.Pages;

/// <summary>The rows of the campaign page.</summary>
static class CampaignList
{
    public const float ProgressWidth = 220, GangWidth = 80, RewardWidth = 104, MarkWidth = 112;

    const float Height = 59;

    public static Widget AssignValuestoPrefab(int index, CampaignProgress progress)
    {
        var mission = GANGCONTROLLER.challengedetail[index];
        // A missing or empty progress text counts as "0", so the meter reads 0% with an empty bar.
        string percent = progress.progressTxt[index] is { Length: > 0 } text ? text : "0";
        // The marks may still be those of the last campaign.
        bool isQualified = CONTROLLER.statusupdate.ElementAtOrDefault(index) is { missionStatus: "1" } mark
            && mark.missionId == mission.challengeID;
        // Comes before IsClosed and CountersOf are read from the same progress, so that the mark
        // and the member count of this card follow whatever it changes there.
        if (isQualified) progress.ShowAsDone(index);
        bool isClosed = progress.IsClosed(index);

        return Card(
                Emblem(mission.challengeType, 44),
                Column(Text(mission.description).Verbatim().FontSize(23), Note(Conditions(mission)).FontSize(14)).Gap(0).Grow(),
                Meter(percent),
                Pair("account-group", Palette.Cyan, $"{progress.CountersOf(index).totalMembers}/{mission.totalMembers}")
                    .Width(GangWidth),
                Reward(mission.rewards, isPaid: isClosed && isQualified),
                Centred(Mark(isClosed, isQualified)).Width(MarkWidth))
            .Height(Height).Pad(12, 0);
    }

    /// <summary>The picture of a kind of mission.</summary>
    public static Widget Emblem(int challengeType, float size)
    {
        var (icon, colour) = challengeType switch
        {
            1 => ("numeric-6-circle", Palette.Six),
            2 => ("numeric-4-circle", Palette.Four),
            3 => ("run-fast", Palette.Good),
            4 => ("bullseye-arrow", Palette.Wicket),
            5 => ("hand-back-right", Palette.Wicket),
            6 => ("shield-check", Palette.Cyan),
            7 => ("trophy", Palette.Gold),
            _ => ("cricket", Palette.Four),
        };
        return Stack(Icon(icon, size * 0.68f).At(Anchor.Centre)).Sized(size)
            .Tint(Palette.White).Background(Palette.TileOf(colour), Palette.ControlRadius);
    }

    /// <summary>
    /// Points that do not parse as a whole number are shown just as they came.
    /// </summary>
    public static Box Reward(string points, bool isPaid) => Pair(
            Icons.Points,
            isPaid ? Palette.Good : Palette.Gold,
            int.TryParse(points, CultureInfo.InvariantCulture, out int number) ? CONTROLLER.NumberSystem(number) : points)
        .Width(RewardWidth);

    static string Conditions(gangchallengedetail mission)
    {
        // A difficulty other than "medium" or "hard" reads as Easy, a null one included.
        string difficulty = mission.diffCulty switch { "medium" => "Medium", "hard" => "Hard", _ => "Easy" };
        string conditions = $"Difficulty: {difficulty}  ·  Confidence : {(mission.confiDence != 0 ? "ON" : "OFF")}";
        return mission.League is { } league ? $"{conditions}  ·  {league}" : conditions;
    }

    static Box Meter(string percent)
    {
        // A percent of "75" fills 0.75 of the bar, and the bar turns green from "100" on. Text
        // that is no number leaves the bar empty, though the label still shows it.
        float share = float.TryParse(percent, CultureInfo.InvariantCulture, out float value) ? value / 100 : 0;
        return Row(
                Bar(share).Tint(share >= 1 ? Palette.Good : Palette.Gold).Grow(),
                Text($"{percent}%").Verbatim().FontSize(19).Width(80))
            .Gap(8).Width(ProgressWidth);
    }

    /// <summary>
    /// A mission still open and not qualified gets an empty label, which leaves its column blank.
    /// Only a closed and qualified one is Completed, the same condition that turns the reward
    /// green.
    /// </summary>
    static Label Mark(bool isClosed, bool isQualified) => (isClosed, isQualified) switch
    {
        (true, true) => Badge("Completed", Palette.Good, 26).Width(96),
        (true, false) => Badge("Expired", Palette.Wicket, 26).Width(96),
        (false, true) => Badge("Qualified", Palette.Four, 26).Width(96),
        _ => Overline(""),
    };

    static Box Pair(string icon, Colour colour, string text) =>
        Row(Icon(icon, 22).Tint(colour), Text(text).Verbatim()).Gap(6).Justify(Align.Centre);
}
