namespace KVX.Art.Modelling;

/// <summary>A rectangle of a texture atlas, in shares of the atlas's size.</summary>
readonly record struct Patch(float X, float Y, float Width, float Height)
{
    /// <summary>Keeps the neighbouring patches' colours from seeping in when the texture is filtered.</summary>
    const float Margin = 0.006f;

    public static Patch InPixels(int atlasSize, float x, float y, float width, float height) =>
        new(x / atlasSize, y / atlasSize, width / atlasSize, height / atlasSize);

    /// <summary>The middle alone, for a part of one flat colour.</summary>
    public Patch Flat => new(X + Width / 2 - Margin, Y + Height / 2 - Margin, 2 * Margin, 2 * Margin);

    public Vector2 At(float u, float v) =>
        new(X + Margin + u * (Width - 2 * Margin), Y + Margin + v * (Height - 2 * Margin));
}
