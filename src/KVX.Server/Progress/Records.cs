namespace KVX.Server.Progress;

/// <summary>The texts kept for an account, each under the name of the field that brings it.</summary>
static class Records
{
    /// <summary>The stored text, empty if there is none, as the element that takes it back.</summary>
    public static Element Element(Call call, long account, string name) => new(name, Read(call, account, name));

    public static string Read(Call call, long account, string name) =>
        call.Db.ExecuteScalar<string>(
            "SELECT text FROM records WHERE account = @account AND name = @name", new { account, name }) ?? "";

    public static void Write(Call call, long account, string name, string text) =>
        call.Db.Execute(
            "REPLACE INTO records (account, name, text) VALUES (@account, @name, @text)", new { account, name, text });
}
