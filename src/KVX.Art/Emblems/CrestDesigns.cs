/*
 * Turns a side's name into all that is needed to draw its badge. A name that matches a club takes
 * that club's colours and mascot; any other borrows a club's colours through a hash of its letters
 * and gets no mascot, so its initials are drawn instead. No state is kept, so equal names give
 * equal designs.
 */
namespace KVX.Art.Emblems;

/// <summary>A club's badge: its colours, its creature if it has one, and the word on its ribbon.</summary>
/// <param name="Shape">Any number; it picks one of the outlines.</param>
sealed record CrestDesign(string Word, string Initials, Colour Field, Colour Accent, Mascot? Mascot, int Shape);

/// <summary>The badges of the 25 clubs, and one made up from the name for any other side.</summary>
static class CrestDesigns
{
    /// <summary>
    /// A row's position matters: it becomes the design's Shape and decides which colours an unknown
    /// name borrows, so inserting, removing or moving a row changes other badges.
    /// </summary>
    static readonly IReadOnlyList<(string Name, uint Field, uint Accent, Mascot Mascot)> Clubs =
    [
        ("Harbour Hawks", 0x1660C4, 0xFFC933, Mascot.Hawk),
        ("Desert Falcons", 0xA8481C, 0xFFD98A, Mascot.Falcon),
        ("Summit Yaks", 0x2D6C9E, 0xD9A66B, Mascot.Yak),
        ("Delta Gharials", 0x14603F, 0xA6E22E, Mascot.Gharial),
        ("Coral Sharks", 0xE8524F, 0x9FDCF5, Mascot.Shark),
        ("Ember Foxes", 0x5A1F2B, 0xFF8226, Mascot.Fox),
        ("Granite Rhinos", 0x454E60, 0xB4C0D0, Mascot.Rhino),
        ("Monsoon Cobras", 0x0D6B78, 0xFFD23F, Mascot.Cobra),
        ("Aurora Wolves", 0x4B2FA3, 0x5FE8C0, Mascot.Wolf),
        ("Saffron Tigers", 0xC2410C, 0xFFB321, Mascot.Tiger),
        ("Valley Stags", 0x2E7031, 0xE8B672, Mascot.Stag),
        ("Lagoon Marlins", 0x0A86A8, 0xFFE066, Mascot.Marlin),
        ("Copper Bulls", 0x6B2A17, 0xF0904E, Mascot.Bull),
        ("Midnight Owls", 0x27307A, 0xB9A6FF, Mascot.Owl),
        ("Tundra Bears", 0x2A7FC9, 0xC9E6F7, Mascot.Bear),
        ("Canyon Condors", 0x9C2C2C, 0xFFAE57, Mascot.Condor),
        ("Jade Dragons", 0x06705C, 0x62E6A0, Mascot.Dragon),
        ("Prairie Bison", 0x7A5A1A, 0xF0C060, Mascot.Bison),
        ("Cobalt Comets", 0x1B3FD0, 0x5FD8FF, Mascot.Comet),
        ("Amber Hornets", 0x3A3630, 0xFFBE14, Mascot.Hornet),
        ("Island Turtles", 0x0C8F8A, 0xC4F06B, Mascot.Turtle),
        ("Forest Lynx", 0x1E5230, 0xEFC27B, Mascot.Lynx),
        ("Crimson Kites", 0xBE1238, 0xFFC9A3, Mascot.Kite),
        ("Silver Otters", 0x3D6482, 0xBFC9D6, Mascot.Otter),
        ("Dune Scorpions", 0x7C2A72, 0xFFCF6B, Mascot.Scorpion),
    ];

    public static IEnumerable<string> ClubNames => Clubs.Select(club => club.Name);

    public static CrestDesign For(string name)
    {
        int known = ClubNames.ToList().FindIndex(club => SameName(club, name));

        // Unlike a string's hash code, this is the same at every launch.
        int index = known >= 0 ? known : name.Aggregate(0, (hash, letter) => (hash * 31 + letter) % 9973) % Clubs.Count;
        // An unknown side called "AB" hashes to 65 * 31 + 66 = 2081, and 2081 % 25 = 6 lends it
        // the Granite Rhinos' colours. The remainder by 9973 at each letter keeps the sum far from
        // overflow.
        var (clubName, field, accent, mascot) = Clubs[index];
        // A club's listed spelling is used because the name that matched it may lack the spaces
        // that separate the words.
        string[] words = (known >= 0 ? clubName : name).ToUpperInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Taking runes keeps a surrogate pair whole. A blank name has no words, so its initials
        // are empty and its ribbon says XI.
        string initials = string.Concat(words.Take(2).Select(word => word.EnumerateRunes().First()));
        return new(words.LastOrDefault("XI"), initials, Colour.Hex(field), Colour.Hex(accent), known >= 0 ? mascot : null, index);
    }

    static bool SameName(string a, string b) => a.Replace(" ", "").Equals(b.Replace(" ", ""), StringComparison.OrdinalIgnoreCase);
}
