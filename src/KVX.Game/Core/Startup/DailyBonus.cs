namespace KVX.Core.Startup;

/// <summary>Pays the points that a launch earns once a day, and then opens the menus.</summary>
sealed class DailyBonus
{
    const int Points = 500;
    const string Headline = "Congratulations!";

    static readonly string Message = $"Today you have received {InGold(Points)} points.";

    bool isPending;

    public static DailyBonus Current => Launch.Current.Hub<DailyBonus>();

    public void CheckForDurationToAwardPointsOnADay()
    {
        isPending = CONTROLLER.PointsAwardTimeDiff > DayStamps.SecondsInADay;
        if (!isPending) LoadScene.Begin();
        // Where the message popup stands in for the device's alert, the alert is not shown as well: the player would
        // have to answer the same bonus twice.
        else if (CONTROLLER.TargetPlatform is "web" or "standalone") PopupPage.Open($"{Headline}\n{Message}");
        else AlertAnswers.ShowAlert(Headline, Message, "OK");
    }

    /// <summary>Does nothing unless the bonus is on offer: every alert's OK arrives here, and each would pay 500 more.</summary>
    public void Collect()
    {
        if (!isPending || CONTROLLER.alertFromCampaign) return;
        isPending = false;
        CONTROLLER.PowerUpPoints = Prefs.GetInt("PowerUpPoints", CONTROLLER.PowerUpPoints) + Points;
        CONTROLLER.earnedPoints += Points;
        SavePlayerPrefs.SetPowerUpPoints();
        DayStamps.UpdatePointsProvidedTime();
        LoadScene.Begin();
    }
}
