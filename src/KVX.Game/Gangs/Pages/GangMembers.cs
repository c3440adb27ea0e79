/*
 * Lists the members of the user's gang, one card each, with a column of marks for every mission.
 * OnStart only sends a request; the rows appear when DisplayGangs is called, which reads
 * GANGCONTROLLER.GangdetailList and also ends the wait. The headings and the marks are both laid
 * out from Missions at MarkWidth, and this keeps them in line.
 */
using KVX.Challenges;
using KVX.Gangs.Client;
using KVX.Store;

namespace KVX.Gangs.Pages;

/// <summary>The members of the user's gang, each with a mark for every mission of the campaign.</summary>
public sealed class GangMembers() : GangTab(KeyRank.GangMembers, "account-group", "Counting gang members...")
{
    const float MarkWidth = 56, PortraitSize = 40;

    public static GangMembers? instance => Scene.Current.Find<GangMembers>();

    /// <summary>
    /// Indexes from 0, used as they are to look up a member's states; the headings add 1.
    /// </summary>
    static IEnumerable<int> Missions => Enumerable.Range(0, GangState.MostMissions);

    public void DisplayGangs() => ShowRows(GANGCONTROLLER.GangdetailList.Select(GangList), "You are yet to join a gang.");

    protected override void OnStart()
    {
        // A gang ID of 0 means that no gang is known yet, so the gang is checked instead of its
        // members being listed.
        if (GANGCONTROLLER.gangID != 0) PHPGangIntegrator.GangList();
        else PHPGangIntegrator.Gangcheck();
        AdIntegrate.instance?.hideTheBannerAd();
    }

    protected override Widget Build() => Frame("Gang members", ListPanel(Row(
            Spacer(),
            Overline("Mission"),
            Row(Missions.Select(mission => ColumnHeading($"{mission + 1}", MarkWidth))).Gap(0)).Pad(12, 0, 24, 0)))
        .Margins(120, 16);

    static Widget GangList(GangData member)
    {
        bool isUser = member.UserId == CONTROLLER.ChallengeMyUid;
        bool isYou = member.Username == CONTROLLER.ChallengeLoginData.UserName;
        // One state per mission in order: "1|2" marks the first done and the second failed, and
        // the missions past the end get the empty ring.
        string[] states = member.MissionStatus.Split('|');
        return Card(
                isUser ? ChallengeParts.OwnPicture(PortraitSize) : ChallengeParts.Portrait(member.ProfilePic, PortraitSize),
                Text(isYou ? "You" : member.Username).Verbatim().FontSize(23).Tint(isYou ? Palette.Gold : Palette.White).Grow(),
                Row(Missions.Select(mission => Mark(states.ElementAtOrDefault(mission)))).Gap(0))
            .Height(51).Pad(12, 0, 24, 0);
    }

    static Box Mark(string? state) => Centred(state switch
    {
        "1" => Icon("check-circle", 30).Tint(Palette.Good).Named("Mission done"),
        "2" => Icon("close-circle", 30).Tint(Palette.Wicket),
        _ => Icon("circle-outline", 30).Tint(Palette.White with { A = 0.2f }),
    }).Width(MarkWidth);
}
