/*
 * Plays the life of an account against a running server: registering, logging in, changing address
 * or password, recovery, removal, pictures and social sign-in. The base class supplies the server
 * and two registered players, asha and ben, and further clients stand for other devices. Requests
 * are posted as forms, and the status in the reply tells the outcome, with 1 for success. Mail is
 * read back through the server object, and Wait lets the days or minutes pass on which sessions
 * and locks depend.
 */
using System.Net;
using KVX.Harness.Servers;
using SkiaSharp;

namespace KVX.Server.Tests.Accounts;

public class AccountTests : ServerTest
{
    const string Password = FormClient.DefaultPassword;

    [Fact]
    public void An_address_registers_once_and_logs_in_with_its_password_only()
    {
        var device = server.NewClient();

        // Letter case is ignored here as in the registration below, so "ASHA" and "Asha" are the
        // same address and the twin is refused.
        Assert.Equal(1, device.Post("emailvalidate", new { email = "ASHA@example.com" }).Status());
        Assert.Equal(0, device.Post("emailvalidate", new { email = "nobody@example.com" }).Status());
        var twin = new { email = "Asha@Example.com", username = "Twin", password = "x" };
        Assert.Equal(0, device.Post("emailregister", twin).Status());
        Assert.False(device.LogIn(asha.Email, "wrong"));
        Assert.True(device.LogIn(asha.Email));
        Assert.Equal((asha.Id, asha.Activation, 1000), (device.Id, device.Activation, device.Points));
        // The activation code comes with the login but must not appear in the details.
        Assert.False(Details(device).Has("activation"));
    }

    [Fact]
    public void A_corrected_address_is_taken_when_its_link_is_opened_and_pays_once()
    {
        // Status 2 refuses an address that another account already has.
        Assert.Equal(2, asha.Post("verifyemail", new { userid = asha.Id, email = ben.Email }).Status());
        asha.Post("verifyemail", new { userid = asha.Id, email = "new@example.com" });
        // Asking for a new address leaves the account unverified until the link is opened.
        Assert.Equal(0, Details(asha)["evalid"].AsInt());

        Assert.True(server.OpenMailedLink("new@example.com"));
        Assert.False(server.OpenMailedLink("new@example.com"));
        // Asking again for the same address must not earn the reward again. The points go from
        // 1000 to 1500 with the first link and stay there.
        asha.Post("verifyemail", new { userid = asha.Id, email = "new@example.com" });
        server.OpenMailedLink("new@example.com");

        Assert.Equal((1, 1500), (Details(asha)["evalid"].AsInt(), asha.Points));
        Assert.True(server.NewClient().LogIn("new@example.com"));
    }

    [Fact]
    public void The_old_password_works_until_the_mailed_one_is_used()
    {
        var device = server.NewClient();
        Assert.Equal(2, device.Post("forgot", new { email = "nobody@example.com" }).Status());
        Assert.Equal(1, device.Post("forgot", new { email = asha.Email }).Status());
        string mailed = server.MailedPassword(asha.Email);

        // The order of these three logins matters. The request alone leaves the old password
        // valid, and the first login with the mailed one puts an end to it.
        Assert.True(device.LogIn(asha.Email));
        Assert.True(device.LogIn(asha.Email, mailed));
        Assert.False(device.LogIn(asha.Email));
        // Using the mailed password also ends the session that asha had before, while the device
        // that used it keeps its own.
        Assert.Equal((0, 1), (Details(asha).Status(), Details(device).Status()));
        // Once used, the mailed password goes on working and does not lapse with time.
        Wait(days: 2);
        Assert.True(device.LogIn(asha.Email, mailed));
    }

    [Fact]
    public void Changing_the_password_ends_the_other_sessions()
    {
        var laptop = server.NewClient();
        laptop.LogIn(asha.Email);
        // The name is sent with a leading space, and the login at the end shows that the server
        // trims it.
        int Save(string oldpassword, string newpassword) =>
            asha.Post("savechanges", new { userid = asha.Id, username = " Ash", oldpassword, newpassword }).Status();

        Assert.Equal(2, Save("wrong", "next"));
        // This save succeeds without ending the laptop's session, so saving the profile is not
        // enough to log other devices out.
        Assert.Equal((1, 1), (Save("", ""), Details(laptop).Status()));
        Assert.Equal(1, Save(Password, "next"));

        // The session that made the change stays valid, and only the other one ends.
        Assert.Equal((1, 0), (Details(asha).Status(), Details(laptop).Status()));
        Assert.Equal("Ash", laptop.Post("emaillogin", new { email = asha.Email, password = "next" })["username"].Text);
    }

    [Fact]
    public void Whoever_had_the_old_password_cannot_move_a_recovered_account_to_their_own_address()
    {
        // The link is asked for before the owner recovers the account, so it is still waiting when
        // the mailed password is used. That login has to cancel it, or opening it later would move
        // the account away from its owner.
        asha.Post("verifyemail", new { userid = asha.Id, email = "thief@example.com" });
        var owner = server.NewClient();
        owner.Post("forgot", new { email = asha.Email });

        Assert.True(owner.LogIn(asha.Email, server.MailedPassword(asha.Email)));

        Assert.False(server.OpenMailedLink("thief@example.com"));
    }

    [Fact]
    public void A_mailed_link_names_this_server_whatever_host_the_request_named()
    {
        // The request is built by hand because it needs a Host header of its own. The proxy is
        // switched off so that it goes straight to the server.
        using var network = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Address + FormClient.Script)
        {
            Content = new FormUrlEncodedContent(
                new Dictionary<string, string>
                {
                    ["action"] = "emailregister",
                    ["email"] = "cleo@example.com",
                    ["username"] = "Cleo",
                    ["password"] = "x",
                }),
        };
        request.Headers.Host = "evil.example:8080";

        Assert.Equal(HttpStatusCode.OK, network.Send(request).StatusCode);

        // A link built from the Host header would carry the token to whatever host the sender
        // named. It has to start with the server's own address, at the beginning of a line.
        Assert.Contains($"\n{server.Address}/verify?token=", server.MailTo("cleo@example.com")[^1]);
        Assert.True(server.OpenMailedLink("cleo@example.com"));
    }

    [Fact]
    public void A_session_lasts_while_it_is_used_and_expires_when_it_is_not()
    {
        // Two waits of 29 days make 58, so the session can only last if each use renews it. The
        // idle time allowed lies between 29 and 31 days.
        Wait(days: 29);
        Assert.Equal(1, Details(asha).Status());
        Wait(days: 29);
        Assert.Equal(1, Details(asha).Status());
        Wait(days: 31);

        Assert.Equal(0, Details(asha).Status());
        Assert.True(asha.LogIn(asha.Email));
        Assert.Equal(1, Details(asha).Status());
    }

    [Fact]
    public void Guessing_locks_the_login_for_a_while()
    {
        var thief = server.NewClient();
        // After ten wrong guesses even the right password is refused, until 15 minutes have
        // passed.
        for (int guess = 0; guess < 10; guess++) thief.LogIn(asha.Email, $"guess{guess}");

        Assert.False(thief.LogIn(asha.Email));
        Wait(minutes: 15);
        Assert.True(thief.LogIn(asha.Email));
    }

    [Fact]
    public void A_login_at_an_unknown_address_counts_like_any_other()
    {
        using var strict = new TestServer(("AttemptsPerMinute", 10));
        var guesser = strict.NewClient();
        // Each guess names a different address, so no lock on a single account can explain the
        // refusal below. The ten failures use up the allowance of ten a minute, which registering
        // shares.
        for (int guess = 0; guess < 10; guess++) guesser.LogIn($"nobody{guess}@example.com");

        int Register() => guesser.Post("emailregister", new { email = "cleo@example.com", username = "Cleo", password = "x" }).Status();

        Assert.Equal(0, Register());
        strict.Calendar.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(1, Register());
    }

    [Fact]
    public void A_device_still_uploads_for_the_account_that_it_used_before()
    {
        // Logging in replaces the client's Id with Ben's, so the first one has to be kept
        // beforehand.
        string earlier = asha.Id;
        asha.LogIn(ben.Email);

        Assert.Equal(1, asha.Post("olduser", new { userid = earlier, data = "", powerups = "", statistics = "1|2" }).Status());
    }

    [Fact]
    public void Removal_needs_the_code_ends_every_session_and_returns_waiting_offers()
    {
        Befriend(ben, asha);
        // The 300 points leave Ben's 1000 and wait for an answer. Removing Asha's account has to
        // give them back, which is why he ends with 1000 again.
        Share(ben, asha, 300);
        var laptop = server.NewClient();
        laptop.LogIn(asha.Email);

        // Asha's session alone is not enough: with Ben's code the removal is refused.
        Assert.Equal(0, asha.Post("removeaccount", new { userid = asha.Id, activation = ben.Activation }).Status());
        Assert.Equal(1, asha.Post("removeaccount", new { userid = asha.Id, activation = asha.Activation }).Status());

        Assert.Equal((0, 1000), (Details(laptop).Status(), ben.Points));
        // A new account must not get the old id, or it could be taken for the removed player.
        Assert.NotEqual(asha.Id, server.Register("Asha").Id);
    }

    [Fact]
    public void A_picture_is_checked_shrunk_and_named_by_the_server()
    {
        using var photo = new SKBitmap(1024, 512);
        byte[] png = photo.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        // The uid is Asha's whichever device sends the form, so Ben's upload below tests that a
        // player cannot set somebody else's picture. The file name is a path out of the folder,
        // and the server must not use it.
        XMLNode Upload(FormClient device, byte[] bytes) => device.Post("/community/upload.php", new MultipartFormDataContent
        {
            { new StringContent("uploadimage"), "action" },
            { new StringContent(asha.Id), "uid" },
            { new ByteArrayContent(bytes), "image", "../../community.db" },
        });

        // In turn: no bytes, text, half a PNG and a sound JPEG. Only a whole PNG is accepted.
        byte[][] bad =
            [[], "<script>"u8.ToArray(), png[..(png.Length / 2)], photo.Encode(SKEncodedImageFormat.Jpeg, 50).ToArray()];
        Assert.All(bad, bytes => Assert.Equal(0, Upload(asha, bytes).Status()));
        Assert.Equal(0, Upload(ben, png).Status());
        string first = Upload(asha, png)["picpath"].Text, second = Upload(asha, png)["picpath"].Text;

        Assert.StartsWith(server.Address + "/pictures/", second);
        // The picture keeps its shape of 2 to 1 when 1024 by 512 shrinks to 256 by 128.
        Assert.Equal(new SKSizeI(256, 128), SKBitmap.DecodeBounds(ben.Get(second).Content.ReadAsStream()).Size);
        // The second upload has a new address, and the first picture is gone from its old one.
        Assert.Equal(HttpStatusCode.NotFound, ben.Get(first).StatusCode);
    }

    [Fact]
    public void A_social_sign_in_is_believed_only_by_a_development_server()
    {
        // One form serves both sign-ins, with the same number as fbuserid and gid.
        var form = new { fbuserid = "77", username = "Cleo", picture = "file:///x", gid = "77", gname = "Dev", gurl = "" };
        Assert.Equal((0, 0), (asha.Post("facebookregister", form).Status(), asha.Post("glogin", form).Status()));

        using var trusting = new TestServer(("TrustSocialSignIn", true));
        var cleo = trusting.NewClient().Post("facebookregister", form);
        var friend = trusting.Register("Friend");

        // A picture address that is a local file is not kept.
        Assert.Equal("", cleo["pic"].Text);
        Assert.Equal(cleo["userid"].Text, trusting.NewClient().Post("facebookregister", form)["userid"].Text);
        // The number 77 at one service is a different player from 77 at the other, whereas the
        // same service gives the same account again.
        Assert.NotEqual(cleo["userid"].Text, trusting.NewClient().Post("glogin", form)["userid"].Text);
        // Nobody signed in as 5, so that id is left out of the list.
        Assert.Equal(
            ["Cleo"], friend.Post("fbfriendlist", new { userid = friend.Id, id = "5,77" })["friends"].Each("user", "name"));
        Assert.Equal("fbfriends", friend.Post("fbfriendlist").Name);
    }
}
