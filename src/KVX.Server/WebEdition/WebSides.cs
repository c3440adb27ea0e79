/*
 * Makes up the teams that GameScript puts in its match description, and serves a portrait for each
 * player in them. A friend's place in Friends ties it all together: it picks the name, the
 * portrait and the background colour, while the position within the side decides who keeps, bowls
 * and bats left-handed.
 */
using KVX.Server.Promotions;
using SkiaSharp;

namespace KVX.Server.WebEdition;

/// <summary>Two elevens of invented friends, where a social network would supply the player's real ones.</summary>
static class WebSides
{
    public const string Captain = "Asha Menon";

    /// <summary>
    /// Positions count from 0, so the keeper is fifth in the side and positions 6 to 10 are its
    /// five bowlers.
    /// </summary>
    const int SquadSize = 11, Keeper = 4, FirstBowler = 6, PortraitSize = 96;
    const int India = 5, Australia = 1;

    /// <summary>
    /// Two squads of 11 in a row, the player's side first. Player indexes up to 21, so fewer than
    /// 22 names would make it throw.
    /// </summary>
    static readonly string[] Friends =
    [
        Captain, "Ravi Kurien", "Tom Brindle", "Nila Sethi", "Omar Farouk", "Joe Paxton",
        "Kiran Dass", "Leo Marsden", "Dev Raghav", "Sam Okafor", "Mira Joshi",
        "Ben Tolhurst", "Zara Quill", "Max Ferreira", "Ivy Lomax", "Raj Thakkar", "Eli Winslow",
        "Gus Harlow", "Noor Hadid", "Finn Calder", "Uma Pillai", "Cal Redfern",
    ];

    static readonly (string Type, string Style)[] Bowlers =
        [("0", "Right Arm Medium Fast"), ("1", "Right Arm offbreak"), ("2", "Legbreak googly")];

    static readonly SKColor[] Backgrounds = [0xFF2F7DF0, 0xFF8B5CF6, 0xFFE5484D, 0xFF1FB58A, 0xFFD98A1C];

    /// <summary>
    /// Static fields are filled from top to bottom, so this must stay below Friends.
    /// </summary>
    static readonly Poster[] Portraits = [.. Friends.Select(Portrait)];

    public static void MapPortraits(Routes routes)
    {
        foreach (var portrait in Portraits) routes.Get(portrait.Path, _ => portrait.ToResult());
    }

    /// <summary>The player's side, then its opponent. Logos and kits count from 1.</summary>
    public static Element[] Teams(Call call, bool isNations) => isNations
        ? [Team(call, 0, "India", "IND", India), Team(call, 1, "Australia", "Aus", Australia)]
        : [Team(call, 0, "Harbour Hawks", "HAW", 1), Team(call, 1, "Desert Falcons", "FAL", 2)];

    /// <summary>
    /// Position 3 of side 1 is friend 1 * 11 + 3 = 14, Ivy Lomax.
    /// </summary>
    static Element Team(Call call, int side, string name, string abbreviation, int colours) => new Element("team")
        .Attribute("logo", colours).Attribute("dress", colours).Attribute("type", side == 0 ? "user" : "computer")
        .Attribute("name", name).Attribute("abbrevation", abbreviation)
        .Add(Enumerable.Range(0, SquadSize).Select(position => Player(call, side * SquadSize + position, position)));

    static Element Player(Call call, int friend, int position)
    {
        // Positions 2, 6 and 10 bat left-handed.
        bool isLeftHanded = position % 4 == 2, bowls = position >= FirstBowler;
        // The styles rotate: position 6 bowls medium fast, 7 offbreak, 8 legbreak, and 9 starts
        // over. The order of bowling runs from 1 to 5.
        var (type, style) = bowls ? Bowlers[position % Bowlers.Length] : ("", "");
        return new Element("player")
            .Attribute("name", Friends[friend]).Attribute("profileImage", call.AddressOf(Portraits[friend].Path))
            .Attribute("isKeeper", position == Keeper).Attribute("isCaptain", position == 0)
            .Attribute("battingHand", isLeftHanded ? "L" : "R")
            .Attribute("battingStyle", isLeftHanded ? "Left Hand Batsman" : "Right Hand Batsman")
            .Attribute("bowlingHand", "R").Attribute("bowlingStyle", style).Attribute("bowlingType", type)
            .Attribute("bowlingOrder", bowls ? position - FirstBowler + 1 : "");
    }

    static Poster Portrait(string name, int friend) => new($"friend-{friend}.png", PortraitSize, PortraitSize, easel =>
    {
        easel.Panel(SKRect.Create(PortraitSize, PortraitSize), Backgrounds[friend % Backgrounds.Length]);
        // The initials, such as AM for Asha Menon. A name with two spaces in a row would give an
        // empty word, and word[0] would throw.
        easel.Heading(string.Concat(name.Split(' ').Select(word => word[0])), PortraitSize / 2, PortraitSize / 2, 56, 68);
    });
}
