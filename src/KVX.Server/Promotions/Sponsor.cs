using SkiaSharp;

namespace KVX.Server.Promotions;

/// <summary>An invented advertiser. Its mark is an SVG path about 76 units across, centred on the origin.</summary>
sealed record Sponsor(string Key, string Name, string Slogan, SKColor Paper, SKColor Accent, string Mark)
{
    public static readonly Sponsor Willowick = new("willowick", "WILLOWICK BATS", "Find the middle", 0xFF0E7A5F, 0xFFFFE08A,
        "M28 -38L36 -30L18 -12L23 -4L-18 37Q-34 36 -37 18L3 -23L10 -20ZM16 26a11 11 0 1 0 22 0a11 11 0 1 0 -22 0");

    public static readonly Sponsor Zestivo = new("zestivo", "ZESTIVO COOLER", "Take the drinks break", 0xFFE0561B, 0xFFFFF2B0,
        "M0 -38Q30 -2 28 12A28 27 0 0 1 -28 12Q-30 -2 0 -38ZM-18 10Q-18 28 2 30Q-11 22 -11 10Z");

    public static readonly Sponsor Voltarra = new(
        "voltarra", "VOLTARRA POWER", "Lighting every night game", 0xFF5B34C4, 0xFFFFC933,
        "M12 -38L-26 6H-4L-12 38L26 -8H4Z");

    public static readonly Sponsor Peakmoor = new(
        "peakmoor", "PEAKMOOR BOOTS", "Made for the quick single", 0xFF1659C7, 0xFF9FE4FF,
        "M-38 28L-12 -30L4 2L16 -14L38 28ZM-12 -12L-20 6L-12 1L-5 6Z");

    public static IReadOnlyList<Sponsor> All => [Willowick, Zestivo, Voltarra, Peakmoor];

    /// <summary>The path of the page that its promotions link to.</summary>
    public string Page => $"/sponsors/{Key}";
}
