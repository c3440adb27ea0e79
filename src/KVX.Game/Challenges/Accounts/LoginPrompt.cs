/*
 * Shows a short banner that fades in, stays and fades out, worded for the feature that sent the
 * player to the login page. Explain restarts it on each call, and an empty or unknown feature just
 * hides it.
 */
namespace KVX.Challenges.Accounts;

/// <summary>Says for a few seconds why the player is being asked to log in.</summary>
sealed class LoginPrompt : Component
{
    const float FadeSeconds = 1, StaySeconds = 3;

    readonly Label _promptText = Text().FontSize(20);

    public LoginPrompt() => View = Row(Icon("lock", 20).Tint(Palette.Gold), _promptText).Gap(8).Height(40).Pad(20, 0)
        .Background(Palette.Night, Corners.Round).Border(Palette.Gold, 1.5f);

    public Widget View { get; }

    /// <summary>Shows nothing for a feature that has no prompt.</summary>
    public void Explain(string feature)
    {
        // An earlier fade still running would go on setting the opacity and then hide the new
        // prompt too early.
        StopRoutines();
        _promptText.Text = Purpose(feature) is { } purpose ? $"Please login to {purpose}." : "";
        (View.Opacity, View.Visible) = (0, _promptText.Text != "");
        if (View.Visible) StartRoutine(FadeInAndOut());
    }

    static string? Purpose(string feature) => feature switch
    {
        "sharepoints" => "share/request points",
        "shoutboard" => "use the shoutboard",
        "yourturn" => "play your turn challenge",
        "theirturn" => "view their turn challenge",
        "createchallenge" => "create a new challenge",
        "challengefriend" => "use challenge a friend",
        "campaign" => "view this week's campaign",
        "gangmembers" => "view gang members",
        "campaignlog" => "view campaign log",
        "ganginvite" => "invite/join a gang",
        _ => null,
    };

    IEnumerable<Wait> FadeInAndOut()
    {
        const float Whole = FadeSeconds + StaySeconds + FadeSeconds;
        for (var time = 0f; time < Whole; time += Time.Delta)
        {
            // The whole run is 5 seconds: at 0.5 the opacity is 0.5, at 2.5 it is capped at 1, and
            // at 4.75 it is down to 0.25.
            View.Opacity = Math.Min(1, Math.Min(time, Whole - time) / FadeSeconds);
            yield return Wait.NextTick;
        }
        View.Visible = false;
    }
}
