using SkiaSharp;

namespace KVX.Art.Advertising;

/// <summary>What an advertisement says and its colours. <see cref="AdvertPictures"/> paints it in every shape.</summary>
/// <param name="Slogan">Two lines, with a line break between them.</param>
/// <param name="Mark">The brand's sign: SVG path data round the origin, about 72 units across.</param>
public sealed record Advert(string Name, string Slogan, SKColor Paper, SKColor Ink, string Mark)
{
    /// <summary>A sentence of small print under the slogan.</summary>
    public string Detail { get; init; } = "";

    /// <summary>The colour of the slogan's second line.</summary>
    public SKColor Accent { get; init; } = 0xFFFFC933;

    /// <summary>Draws the product round the origin, about 500 units high. Without it the mark is shown large.</summary>
    public Action<SKCanvas>? Product { get; init; }
}
