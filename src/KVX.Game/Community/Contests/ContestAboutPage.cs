/*
 * Shows the contest's rules beside its poster, with buttons to the contest's web pages. Open
 * downloads the contest document first and spawns the page only once it has been read, so a failed
 * download ends in an alert with no page behind it. OnCreate then fetches the poster separately,
 * and the frame stands without a picture until that arrives.
 */
using KVX.Challenges;
using KVX.Net;

namespace KVX.Community.Contests;

/// <summary>The contest's poster and rules, as the server has them.</summary>
public sealed class ContestAboutPage(string rules, string pictureAddress) : ContestPage
{
    readonly PictureBox poster = Picture(null, 384, 216).Background(Palette.Navy, Palette.PanelRadius).Shadow();

    public static void Open()
    {
        PageEvents.Post("ContestAC");
        var overlay = WaitTime.Open("Loading...");
        Download.Text(CONTROLLER.ContestUrl, document =>
        {
            overlay.HideMe();
            if (document is null) ContestAlert.NoInternet();
            else Reply.Read(document, "ContestData", contest =>
            {
                // The panel hands back the first rules it was given, so a later opening shows
                // those even if this download differs. With no panel in the scene the fresh text
                // is used.
                string rules = ContestPanel.instance?.KeepRules(contest["DATA"].Text) ?? contest["DATA"].Text;
                Scene.Spawn(new ContestAboutPage(rules, contest.GetText("IMG") ?? "")).ShowMe();
                return Reply.Success;
            });
        });
    }

    protected override void OnCreate() => Download.Picture(pictureAddress, picture => poster.Texture = picture);

    protected override Widget Build() => Frame("About the contest", Row(
            Column(
                poster,
                Spacer(),
                SecondaryButton("Winners", ContestLinks.WinnersPage, "trophy").Width(384),
                SecondaryButton("Terms and conditions", ContestLinks.TCPage, "file-document").Width(384),
                SecondaryButton("Privacy policy", ContestLinks.PrivacyPolicyURL, "shield-lock").Width(384),
                SecondaryButton("Contact us", ContestLinks.ContactUsViaEmail, "email").Width(384)),
            Panel(Heading("How it works"), Scroll(Body(rules).Verbatim()).Grow()).Grow())
        .Gap(24).AlignItems(Align.Stretch).Grow());
}
