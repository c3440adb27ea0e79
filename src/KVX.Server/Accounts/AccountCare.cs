/*
 * Lets a player rename an account, change its password or remove it, and acknowledges device
 * requests. SaveChanges works in two stages: it first reads the form and does the slow password
 * work, then returns a Change that writes the result.
 */
using KVX.Server.Community;

namespace KVX.Server.Accounts;

/// <summary>Changing an account's name and password, announcing its devices, and removing it.</summary>
sealed class AccountCare(Passwords passwords, Attempts attempts) : IFeature
{
    const int WrongPassword = 2;

    public void Map(Routes routes)
    {
        routes.Actions.Prepares("savechanges", SaveChanges, attempts.HasFailed);
        routes.Actions.Changes("removeaccount", Remove);
        foreach (string action in (string[])["registerdevice", "registeruserdevice", "unregisteruserdevice"])
            routes.Actions.Reads(action, AcknowledgeDevice);
    }

    Change SaveChanges(Call check)
    {
        var account = Account.Get(check.Db, check.User());
        string name = Account.NameIn(check.Form);
        string oldPassword = check.Form.Text("oldpassword", Passwords.Longest);
        string newPassword = check.Form.Text("newpassword", Passwords.Longest);
        string? hash = null;
        // With both fields empty only the name changes and no password is asked for. Filling
        // either one demands the old password, and Hash then refuses an empty new one.
        if (oldPassword != "" || newPassword != "")
        {
            // Counted before the check, so that guesses over the limit are refused without the
            // slow step.
            attempts.CountGuess(check, account.Id);
            if (!passwords.Matches(account.PasswordHash, oldPassword))
            {
                attempts.Failed(check);
                return call => call.Reply(WrongPassword);
            }
            attempts.ForgetGuesses(check, account.Id);
            hash = passwords.Hash(newPassword);
        }
        return call =>
        {
            // Replace needs this session to know which one to keep when it ends the others.
            var session = Sessions.Of(call, account.Id);
            call.Db.Execute("UPDATE accounts SET name = @name WHERE id = @Id", new { name, account.Id });
            if (hash is not null) Passwords.Replace(call, session, hash);
            return call.Reply();
        };
    }

    static Element Remove(Call call)
    {
        var account = Account.Get(call.Db, call.User());
        // The code in the form must equal the account's own, or nothing below runs.
        Require(call.Form.Optional("activation") == account.Activation);
        PointsSharing.ReturnOffersTo(call.Db, account.Id);
        call.Db.Execute("DELETE FROM accounts WHERE id = @Id", new { account.Id });
        Sessions.DropCookie(call, account.Id);
        return call.Reply();
    }

    // The server sends no push messages, so it has no reason to keep a device's id.
    static Element AcknowledgeDevice(Call call)
    {
        call.UserOrGuest("userid");
        return call.Reply();
    }
}
