namespace KVX.Core.Models;

/// <summary>The power-ups that the user owns, reached as <c>PowerUpPoints</c>.</summary>
public sealed class PowerUpInventory
{
    public int TotalAstroBalls;

    /// <summary>Zombie fielders.</summary>
    public int TotalDuzadezurur;

    /// <summary>The joker umpire.</summary>
    public int TotalBadCalls;

    public int TotalVeteransCalls;
    public int TotalSuperEleven;
    public int TotalGooglyballs;
    public int TotalPsychOuts;

    /// <summary>Ball-o-phobia.</summary>
    public int TotalRuraRUdarov;

    public int TotalFireballs;
}
