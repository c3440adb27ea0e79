/*
 * Builds the full list of trophies once, from hand-written feats and from the ladders. Each group
 * method returns a run of consecutive ids, and All joins the runs so that a trophy's index equals
 * its id. Feat makes a trophy whose total is how often it was earned; Series makes one for each
 * step of a Ladder and passes on the ladder's own Total, so the wall and the ladder read the same
 * figure. The totals are functions, so the list stays fixed while the figures behind it move.
 */
using System.Collections.Immutable;
using KVX.Art.Trophies;
using KVX.Store.PowerUps;
using static KVX.Art.Trophies.BadgeMetal;
using static KVX.Art.Trophies.BadgeShape;

namespace KVX.Progress.Trophies;

/// <summary>Every trophy's title, goal and badge, in the order of their ids.</summary>
public static class TrophyCatalogue
{
    /// <summary>
    /// Kept as plain numbers so that they can be constants; Badge turns them into a Colour.
    /// </summary>
    const uint Blue = 0x2F7DF0, Violet = 0x8B5CF6, Red = 0xDC3B45, Green = 0x14A87C, Amber = 0xE8920F, Teal = 0x0FA3B8;
    const uint Pink = 0xDB3E94, Indigo = 0x4A4FE0, Lime = 0x5FA824, Wine = 0x9C2742, Mud = 0x8A6A2A, Plum = 0x74398C;

    /// <summary>
    /// BannerNotice looks trophies up as All[id], so the groups must stay in this order without
    /// gaps: 0-16, 17-39, 40-48, 49-61, 62-75, 76-84 and 85-100. One entry too many or too few
    /// would give every later id the wrong title and badge.
    /// </summary>
    public static ImmutableArray<Trophy> All { get; } =
        [.. FameFeats(), .. Challenges(), .. PowerUps(), .. Gangs(), .. Career(), .. ShameFeats(), .. Defeats()];

    /// <summary>
    /// These ids are written by hand, and TrophyCounters.TimesEarned is asked by the same number,
    /// so an id has to match both its position here and its counter.
    /// </summary>
    static Trophy[] FameFeats() =>
    [
        Feat(0, "DOMINANT BOWLING", "Win by 50 runs or more.", Icons.Ball, "+50", Red, Silver),
        Feat(1, "HAT-TRICK FOUR", "Hit three fours in a row.", "numeric-4-circle", "4 4 4", Blue, Bronze),
        Feat(2, "MAIDEN OVER WICKET", "Take a wicket in a maiden over.", "lock-check", "W M", Red, Silver),
        Feat(3, "GOOD RUN-RATE", "Score ten an over for an innings.", "speedometer", "RR 10", Green, Bronze),
        Feat(4, "CENTURION", "Score a hundred with one batsman.", "shield-sword", "100", Amber, Gold),
        Feat(5, "GOOD STRIKE RATE", "Make 20 runs at a strike rate of 300.", "lightning-bolt", "SR 300", Green, Silver),
        Feat(6, "DOMINANT BATTING", "Finish a chase with half the overs left.", "arm-flex", "CHASE", Blue, Silver),
        Feat(7, "ELEGANT 50", "Score a fifty with one batsman.", "cricket", "50", Amber, Bronze),
        Feat(8, "HAT-TRICK SIX", "Hit three sixes in a row.", "numeric-6-circle", "6 6 6", Violet, Silver),
        Feat(9, "WINNER", "Win a match.", "trophy-variant", "WIN", Green, Bronze),
        Feat(10, "SIX WICKETS IN A ROW", "Take six wickets in six balls.", "bomb", "6 W", Red, Platinum),
        Feat(11, "HAT-TRICK WICKET", "Take three wickets in three balls.", "wizard-hat", "W W W", Red, Gold),
        Feat(12, "12 SIXES PER INNING", "Hit twelve sixes in an innings.", "firework", "12", Violet, Gold),
        Feat(13, "SIX FOURS IN A ROW", "Hit six fours in a row.", "chevron-triple-right", "24", Blue, Gold),
        Feat(14, "SIX SIXES IN A ROW", "Hit six sixes in a row.", "dice-6", "36", Violet, Platinum),
        Feat(15, "WON BY NO-LOSS", "Finish a chase without losing a wicket.", "shield-check", "0 OUT", Teal, Gold),
        Feat(16, "CHAMPION", "Win ten matches in a row.", "crown", "10", Amber, Platinum),
    ];

    /// <summary>
    /// The ladders stand in the order of their first ids: 17, 24, 31 and 36. Each needs a title and
    /// icon for every step; too few would throw while the list is being built, and extra ones would
    /// be ignored.
    /// </summary>
    static Trophy[] Challenges() =>
    [
        .. Series(Ladder.YourTurnWins, "Win # your-turn challenge(s).", Hexagon, Blue,
            ("NEW CHALLENGER", "sword"), ("UNDERDOG", "dog"), ("UNDISPUTED", "gavel"), ("UNDETERED", "anchor"),
            ("UNDEFEATED", "boxing-glove"), ("UNTOUCHABLE", "shield-star"), ("UNIMAGINABLE", "unicorn-variant")),
        .. Series(Ladder.TheirTurnWins, "Win # their-turn challenge(s).", Diamond, Red,
            ("FIRST BLOOD!!", "water"), ("AMBITIOUS", "stairs-up"), ("TRIUMPHANT", "bugle"), ("VICTORIOUS", "hand-peace"),
            ("VENI, VIDI, VICI", "pillar"), ("LEGENDARY", "script-text"), ("GOD LIKE", "weather-lightning")),
        .. Series(Ladder.Buddies, "Have # friend(s) on your buddy list.", Rosette, Pink,
            ("BFF", "heart"), ("GANG", "account-multiple"), ("CLAN", "campfire"), ("COMPANY", "domain"),
            ("WE ARE HORDE", "axe-battle")),
        .. Series(Ladder.AllWins, "Win # challenges of either kind.", Plaque, Teal,
            ("JUST FOR FUN, MAN!?", "party-popper"), ("FRIENDLY??", "handshake"), ("WHOSE SIDE ARE YOU ON?", "scale-balance"),
            ("WITH FRIENDS LIKE THESE!", "emoticon-devil")),
    ];

    /// <summary>
    /// The first argument is the place in match order. It selects both the name in the goal and the
    /// use counter, and yields the ids 40 to 48.
    /// </summary>
    static Trophy[] PowerUps() =>
    [
        PowerUp(0, "TO INFINITY AND BEYOND", "rocket-launch", Indigo),
        PowerUp(1, "WARNING: BIOHAZZARD ZONE", "biohazard", Lime),
        PowerUp(2, "STOP CLOWNING AROUND", "drama-masks", Pink),
        PowerUp(3, "CRICKET IS MY DNA", "dna", Amber),
        PowerUp(4, "SERVE HOT!", "fire", Red),
        PowerUp(5, "NATURAL CALMAITY", "weather-tornado", Green),
        PowerUp(6, "HELL FREEZES OVER", "snowflake", Teal),
        PowerUp(7, "WHERE DID HE GO???", "magnify", Violet),
        PowerUp(8, "WHO NEEDS COMIC BOOKS???", "domino-mask", Blue),
    ];

    /// <summary>
    /// The first two campaign places share the step 10, so they show the same goal and unlock
    /// together under different titles.
    /// </summary>
    static Trophy[] Gangs() =>
    [
        .. Series(Ladder.Campaigns, "Complete # campaign missions.", Pennant, Green,
            ("LONE WOLF!", "paw"), ("NO 1 IN TEAM", "podium-gold"), ("ROSTER COMPLETE", "clipboard-check"),
            ("GANG VICTORY", "flag-variant"), ("A - TEAM!", "alpha-a-circle"), ("DIVISION TEAM!", "chevron-triple-up"),
            ("LEAGUE TEAM!", "stadium"), ("DREAM TEAM!", "weather-night")),
        .. Series(Ladder.Gang, "Gather a gang of #.", Rosette, Amber,
            ("YO BRO!", "hand-wave"), ("YO DUDES!", "sunglasses"), ("YO GUYS!", "account-group"), ("YO PEOPLE!", "bullhorn"),
            ("YO GANG!", "bus")),
    ];

    /// <summary>
    /// Trophy 71 sits between the ladders for 70 and 72 to keep the ids consecutive. Its total is a
    /// flag turned into 1 or 0 and tested against 1.
    /// </summary>
    static Trophy[] Career() =>
    [
        .. Series(Ladder.Levels, "Reach level #.", Diamond, Indigo,
            ("LEVEL X", "alpha-x-box"), ("LEVEL L", "alpha-l-box"), ("LEVEL C", "alpha-c-box")),
        .. Series(Ladder.MissionsDone, "Complete # missions.", Hexagon, Violet,
            ("ON A MISSION!", "target"), ("DETERMINED!", "hiking"), ("HELL BENT!", "fire-circle"), ("DRIVEN!", "steering"),
            ("DEDICATED!", "medal")),
        .. Series(Ladder.FinalsWon, "Win # finals in every league.", Plaque, Amber, ("IT NOT JUST AN EMPTY CUP..", "trophy")),
        new(Trophy.HallOfFame, "THIS HALL IS WAY TOO SMALL!", "Fill every other place in the hall of fame.",
            Badge(Rosette, Indigo, Platinum, "bank", "ALL"), () => CONTROLLER.HOFCompleted ? 1 : 0, 1),
        .. Series(Ladder.SharedPoints, "Share # points.", Medal, Lime,
            ("PHILANTHROPIST!!", "hand-heart"), ("NON PROFIT ORGANIZATION", "gift"),
            ("BILLION DOLLARS TO BURN", "cash-multiple"), ("I AM THE SWISS BANK!!", "safe")),
    ];

    /// <summary>
    /// These ids lie above Trophy.LastFame, which is what makes BannerNotice treat them as shame.
    /// </summary>
    static Trophy[] ShameFeats() =>
    [
        Feat(76, "LOSER", "You lost a match", "thumb-down", "LOST", Wine, Rust),
        Feat(77, "GIVEN MAIDEN OVER", "You did not score any runs in an over", "sleep", "0 RUNS", Plum, Rust),
        Feat(78, "GOLDEN DUCK", "You got out in the first ball", "duck", "0 (1)", Amber, Rust),
        Feat(79, "EXPENSIVE OVER", "You gave away 20 runs in an over", "cash-remove", "20", Mud, Rust),
        Feat(80, "GIVEN HAT-TRICK SIX", "You were hit for three sixes in a row", "airplane-takeoff", "6 6 6", Plum, Rust),
        Feat(81, "NO BOUNDARY", "You hit no four or six in an innings", "snail", "SLOW", Mud, Rust),
        Feat(82, "6 WIDES PER INNING", "You bowled six wides in an innings", "arrow-expand-horizontal", "6 WD", Plum, Rust),
        Feat(83, "ALL OUT", "You lost every wicket", "exit-run", "OUT", Wine, Rust),
        Feat(84, "3 TIMES A LOSER", "You lost three matches in a row", "trending-down", "L L L", Mud, Rust),
    ];

    /// <summary>
    /// Runs through 85-90, 91-96, 97 and 98-99, and ends with 100. That last trophy unlocks on the
    /// HOSCompleted flag alone; its goal is only text.
    /// </summary>
    static Trophy[] Defeats() =>
    [
        .. Series(Ladder.YourTurnLosses, "Lose # your-turn challenges.", Hexagon, Wine,
            ("WIN SOME LOSE SOME", "emoticon-neutral"), ("L FOR LOSER", "alpha-l-circle"), ("YOU ARE GOOD AT LOSING", "school"),
            ("ARE YOU THROWING THE GAME???", "delete-empty"), ("THERE IS NO NOBILITY IN LOSING", "chess-pawn"),
            ("PLEASE STOP PLAYING CRICKET", "hand-back-left")),
        .. Series(Ladder.TheirTurnLosses, "Lose # their-turn challenges.", Diamond, Plum,
            ("COULD HAVE SENT A HIGHER SCORE", "speedometer-slow"), ("TRY CHALLENGING SOME OTHER GUYS", "account-search"),
            ("RETURN TO SENDER", "email-arrow-left"), ("YOU HAVE TO WIN A GAME NOT LOSE IT", "book-open-variant"),
            ("WHY ARE WE AWARDING THIS??", "head-question"), ("YOU DESERVE THIS AWARD ANYWAY..", "silverware-spoon")),
        .. Series(Ladder.FinalsLost, "Lose # finals in every league.", Plaque, Mud,
            ("RUNNER UP CUPS MUST LOOK GOOD TO YOU", "trophy-broken")),
        .. Series(Ladder.AllLosses, "Lose # challenges of either kind.", Pennant, Mud,
            ("I JUST LET YOU WIN", "flag"), ("I AM NOT PLAYING WITH YOU ANYMORE", "emoticon-cry")),
        new(Trophy.HallOfShame, "WHY ARE YOU PLAYING THIS GAME", "Lose 10,000 challenges of each kind and 500 finals a league.",
            Badge(Rosette, Wine, Rust, "skull", "ALL"), () => CONTROLLER.HOSCompleted ? 1 : 0, 1),
    ];

    /// <summary>
    /// The count is read through a function at each test, so a trophy earned later unlocks without
    /// rebuilding the list.
    /// </summary>
    static Trophy Feat(int id, string title, string goal, string icon, string legend, uint field, BadgeMetal metal) =>
        new(id, title, goal, Badge(Shield, field, metal, icon, legend), () => TrophyCounters.TimesEarned(id), 1);

    /// <summary>
    /// The ladder from UsesOf has a single step, so Series yields exactly one trophy. The name is
    /// put into the goal before Wording runs, so a # in a power-up's name would be replaced as
    /// well.
    /// </summary>
    static Trophy PowerUp(int number, string title, string icon, uint field) =>
        Series(Ladder.UsesOf(number), $"Use {PowerUpCatalogue.InMatchOrder[number].Name} # times.", Medal, field, (title, icon))
            .First();

    /// <summary>
    /// Pairs steps and places by index: in TheirTurnWins, index 2 gives id 24 + 2 = 26, the title
    /// TRIUMPHANT and the step 100.
    /// </summary>
    static IEnumerable<Trophy> Series(
        Ladder ladder, string goal, BadgeShape shape, uint field, params (string Title, string Icon)[] places) =>
        ladder.Steps.Select((step, i) => new Trophy(
            ladder.FirstId + i, places[i].Title, Wording(goal, step),
            Badge(shape, field, MetalOf(ladder, i), places[i].Icon, Abbreviated(step)), ladder.Total, step));

    /// <summary>
    /// Only goals that carry the (s) mark adapt to the number: a step of 1 gives "challenge" and 50
    /// gives "challenges".
    /// </summary>
    static string Wording(string goal, int step) =>
        goal.Replace("#", TextFormat.NumberSystem(step)).Replace("(s)", step == 1 ? "" : "s");

    /// <summary>
    /// A ladder that starts above id 75 is a shame ladder and gets Rust throughout. A single step
    /// gets Gold, which also keeps the division below from dividing by zero. Otherwise the steps
    /// are spread over the enum's numeric values, rounding down, from 0 at the first step to
    /// Platinum at the last, so the order of BadgeMetal matters.
    /// </summary>
    static BadgeMetal MetalOf(Ladder ladder, int step) =>
        ladder.FirstId > Trophy.LastFame ? Rust
        : ladder.Steps.Length == 1 ? Gold
        : (BadgeMetal)(step * (int)Platinum / (ladder.Steps.Length - 1));

    /// <summary>
    /// The largest limit is tested first because the first match wins. 5000 stays 5000, 10,000
    /// becomes 10K and 10,000,000 becomes 10M. The division drops any remainder, so 1,500,000 would
    /// read 1M.
    /// </summary>
    static string Abbreviated(int number) => number switch
    {
        >= 1_000_000_000 => $"{number / 1_000_000_000}B",
        >= 1_000_000 => $"{number / 1_000_000}M",
        >= 10_000 => $"{number / 1000}K",
        _ => $"{number}",
    };

    static TrophyBadge Badge(BadgeShape shape, uint field, BadgeMetal metal, string icon, string legend) =>
        new(new BadgeDesign(shape, Colour.Hex(field), metal, icon, legend));
}
