using System.Collections.Immutable;
using KVX.Store.PowerUps;

namespace KVX.Store.Packs;

/// <summary>Something that is sold for money: points, and in a combo pack some of every power-up too.</summary>
public sealed record Pack(string Id, string Name, string DefaultPrice, int Points, int OfEachPowerUp = 0)
{
    /// <summary>In catalogue order, by which packs are numbered.</summary>
    public static ImmutableArray<Pack> All { get; } =
    [
        new("pointpack1", "Opener", "10.00", 100_000),
        new("pointpack2", "All-rounder", "123.22", 240_000),
        new("pointpack3", "Match winner", "185.19", 400_000),
        new("pointpack4", "Captain", "246.98", 560_000),
        new("pointpack5", "Legend", "308.76", 700_000),
        new("supersaverpack", "Super saver pack", "49.00", 100_000, OfEachPowerUp: 1),
        new("valuecombopack", "Value combo pack", "79.00", 150_000, OfEachPowerUp: 2),
        new("powercombopack", "Power combo pack", "89.00", 100_000, OfEachPowerUp: 5),
    ];

    public int Number => All.IndexOf(this);

    public bool IsCombo => OfEachPowerUp > 0;

    /// <summary>
    /// Adds the contents to what the player has, and stores it. A combo pack credits its points and power-ups here too:
    /// bought and left uncredited, it would have been paid for and given nothing.
    /// </summary>
    public void Credit()
    {
        Purse.Credit(Points);
        if (!IsCombo) return;
        foreach (var item in PowerUpCatalogue.InShopOrder) item.Add(OfEachPowerUp);
        CONTROLLER.unsyncPowerup = true;
    }
}
