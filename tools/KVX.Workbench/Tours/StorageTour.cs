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

        // Changed outside the game, with no last good copy to go back to.
        game.Launch.Dispose();
        var file = Path.Combine(game.ProfileFolder, "preferences.json");
        File.WriteAllText(file, File.ReadAllText(file).Replace("\n// sha256", " \n// sha256", StringComparison.Ordinal));
        File.Delete(file + ".bak");
        game.Restart().Settle();
        tour.Snap("storage-kept-what-read");

        // The file gone, with the backup beside it.
        game.Click("OK").Settle().Launch.Dispose();
        File.Delete(file);
        game.Restart().Settle();
        tour.Snap("storage-restored-missing-file");
    }
}
