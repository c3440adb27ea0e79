namespace KVX.Art.Kits;

/// <summary>Keeps the outfits lately worn, so that a player who changes ends or returns is not painted again.</summary>
sealed class Wardrobe
{
    /// <summary>Enough for both sides of a match; each takes a megabyte.</summary>
    const int Capacity = 48;

    readonly OrderedDictionary<Outfit, Texture> textures = [];

    public Texture TextureOf(Outfit outfit)
    {
        if (!textures.Remove(outfit, out var texture)) texture = outfit.Texture();
        if (textures.Count == Capacity) textures.RemoveAt(0);
        return textures[outfit] = texture;
    }
}
