namespace KVX.Workbench.Tours;

/// <summary>What a player sees on launching with a damaged profile.</summary>
sealed class StorageTour() : Tour("storage")
{
    public override void Run(Photographer tour)
    {
        using var game = TestGame.Start();
        game.Launch.Dispose();
        File.WriteAllText(Path.Combine(game.ProfileFolder, "preferences.json"), "{");
        game.Restart().Settle();
        tour.Snap("storage-damaged");
    }
}
