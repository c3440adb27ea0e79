namespace KVX.Art.Kits;

/// <summary>How a shirt's second colour is laid on its main one.</summary>
public enum ShirtPattern { Panels, Yoke, Chevron, Sash, Band, Fade, Pinstripes, Diamonds }

/// <summary>What a side wears. <see cref="Main"/> is also its colour in the interface.</summary>
/// <param name="Lettering">The word across the chest.</param>
public sealed record Kit(string Lettering, Colour Main, Colour Second, Colour Trim, ShirtPattern Pattern)
{
    public Colour Trousers { get; init; } = Main.Darker(0.12f);

    /// <summary>The colour of caps, hats and helmets.</summary>
    public Colour Headwear { get; init; } = Main.Darker(0.3f);

    /// <summary>The lightest and the darkest skin in the squad, on a scale from 0 to 1.</summary>
    public (float Lightest, float Darkest) Complexions { get; init; } = (0, 1);

    /// <summary>Officials carry no number, and have grey hair.</summary>
    public bool IsOfficial { get; init; }
}
