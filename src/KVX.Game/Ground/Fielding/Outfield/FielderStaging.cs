using KVX.Art.Actors;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Presentation;

namespace KVX.Ground.Fielding.Outfield;

/// <summary>Shows and hides fielders for the sake of a camera. Fielders count from 1.</summary>
/// <param name="runner">The non-striker, <paramref name="umpires"/> the umpires and <paramref name="shadows"/> the players'
/// shadows: all are made after the fielders.</param>
public sealed class FielderStaging(IReadOnlyList<FielderActor> bodies, Func<BatsmanActor> runner, Func<Umpires> umpires,
    Func<Shadows> shadows)
{
    const float InShot = 20, InFrontOfTheUmpire = 4;

    /// <summary>The last man to stoop for the ball, whom the next cut scene features.</summary>
    public Fielder? CutSceneFielder { get; private set; }

    public void Feature(Fielder fielder) => CutSceneFielder = fielder;

    /// <summary>The number of the fielder for a cut scene.</summary>
    public int getRandomFielder()
    {
        int number = CutSceneFielder?.Number ?? CosmeticDice.Inclusive(1, Fielders.noOfFielders);
        CutSceneFielder = null;
        return number;
    }

    public void EnableFielders(bool visible)
    {
        foreach (var body in bodies) body.Owner.Active = visible;
        runner().Visible = visible;
    }

    /// <summary>Hides a fielder while a cut scene plays his part, with everyone who would be in its picture.</summary>
    public void enabledFielders(bool Status, int fielderID)
    {
        var featured = bodies[fielderID - 1];
        featured.Visible = Status;

        var (main, side) = (umpires().mainUmpire, umpires().sideUmpire);
        if (IsInShot(main) || IsInShot(side)) main.Visible = side.Visible = Status;
        foreach (var other in bodies)
        {
            if (!Status && other != featured && IsInShot(other)) other.Owner.Active = false;
        }
        shadows().ShowShadows(Status);

        bool IsInShot(Actor actor) => actor.Position.FlatDistanceTo(featured.Position) < InShot;
    }

    /// <summary>With false, clears the view of the square-leg umpire; with true, brings everyone back.</summary>
    public void distanceBetweenUmpireAndFielder(bool shown)
    {
        foreach (var body in bodies)
        {
            if (shown || body.Position.FlatDistanceTo(umpires().sideUmpire.Position) < InFrontOfTheUmpire)
                body.Owner.Active = shown;
        }
    }
}
