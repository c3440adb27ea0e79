/*
 * Turns one game event into the list of trophies it earns. Apply runs the fame rules and then the
 * shame rules, each only until its hall is complete, after which that hall's counters stop as
 * well. Fame and Shame first raise the counter for the event and then ask the ladders which
 * trophies to give. Totals and completion flags are kept in CONTROLLER and the paid share total in
 * Prefs, while powerUpsAwarded lasts only as long as this object.
 */
using KVX.Progress.Walls;
using static KVX.Progress.Trophies.TrophyEvent;

namespace KVX.Progress.Trophies;

/// <summary>A trophy that a rule has given, and whether the rule pays points of its own.</summary>
public readonly record struct TrophyAward(int Id, bool PaysPoints = false);

/// <summary>Counts an event into the game-wide totals and says which trophies it earns.</summary>
public sealed class TrophyRules
{
    const int FewBuddies = 4, FinalsForTheCup = 2, LossesOfEachKindForTheHall = 10_000;
    /// <summary>
    /// Both are trophy ids, compared with the ids that the ladders give, and not numbers of
    /// campaigns or losses.
    /// </summary>
    const int SecondCampaignTrophy = 50, LastTheirTurnLoss = 96;
    const string PaidShareKey = "paidSharePoints";

    // The wall hangs these two sooner than they are awarded.
    static readonly Ladder AwardedLosses = Ladder.AllLosses with { Steps = [500, 1000] };

    /// <summary>
    /// Add returns true only the first time an id comes, so as a filter it lets a power-up trophy
    /// through once.
    /// </summary>
    readonly HashSet<int> powerUpsAwarded = [];

    public List<TrophyAward> Apply(TrophyEvent type)
    {
        List<TrophyAward> awards = [];
        if (!CONTROLLER.HOFCompleted)
        {
            // AddRange runs the lazy queries here and only once, which matters because the
            // power-up filter changes its set as it runs.
            awards.AddRange(Fame(type));
            // The hall's own trophy is left out of the test, since it is what passing the test
            // gives.
            CONTROLLER.HOFCompleted = Hall.Fame.Trophies.All(place => place.Id == Trophy.HallOfFame || place.IsUnlocked);
            if (CONTROLLER.HOFCompleted) awards.Add(new(Trophy.HallOfFame));
        }
        if (!CONTROLLER.HOSCompleted)
        {
            awards.AddRange(Unpaid(Shame(type)));
            // Tested on wins too, while the hall is open. The smaller total decides: 12,000 losses
            // of one kind and 9,999 of the other are not enough.
            CONTROLLER.HOSCompleted = Ladder.FinalsLost.Reached().Any()
                && Math.Min(Ladder.YourTurnLosses.Total(), Ladder.TheirTurnLosses.Total()) >= LossesOfEachKindForTheHall;
            if (CONTROLLER.HOSCompleted) awards.Add(new(Trophy.HallOfShame));
        }
        return awards;
    }

    static IEnumerable<TrophyAward> Paid(IEnumerable<int> ids) => ids.Select(id => new TrophyAward(id, PaysPoints: true));

    static IEnumerable<TrophyAward> Unpaid(IEnumerable<int> ids) => ids.Select(id => new TrophyAward(id));

    static IEnumerable<int> Shame(TrophyEvent type)
    {
        if (type == YourTurnLost) CONTROLLER.totalLostYourTurnChallenge++;
        if (type == TheirTurnLost) CONTROLLER.totalLostTheirTurnChallenge++;
        var theirs = Ladder.TheirTurnLosses;
        var together = Ladder.YourTurnLosses.Total() != 0 && theirs.Total() != 0 ? AwardedLosses.Reached() : [];
        // Id 96 is taken out of Reached and can come only through LandedOn. Union keeps an id
        // found by both from being awarded twice.
        return type switch
        {
            YourTurnLost => [.. Ladder.YourTurnLosses.Reached(), .. together],
            TheirTurnLost => [.. theirs.Reached().Where(id => id != LastTheirTurnLoss).Union(theirs.LandedOn()), .. together],
            FinalLost => Ladder.FinalsLost.Reached(),
            _ => [],
        };
    }

    static IEnumerable<TrophyAward> CombinedWins() =>
        Ladder.YourTurnWins.Total() != 0 && Ladder.TheirTurnWins.Total() != 0 ? Paid(Ladder.AllWins.LandedOn()) : [];

    /// <summary>
    /// Stores the new number as it compares, so a repeat brings nothing: with last at 3, a call
    /// with 5 gives true and a second with 5 gives false.
    /// </summary>
    static bool Changes(ref int last, int now)
    {
        bool changed = last != now;
        last = now;
        return changed;
    }

    // Stored for each account, since the server reports the total afresh at every launch and login.
    static bool SharedTotalChanges()
    {
        string key = PaidShareKey + CONTROLLER.ChallengeMyUid;
        if (Prefs.GetInt(key) == CONTROLLER.sharePoints) return false;
        Prefs.SetInt(key, CONTROLLER.sharePoints);
        return true;
    }

    IEnumerable<TrophyAward> Fame(TrophyEvent type)
    {
        if (type == YourTurnWon) CONTROLLER.totalWonYourTurnChallenge++;
        if (type == TheirTurnWon) CONTROLLER.totalWonTheirTurnChallenge++;
        if (type == CampaignMissionCompleted) CONTROLLER.totalCampaignCompleted++;
        // A guard that fails drops through to the empty list, and guards that store a number run
        // only for their own event. Power-ups go by their distance from AstroBatUsed:
        // JokersCallUsed is 6 and AstroBatUsed 4, so it asks for ladder 2.
        return type switch
        {
            YourTurnWon => [.. Unpaid(Ladder.YourTurnWins.LandedOn()), .. CombinedWins()],
            TheirTurnWon => [.. Paid(Ladder.TheirTurnWins.LandedOn()), .. CombinedWins()],
            BuddiesLoaded when Changes(ref CONTROLLER.savedBuddyList, CONTROLLER.PlayFriendList.Length) =>
                Paid(Ladder.Buddies.Reached().Skip(CONTROLLER.buddyList > FewBuddies ? 1 : 0)),
            >= AstroBatUsed and <= Super11Used =>
                Unpaid(Ladder.UsesOf(type - AstroBatUsed).LandedOn().Where(powerUpsAwarded.Add)),
            CampaignMissionCompleted => Ladder.Campaigns.LandedOn().Select(id => new TrophyAward(id, id != SecondCampaignTrophy)),
            GangShown when Changes(ref CONTROLLER.savedGangCount, CONTROLLER.gangCount) => Paid(Ladder.Gang.Reached()),
            LevelChanged => Paid(Ladder.Levels.LandedOn()),
            MissionCompleted => Paid(Ladder.MissionsDone.LandedOn()),
            FinalWon when Ladder.FinalsWonByLeague.All(won => won == FinalsForTheCup) => [new(Ladder.FinalsWon.FirstId)],
            SharedPointsReported when SharedTotalChanges() => Paid(Ladder.SharedPoints.LandedOn()),
            _ => [],
        };
    }
}
