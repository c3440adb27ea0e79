using KVX.Art.Modelling;

namespace KVX.Art.Bodies;

/// <summary>Where each part of a player lies on his texture. Every physique shares the layout, so any can wear any kit.</summary>
static class BodyAtlas
{
    public const int Size = 512;

    /// <summary>The trunk is painted from the front and from behind, within these heights and this width.</summary>
    public const float TrunkTop = 1.70f, TrunkBottom = 0.90f, TrunkHalfWidth = 0.22f;

    public static readonly Patch Front = Area(0, 0, 176, 272), Back = Area(176, 0, 176, 272);
    public static readonly Patch Leg = Area(352, 0, 160, 144), Sleeve = Area(352, 144, 160, 128);
    public static readonly Patch Head = Area(0, 272, 256, 192), Pad = Area(256, 272, 128, 96), Hat = Area(256, 368, 192, 96);
    public static readonly Patch Shoe = Area(384, 272, 128, 96), Finger = Area(448, 368, 64, 96);

    public static readonly Patch Skin = Swatch(0), Hair = Swatch(1), Accent = Swatch(2), Second = Swatch(3);
    public static readonly Patch Headwear = Swatch(4), White = Swatch(5), Steel = Swatch(6);

    /// <summary>Where a turn from the nose (-0.5 to 0.5) lies across its patch; the face gets most room.</summary>
    public static float AcrossHead(float turn) =>
        0.5f - MathF.CopySign(MathF.Min(MathF.Abs(turn) * 1.5f, 0.25f + MathF.Abs(turn) / 2), turn);

    static Patch Area(float x, float y, float width, float height) => Patch.InPixels(Size, x, y, width, height);

    static Patch Swatch(int index) => Area(index * 64, 464, 64, 48);
}
