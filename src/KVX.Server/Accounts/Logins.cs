namespace KVX.Server.Accounts;

/// <summary>Logging in by e-mail, and recovering a forgotten password.</summary>
sealed class Logins(Passwords passwords, Attempts attempts, Outbox outbox) : IFeature
{
    const int UnknownAddress = 2;

    public void Map(Routes routes)
    {
        routes.Actions.Reads("emailvalidate", IsRegistered);
        routes.Actions.Prepares("emaillogin", LogIn, root: "login");
        routes.Actions.Prepares("forgot", MailNewPassword);
    }

    public static Element Welcome(Call call, Account account) => call.Reply()
        .Add("userid", account.Id).Add("username", account.Name).Add("email", account.Email ?? "")
        .Add("activation", account.Activation).Add("image", call.AddressOf(account.Picture))
        .Add("creationdate", account.CreationDate);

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
        bool usesMailed = !passwords.Matches(found?.PasswordHash, password);
        var account = found ?? throw new Refusal();
        Require(!usesMailed || check.Now < account.MailedUntil && passwords.Matches(account.MailedHash, password));
        attempts.ForgetGuesses(check, account.Id);
        return call =>
        {
            // The password may have been changed while it was being checked.
            Require(Account.Get(call.Db, account.Id).PasswordHash == account.PasswordHash);
            var session = Sessions.Start(call, account.Id);
            if (usesMailed) Passwords.Replace(call, session, account.MailedHash!);
            return Welcome(call, account);
        };
    }

    Change MailNewPassword(Call check)
    {
        attempts.Count(check);
        if (Account.WithEmail(check.Db, check.Form.Email("email")) is not { Email: { } email } account)
            return call => call.Reply(UnknownAddress);
        attempts.CountMail(check, email);
        string password = Passwords.Invent(), hash = passwords.Hash(password);
        return call =>
        {
            call.Db.Execute(
                "UPDATE accounts SET mailedHash = @hash, mailedUntil = @until WHERE id = @Id",
                new { hash, until = call.Now + Day, account.Id });
            outbox.Send(call, email, "Your new KVX Cricket password", $"""
                Hello {account.Name},

                Your new password is: {password}

                Log in with it within a day. Until you do, your old password still works.
                """);
            return call.Reply();
        };
    }
}
