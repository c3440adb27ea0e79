using SkiaSharp;

namespace KVX.Art.Painting;

/// <summary>The typeface of whatever is printed on kits, crests and equipment.</summary>
static class Lettering
{
    public static readonly SKTypeface Heading = SKTypeface.FromFile(Assets.PathOf("fonts/BarlowCondensed-ExtraBoldItalic.ttf"));
}
