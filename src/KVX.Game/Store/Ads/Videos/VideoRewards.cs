/*
 * Turns a watched video into its reward, chosen by the type under which it was offered. Wicket and
 * no-ball rewards act on a running match: Pay marks them as completed and resumes play shortly
 * after, and Settle, called once the video has closed, resumes play itself only if that mark is
 * missing. The other types act at once on the set-up pages, the purse or the power-ups, and coins
 * and power-ups also announce themselves in a popup.
 */
using System.Globalization;
using KVX.Core.Timers;
using KVX.Match;
using KVX.Net;
using KVX.Services;
using KVX.Setup;
using KVX.Store.Ads.Loading;
using KVX.Store.PowerUps;

namespace KVX.Store.Ads.Videos;

/// <summary>What each kind of video pays.</summary>
sealed class VideoRewards(AdScheduler scheduler)
{
    const float Beat = 0.5f;
    const string NoPowerUp = "NONE";

    /// <summary>
    /// Set by PayInMatch and used up by Settle, so that a paid video does not also get the outcome
    /// of an unpaid one.
    /// </summary>
    bool rewardedCompleted;

    // Play must not run behind the pause menu, and a window without the focus restores the time scale that it found.
    static bool MayResume => CONTROLLER.GameIsOnFocus && GameModel.instance is not { isGamePaused: true };

    public void Pay(string type, float amount)
    {
        switch (type)
        {
            case RewardedTypes.Wicket: PayInMatch(() => GameModel.instance?.Retry.ForgiveWicket()); break;
            case RewardedTypes.NoBall: PayInMatch(() => GameModel.instance?.Retry.ForgiveNoBall()); break;
            case RewardedTypes.MinOvers: UnlockOvers(); break;
            case RewardedTypes.Entry: GrantEntry(); break;
            case RewardedTypes.TossReverse: TossPage.instance?.AfterTossreverse(); break;
            case RewardedTypes.FreeEntry: GrantFreeEntry(); break;
            case RewardedTypes.Points: Purse.Credit(CONTROLLER.pointsRewardRV); break;
            case RewardedTypes.Coins: PayCoins(amount); break;
            case RewardedTypes.PowerUp: PayPowerUp(); break;
        }
    }

    /// <summary>Lets a match go on after a video that did not pay.</summary>
    public void Settle(string type)
    {
        // Only these two types resume a match through this class, so the others have nothing to
        // settle.
        if (type is not (RewardedTypes.Wicket or RewardedTypes.NoBall)) return;
        if (rewardedCompleted)
        {
            rewardedCompleted = false;
            return;
        }

        // An unpaid wicket video goes on to alternateWicketBall, while an unpaid no-ball video
        // only restores the time scale.
        ResumeMatch(type == RewardedTypes.Wicket ? () => GameModel.instance?.Retry.alternateWicketBall() : null);
    }

    void PayInMatch(Action reward)
    {
        // Set at once and not inside the delayed action: for a reward 1.8 seconds after the close,
        // that action runs at 2.3 seconds, but Settle already looks at 2.
        rewardedCompleted = true;
        scheduler.ActionCallAfterDelay(() => ResumeMatch(reward), Beat);
    }

    /// <summary>
    /// Waits, for as long as it takes, until the game has the focus and is not paused. The time
    /// scale is restored before the follow-up runs.
    /// </summary>
    void ResumeMatch(Action? then) => scheduler.After(Wait.Until(static () => MayResume), () =>
    {
        Time.Scale = 1;
        then?.Invoke();
    });

    static void UnlockOvers()
    {
        ContinueSetUp();
        if (CONTROLLER.oversSelectedIndex is 0 or 1)
            AnalyticsManager.instance?.logEvent(CONTROLLER.oversSelectedIndex == 0 ? "RV2Overs" : "RV5Overs");
    }

    static void GrantEntry()
    {
        var entry = $"qp_{CONTROLLER.oversSelectedIndex}_entrytype_rv";
        // The entry is reported only if the quick-play page was there to continue, but the video
        // is marked as watched either way.
        if (ContinueSetUp()) CloudAnalyticsManager.Report(CloudEvent.ModeEntry, ("mode_entry", entry));
        EntryTickets.MarkEntryVideoWatched();
    }

    static bool ContinueSetUp()
    {
        if (QuickPlay.instance is not { } page) return false;
        ChooseEntry.instance?.HideMe();
        page.ValidateAndContinue();
        return true;
    }

    static void GrantFreeEntry()
    {
        ChooseEntry.instance?.disableFreeEntryButton();
        ChooseEntry.instance?.HideMe();
        Prefs.SetString("isRVWatchedForFreeEntry", "1");
        CONTROLLER.isRVWatchedForFreeEntry = true;
        int untilMidnight = UltimateGlobalTimerManager.GetSecondsUntilMidnight();
        UltimateGlobalTimerManager.instance?.FreeEntry.restartWithNewTimer(untilMidnight, 1);
    }

    void PayCoins(float amount)
    {
        // Halves go to the even neighbour: 2.5 earns 2, and 3.5 earns 4.
        int earned = (int)MathF.Round(amount, MidpointRounding.ToEven);
        if (CONTROLLER is { previousChallengeMyUid: "", ChallengeMyUid: "" }) Purse.Credit(earned, balance: (int)amount);
        else
        {
            // The server adds what was earned, except at an account's first sync, where it takes only the balance.
            Purse.Credit(earned, balance: Prefs.GetInt("isPtSynced") == 0 ? earned : 0);
            PHPChallengeIntegrator.instance?.syncMyPoints();
        }

        Announce($"You got {amount.ToString(CultureInfo.InvariantCulture)} points.", NoPowerUp);
    }

    void PayPowerUp()
    {
        // The raw name selects the icon, while the renamed one appears in the text.
        var name = PowerUpPage.RandomPowerup();
        Announce($"You got a {PowerUpPage.RenamePowerup(name)} powerup.", name);
    }

    void Announce(string text, string powerUp)
    {
        CONTROLLER.PopupText = text;
        scheduler.ActionCallAfterDelay(OpenMessage, Beat);
        // The popup opens after 0.5 seconds and the icon is set after 1 second, so the popup is
        // already up by then.
        scheduler.ActionCallAfterDelay(() => PowerUpPage.EnablePopupIcon(powerUp), 2 * Beat);

        void OpenMessage()
        {
            var popup = PopupPage.Open(text);
            popup.fromCoins = popup.AnnouncesPrize = true;
        }
    }
}
