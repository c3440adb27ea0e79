/*
 * Checks that the free entry countdown is kept as a moment in the preferences and not as seconds
 * left. One test starts it, moves the calendar and restarts the game, so the second manager has
 * the stored text to go on; the other plants text that gives no usable end and expects the key to
 * be gone.
 */
using KVX.Core.Timers;
using KVX.Harness;

namespace KVX.Game.Tests.Core;

public class CountdownTests
{
    const string Key = "Timer_FreeEntryAllMode";

    [Fact]
    public void The_free_entry_countdown_runs_on_while_the_game_is_closed()
    {
        using var game = TestGame.Empty();
        var untilMidnight = UltimateGlobalTimerManager.GetSecondsUntilMidnight();
        Scene.Spawn<UltimateGlobalTimerManager>().FreeEntry.restartWithNewTimer(untilMidnight, 1);
        Assert.Equal(new DateTime(2026, 3, 15), DateTime.FromBinary(long.Parse(Prefs.GetString(Key))).ToUniversalTime());

        game.Calendar.Advance(TimeSpan.FromHours(12));
        game.Restart();
        var timer = Scene.Spawn<UltimateGlobalTimerManager>().FreeEntry;
        game.Step(2);
        // After 12 hours just under 2 remain, so the 2 hours added next carry the clock past the
        // end.
        Assert.Equal("Unlocks In 0d 1h 59m 59s", timer.timerText);

        game.Calendar.Advance(TimeSpan.FromHours(2));
        game.Step();
        Assert.False(timer.isStarted || Prefs.HasKey(Key));
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("-1")]
    public void A_damaged_countdown_is_over(string stored)
    {
        using var game = TestGame.Empty();
        Prefs.SetString(Key, stored);

        Scene.Spawn<UltimateGlobalTimerManager>();
        game.Step(2);

        Assert.False(Prefs.HasKey(Key));
    }
}
