/*
 * Checks that a failed save warns the player and does not stop what caused it. Block must run
 * before the save, so that the write finds a folder, such as cookies.json.new, where its new file
 * should go. One test gets there through a login on a test server, the other by calling TryWrite.
 */
using KVX.Harness;
using KVX.Harness.Servers;

namespace KVX.Game.Tests.Core;

/// <summary>A folder in the place of a file's draft stands for a disk that takes no more.</summary>
public class FullDiskTests
{
    const string Warning = "could not be saved";

    [Fact]
    public void A_login_succeeds_with_a_warning_when_its_cookie_cannot_be_kept()
    {
        using var server = new TestServer(("Promotions", false));
        server.Register("Asha");
        using var game = server.NewGame().PassStartup();
        Block(game, "cookies.json");

        game.LogIn("Asha").StepUntilSeen(Warning);

        Assert.True(CONTROLLER.ChallengeLoginData.InitialLogin);
    }

    [Fact]
    public void A_features_own_file_warns_too()
    {
        using var game = TestGame.InMenu();
        Block(game, "owed.json");

        Assert.False(ProfileFiles.TryWrite(ProfileFiles.PathOf("owed.json"), [1]));

        game.StepUntilSeen(Warning);
    }

    static void Block(TestGame game, string file) => Directory.CreateDirectory(Path.Combine(game.ProfileFolder, $"{file}.new"));
}
