/*
 * Makes name labels for the striker, the non-striker, the bowler, the keeper and the numbered
 * fielders. It takes two steps: the Show and Set methods create labels from CONTROLLER's team
 * lists, then the Position methods and SetBatsmanPosition hand each label the actor to follow. A
 * label without an actor stays hidden, and positioning one that has not been created does nothing,
 * so creation must come first. RemoveFielderProfile empties everything.
 */
using KVX.Art.Actors;
using KVX.Ground;

namespace KVX.Challenges;

/// <summary>The web edition's name labels over the players. No other edition has one.</summary>
/// <remarks>A label appears once the ground has placed it, and follows its player from then on.</remarks>
public sealed class ProfileDisplayer(GroundController ground) : Page, IPlayerProfiles
{
    /// <summary>
    /// ProfileLabel scales these to the canvas: at a height of 1440 the striker's 35 becomes 70,
    /// added to half the label's own height of 32, which gives 86.
    /// </summary>
    const float StrikerLift = 35, FielderLift = 15;

    readonly Box fielderProfileHolder = Stack();
    readonly Dictionary<int, ProfileLabel> fielderProfiles = [];
    ProfileLabel? strikerProfile, nonStrikerProfile, bowlerProfile, wicketKeeperProfile;

    public static ProfileDisplayer? instance => Scene.Current.Find<ProfileDisplayer>();

    public override PageLayer Layer => PageLayer.Backdrop;

    /// <summary>
    /// CONTROLLER.canShowProfiler is read only here, so a change to it takes effect at the next
    /// call.
    /// </summary>
    public void ActivateCamera(bool on) => SetShown(on && CONTROLLER.canShowProfiler);

    public void ShowStrikerProfile()
    {
        strikerProfile = Add(CONTROLLER.BattingTeamIndex, CONTROLLER.StrikerIndex, StrikerLift);
        nonStrikerProfile = Add(CONTROLLER.BattingTeamIndex, CONTROLLER.NonStrikerIndex);
        ShowBowlerProfile();
    }

    public void ShowBowlerProfile() => bowlerProfile = Add(CONTROLLER.BowlingTeamIndex, CONTROLLER.CurrentBowlerIndex);

    /// <summary>
    /// Repeated calls keep the first label until RemoveFielderProfile sets the field back to null.
    /// </summary>
    public void SetWicketKeeperProfile() =>
        wicketKeeperProfile ??= Add(CONTROLLER.BowlingTeamIndex, CONTROLLER.wickerKeeperIndex);

    /// <param name="FielderID">His number, from 1.</param>
    public void SetFielderProfile(int FielderID)
    {
        // Numbers start at 1 but the array at 0: with 9 entries, number 9 reads index 8 and number
        // 10 is ignored. A fielder who has a label already keeps it.
        if (FielderID > CONTROLLER.FielderArray.Length || fielderProfiles.ContainsKey(FielderID)) return;
        fielderProfiles[FielderID] = Add(CONTROLLER.BowlingTeamIndex, CONTROLLER.FielderArray[FielderID - 1], FielderLift);
    }

    public void SetBatsmanPosition(Actor bowler)
    {
        strikerProfile?.Player = ground.StrikerBody;
        nonStrikerProfile?.Player = ground.NonStrikerBody;
        PositionBowlerProfile(bowler);
    }

    /// <summary>
    /// A number without a label yields null here, and the actor is dropped.
    /// </summary>
    public void PositionFielderProfile(int FielderID, Actor fielder) =>
        fielderProfiles.GetValueOrDefault(FielderID)?.Player = fielder;

    public void PositionBowlerProfile(Actor bowler) => bowlerProfile?.Player = bowler;

    public void PositionWicketKeeperProfile(Actor keeper) => wicketKeeperProfile?.Player = keeper;

    /// <summary>Removes every label, the batsmen's too.</summary>
    public void RemoveFielderProfile()
    {
        // The holder, the dictionary and the four fields must be emptied together. A keeper's
        // field or a dictionary entry left behind would stop a new label from being made.
        fielderProfileHolder.Clear();
        fielderProfiles.Clear();
        strikerProfile = nonStrikerProfile = bowlerProfile = wicketKeeperProfile = null;
    }

    protected override void OnStart() => ActivateCamera(true);

    protected override Widget Build() => Overlay(fielderProfileHolder.Stretch());

    ProfileLabel Add(int team, int player, float lift = 0)
    {
        var label = new ProfileLabel(CONTROLLER.TeamList[team].PlayerList[player], lift);
        fielderProfileHolder.Add(label);
        return label;
    }
}
