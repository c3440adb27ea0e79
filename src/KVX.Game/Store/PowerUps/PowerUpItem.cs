using KVX.Net;

namespace KVX.Store.PowerUps;

/// <summary>A power-up as it is sold and owned.</summary>
/// <param name="Slot">Its place in the stored batting or bowling list.</param>
/// <param name="Caveat">What the menus add to its description.</param>
public sealed record PowerUpItem(
    string Key, string Name, bool IsBatting, int Slot, Texture Picture, string Summary, string Caveat = "")
{
    public const int Price = 5000;

    const int ListLength = 5;

    public string Title => Name.ToUpperInvariant();

    public string Description => Summary + Caveat;

    public int Owned => (IsBatting ? StoredCounters.BattingPowerUps : StoredCounters.BowlingPowerUps).Values[Slot];

    /// <summary>Adds to the inventory and stores it; the web edition's server keeps its own.</summary>
    public void Add(int count)
    {
        var added = new int[ListLength];
        added[Slot] = count;
        if (Edition.IsWeb && IsBatting) PHPIntegrator.instance?.SendBattingPowerups(added);
        else if (Edition.IsWeb) PHPIntegrator.instance?.SendBowlingPowerups(added);
        else if (IsBatting) SavePlayerPrefs.SetBattingPowerUpList(added);
        else SavePlayerPrefs.SetBowlingPowerUpList(added);
    }

    public bool TryBuy(int count)
    {
        if (!Purse.TrySpend((long)count * Price)) return false;
        Add(count);
        return true;
    }
}
