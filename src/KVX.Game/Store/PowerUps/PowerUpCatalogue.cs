/*
 * Holds the fixed entries for all power-ups, which the shop, the inventory and the random prize
 * share. Positions matter as much as keys: CONTROLLER.SelectedPowerup holds an index into
 * InShopOrder or InMatchOrder, depending on who wrote it.
 */
using System.Collections.Immutable;
using KVX.Art.Pictures;

namespace KVX.Store.PowerUps;

/// <summary>The nine power-ups, in the two orders that number them.</summary>
public static class PowerUpCatalogue
{
    /// <summary>
    /// The number in each entry is its slot in the stored counts, so changing it would show and
    /// credit another power-up's count. The key is what Find matches, and may differ from the name,
    /// as with "GooglyBall" and "Twister Ball".
    /// </summary>
    public static ImmutableArray<PowerUpItem> Batting { get; } =
    [
        new("AstroBat", "Astro Bat", true, 0, PowerUpPictures.AstroBat, "Fire the ball out of the grounds."),
        new("Duzadezurur", "Duzadezurur", true, 1, PowerUpPictures.Duzadezurur, "The Zombies are no match for your shots!"),
        new("JokersCall", "Joker's Call", true, 2, PowerUpPictures.JokersCall, "When everything goes good for you."),
        new("VeteransCall", "Veteran's Call", true, 3, PowerUpPictures.VeteransCall, "Boost up your Confidence.",
            " Note: Veteran's call will be activated only if you turn on Batsman-Confidence in settings."),
    ];

    public static ImmutableArray<PowerUpItem> Bowling { get; } =
    [
        new("Super11", "Super 11", false, 0, PowerUpPictures.Super11, "A super hero Fielding."),
        new("GooglyBall", "Twister Ball", false, 1, PowerUpPictures.TwisterBall, "Spin out a Tornado."),
        new("PsychOut", "Psych Out", false, 2, PowerUpPictures.PsychOut, "That's a freezer."),
        new("Rurarudarov", "Ball-O-Phobia", false, 3, PowerUpPictures.BallOPhobia, "He can't stand tall when you bowl."),
        new("FireBall", "Fire Ball", false, 4, PowerUpPictures.FireBall, "Set the ball on fire."),
    ];

    /// <summary>
    /// Must stay below Batting and Bowling, since static initialisers run from top to bottom.
    /// Batting takes indices 0 to 3 in both orders; Super 11 is 4 here and 8 in the match order,
    /// and Fire Ball the reverse.
    /// </summary>
    public static ImmutableArray<PowerUpItem> InShopOrder { get; } = [.. Batting, .. Bowling];

    /// <summary>The shop's order with Super 11 and Fire Ball changing places.</summary>
    public static ImmutableArray<PowerUpItem> InMatchOrder { get; } = [.. Batting, Bowling[^1], .. Bowling[1..^1], Bowling[0]];

    /// <summary>
    /// The key must match exactly, including case; an unknown one gives null.
    /// </summary>
    public static PowerUpItem? Find(string key) => InShopOrder.FirstOrDefault(item => item.Key == key);
}
