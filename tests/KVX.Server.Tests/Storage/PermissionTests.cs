/*
 * Loosens the modes of a stopped server's data, starts it again and checks that owner-only modes
 * are back.
 */
using KVX.Harness.Servers;

namespace KVX.Server.Tests.Storage;

public class PermissionTests
{
    const UnixFileMode Shared = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    [Fact]
    public void The_data_folder_and_its_mail_are_closed_to_other_users_whatever_they_were()
    {
        // Windows has no Unix file modes, and setting them there throws.
        if (OperatingSystem.IsWindows()) return;
        using var server = new TestServer();
        server.Register("Asha");
        server.Stop();
        string outbox = Path.Combine(server.DataFolder, "outbox");
        var files = Directory.GetFiles(server.DataFolder, "*", SearchOption.AllDirectories);
        foreach (string folder in (string[])[server.DataFolder, outbox])
            File.SetUnixFileMode(folder, Shared | UnixFileMode.UserExecute);
        foreach (string file in files) File.SetUnixFileMode(file, Shared);

        // The start has to close what already exists, while Ben's registration adds new mail that
        // must be closed from the beginning.
        server.Start();
        server.Register("Ben");

        Assert.Equal([OwnerFolder, OwnerFolder], [File.GetUnixFileMode(server.DataFolder), File.GetUnixFileMode(outbox)]);
        // The path stands in both tuples so that a failure names the file.
        Assert.All(
            Directory.GetFiles(server.DataFolder, "*", SearchOption.AllDirectories),
            file => Assert.Equal((file, OwnerFile), (file, File.GetUnixFileMode(file))));
    }
}
