using System.Collections.Immutable;
using KVX.Match;
using KVX.Menus.Landing;

namespace KVX.Harness.Monkeys;

/// <summary>No click, key or wait leads back to the landing page.</summary>
public sealed class DeadEndException(string message) : Exception(message);

/// <summary>Searches for the landing page without a restart, trying in each place whatever has been tried least there.</summary>
public sealed class WayHome
{
    const int MostMoves = 500;

    // A move is tried again once its cost times its tries is the lowest, so every control gets its turn.
    const int SignpostCost = 2, KeyCost = 3, WaitCost = 4, OtherCost = 9;

    static readonly ImmutableArray<string> Signposts = ["back", "quit", "menu", "exit", "close", "ok", "yes", "home", "skip"];

    readonly Dictionary<(string Place, string Move), int> tries = [];
    readonly TestGame game;
    readonly Paws paws;

    WayHome(TestGame game) => (this.game, paws) = (game, new(game, new(seed: 1)));

    bool IsHome => game.Find<LandingPage>() is { IsInFront: true } && Time.Scale == 1 && game.CanClick("KVX League");

    /// <param name="make">Is given each move to make, if the caller wants to watch.</param>
    /// <exception cref="DeadEndException">No input leads to the landing page.</exception>
    public static void Find(TestGame game, Action<Func<string>>? make = null) =>
        new WayHome(game).Search(make ?? (move => move()));

    void Search(Action<Func<string>> make)
    {
        string start = Describe(game);
        for (int moves = 0; !IsHome; moves++)
        {
            if (moves == MostMoves) throw new DeadEndException($"No way home from {start}\nHe ended on {Describe(game)}");
            if (SquadMender.TryMend(game)) continue;
            string place = string.Join(' ', game.Launch.Pages.Reachable.Select(page => page.GetType().Name));
            var (name, _, move) = Choices().MinBy(choice => choice.Cost * (1 + tries.GetValueOrDefault((place, choice.Name))));
            tries[(place, name)] = tries.GetValueOrDefault((place, name)) + 1;
            make(move);
        }
    }

    IEnumerable<(string Name, int Cost, Func<string> Make)> Choices()
    {
        foreach (var (index, control) in game.Clickables.Index())
        {
            bool isSignpost = control.Caption.ToLowerInvariant().Split(' ').Any(Signposts.Contains);
            yield return ($"{index} {Paws.NameOf(control)}", isSignpost ? SignpostCost : OtherCost, () => Click(control));
        }
        yield return ("Escape", KeyCost, () => paws.Press(Key.Escape));
        yield return ("S", WaitCost, () => paws.Press(Key.S));
        yield return ("Wait", WaitCost, () => game.Find<GameModel>() is null ? paws.Wait(3) : paws.PlayCricket(5));
        yield return ("Anywhere", OtherCost, paws.ClickAnywhere);
    }

    string Click(Control control)
    {
        string name = Paws.NameOf(control);
        game.Click(control);
        return $"click {name}";
    }

    internal static string Describe(TestGame game) =>
        $"{game.Launch.Scene.Name} [{string.Join(", ", game.PageNames)}]: {string.Join(" | ", game.Texts.TakeLast(20))}";
}
