/*
 * Presents the contest on the landing page and keeps what its pages need between openings: the
 * chosen category and the rules. The text on the panel is read from the preferences, where
 * KeepText stores it, so the last stored text shows until a new one has been read. When no contest
 * is offered, a built-in document takes the same path as a downloaded one.
 */
using KVX.Menus.Hub;
using KVX.Net;

namespace KVX.Community.Contests;

/// <summary>The contest's panel on the landing page, from which its pages open.</summary>
[InMenus]
public sealed class ContestPanel : Component
{
    const string TextKey = "LandingPageText";
    const string NoContests = "<ContestData> <DATA> <![CDATA[ No Contests Available. ]]> </DATA> </ContestData>";

    string? rules;

    public static ContestPanel? instance => Scene.Current.Find<ContestPanel>();

    public int LeaderboardType { get; set; }

    /// <summary>
    /// Built on first use and then reused.
    /// </summary>
    public Widget View => field ??= Panel(
            Row(
                PopupParts.Emblem("podium-gold", Palette.Gold),
                Column(Heading("Contest"), Body(() => Prefs.GetString(TextKey).Trim()).Verbatim()).Gap(4).Grow())
                .Gap(16),
            Row(
                SecondaryButton("About contest", ContestAboutPage.Open, "information").Grow(),
                SecondaryButton("Leaderboard", ContestLeaderboardPage.Open, "format-list-numbered").Grow(),
                SecondaryButton("Winners", ContestLinks.WinnersPage, "trophy").Grow(),
                SecondaryButton("Enter contest", ContestRegisterPage.Open, "account-edit").Grow()));

    /// <summary>The about page's rules are read once in each visit of the menus; the poster is fetched every time.</summary>
    public string KeepRules(string downloaded) => rules ??= downloaded;

    protected override void OnStart()
    {
        ContestManager.instance?.ArriveInMenus();
        if (ContestManager.IsOffered) Download.Text(CONTROLLER.ContestDataUrl, KeepText);
        else KeepText(NoContests);
    }

    static void KeepText(string? document)
    {
        // A failed download leaves the text of an earlier visit in place.
        if (document is null) return;
        Reply.Read(document, "ContestData", contest =>
        {
            Prefs.SetString(TextKey, contest["DATA"].Text);
            return Reply.Success;
        });
    }
}
