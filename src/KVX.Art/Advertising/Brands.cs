/*
 * Holds each sponsor as one shared Advert, made when the class is first used. Products reads
 * marks, names and colours back from here as it paints, but the adverts only store its methods as
 * delegates, so neither class has to be ready before the other.
 */
using System.Collections.Immutable;
using static KVX.Art.Logos.Brush;

namespace KVX.Art.Advertising;

/// <summary>The game's sponsors, every one of them invented.</summary>
public static class Brands
{
    public static Advert Quillfizz { get; } = new("QUILLFIZZ", "TASTE THE\nDRINKS BREAK", 0xFFD92B3A, White,
        "M-30 14a20 20 0 1 0 40 0a20 20 0 1 0 -40 0M8 -18a13 13 0 1 0 26 0a13 13 0 1 0 -26 0" +
        "M-22 -26a8 8 0 1 0 16 0a8 8 0 1 0 -16 0")
    { Detail = "Sparkling blood orange, served ice cold.", Product = Products.Can };

    public static Advert Nimbrel { get; } =
        new("NIMBREL AIR", "FOLLOW THE\nSUMMER", 0xFF153E96, White, "M-36 2L36 -30L14 32L0 12L-12 26L-14 6Z")
        { Detail = "Direct to every ground on the tour.", Accent = 0xFF8FDCFF, Product = Products.Airliner };

    public static Advert Okkoro { get; } = new("OKKORO TYRES", "GRIP ON\nANY WICKET", Gold, Night,
        "M-34 -28H-12L12 0L-12 28H-34L-10 0ZM-2 -28H14L38 0L14 28H-2L22 0Z")
    { Detail = "Wet, dry or turning: we hold the line.", Accent = 0xFFB3261E, Product = Products.Tyre };

    public static Advert Tazmora { get; } =
        new("TAZMORA TEA", "WORTH STOPPING\nPLAY FOR", 0xFF0E8A6A, White, "M-30 30Q-38 -30 34 -32Q36 34 -20 26L12 -10Z")
        { Detail = "High-grown leaves, picked at first light.", Product = Products.Teacup };

    /// <summary>
    /// Must stay below the adverts: static initialisers run from top to bottom, so a list placed
    /// above them would be filled with nulls.
    /// </summary>
    public static ImmutableArray<Advert> All { get; } = [Quillfizz, Nimbrel, Okkoro, Tazmora];
}
