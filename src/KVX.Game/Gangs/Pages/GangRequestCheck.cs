/*
 * Shows the invitations that the user has received and, beside them, a form to invite a friend by
 * email. OnStart requests the invitations while the loader runs, and DisplayFriendRequest turns
 * GANGCONTROLLER.GangReqList into rows. Answering or sending goes through PHPGangIntegrator or
 * GangInvitation, and the page waits until a call such as ShowRows or EndWait clears IsLoading.
 * GangPopup comes in through ShowGangPopup when the user must first leave another gang.
 */
using KVX.Challenges;
using KVX.Challenges.Accounts;
using KVX.Gangs.Client;
using KVX.Menus.Landing;
using KVX.Services;
using KVX.Store;

namespace KVX.Gangs.Pages;

/// <summary>The invitations that the user has received, beside the form that sends one.</summary>
public sealed class GangRequestCheck() : GangTab(KeyRank.GangRequestCheck, "email-open-outline", "Please wait…")
{
    /// <summary>
    /// Serves as a marker as well as a message: DisplayFriendRequest compares ErrorText with it to
    /// tell that the user has just joined.
    /// </summary>
    const string Joined = "Go to GangMembers to view the gang details.";

    /// <summary>The form closes one member short of the gang's limit.</summary>
    const int FormClosesAt = 24;

    readonly TextField EmailText = TextInput("Your friend's email id");

    public static GangRequestCheck? instance => Scene.Current.Find<GangRequestCheck>();

    /// <summary>
    /// Read again through the form's conditions, so the form gives way to the notice as the count
    /// goes from 23 to 24.
    /// </summary>
    static bool IsInviteVisible => LandingPage.IsLoggedIn && GANGCONTROLLER.gangCount < FormClosesAt;

    /// <summary>
    /// Static because GangPopup also calls it, for a "No" that counts as a rejection.
    /// </summary>
    public static void RejectBtnPressed(GangReqData request)
    {
        PageAnalyticsBinder.instance?.PostEvent("GangRequestRejected");
        PHPGangIntegrator.RequestReject(request);
    }

    /// <summary>
    /// If the list comes back empty after ShowJoined, the joined message stays instead of being
    /// replaced by the one for no requests.
    /// </summary>
    public void DisplayFriendRequest() =>
        ShowRows(GANGCONTROLLER.GangReqList.Select(GangRequest), ErrorText == Joined ? Joined : "No gang request found!");

    public void ShowJoined() => ShowRows([], Joined);

    /// <summary>After a request is answered the rows go; the page shows the rest when it opens again.</summary>
    public void RefreshPge() => ClearRows();

    public void ShowGangPopup(GangReqData request)
    {
        // One question at a time: a second request is ignored while a popup is open. The popup
        // gets a callback because IsLoading can be set only from within the tab.
        if (GangPopup.instance is null) Scene.Spawn(new GangPopup(request, accepted: () => IsLoading = true));
    }

    protected override void OnStart()
    {
        PHPGangIntegrator.RequestCheck();
        AdIntegrate.instance?.showTheBannerAd();
    }

    protected override Widget Build() => Frame(
            "Invitations",
            Row(ListPanel(), InviteForm()).Gap(16).AlignItems(Align.Stretch).Grow())
        .Margins(64, 24);

    Widget GangRequest(GangReqData request) => Card(
            ChallengeParts.Portrait(request.receiverProfilePic, 48),
            Text(request.receiverName).Verbatim().FontSize(23).Grow(),
            SmallButton("Reject", () => RejectBtnPressed(request), Icons.Close).Height(40)
                .Background(Palette.Navy, Palette.ControlRadius),
            SmallButton("Join", () => JoinBtnPressed(request), "check").Height(40).Background(Palette.ChosenSurface))
        .Height(72).Pad(12, 0);

    void JoinBtnPressed(GangReqData request)
    {
        PageAnalyticsBinder.instance?.PostEvent("GangRequestAccepted");
        IsLoading = true;
        PHPGangIntegrator.Join(request);
    }

    Box InviteForm() => Panel(
            PopupParts.Emblem("account-plus", Palette.Good),
            Column(
                EmailText.OnSubmit(InviteGang),
                PrimaryButton("Invite", InviteGang, "email-fast")).Gap(16).ShownWhen(() => IsInviteVisible),
            Body("Your gang has reached 25 member limit. You can no more send invites.").TextCentre()
                .ShownWhen(() => !IsInviteVisible))
        .Width(340).Gap(16).Justify(Align.Centre);

    void InviteGang()
    {
        // Taken before the next line clears the field, or an empty address would be checked and
        // sent.
        string address = EmailText.Text;
        (EmailText.Text, IsLoading) = ("", true);
        EmailText.Blur();
        if (AccountRules.VerifyEmailAddress(address)) GangInvitation.ValidateEmail(address);
        else PHPGangIntegrator.ShowErrorPopup(GangInvitation.InvalidAddress);
    }
}
