/*
 * Plays the game with seeded random moves to find crashes and dead ends. Step picks a move, Make
 * performs it, lets the game run on and calls LookAround, which paints the pages and checks the
 * game's totals. GoHome interrupts this to prove that the main path back still works. Moves return
 * a line of text for the trail, which tells what led up to a failure.
 */
using KVX.Harness.Play;
using KVX.Menus.Landing;

namespace KVX.Harness.Monkeys;

/// <summary>Uses the game at random, one move a step, and now and then proves that he can still get home.</summary>
sealed class Monkey
{
    const int StepsUntilBored = 25, StepsInARut = 120, TrailLength = 25;
    /// <summary>
    /// Chances are per step, so outside a match homesickness comes about once in 500 steps.
    /// </summary>
    const float HomesickChance = 0.002f, NextBallChance = 0.02f, MoodChangeChance = 0.005f;

    readonly Habitat habitat;
    readonly TestGame game;
    readonly RandomSource whim;
    readonly Sightings sightings;
    readonly Paws paws;
    readonly Queue<string> trail = [];
    readonly BlindPainter painter = new();
    (float Weight, Func<string> Make)[] menuMoves = [], matchMoves = [];
    string place = "";
    Page? screen;
    int stepsInPlace, stepsOnScreen, ballsSeen;

    public Monkey(Habitat habitat, int seed, Sightings sightings)
    {
        (this.habitat, game, whim, this.sightings) = (habitat, habitat.Game, new(seed), sightings);
        paws = new(game, whim);
        game.Launch.TickEnded += game.WatchTheBalls;
        ChangeMood();
    }

    public string Trail => string.Join('\n', trail);

    /// <summary>
    /// A paused match counts as none, so the menu moves apply to it.
    /// </summary>
    bool IsInAMatch => WayOn.MatchInPlay(game) is { isGamePaused: false };

    public void Step()
    {
        if (whim.Chance(MoodChangeChance)) ChangeMood();
        // More than 120 steps without a change of place force the way home, even during a match.
        if (stepsInPlace > StepsInARut || (!IsInAMatch && whim.Chance(HomesickChance))) GoHome();
        else if (IsInAMatch && !habitat.Lags && whim.Chance(NextBallChance)) WayOn.Find(game, paws, Make);
        else Make(NextMove());
    }

    public void GoHome()
    {
        // Lag ends first, since replies held back could block the way.
        Note(habitat.EndLag() + ", and he sets out for home");
        WayOn.Find(game, paws, Make);
        WayHome.Find(game, Make);
        sightings.WaysHome++;
        stepsInPlace = 0;
    }

    /// <summary>
    /// Returns the move without running it, so that Make can note the pages before it happens.
    /// </summary>
    Func<string> NextMove()
    {
        if (habitat.Lags && whim.Chance(0.1f)) return habitat.EndLag;
        if (IsInAMatch) return Pick(matchMoves);
        return stepsOnScreen > StepsUntilBored && whim.Chance(0.4f) ? () => paws.Press(Key.Escape) : Pick(menuMoves);
    }

    void Make(Func<string> move)
    {
        string from = string.Join(" ", game.PageNames);
        // Noted before the move runs, so the trail still shows where he was if the move throws.
        Note($"on [{from}]");
        Note(move());
        game.Step(whim.Pick([0, 1, 3, 10, 20, 45]));
        // Calls Relaunch directly, because Restart may decline and a game that has quit must be
        // launched again.
        if (game.Launch.QuitRequested) Note(Relaunch());
        LookAround();
    }

    void LookAround()
    {
        game.Launch.Pages.Paint(painter);
        var pages = game.PageNames;
        sightings.Add(pages);
        if (game.BallLog.Misreported > 0) throw new InvalidOperationException("A ball did not reach the scorer exactly once.");
        if (CONTROLLER.PowerUpPoints < 0) throw new InvalidOperationException("More points were spent than there were.");
        // The log's count is a running total, so just the balls since the last look are added.
        sightings.Balls += game.BallLog.Balls.Count - ballsSeen;
        ballsSeen = game.BallLog.Balls.Count;
        // The ball count is part of the place, so a match that goes on is no rut although its
        // pages stay the same.
        string now = $"{string.Join(' ', pages)} {ballsSeen}";
        (place, stepsInPlace) = (now, now == place ? stepsInPlace + 1 : 0);
        // The right side of the next assignment is evaluated first, so the page is compared with
        // the previous one. The landing page keeps the count at 0, so he is never bored there.
        var top = game.Launch.Pages.Shown.LastOrDefault(page => page.Layer == PageLayer.Screen);
        (screen, stepsOnScreen) = (top, top == screen && top is not LandingPage ? stepsOnScreen + 1 : 0);
    }

    // A patient monkey finishes matches and tournaments; a wild one interrupts everything.
    void ChangeMood()
    {
        float wild = whim.Pick([0.05f, 0.3f, 1]), eager = whim.Pick([2, 20, 120]);
        (float, Func<string>)[] anywhere =
        [
            (4 * wild, paws.ClickAnywhere), (3 * wild, paws.Drag), (6 * wild, paws.PressAnyKey), (wild, paws.TypeNonsense),
            (2 * wild, paws.ClickAndPress), (wild, paws.LookAway), (4 * wild, () => paws.Press(Key.Escape)),
            (0.3f * wild, Restart), (0.5f, habitat.BeginLag), (1, habitat.MeddleWithTheNetwork),
        ];
        // The numbers are weights, not percentages. An eagerness of 120 gives form filling 8 + 120
        // / 4 = 38, an eagerness of 2 just 8.5.
        menuMoves =
        [
            .. anywhere, (50, paws.ClickAControl), (5, paws.TurnTheWheel), (8 + eager / 4, paws.FillInTheForm),
            (eager, paws.PressOn), (1, () => paws.Press(Key.S)), (3, () => paws.Wait(whim.Real(1, 5))),
            (0.1f, habitat.Windfall), (0.2f, habitat.HearFromAFriend),
        ];
        // The calmer the mood, the longer he may play in one move: the upper bound is 2 / 0.05 =
        // 40 when calm and 2 when wild.
        matchMoves = [.. anywhere, (12 * wild, paws.ClickAControl), (30, () => paws.PlayCricket(whim.Real(0, 2 / wild)))];
        game.PlayAs(new PlayerStyle
        {
            Batting = whim.Pick([BattingStyle.ReadsTheLine, BattingStyle.AtRandom, BattingStyle.Novice]),
            Watches = whim.Chance(0.3f),
            TakesOffers = whim.Chance(0.3f),
            UsesPowerUps = true,
        });
    }

    // A restart would free him from a dead end, so he makes none where nothing has changed for a while.
    string Restart() => stepsInPlace > 3 ? "stay" : Relaunch();

    /// <summary>
    /// The ball watcher hangs on a launch, so it has to be attached again after each restart.
    /// </summary>
    string Relaunch()
    {
        sightings.Restarts++;
        string restart = habitat.Restart();
        game.Launch.TickEnded += game.WatchTheBalls;
        return restart;
    }

    /// <summary>
    /// Draws a point on the summed weights and walks along them. With weights 4, 3 and 6 a draw of
    /// 5 leaves 1, then -2, and takes the second move. The last move is the fallback if rounding
    /// leaves a remainder.
    /// </summary>
    Func<string> Pick((float Weight, Func<string> Make)[] moves)
    {
        float left = whim.Real(0, moves.Sum(move => move.Weight));
        return moves.FirstOrDefault(move => (left -= move.Weight) <= 0, moves[^1]).Make;
    }

    /// <summary>
    /// A usual step writes two lines, so the limit of 50 keeps about the last 25 steps.
    /// </summary>
    void Note(string line)
    {
        trail.Enqueue($"  {line}");
        if (trail.Count > 2 * TrailLength) trail.Dequeue();
    }
}
