namespace KVX.Art.Painting;

/// <summary>A colour that may also be written as a bare 0xRRGGBB, which keeps drawings and tables short.</summary>
readonly record struct Ink(Colour Colour)
{
    public static implicit operator Ink(uint rgb) => new(Colour.Hex(rgb));

    public static implicit operator Ink(Colour colour) => new(colour);
}
