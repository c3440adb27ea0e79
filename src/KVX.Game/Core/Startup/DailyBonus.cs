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
        else if (CONTROLLER.TargetPlatform is "web" or "standalone") PopupPage.Open($"{Headline}\n{Message}");
        else AlertAnswers.ShowAlert(Headline, Message, "OK");
    }

    /// <summary>Does nothing unless the bonus is on offer, since every alert's OK arrives here.</summary>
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
