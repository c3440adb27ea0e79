/*
 * Defines the promotion posters and lays out their contents in the pixels of their own canvases,
 * so a change of size means moving the contents too. Building a Poster only stores its painter,
 * which runs when the picture is first served. Adverts makes its routes from All, while other
 * features link to the posters by path.
 */
using SkiaSharp;

namespace KVX.Server.Promotions;

/// <summary>Every picture that the server's promotions use.</summary>
static class Gallery
{
    const int BoardWidth = 512, BoardHeight = 128;
    /// <summary>
    /// The second part lies inside the handles and cuts them open, which relies on the even-odd
    /// filling in Easel.Mark.
    /// </summary>
    const string Trophy = "M-22 -34H22V-28H36Q36 0 16 4Q12 12 5 14V24H18V34H-18V24H-5V14Q-12 12 -16 4Q-36 0 -36 -28H-22Z"
        + "M22 -21Q22 -10 20 -5Q28 -9 29 -21ZM-22 -21Q-22 -10 -20 -5Q-28 -9 -29 -21Z";
    const string Star = "M0 -38L11 -13L38 -11L17 7L24 34L0 19L-24 34L-17 7L-38 -11L-11 -13Z";

    static readonly SKColor Gold = 0xFFFFC933, Navy = 0xFF1E355C;

    /// <summary>
    /// The burst and the badge share a centre, so the rays seem to come from the mark. The text is
    /// centred on 192, half the width.
    /// </summary>
    public static readonly IReadOnlyDictionary<Sponsor, Poster> Tiles = ForEachSponsor("tile", 384, 256, (easel, sponsor) =>
    {
        easel.Sunburst(sponsor.Paper, 192, 84);
        easel.Badge(sponsor.Mark, sponsor.Accent, 192, 84, 58);
        easel.Heading(sponsor.Name, 192, 178, 54, 340);
        easel.Caption(sponsor.Slogan, sponsor.Accent, 192, 222, 30, 340);
    });

    /// <summary>
    /// The badge ends near x = 230, and text 600 wide centred on 560 starts at 260, so the two stay
    /// apart.
    /// </summary>
    public static readonly IReadOnlyDictionary<Sponsor, Poster> Banners = ForEachSponsor("banner", 960, 160, (easel, sponsor) =>
    {
        easel.Sunburst(sponsor.Paper, 170, 80);
        easel.Badge(sponsor.Mark, sponsor.Accent, 170, 80, 60);
        easel.Heading(sponsor.Name, 560, 60, 84, 600);
        easel.Caption(sponsor.Slogan, sponsor.Accent, 560, 120, 38, 600);
    });

    public static readonly IReadOnlyDictionary<Sponsor, Poster> Screens = ForEachSponsor("full", 1280, 720, (easel, sponsor) =>
    {
        easel.Sunburst(sponsor.Paper, 640, 240);
        easel.Badge(sponsor.Mark, sponsor.Accent, 640, 240, 150);
        easel.Heading(sponsor.Name, 640, 490, 150, 1080);
        easel.Caption(sponsor.Slogan, sponsor.Accent, 640, 600, 64, 1080);
    });

    /// <summary>
    /// One strip holds a board for each sponsor, in the order of Sponsor.All, which Adverts also
    /// follows when it names the slots. The width is fixed at four boards, so a fifth sponsor would
    /// be painted outside the canvas.
    /// </summary>
    public static readonly Poster Boundary = new("boundary.jpg", 4 * BoardWidth, BoardHeight, easel =>
    {
        foreach (var (slot, sponsor) in Sponsor.All.Index())
        {
            // The two pixels left free on either side separate the boards: slot 1 covers 514 to
            // 1022, and slot 2 starts at 1026.
            easel.Panel(SKRect.Create(slot * BoardWidth + 2, 0, BoardWidth - 4, BoardHeight), sponsor.Paper);
            easel.Mark(sponsor.Mark, sponsor.Accent, slot * BoardWidth + 64, 64, 80);
            easel.Heading(sponsor.Name, slot * BoardWidth + 300, 64, 92, 376);
        }
    });

    /// <summary>
    /// Adverts names these sponsors again in the slots of the two zones, so change the picture and
    /// the slots together.
    /// </summary>
    public static readonly Poster BehindStumps = Logo("behind-stumps.png", Sponsor.Peakmoor);
    public static readonly Poster Outfield = Logo("outfield.png", Sponsor.Zestivo);
    public static readonly Poster ContestSponsor = Logo("contest-sponsor.png", Sponsor.Willowick);

    public static readonly Poster Contest = new("contest.png", 640, 360, easel =>
    {
        easel.Sunburst(Navy, 320, 116);
        easel.Badge(Trophy, Gold, 320, 116, 80);
        easel.Heading("WEEKLY SLOG", 320, 250, 88, 560);
        easel.Caption("Eight leaderboards, seven days", Gold, 320, 314, 34, 560);
    });

    /// <summary>
    /// The discs do not touch: the side ones end near 332 and start near 628, and the star's spans
    /// about 364 to 596.
    /// </summary>
    public static readonly Poster SuperSaver = new("super-saver.png", 960, 540, easel =>
    {
        easel.Sunburst(Sponsor.Voltarra.Paper, 480, 180);
        easel.Badge(Sponsor.Voltarra.Mark, Gold, 260, 200, 72);
        easel.Badge(Trophy, Gold, 700, 200, 72);
        easel.Badge(Star, Gold, 480, 180, 116);
        easel.Heading("SUPER SAVER PACK", 480, 376, 116, 840);
        easel.Caption("Stock up for the next big chase", Gold, 480, 462, 50, 840);
    });

    /// <summary>
    /// The list is built anew at each call, but from the same posters, so their painted bytes are
    /// kept. A poster left out of it would have a path that Adverts does not route.
    /// </summary>
    public static IEnumerable<Poster> All =>
        [
        .. Tiles.Values, .. Banners.Values, .. Screens.Values,
        Boundary, BehindStumps, Outfield, ContestSponsor, Contest, SuperSaver,
    ];

    /// <summary>
    /// These are PNG files because the plate is translucent and the margin around it stays
    /// transparent. The outline reaches 4.5 pixels beyond the plate, within the margin of 12.
    /// </summary>
    static Poster Logo(string file, Sponsor sponsor) => new(file, 512, 256, easel =>
    {
        var plate = SKRect.Create(12, 12, 488, 232);
        easel.Panel(plate, sponsor.Paper.WithAlpha(225), corner: 30);
        easel.Panel(plate, 0xC0FFFFFF, corner: 30, outline: 9);
        easel.Mark(sponsor.Mark, sponsor.Accent, 256, 82, 92);
        easel.Heading(sponsor.Name, 254, 180, 100, 430);
    });

    /// <summary>
    /// The sponsor's key and the kind make the file name, as in zestivo-tile.jpg, so keys must
    /// differ for the paths to differ.
    /// </summary>
    static Dictionary<Sponsor, Poster> ForEachSponsor(string kind, int width, int height, Action<Easel, Sponsor> paint) =>
        Sponsor.All.ToDictionary(
            sponsor => sponsor,
            sponsor => new Poster($"{sponsor.Key}-{kind}.jpg", width, height, easel => paint(easel, sponsor)));
}
