/*
 * Plays a match from its current state, one tick per call of Act. Act takes its stages in a fixed
 * order: fidgeting, the batsman's look, the wait for busy hands, a periodic round of pauses,
 * power-ups, popups and skips, and last the play itself. A stage that returns early holds back
 * those after it. The batsman and bowler share this player's hands and random source, so an added
 * or dropped draw changes later choices under the same seed.
 */
using KVX.Ground;
using KVX.Match;
using KVX.Match.Play;
using KVX.Screens;

namespace KVX.Harness.Play;

/// <summary>Plays the user's part in a match. He reads the scene, and answers only with clicks, drags and keys.</summary>
public sealed class ScriptedPlayer
{
    const int TicksBetweenLooks = 12;
    const float PowerUpChance = 0.05f, FidgetChance = 0.002f;

    // Something that he watches to the end can only be waiting for him after this long.
    const int TicksOfPatience = 45 * Clock.TicksPerSecond;

    /// <summary>
    /// Tried in this order until a click succeeds, so a popup that offers both Cancel and OK is
    /// cancelled.
    /// </summary>
    static readonly string[] WaysPast = ["Cancel", "OK", "Close", "Continue"];

    readonly TestGame game;
    readonly Hands hands;
    readonly RandomSource whim;
    readonly ScriptedBatsman batsman;
    readonly ScriptedBowler bowler;
    (MatchAction, Skippable) step;
    int ticksInStep, ticksUntilLook, ticksAway;

    public ScriptedPlayer(TestGame game, int seed = 1)
    {
        (this.game, hands, whim) = (game, new(game), new(seed));
        (batsman, bowler) = (new(hands, whim), new(hands, whim));
    }

    public PlayerStyle Style { get; set; } = new();

    /// <summary>Does what this tick calls for. He stays on the result page, and does nothing outside a match.</summary>
    public void Act()
    {
        // Comes before the search for a match, so that a focus taken away is given back even if
        // the match has gone by then.
        if (Style.Fidgets && Fidget()) return;
        if (game.Find<GameModel>() is not { } match) return;
        batsman.Look(match.Ground);
        if (hands.AreBusy) return;
        if (step != (match.action, match.skipStatus)) (step, ticksInStep) = ((match.action, match.skipStatus), 0);
        ticksInStep++;
        // Counts only ticks when his hands are free. It starts at 0, so the first of them is a
        // look, and the next look is the twelfth after it.
        if (--ticksUntilLook <= 0)
        {
            ticksUntilLook = TicksBetweenLooks;
            if (PauseOrResume(match) || PickAPowerUp() || AnswerPopup() || MoveOn(match)) return;
        }
        if (Time.Scale > 0) Play(match);
    }

    void Play(GameModel match)
    {
        var ground = match.Ground;
        if (ground.replayMode || ground.action is GroundAction.Idle or GroundAction.Intro) return;
        if (CONTROLLER.UserBats) batsman.Act(ground, Style.Batting);
        else bowler.Act(match, Style.BowlsAtRandom);
    }

    /// <summary>True while he is away.</summary>
    bool Fidget()
    {
        if (ticksAway > 0)
        {
            if (--ticksAway == 0) game.Launch.SetFocus(true);
        }
        else if (whim.Chance(FidgetChance))
        {
            // A pick of 5 keeps him away for this tick and four more. On the fifth the count
            // reaches 0, focus returns, and Act goes on within that tick.
            ticksAway = whim.Pick([1, 5, 200]);
            game.Launch.SetFocus(false);
        }
        else if (whim.Chance(FidgetChance)) hands.Press(Key.Escape);
        return ticksAway > 0;
    }

    bool PickAPowerUp()
    {
        if (!Style.UsesPowerUps) return false;
        bool isAsked = game.Shows<ChoosePowerupPage>() || (game.Shows<ChoosePowerup>() && whim.Chance(PowerUpChance));
        if (!isAsked) return false;
        var owned = MatchPowerUp.All.Where(powerUp => powerUp.Item.Owned > 0).Select(powerUp => powerUp.Item.Name);
        string[] choices = [.. owned.Append("Power-ups").Where(game.CanClick)];
        return choices.Length > 0 && hands.TryClick(whim.Pick(choices));
    }

    bool PauseOrResume(GameModel match)
    {
        // Fidgeting counts as well, because Fidget also presses Escape and he may have to resume
        // the match afterwards.
        if (Style is { Pauses: false, Fidgets: false }) return false;
        if (!whim.Chance(match.isGamePaused ? 0.5f : match.CanPauseGame ? 0.02f : 0)) return false;
        hands.Press(Key.Escape);
        return true;
    }

    bool AnswerPopup()
    {
        if (game.Launch.Pages.Reachable.FirstOrDefault() is not { IsModal: true, Layer: >= PageLayer.Popup }) return false;
        if (hands.TryClick("Carry on") || (Style.TakesOffers && game.Sees("Reward in"))) return true;
        if (!Style.TakesOffers || !hands.TryClick("Watch video")) _ = WaysPast.Any(hands.TryClick);
        // True even if nothing was clicked, so that MoveOn does not press S while a popup is up.
        return true;
    }

    bool MoveOn(GameModel match)
    {
        bool isCard = match.action is MatchAction.BattingCard or MatchAction.BowlingCard or MatchAction.Target;
        bool isScene = match.action is MatchAction.FieldersWalkOn or MatchAction.GroundPreview or MatchAction.CutScene
            or MatchAction.BatsmanOut or MatchAction.BatsmanIn;
        bool isShow = match.skipStatus != Skippable.Nothing;
        bool isReplay = isShow && match.Ground.replayMode;

        // A replay that never ends is a fault that a skip would hide.
        bool skips = Style.Watches ? !isReplay && ticksInStep > TicksOfPatience : whim.Chance(0.3f);
        // A card is turned at the first look, unless it is also skippable: then it waits for
        // skips, as shows and scenes do.
        if (match.isGamePaused || !((isShow || isScene) ? skips : isCard)) return false;
        if (isScene && !isShow && whim.Chance(0.5f)) hands.ClickTheGrass();
        else hands.Press(Key.S);
        return true;
    }
}
