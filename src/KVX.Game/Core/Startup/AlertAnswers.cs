namespace KVX.Core.Startup;

/// <summary>Acts on the buttons of alerts and prompts, which are known by their labels.</summary>
public static class AlertAnswers
{
    const string StoreListing = "/download";

    /// <summary>Shows the device's alert. Dismissing it counts as OK.</summary>
    public static void ShowAlert(string title, string message, params string[] buttons) =>
        Device.Alerts.Show(title, message, buttons, label => AlertSelected(label ?? "OK"));

    public static void AlertSelected(string label)
    {
        switch (label.ToUpperInvariant())
        {
            case "OK": DailyBonus.Current.Collect(); break;
            case "TAKE PHOTO": ProfilePicture.Choose(PictureSource.Camera); break;
            case "PHOTO FROM GALLERY": ProfilePicture.Choose(PictureSource.Album); break;
            case "UPGRADE": Links.Open(CONTROLLER.updateAppLink); break;
            case "UPDATE NOW": Links.Open(CONTROLLER.OnServer(StoreListing)); break;
            case "LATER": UpdatePopup.instance?.ScaleDown(); break;
        }
    }
}
