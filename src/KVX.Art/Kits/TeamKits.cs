using KVX.Art.Emblems;
using static KVX.Art.Kits.ShirtPattern;

namespace KVX.Art.Kits;

/// <summary>The kits of the nations, the clubs, the umpires and the power-ups.</summary>
public static class TeamKits
{
    const string ClubFolder = "VOD/Team";
    const uint White = 0xF4F7FB, Navy = 0x14234B, Gold = 0xFFC933, Charcoal = 0x23262E, Straw = 0xF3EEDF;

    static readonly IReadOnlyDictionary<string, Kit> Nations = new Dictionary<string, Kit>(StringComparer.OrdinalIgnoreCase)
    {
        ["Australia"] = Make("AUSTRALIA", 0xFFCD1C, 0x0B5B3C, 0x0B5B3C, Panels, (0, 0.3f), headwear: 0x0B5B3C),
        ["Bangladesh"] = Make("BANGLADESH", 0x0B7A4F, 0xE6303F, White, Band, (0.45f, 0.75f)),
        ["Canada"] = Make("CANADA", 0xDC2430, White, White, Yoke, (0, 0.7f), trousers: Charcoal),
        ["England"] = Make("ENGLAND", 0x22397E, 0xDE2A3B, White, Chevron, (0, 0.45f)),
        ["India"] = Make("INDIA", 0x2572E0, 0xFF8A1F, White, Panels, (0.35f, 0.7f), headwear: Navy),
        ["Ireland"] = Make("IRELAND", 0x2DB457, Navy, White, Fade, (0, 0.15f), trousers: Navy, headwear: Navy),
        ["Kenya"] = Make("KENYA", 0x1B7F35, 0xC4161C, White, Sash, (0.75f, 1), trousers: Charcoal, headwear: Charcoal),
        ["Netherlands"] = Make("NETHERLANDS", 0xFF7417, Navy, White, Yoke, (0, 0.3f), headwear: Navy),
        ["NewZealand"] = Make("NEW ZEALAND", 0x2A2D35, 0x27B5BF, White, Pinstripes, (0, 0.4f)),
        ["Pakistan"] = Make("PAKISTAN", 0x0C6334, 0x8FD63F, White, Diamonds, (0.3f, 0.6f)),
        ["SouthAfrica"] = Make("SOUTH AFRICA", 0x0A8A55, Gold, White, Yoke, (0, 1)),
        ["SriLanka"] = Make("SRI LANKA", 0x1A44B0, Gold, Gold, Chevron, (0.55f, 0.8f)),
        ["WestIndies"] = Make("WEST INDIES", 0x8A1740, Gold, Gold, Panels, (0.7f, 1)),
        ["Zimbabwe"] = Make("ZIMBABWE", 0xE2352B, Gold, White, Fade, (0.2f, 1)),
    };

    /// <summary>The ten kits that club sides choose from, by their number in a match.</summary>
    public static readonly IReadOnlyList<Kit> Clubs =
    [
        Make("ZENTRA", 0x1F6FE5, Gold, White, Chevron),
        Make("KORVA", 0xD92638, Charcoal, Gold, Fade, trousers: Charcoal, headwear: Charcoal),
        Make("SOLVIK", 0xFFD025, 0x1E4FC2, Navy, Panels, headwear: 0x1E4FC2),
        Make("ORBIQ", 0x6236B8, Gold, Gold, Yoke),
        Make("TAVIO", 0xFF7A1A, Charcoal, White, Sash, trousers: Charcoal, headwear: Charcoal),
        Make("NUVEX", 0x14B3B0, Navy, White, Diamonds, trousers: Navy, headwear: Navy),
        Make("LUMOR", 0xEC3F93, 0x23308C, White, Band, trousers: 0x23308C, headwear: 0x23308C),
        Make("VELTA", 0x2A2D35, 0xA6E22E, White, Pinstripes),
        Make("AERIX", 0x7CC8F5, Navy, Navy, Yoke, trousers: Navy, headwear: Navy),
        Make("QUINZ", 0xE9EDF3, 0xB3203A, Navy, Sash, trousers: 0xB3203A, headwear: 0xB3203A),
    ];

    /// <summary>What both umpires wear during a Joker's Call.</summary>
    public static readonly Kit Joker = Official(0x7B2FD0, 0x3DDC5A, Diamonds) with
    {
        Lettering = "HA HA!",
        Trousers = Colour.Hex(0x1E9E46),
        Headwear = Colour.Hex(0x7B2FD0),
    };

    /// <summary>What the fielding side wears during a Super 11.</summary>
    public static readonly Kit Super11 =
        Make("SUPER 11", 0xFFC21A, 0xE0262E, 0xB0141C, Chevron, trousers: 0xE0262E, headwear: 0xE0262E);

    static readonly IReadOnlyList<Kit> Umpires =
    [
        Official(0xD9344A, Charcoal, Panels), Official(0x5DB8EE, Navy, Panels),
        Official(White, Navy, Yoke), Official(0xF2A5C4, Charcoal, Yoke),
    ];

    /// <summary>
    /// The kit of a nation (with or without its spaces), of a uniform folder such as "VOD/Team3", or else one in the colours
    /// of the name's crest.
    /// </summary>
    public static Kit For(string name)
    {
        if (Nations.TryGetValue(name.Replace(" ", ""), out var nation)) return nation;
        if (name.StartsWith(ClubFolder, StringComparison.Ordinal) && int.TryParse(name[ClubFolder.Length..], out int number))
            return Club(number);
        var crest = CrestDesigns.For(name);
        return new(crest.Word, crest.Field, crest.Accent, crest.Field.Luminance > 0.6f ? Colour.Hex(Navy) : Colour.White, Panels);
    }

    /// <summary>Numbers beyond the ten kits go round again.</summary>
    public static Kit Club(int number) => Clubs[(int)((uint)number % Clubs.Count)];

    /// <param name="number">1 or 2.</param>
    public static Kit Umpire(int number, bool floodlit = false) => Umpires[(floodlit ? 2 : 0) + (number == 2 ? 1 : 0)];

    static Kit Official(uint shirt, uint second, ShirtPattern pattern)
    {
        uint lettering = Colour.Hex(shirt).Luminance > 0.6f ? Navy : White;
        return Make("UMPIRE", shirt, second, lettering, pattern, (0.1f, 0.7f), Charcoal, Straw) with { IsOfficial = true };
    }

    static Kit Make(string lettering, uint main, uint second, uint trim, ShirtPattern pattern,
        (float, float)? complexions = null, uint? trousers = null, uint? headwear = null)
    {
        var kit = new Kit(lettering, Colour.Hex(main), Colour.Hex(second), Colour.Hex(trim), pattern);
        return kit with
        {
            Complexions = complexions ?? kit.Complexions,
            Trousers = trousers is { } legs ? Colour.Hex(legs) : kit.Trousers,
            Headwear = headwear is { } hat ? Colour.Hex(hat) : kit.Headwear,
        };
    }
}
