/*
 * Drives the menus one move at a time, choosing each move from what is on the screen instead of
 * following a fixed route. ToTheGround and Home each give Until a goal and a move, and Until
 * repeats the move, with game ticks in between, until the goal holds. Where several controls would
 * do, the RandomSource passed in picks one.
 */
using System.Collections.Immutable;
using KVX.Harness.Monkeys;
using KVX.Match;
using KVX.Menus.League;
using KVX.Menus.Popups;
using KVX.Screens;
using KVX.Setup;
using KVX.StandIns.Ads;

namespace KVX.Harness.Soaks;

/// <summary>Finds the way through the menus and back, past whatever ads, offers and messages come up.</summary>
public sealed class MenuWalk(TestGame game, RandomSource whim)
{
    const int MostMoves = 2000, TicksBetweenMoves = 15, DearestEntry = 1000;

    static readonly ImmutableArray<string> WaysOn = ["Simulate", "Bat", "Bowl"];
    static readonly ImmutableArray<string> WaysPast = ["Carry on", "OK", "Close", "Continue"];

    /// <summary>From the landing page into a match, the saved one if there is one. It stops once that has loaded.</summary>
    public void ToTheGround(string league, bool tournament)
    {
        game.OpenLeague(league);
        Until(() => game.Find<GameModel>() is not null, () => MoveOn(tournament ? "Tournament" : "Quick play"));
        game.Step().StepUntil(() => !game.Shows<LoadingPage>());
    }

    /// <summary>From the result, or from the start of a launch, to the landing page.</summary>
    public void Home()
    {
        game.Launch.SetFocus(true);
        Until(() => game.Launch.Scene.Name == SceneNames.MainMenu,
            () => _ = PassPopup() || ClickOneOf(["Continue"]) || Press(Key.S));
        WayHome.Find(game.FinishRequests().Settle());
    }

    /// <summary>
    /// Gives up after 2000 rounds, each waiting at most 15 ticks on top of those the move itself
    /// takes.
    /// </summary>
    void Until(Func<bool> arrived, Action move)
    {
        for (int moves = 0; !arrived(); moves++)
        {
            if (moves == MostMoves) throw new StallException($"Lost on {WayHome.Describe(game)}");
            // A video in front gets no click or key, only ticks, but the round still counts
            // towards MostMoves.
            if (game.Find<FullScreenAdPage>() is not { IsVideo: true, IsInFront: true }) move();
            for (int tick = 0; tick < TicksBetweenMoves && !arrived(); tick++) game.Step();
        }
    }

    void MoveOn(string mode)
    {
        // Tested before PassPopup, which could press Escape instead of answering "Yes".
        if (IsInFront<QuitConfirm>()) game.Click("Yes");
        else if (IsInFront<ChooseEntry>()) Enter();
        else if (IsInFront<MainMenu>()) game.Click(mode);
        else _ = PassPopup() || SquadMender.TryMend(game) || ClickOneOf(WaysOn) || ClickOneOf(["Continue"]) || Press(Key.S);
    }

    void Enter()
    {
        if (CONTROLLER.PowerUpPoints < DearestEntry) game.WithPoints(DearestEntry);
        ClickOneOf(["Pay from your balance", "Watch video"]);
    }

    bool IsInFront<T>() where T : Page => game.Find<T>() is { IsInFront: true };

    bool PassPopup() => game.Launch.Pages.Reachable.FirstOrDefault() is { IsModal: true, Layer: >= PageLayer.Popup }
        && (ClickOneOf(WaysPast) || Press(Key.Escape));

    bool ClickOneOf(IEnumerable<string> captions)
    {
        // CanClick filters first because Control throws when nothing matches. Intersect then drops
        // controls that are covered or scrolled away, and keeps a control once if two captions
        // match it.
        var controls = captions.Where(game.CanClick).Select(caption => game.Control(caption)).Intersect(game.Clickables).ToList();
        if (controls.Count > 0) game.Click(whim.Pick(controls));
        return controls.Count > 0;
    }

    /// <summary>
    /// Returns true whatever the key does, so it can only end a chain of ||.
    /// </summary>
    bool Press(Key key)
    {
        game.Press(key);
        return true;
    }
}
