/*
 * Creates accounts and logs the device in to them. Registration by e-mail hashes the password in
 * its preparation and inserts the account in the change that follows. Both social actions go
 * through SignIn, which finds the account by its social id or makes one. New accounts of either
 * kind come from Create, and each path then starts a session.
 */
using KVX.Server.Challenges;

namespace KVX.Server.Accounts;

/// <summary>New accounts, by e-mail or through a social network.</summary>
sealed class Registration(ServerSettings settings, Passwords passwords, Attempts attempts, Verification verification) : IFeature
{
    const int LongestSocialId = 128, LongestAddress = 1024;

    public void Map(Routes routes)
    {
        routes.Actions.Prepares("emailregister", Register, attempts.HasFailed, root: "register");
        routes.Actions.Changes("glogin", call => Logins.Welcome(call, SignIn(call, "gid", "gname", "gurl")), root: "login");
        routes.Actions.Changes("facebookregister", SignInWithFacebook, root: "register");
    }

    /// <summary>Keeps apart the ids of different networks, each known by the field that carries it.</summary>
    public static string SocialId(string idField, string id) => $"{idField}:{id}";

    /// <summary>
    /// The slow hash is made here, before the write transaction opens, so that other writers need
    /// not wait for it. The returned change uses only the finished values.
    /// </summary>
    Change Register(Call check)
    {
        attempts.Count(check);
        string email = check.Form.Email("email"), name = Account.NameIn(check.Form);
        string hash = passwords.Hash(check.Form.Text("password", Passwords.Longest));
        return call =>
        {
            // Checked in the same transaction as the insert. Checked during preparation, two
            // requests for one address could both pass.
            Require(Account.WithEmail(call.Db, email) is null);
            var account = Create(call, name, email: email, hash: hash);
            verification.SendLink(call, account, email);
            Sessions.Start(call, account.Id);
            return call.Reply()
                .Add("userid", account.Id).Add("activation", account.Activation).Add("hv", 0)
                .Add("creationdate", account.CreationDate);
        };
    }

    Element SignInWithFacebook(Call call)
    {
        var account = SignIn(call, "fbuserid", "username", "picture");
        return call.Reply()
            .Add("userid", account.Id).Add("username", account.Name).Add("pic", call.AddressOf(account.Picture))
            .Add("activation", account.Activation);
    }

    Account SignIn(Call call, string idField, string nameField, string pictureField)
    {
        // The form holds an id and no proof of it.
        Require(settings.TrustSocialSignIn);
        attempts.Count(call);
        string id = call.Form.Text(idField, LongestSocialId), name = call.Form.Line(nameField, Account.LongestName);
        string picture = call.Form.Text(pictureField, LongestAddress), socialId = SocialId(idField, id);
        // Text accepts an empty field, and an empty gid would become the social id "gid:", one
        // account shared by everybody who sends none. A name of spaces is empty too once Line has
        // trimmed it.
        Require(id != "" && name != "");
        // A picture that is not an absolute http or https address does not refuse the login; a new
        // account just starts without one.
        bool isWebAddress = Uri.TryCreate(picture, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
        // The name and picture sent count only when the account is created. A later login keeps
        // what is stored.
        var account = call.Db.QuerySingleOrDefault<Account>("SELECT * FROM accounts WHERE socialId = @socialId", new { socialId })
            ?? Create(call, name, socialId: socialId, picture: isWebAddress ? picture : "");
        Sessions.Start(call, account.Id);
        return account;
    }

    /// <summary>
    /// Callers pass either an e-mail address with a hash, or a social id. The social id also
    /// decides verified: it is 1 with one and 0 without, so an e-mail account must still open its
    /// link.
    /// </summary>
    static Account Create(
        Call call, string name, string? email = null, string? hash = null, string? socialId = null, string picture = "")
    {
        var account = call.Db.QuerySingle<Account>(
            """
            INSERT INTO accounts (name, email, passwordHash, socialId, picture, verified, activation, created)
            VALUES (@name, @email, @hash, @socialId, @picture, @socialId IS NOT NULL, @activation, @Now) RETURNING *
            """,
            new { name, email, hash, socialId, picture, activation = Tokens.New(), call.Now });
        PracticeSides.Welcome(call, account.Id);
        return account;
    }
}
