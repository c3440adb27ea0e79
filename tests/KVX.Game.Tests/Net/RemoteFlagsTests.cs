/*
 * Feeds JSON to RemoteFlags and checks what reaches CONTROLLER, Prefs and the forced update page.
 */
using KVX.Harness;
using KVX.Net;

namespace KVX.Game.Tests.Net;

public sealed class RemoteFlagsTests
{
    /// <summary>
    /// Both constants are unfinished JSON objects that the cases below complete.
    /// </summary>
    const string Start = """{"all":"1","aflv":96,"fbf":1,"brand":1,"inad":1,"wv":1,""";
    const string Switches = Start + """ "gd":1,"cd":1,"grad":1""";

    /// <summary>
    /// Reading stops at the first missing or unusable flag and keeps what came before. With "foi"
    /// at 256, the "fup" of 97 after it forces no update, though 97 does so when "foi" is absent.
    /// </summary>
    [Theory]
    [InlineData("""{"all":0,"aflv":96,"fbf":1,"brand":1}""", 0, "3", false)]
    [InlineData(Switches + ""","foi":"2","fup":"96"}""", 1, "2", false)]
    [InlineData(Switches + ""","fup":97}""", 1, "3", true)]
    [InlineData(Switches + ""","foi":256,"fup":97}""", 1, "", false)]
    [InlineData(Start + """ "foi":2,"fup":97}""", 1, "", false)]
    [InlineData("[1]", 0, "", false)]
    public void The_flags_are_read_up_to_the_first_bad_one(string json, int brand, string firstOvers, bool forcesUpdate)
    {
        using var game = TestGame.Empty();

        RemoteFlags.Apply(json);

        Assert.Equal(
            (brand, firstOvers, forcesUpdate, 3),
            (CONTROLLER.isBrandValueChanged, Prefs.GetString("firstIndexOver"), game.Shows<ForcedUpdate>(),
                CONTROLLER.isRVMandatoryForMinimalOvers));
    }

    [Fact]
    public void Offline_the_first_overs_choice_is_the_one_last_read()
    {
        using var game = TestGame.Empty();
        RemoteFlags.Apply("""{"all":0,"aflv":96,"fbf":1,"foi":"2"}""");
        // Differs from the stored 2, so the final value can only have come from the preferences.
        CONTROLLER.firstIndexOver = 3;
        NetworkManager.Instance.IsNetworkConnected = false;

        RemoteFlags.isServerValueChanged();

        Assert.Equal(2, CONTROLLER.firstIndexOver);
    }
}
