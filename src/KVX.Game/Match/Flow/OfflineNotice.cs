namespace KVX.Match.Flow;

/// <summary>Reminds an offline player of the online bonus. With the third notice the match has lost it.</summary>
public static class OfflineNotice
{
    const int LastNotice = 2;
    const string Reminder = "You're currently offline. Connect to the Internet to  earn Online Bonus Rewards";
    const string BonusLost = "Playing Offline ,Online Bonus Rewards are disabled for this match.";

    public static bool EarnsOnlineBonus => IsOnline && CONTROLLER.noInternetPopupNo <= LastNotice;

    static bool IsOnline => NetworkManager.Instance.CheckInternetUsingNative();

    /// <summary>Starts the count of a new match.</summary>
    public static void ShowAtMatchStart()
    {
        bool online = IsOnline;
        if (!online) Show();
        CONTROLLER.noInternetPopupNo = online ? 0 : 1;
    }

    public static void ShowIfDue()
    {
        if (CONTROLLER.noInternetPopupNo > LastNotice || IsOnline) return;
        Show();
        CONTROLLER.noInternetPopupNo++;
    }

    static void Show() => PopupPage.Open(CONTROLLER.noInternetPopupNo == LastNotice ? BonusLost : Reminder);
}
