using KVX.Art.Trophies;
using KVX.Progress.Levels;

namespace KVX.Progress.Trophies;

/// <summary>What one banner says. It is written when its id is pushed, since missions move on while banners wait.</summary>
public sealed record BannerNotice(int Id, string Title, string Detail, Texture Picture)
{
    public const int FirstMission = 101, CampaignMission = 104, CampaignReward = 105;

    const string Qualified = "Qualified Vived uz Eduzira";

    static readonly string[] Ordinals = ["ONE", "TWO", "THREE"];
    static readonly Texture MissionBadge = Badge(Palette.Good, "target", "XP");
    static readonly Texture CampaignBadge = Badge(Palette.Four, "flag-checkered", "GANG");

    public bool IsShame => Id is > Trophy.LastFame and <= Trophy.LastShame;

    // A campaign banner with no mission to name says so in its own words; left as it was, it would repeat the last
    // banner's trophy.
    public static BannerNotice Of(int id) => id switch
    {
        <= Trophy.LastFame => OfTrophy(id, "ACHIEVED IN HALL OF FAME"),
        <= Trophy.LastShame => OfTrophy(id, "ACHIEVED IN HALL OF SHAME"),
        < CampaignMission => OfMission(id, MissionSlot.All[id - FirstMission]),
        CampaignMission =>
            new(id, CampaignNews.Unsent() is [.., var last] ? $"Challenge {last + 1}" : "Challenge", Qualified, CampaignBadge),
        _ => new(id, "Points Rewarded..!", Qualified, CampaignBadge),
    };

    static BannerNotice OfTrophy(int id, string wall) =>
        new(id, TrophyCatalogue.All[id].Title, wall, TrophyCatalogue.All[id].Badge.Unlocked);

    static BannerNotice OfMission(int id, MissionSlot slot) => new(
        id, $"{slot.Reward} XP", $"{slot.Description.ToUpperInvariant()}\nMISSON {Ordinals[slot.Index]} COMPLETED", MissionBadge);

    static Texture Badge(Colour field, string icon, string legend) =>
        new TrophyBadge(new BadgeDesign(BadgeShape.Medal, field, BadgeMetal.Gold, icon, legend)).Unlocked;
}
