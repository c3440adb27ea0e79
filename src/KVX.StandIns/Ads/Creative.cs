/*
 * Holds the pictures made for each brand in the shared list, created once for all when the class
 * is first used, and deals the sponsors out in rotation.
 */
using System.Collections.Immutable;
using KVX.Art.Advertising;

namespace KVX.StandIns.Ads;

/// <summary>One sponsor's pictures.</summary>
sealed class Creative(Advert advert)
{
    /// <summary>Marks every ad as coming from no real network.</summary>
    public const string Tag = "LOCAL AD";

    static readonly ImmutableArray<Creative> All = [.. Brands.All.Select(brand => new Creative(brand))];

    public Advert Advert => advert;
    public Texture Poster { get; } = AdvertPictures.Poster(advert);
    public Texture Banner { get; } = AdvertPictures.Banner(advert);
    public Texture Tile { get; } = AdvertPictures.Tile(advert);
    public Texture Sign { get; } = AdvertPictures.Sign(advert, Tag);

    /// <summary>
    /// The remainder brings the first sponsor round again after the last. The turn must not be
    /// negative, or the index would be too.
    /// </summary>
    public static Creative InTurn(int turn) => All[turn % All.Length];

    public static Label TagLabel(float size) =>
        Text(Tag).FontSize(size).Tint(Palette.White).Pad(size / 2, size / 8).Background(Palette.Night with { A = 0.7f }, 4);
}
