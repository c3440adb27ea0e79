/*
 * Puts a file where the outbox folder belongs, so that a registration fails, and checks that the
 * same name can register afterwards.
 */
using KVX.Harness.Servers;

namespace KVX.Server.Tests.Storage;

public class FullDiskTests
{
    [Fact]
    public void A_registration_whose_mail_cannot_be_written_is_undone_and_the_log_says_why()
    {
        var server = new TestServer();
        string outbox = Path.Combine(server.DataFolder, "outbox");
        File.WriteAllText(outbox, "in the folder's way");

        Assert.ThrowsAny<Exception>(() => server.Register("Asha"));
        File.Delete(outbox);
        server.Register("Asha");

        // Dispose is expected to throw what was logged, so the server is not held by a using.
        Assert.Contains($"{outbox} cannot be written", Assert.Throws<InvalidOperationException>(server.Dispose).Message);
    }
}
