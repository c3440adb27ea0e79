namespace KVX.Workbench.Tours;

/// <summary>Saves pictures of the current world, and complains of any layout fault in them.</summary>
sealed class Photographer(Studio studio, string folder, string only, Action<string> complain)
{
    readonly HashSet<string> taken = [];

    public int Pictures => taken.Count;

    /// <param name="name">Written as "area-what".</param>
    public void Snap(string name)
    {
        if (!name.Contains(only, StringComparison.OrdinalIgnoreCase)) return;
        if (!taken.Add(name)) complain($"Two pictures are named {name}, and the second would replace the first.");
        using var picture = studio.Capture();
        var path = Path.Combine(folder, name + ".png");
        Studio.Save(picture, path);
        Console.WriteLine(path);
        foreach (string fault in LayoutCheck.Faults(PageStack.Current)) complain($"{name} has a layout fault in {fault}");
    }

    /// <summary>Takes a picture after each gap of seconds, with "-a", "-b" and so on after its name.</summary>
    public void SnapFrames(TestGame game, string name, params float[] gaps)
    {
        foreach (var (frame, gap) in gaps.Index())
        {
            game.StepSeconds(gap);
            Snap($"{name}-{(char)('a' + frame)}");
        }
    }
}
