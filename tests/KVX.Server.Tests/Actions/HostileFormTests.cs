/*
 * Sends every listed action forms from strangers and forms filled with junk, and checks that a
 * refusal writes nothing. The constructor gives Asha and Ben friendships, offers, requests, a
 * challenge and a message, so that the actions have something to work on, and gathers one form of
 * valid fields for Asha. AshasForm picks that form or a special one for an action. Dump turns the
 * database into text, and comparing it before and after a request shows whether anything changed.
 */
using System.Net.Http.Headers;
using Dapper;
using KVX.Harness.Servers;
using Microsoft.Data.Sqlite;

namespace KVX.Server.Tests.Actions;

public class HostileFormTests : ServerTest
{
    /// <summary>
    /// Each of these must refuse a sender who is not logged in as the player named. The order
    /// matters when Asha posts them all herself: requestaccepted comes before requestreject, which
    /// then fails, and removeaccount is last because the others need her account.
    /// </summary>
    static readonly string[] PrivateActions = """
        pointsync verifyemail savechanges registeruserdevice unregisteruserdevice olduser gangcampaign lpb userdetails
        fbfriendlist emailOpponent randommultiple buddylist recentplayed removebuddy setbuddy newChallenge challengeresult
        hidechallenge clearcompletedchallenges statistics getmissiondetails setmissiondetails achievements offlineAchievements
        shareachievements emailInvite gangrequest requestcheck requestaccepted requestreject gangmembers gangrequestdetails
        requestAccept missionupdate recap getmessages addmessage reportmessage requestnotices
        sharepoints requestpoints getrequests
        getpoints offeraccept getalltransactions getcontestuser registeruser updatecontest
        getgoodiesdetail goodieack removeaccount
        """.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// These get junk only, since a stranger may call them without being refused.
    /// </summary>
    static readonly string[] OtherActions = """
        emailvalidate emaillogin emailregister forgot glogin facebookregister registerdevice gangcheck campaignrequest servertime
        totalmembers checkformessage getcontest getleaderboard ingamecustomfullad getgroundads getBrandAds
        """.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Values that tend to break parsers: numbers at or past the edge of an int, quotes for SQL,
    /// broken markup, bare separators, a line break that could start a mail header, a letter
    /// outside the basic plane and 9000 digits.
    /// </summary>
    static readonly string[] Junk =
        ["", "-1", "0", "2147483647", "1e9", "' OR 1=1; --", "<?<!\"", "|,|", "\r\nTo: x", "🏏", new('9', 9000)];

    readonly Dictionary<string, string> ashasForm;

    /// <summary>
    /// The forms refer to what is set up here by number: AshasForm gives Ben's invitation as
    /// request 2 and his message as message 1. Adding or moving a step can shift those numbers.
    /// </summary>
    public HostileFormTests()
    {
        Befriend(asha, ben);
        Befriend(ben, asha);
        Share(ben, asha, 10);
        Recruit(asha, ben);
        Invite(ben, asha);
        ben.Challenge(asha.Id, 5);
        ben.Post("addmessage", new { userid = ben.Id, message = "Hello" });
        // The campaign's id is only known from the reply, and the fields cid and mid below are
        // built from it.
        string cid = asha.Post("campaignrequest")["cid"].Text, record = "2026-3-14|1|1|1|1|1|1|1|1";
        string fields = $"""
            uid={asha.Id} senderid={asha.Id} Challengeruid={asha.Id}
            recieverid={ben.Id} buddyid={ben.Id} opponentuid={ben.Id} activation={asha.Activation}
            email=cleo@example.com username=Cleo password=x oldpassword= newpassword= data=1 powerups=1 statistics=1 id=1
            mode=KVX type=batting runs=1 overs=1 reward=01 comment=Hi Challengerteam=0 Opponentteam=1 result=won matchid=3
            mc=1|1|1|1|1|1|1|1|1|1|1|1|1|1|1 oldFameShame=1 newFame=1 newShame=1 reqid=0 gangid=1
            cid={cid} orderid=1 mid={cid}1 mstat=1 message=Hi amt=1 ids=1 mobilenumber=1 deviceid=desk adid=101
            contestuserid={EnterContest(asha, "Asha")["contestuserid"].Text} details={record} key=1 duration=0
            encrypted={FormClient.Scrambler.encryptContestSystem(record, 1)}
            """;
        ashasForm = asha.SyncForm(earned: 5);
        // The text is cut at spaces, line breaks and equals signs, so no value may contain one.
        // Add throws on a name that is already there, so a field of the sync form must not be
        // repeated above.
        foreach (string field in fields.Split([' ', '\n'])) ashasForm.Add(field.Split('=')[0], field.Split('=')[1]);
    }

    [Fact]
    public void Knowing_a_players_id_gives_a_stranger_nothing()
    {
        // One stranger has an account and a session of her own, the other has neither.
        FormClient[] strangers = [server.Register("Mallory"), server.NewClient()];
        string before = Dump();

        var replies = strangers.SelectMany(stranger => PrivateActions.Select(action => stranger.Post(action, AshasForm(action))));
        // The name is compared along with the status so that a failure says which action it was. A
        // refusal is 0, except in the two replies that use 2 for it.
        foreach (var reply in replies)
            Assert.Equal((reply.Name, reply.Name is "offer" or "requestpoints" ? 2 : 0), (reply.Name, reply.Status()));

        Assert.Equal(before, Dump());
        // The forms themselves are sound. Asha has already accepted the invitation when she comes to reject it.
        Assert.Equal(["requestreject"], PrivateActions.Where(action => asha.Post(action, AshasForm(action)).Status() == 0));
    }

    [Fact]
    public void A_form_with_junk_in_it_gets_a_readable_reply_and_changes_nothing_when_it_is_refused()
    {
        // The fixed seed gives the same junk in each run, so a failure can be repeated.
        var random = new Random(14);
        string before = Dump();
        foreach (string action in OtherActions.Concat(PrivateActions))
        {
            for (int round = 0; round < 12; round++)
            {
                // Next(12) gives 0 to 11, so a field keeps its value in round out of 12 cases.
                // Round 0 is all junk, round 6 about half, and round 11 spoils about one field in
                // twelve, which gets deeper into an action.
                var form = AshasForm(action).ToDictionary(
                    field => field.Key, field => random.Next(12) < round ? field.Value : Junk[random.Next(Junk.Length)]);
                // In two rounds of three the id is put right again, so that the form gets past the
                // check of the player and the junk reaches the action itself.
                if (round % 3 > 0 && form.ContainsKey("userid")) form["userid"] = asha.Id;
                var reply = asha.Post(action, form);

                string after = Dump();
                Assert.NotEqual("error", reply.Name);
                if (reply.Status() == 0) Assert.Equal(before, after);
                // An accepted form may change the data, so each request is compared with the state
                // that the one before it left.
                before = after;
            }
        }
    }

    /// <summary>
    /// The first two cases differ from a valid form only in letter case, so both the field's name
    /// and the action's must match exactly. Naming an action twice is refused as well.
    /// </summary>
    [Theory]
    [InlineData("application/x-www-form-urlencoded", "Action=servertime")]
    [InlineData("application/x-www-form-urlencoded", "action=ServerTime")]
    [InlineData("application/x-www-form-urlencoded", "action=servertime&action=servertime")]
    [InlineData("application/x-www-form-urlencoded", "action=%00%ff%")]
    [InlineData("application/x-www-form-urlencoded; charset=utf-7", "action=")]
    [InlineData("multipart/form-data", "action")]
    [InlineData("multipart/form-data; boundary=x", "--x\r\nbroken")]
    [InlineData("application/json", "{}")]
    public void What_is_no_form_or_names_no_action_is_turned_away(string type, string body)
    {
        var content = new StringContent(body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(type) } };

        Assert.Equal("error", asha.Post(FormClient.Script, content).Name);
    }

    [Fact]
    public async Task A_malformed_host_name_is_no_server_error()
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // Adding the header without validation keeps the client from rejecting the malformed name
        // before it is sent.
        http.DefaultRequestHeaders.TryAddWithoutValidation("Host", "xn--");

        using var reply = await http.GetAsync($"{server.Address}/community/appversionxml/androidfree.xml");

        Assert.True(reply.IsSuccessStatusCode);
    }

    [Fact]
    public void Neither_a_password_nor_a_mailed_link_can_be_read_from_the_database()
    {
        // The token is taken from the first mail to Asha, as everything after "token=" without the
        // white space at its end.
        string token = server.MailTo(asha.Email)[0].Split("token=")[1].Trim();

        Assert.All((string[])[FormClient.DefaultPassword, token], secret => Assert.DoesNotContain(secret, Dump()));
    }

    // One form serves most actions. These spell a field differently, or mean somebody else by it.
    Dictionary<string, string> AshasForm(string action) => action switch
    {
        "requestcheck" => FormClient.Fields(new { userID = asha.Id }),
        "gangrequest" => FormClient.Fields(new { senderID = asha.Id, receiverID = ben.Id }),
        "requestaccepted" or "requestreject" => FormClient.Fields(new { reqID = 2, senderID = ben.Id, receiverID = asha.Id }),
        "reportmessage" => FormClient.Fields(new { userid = ben.Id, messageid = 1, reporterid = asha.Id }),
        "emailOpponent" => FormClient.Fields(new { userid = asha.Id, email = ben.Email }),
        _ => ashasForm,
    };

    /// <summary>
    /// The tables are listed from the schema, so a new one is covered without a change here. Dapper
    /// writes a row as its column names and values. The connection is read-only and not pooled, so
    /// it can alter nothing and lets go of the file when it is disposed.
    /// </summary>
    string Dump()
    {
        using var db = new SqliteConnection(
            $"Data Source={Path.Combine(server.DataFolder, "community.db")};Mode=ReadOnly;Pooling=false");
        db.Open();
        var rows = db.Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table'")
            .SelectMany(table => db.Query($"SELECT * FROM {table}"));
        return string.Join('\n', rows);
    }
}
