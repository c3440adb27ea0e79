using KVX.Art.Bodies;
using KVX.Art.Painting;

namespace KVX.Art.Kits;

/// <summary>One player in a kit: all that his texture depends on.</summary>
/// <param name="Player">His place in the squad, which settles his face and his shirt number.</param>
/// <param name="Mirrored">Writes backwards, so that the shirt reads right on a model that is mirrored for a left-hander.</param>
public readonly record struct Outfit(Kit Kit, int Player = 0, bool Mirrored = false)
{
    static readonly IReadOnlyList<int> ShirtNumbers = [9, 24, 31, 4, 56, 12, 77, 8, 21, 63, 90];

    public int ShirtNumber => ShirtNumbers[(int)((uint)Player % ShirtNumbers.Count)];

    /// <summary>A new texture for any of the body meshes.</summary>
    public Texture Texture()
    {
        var outfit = this;
        return Sketch.Texture(BodyAtlas.Size, BodyAtlas.Size, new(0, 0, 1, 1), sketch =>
        {
            var face = new Face(outfit.Kit, outfit.Player);
            face.Paint(sketch);
            new Shirt(sketch, outfit, face.Skin).Paint();
            new Gear(sketch, outfit.Kit).Paint();
        });
    }
}
