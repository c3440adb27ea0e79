using KVX.Challenges;
using KVX.Challenges.Accounts;
using KVX.Menus.Landing;

namespace KVX.Net.Accounts;

/// <summary>The requests that change or remove the logged-in user's account.</summary>
public static class AccountRequests
{
    const string Processing = "Request processing...";
    const int AddressTaken = 2;

    static AccountSettings? Page => AccountSettings.instance;

    public static void verifyMyEmailID(string email) => new ServerRequest("verifyemail")
        .WithUser().With("email", email)
        .Waiting("Verifying your email...").IfUnreachable()
        .SendIfWhole(verifyEmailResponse);

    /// <summary>Both passwords are empty when only the name changes.</summary>
    /// <remarks>A save that fails in transport or comes back damaged gives the page its back key again, which it took.</remarks>
    public static void SaveChanges(string username, string oldpassword, string newpassword)
    {
        // The name only: the passwords are never logged.
        Log.LogDebug("savechanges for {UserName}", username);
        new ServerRequest("savechanges")
            .WithUser().With("username", username).WithPassword("oldpassword", oldpassword).WithPassword("newpassword", newpassword)
            .Waiting("Saving changes...").IfUnreachable().IfUnreachable(() => Page?.RequestEnded())
            .SendIfWhole(status => Page?.ResponseFromPHP(status), () => Page?.RequestEnded());
    }

    /// <summary>A reply without its root, or without a status, ends the removal without a word.</summary>
    public static void DeleteMyAccount() => new ServerRequest("removeaccount")
        .WithUser().With("activation", CONTROLLER.aID)
        .Waiting(Processing).IfUnreachable()
        .Read(reply => DeleteAcountXMLResponse(Reply.StatusOf(reply)));

    static void verifyEmailResponse(int status)
    {
        Log.LogDebug("verifyEmailResponse = {Status}", status);
        switch (status)
        {
            case Reply.Malformed or Reply.Refused: ErrorMsg.Open(ServerTexts.BadReplyNoStop); break;
            case Reply.Success:
                ErrorMsg.Open(
                    "An email has been tossed up to your inbox. Don't forget to click on the link to earn bonus points.");
                Page?.BackPage();
                break;
            case AddressTaken: ErrorMsg.Open("Sorry, this email id already exists. Please enter another id."); break;
        }
    }

    static void DeleteAcountXMLResponse(int status)
    {
        if (Reply.ShowIfFailed(status)) return;
        WaitTime.Open(Processing);
        AccountReset.DeleteAccountAndClearLocalData();
        Page?.BackKeyEnable = false;
        Page?.HideMe();
        LandingPage.instance?.ShowMe();
        CONTROLLER.CurrentMenu = "GameMode";
        ManageScene.loadScene(SceneNames.MainMenu);
    }
}
