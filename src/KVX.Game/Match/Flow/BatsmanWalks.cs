/*
 * Runs the change of batsmen as one routine, started by InitBatsmanInfo. The walk field links it
 * to the ground: the routine sets it and waits, and the ground's exit or entry report clears it
 * through Stop. Screens are swapped while the fade covers the picture.
 */
using KVX.Match.Rules;

namespace KVX.Match.Flow;

/// <summary>After a wicket: the dismissed batsman's card as he walks off, then the next man's as he walks in.</summary>
public sealed class BatsmanWalks(GameModel match)
{
    enum Walk { None, Off, In }

    Walk walk;

    MatchScreens Screens => match.Screens;

    // A walk that a click has cut short goes on under the fade and may report its end again.
    public void batsmanExitStopped() => Stop(Walk.Off);

    public void batsmanEntryStopped() => Stop(Walk.In);

    internal void InitBatsmanInfo() => match.StartRoutine(ChangeBatsmen());

    internal void ReturnToThePitch()
    {
        match.Ground.RemoveIntro();
        Screens.BatsmanIn.Hide(true);
        match.Ground.introCompleted();
    }

    void Stop(Walk stopped)
    {
        // An exit reported late, during the next man's entry, finds In here and is ignored;
        // otherwise it would end the entry early.
        if (walk != stopped) return;
        walk = Walk.None;
        match.action = MatchAction.Idle;
    }

    IEnumerable<Wait> ChangeBatsmen()
    {
        // Decided once, before the walk-off: when the innings is over nobody walks in.
        var steps = InningsRules.CheckForInningsComplete() ? WalkOff() : WalkOff().Concat(WalkIn());
        foreach (var wait in steps) yield return wait;
        ReturnToThePitch();
        match.Flow.CheckForOverComplete();
        yield return Screens.FadeOut();
        Screens.Fade.Hide(true);
    }

    IEnumerable<Wait> WalkOff()
    {
        int batsman = match.Innings.batsmanOutIndex;
        match.CanPauseGame = false;
        Screens.BatsmanOut.UpdateRecord(CONTROLLER.BattingTeamIndex, batsman);
        yield return Screens.FadeIn();

        Screens.Scoreboard.Hide(true);
        Screens.Preview.Hide(true);
        Screens.BatsmanOut.Hide(false);
        // Not waited for, so the walk begins while the picture clears.
        Screens.FadeOut();
        (walk, match.action) = (Walk.Off, MatchAction.BatsmanOut);
        match.Ground.initBatsmanExit();
        yield return Wait.Until(() => walk == Walk.None);

        yield return Screens.FadeIn();
        Screens.BatsmanOut.Hide(true);
    }

    IEnumerable<Wait> WalkIn()
    {
        Screens.BatsmanIn.UpdateRecord(CONTROLLER.BattingTeamIndex, match.Innings.NewBatsmanIndex);
        walk = Walk.In;
        match.Ground.initBatsmanEntry();
        Screens.BatsmanIn.Hide(false);
        yield return Screens.FadeOut();

        // The entry may have ended during the fade. Stop has then set Idle, which must not be
        // overwritten.
        if (walk == Walk.In) match.action = MatchAction.BatsmanIn;
        // The line is left out when no ball of the current over has been bowled, and otherwise
        // comes half the time.
        if (Dice.Chance(0.5f) && Reckoning.BallsOfOver(CONTROLLER.BattingTeam.currentMatchBalls) != 0)
            match.Sounds.PlayCommentarySound("Interface/NewBatsman");
        yield return Wait.Until(() => walk == Walk.None);
        yield return Screens.FadeIn();
    }
}
