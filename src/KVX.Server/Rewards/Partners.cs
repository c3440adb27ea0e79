/*
 * Routes the coin's icon, and an icon and a notice page for each store. RewardsPlatform sends the
 * coin's address to the game, so the coin is public while the stores stay private. Neither kind of
 * icon is in Gallery.All, so Map must route them itself.
 */
using KVX.Server.Documents;
using KVX.Server.Promotions;
using SkiaSharp;

namespace KVX.Server.Rewards;

/// <summary>The icon of the rewards platform's coin, and the icons and pages of the two invented affiliate stores.</summary>
sealed class Partners : IFeature
{
    /// <summary>
    /// The second part cuts three slots into the basket through even-odd filling.
    /// </summary>
    const string Basket = "M-38 -10H38L28 32H-28ZM-22 -10L-8 -36L-1 -32L-13 -10ZM22 -10L8 -36L1 -32L13 -10Z"
        + "M-18 0H-12V22H-18ZM-3 0H3V22H-3ZM12 0H18V22H12Z";
    const string Shirt = "M-14 -32Q0 -16 14 -32L38 -18L29 0L20 -4V34H-20V-4L-29 0L-38 -18Z";

    public static readonly Poster Coin = new("coin.png", 128, 128, easel =>
    {
        easel.Panel(SKRect.Create(2, 2, 124, 124), 0xFFE8A317, corner: 62);
        easel.Panel(SKRect.Create(12, 12, 104, 104), 0xFFFFD966, corner: 52);
        easel.Mark(Sponsor.Willowick.Mark, 0xFF9A5A08, 64, 64, 64);
    });

    static readonly (string Key, string Name, string Mark)[] Stores =
        [("marketplace", "Longstop Bazaar", Basket), ("retail", "Nightwatch Kit", Shirt)];

    public void Map(Routes routes)
    {
        routes.Get(Coin.Path, _ => Coin.ToResult());
        foreach (var (key, name, mark) in Stores)
        {
            // Created once while mapping and held by the route, so the painted bytes are reused.
            // The ring ends about 124 pixels from the centre, inside the 128 available.
            var icon = new Poster($"{key}.png", 256, 256, easel => easel.Badge(mark, 0xFFFFC933, 128, 128, 120));
            routes.Get(icon.Path, _ => icon.ToResult());
            routes.Get($"/partners/{key}", _ => WebPages.Notice(name, "This store is invented, and has nothing to sell."));
        }
    }
}
