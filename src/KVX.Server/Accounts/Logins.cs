/*
 * Tells whether an address is registered, logs players in and mails replacement passwords. LogIn
 * does its counting and slow hashing first, then returns a Change that starts the session. A
 * mailed password is stored beside the old one and becomes the account's own at its first login.
 */
namespace KVX.Server.Accounts;

/// <summary>Logging in by e-mail, and recovering a forgotten password.</summary>
sealed class Logins(Passwords passwords, Attempts attempts, Outbox outbox) : IFeature
{
    const int UnknownAddress = 2;

    public void Map(Routes routes)
    {
        routes.Actions.Reads("emailvalidate", IsRegistered);
        routes.Actions.Prepares("emaillogin", LogIn, attempts.HasFailed, root: "login");
        routes.Actions.Changes("forgot", MailNewPassword);
    }

    public static Element Welcome(Call call, Account account) => call.Reply()
        .Add("userid", account.Id).Add("username", account.Name).Add("email", account.Email ?? "")
        .Add("activation", account.Activation).Add("image", call.AddressOf(account.Picture))
        .Add("creationdate", account.CreationDate);

    /// <summary>
    /// Replies 1 for a registered address and 0 for an unknown one, counting each request against
    /// its sender.
    /// </summary>
    Element IsRegistered(Call call)
    {
        attempts.Count(call);
        return call.Reply(Account.WithEmail(call.Db, call.Form.Email("email")) is null ? 0 : 1);
    }

    Change LogIn(Call check)
    {
        string password = check.Form.Text("password", Passwords.Longest), email = check.Form.Email("email");
        var found = Account.WithEmail(check.Db, email);
        if (found is null) attempts.CountGuessAt(check, email);
        else attempts.CountGuess(check, found.Id);
        // Each answer costs one slow step, so that its time does not tell whether a mailed password is waiting.
        bool usesMailed = found is not null && Passwords.IsMailed(found, password, check.Now);
        string? kept = usesMailed ? passwords.Hash(password) : null;
        // A mailed password has already cost one Hash, and || then skips Matches. Otherwise
        // Matches is the one slow step, run against a decoy when there is no account or no hash.
        bool isRight = usesMailed || passwords.Matches(found?.PasswordHash, password);
        // An unknown address and a wrong password end in the same refusal.
        if (found is null || !isRight)
        {
            attempts.Failed(check);
            throw new Refusal();
        }
        attempts.ForgetGuesses(check, found.Id);
        return call =>
        {
            // The password may have been changed while it was being checked.
            Require(Account.Get(call.Db, found.Id).PasswordHash == found.PasswordHash);
            var session = Sessions.Start(call, found.Id);
            // The session must exist first, since Replace spares it while ending the others.
            // Replace also clears the mailed hash.
            if (kept is not null) Passwords.Replace(call, session, kept);
            return Welcome(call, found);
        };
    }

    Element MailNewPassword(Call call)
    {
        attempts.Count(call);
        // The mail goes to the address as stored, not as typed in the form.
        if (Account.WithEmail(call.Db, call.Form.Email("email")) is not { Email: { } email } account)
            return call.Reply(UnknownAddress);
        attempts.CountMail(call, email);
        string password = Passwords.Invent();
        // Overwrites any earlier mailed password, so only the newest one works.
        call.Db.Execute(
            "UPDATE accounts SET mailedHash = @hash, mailedUntil = @until WHERE id = @Id",
            new { hash = Passwords.MailedHash(password), until = call.Now + Day, account.Id });
        outbox.Send(call, email, "Your new KVX Cricket password", $"""
            Hello {account.Name},

            Your new password is: {password}

            Log in with it within a day. Until you do, your old password still works.
            """);
        return call.Reply();
    }
}
