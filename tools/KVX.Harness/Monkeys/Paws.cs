using System.Collections.Immutable;
using KVX.Match;

namespace KVX.Harness.Monkeys;

/// <summary>The monkey's moves with mouse and keyboard. Each returns a few words on what he did.</summary>
sealed class Paws(TestGame game, RandomSource whim)
{
    static readonly ImmutableArray<Key> AllKeys = [.. Enum.GetValues<Key>()];

    static readonly ImmutableArray<Key> LikelyKeys =
        [Key.S, Key.S, Key.A, Key.D, Key.C, Key.Up, Key.Down, Key.Left, Key.Right, Key.Tab, Key.Enter, Key.Space];

    static readonly ImmutableArray<string> WaysOn =
    [
        "League", "Quick play", "Tournament", "Continue", "Resume", "Pay from", "Watch video", "Bat", "Bowl",
        "Simulate", "OK", "Send", "Submit", "Register", "Login", "Search",
    ];

    readonly Typist typist = new(whim);
    readonly Dictionary<string, int> clicks = [];

    /// <summary>The less often he has clicked a control, the more it draws him.</summary>
    public string ClickAControl() => ClickOneOf(game.Clickables);

    /// <summary>Takes a step towards a match, or on from it.</summary>
    public string PressOn() =>
        game.Clickables.Where(LeadsOn).ToList() is { Count: > 0 } ways && whim.Chance(0.8f) ? ClickOneOf(ways) : Press(Key.S);

    /// <summary>Presses Escape if no control has one of these captions.</summary>
    public string ClickAny(IEnumerable<string> captions) =>
        game.Clickables.Where(control => captions.Contains(control.Caption, StringComparer.OrdinalIgnoreCase)).ToList()
            is { Count: > 0 } found ? ClickOneOf(found) : Press(Key.Escape);

    string ClickOneOf(IReadOnlyList<Control> controls)
    {
        if (controls.Count == 0) return "nothing to click";
        var control = controls.MinBy(each => whim.Real(0, 1) * (1 + clicks.GetValueOrDefault(NameOf(each))))!;
        string name = NameOf(control);
        clicks[name] = clicks.GetValueOrDefault(name) + 1;
        game.Click(control);
        if (!whim.Chance(0.05f)) return $"click {name}";
        game.ClickAt(game.Launch.Input.Pointer);
        return $"double click {name}";
    }

    /// <summary>Lets go of a button on the very tick that a key goes down.</summary>
    public string ClickAndPress()
    {
        if (game.Clickables is not { Count: > 0 } controls) return "nothing to click";
        var (control, key) = (whim.Pick(controls), whim.Pick([Key.Escape, Key.S]));
        string name = NameOf(control);
        game.PointerDown(control.VisibleBounds.Centre).Launch.Input.SendPointerButton(down: false);
        game.Press(key);
        return $"click {name} with {key}";
    }

    public string ClickAnywhere() => Describe("click at", game.ClickAt(AnyPoint()));

    public string Drag() => Describe("drag to", game.Drag(AnyPoint(), AnyPoint(), whim.Inclusive(1, 8)));

    public string TurnTheWheel() => Describe("wheel at", game.Wheel(AnyPoint() / 2, whim.Inclusive(-12, 6)));

    public string Press(Key key)
    {
        game.Press(key);
        return $"press {key}";
    }

    public string PressAnyKey()
    {
        var key = whim.Pick(whim.Chance(0.8f) ? LikelyKeys : AllKeys);
        game.KeyDown(key).Step(whim.Pick([0, 0, 0, 30])).KeyUp(key);
        return $"press {key}";
    }

    /// <summary>Fills in every field in sight, most of them sensibly, and often sends the form.</summary>
    public string FillInTheForm()
    {
        var answer = typist.Answers();
        var typed = new List<string>();
        foreach (var field in game.Clickables.OfType<TextField>())
        {
            if (!game.Clickables.Contains(field)) break;
            typed.Add(whim.Chance(0.15f) ? typist.Nonsense() : answer(field));
            game.Click(field).Press(Key.Control, Key.A).Press(Key.Backspace).Type(typed[^1]);
        }
        if (typed.Count == 0) return "no form";
        string then = whim.Chance(0.3f) ? Press(Key.Enter) : whim.Chance(0.7f) ? PressOn() : "leave it";
        return $"fill in \"{string.Join("\", \"", typed)}\", and {then}";
    }

    public string TypeNonsense()
    {
        string text = typist.Nonsense();
        game.Type(text);
        return $"type \"{text}\"";
    }

    public string LookAway()
    {
        int ticks = whim.Pick([0, 5, 200]);
        game.SetFocus(false).Step(ticks).SetFocus(true);
        return $"look away for {ticks} ticks";
    }

    public string Wait(float seconds)
    {
        game.StepSeconds(seconds);
        return $"wait {seconds:0.#} s";
    }

    /// <summary>Hands over to the scripted player, without whom few matches would end.</summary>
    public string PlayCricket(float seconds)
    {
        for (int tick = 0; tick < seconds * Clock.TicksPerSecond && game.Find<GameModel>() is not null; tick++)
        {
            game.Player.Act();
            game.Step();
        }
        return $"play for {seconds:0.#} s";
    }

    /// <summary>Without its digits, since a changed figure does not make it another control.</summary>
    public static string NameOf(Control control) =>
        $"{control.OwningPage?.GetType().Name}: {string.Concat(control.Caption.Where(letter => !char.IsDigit(letter)))}";

    static bool LeadsOn(Control control) => WaysOn.Any($"{control.Name} {control.Caption}".Contains);

    Vector2 AnyPoint() => new Vector2(whim.Real(-0.52f, 0.52f), whim.Real(-0.52f, 0.52f)) * Canvas.Size;

    static string Describe(string move, TestGame after) => $"{move} {after.Launch.Input.Pointer:0}";
}
