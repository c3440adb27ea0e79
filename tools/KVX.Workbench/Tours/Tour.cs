namespace KVX.Workbench.Tours;

/// <summary>A walk through one area of the game that takes a picture at each stop.</summary>
/// <param name="area">What the names of its pictures begin with.</param>
abstract class Tour(string area)
{
    public string Area => area;

    public abstract void Run(Photographer tour);
}
