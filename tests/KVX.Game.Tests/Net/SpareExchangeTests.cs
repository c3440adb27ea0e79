/*
 * Covers the gang request forms, the social picture reply, the typed XML look-ups and the loading
 * of team lists. The calls are made directly, and the results are read from the forms sent, from
 * CONTROLLER and Prefs, or from the values returned.
 */
using KVX.Core.Teams;
using KVX.Gangs.Client;
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Net.Accounts;
using KVX.Net.Xml;

namespace KVX.Game.Tests.Net;

/// <summary>Requests and readers that no screen uses, kept with the exchanges they belong to.</summary>
public class SpareExchangeTests
{
    [Fact]
    public void The_gang_request_forms_carry_their_fixed_mission_lists()
    {
        using var server = new TestServer(("Promotions", false));
        using var game = server.NewGame().PassStartup().FinishRequests();
        var network = new FaultyNetwork(game);
        (CONTROLLER.ChallengeMyUid, GANGCONTROLLER.myUID, GANGCONTROLLER.ReqUID) = ("17", "17", "23");

        PHPGangIntegrator.GangRequestDetails();
        PHPGangIntegrator.GangRequestStatus();
        game.FinishRequests();

        Assert.Equal("17", Assert.Single(network.FormsOf("gangrequestdetails"))["userid"]);
        var accept = Assert.Single(network.FormsOf("requestAccept"));
        // The same two lists are sent for both players, joined by ampersands: seven mission
        // numbers and a 0 or 1 for each.
        Assert.Equal(
            ["17", "0&1&2&3&4&5&6", "0&1&1&0&1&0&1", "23", "0&1&2&3&4&5&6", "0&1&1&0&1&0&1"],
            new[] { "uid", "umid", "umstat", "rid", "rmid", "rmstat" }.Select(field => accept[field]));
    }

    /// <summary>
    /// The address is kept only when the root is &lt;uploadimage&gt; and the status is 1; the other
    /// two cases each break one of these conditions.
    /// </summary>
    [Theory]
    [InlineData("<uploadimage><status>1</status><picpath>http://pics/a.png</picpath></uploadimage>", "http://pics/a.png")]
    [InlineData("<uploadimage><status>0</status><picpath>http://pics/b.png</picpath></uploadimage>", "")]
    [InlineData("<other><status>1</status><picpath>http://pics/c.png</picpath></other>", "")]
    public void A_social_picture_upload_keeps_its_address_only_on_success(string reply, string kept)
    {
        using var game = TestGame.Empty();
        CONTROLLER.ChallengeMyPic = "";

        PictureRequests.UploadFBImageXML(reply);

        Assert.Equal((kept, kept), (CONTROLLER.ChallengeMyPic, Prefs.GetString("FBPicPath")));
    }

    [Fact]
    public void The_typed_look_ups_give_null_for_another_kind_of_value()
    {
        // A path alternates a name with an index, so "a>0>b" is the list of <b> elements and
        // "a>0>b>0" the first of them.
        var root = XMLParser.Parse("<a><b>text</b><c flag/></a>");

        Assert.Equal("b", root.GetNode("a>0>b>0")?.GetValue("_name"));
        Assert.Single(root.GetNodeList("a>0>b")!);
        Assert.Equal("text", root.GetValue("a>0>b>0>_text"));
        // Each path here leads to something, but of another kind than the one asked for: a list, a
        // single node and an attribute without a text value.
        Assert.Null(root.GetNode("a>0>b"));
        Assert.Null(root.GetNodeList("a>0>b>0"));
        Assert.Null(root.GetValue("a>0>c>0>@flag"));
    }

    [Fact]
    public void A_team_list_file_replaces_the_teams_and_a_missing_one_changes_nothing()
    {
        using var game = TestGame.Empty();
        CONTROLLER.gameMode = "KVX";
        CONTROLLER.TeamList = Leagues.ReadBuiltIn();
        var before = CONTROLLER.TeamList;

        Leagues.LoadXML("teams/no-such-list.xml");
        // The very same list object must remain, not merely an equal one.
        Assert.Same(before, CONTROLLER.TeamList);

        Leagues.LoadXML("teams/clubs.xml");
        var clubs = TeamListXml.Read(Assets.ReadText("teams/clubs.xml"));
        Assert.Equal(clubs.Select(team => team.teamName), CONTROLLER.TeamList.Select(team => team.teamName));
        // Shows that the clubs differ from the built-in teams, without which the comparison above
        // could pass with nothing loaded.
        Assert.NotEqual(before[0].teamName, CONTROLLER.TeamList[0].teamName);
    }
}
