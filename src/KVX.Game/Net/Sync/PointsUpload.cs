using System.Text.Json;
using KVX.Protocol;
using KVX.Services;

namespace KVX.Net.Sync;

/// <summary>An amount as it travels: plain, scrambled, and with the scrambler's table.</summary>
sealed record ScrambledAmount(int Plain, string Scrambled, int Key)
{
    public static ScrambledAmount Of(int amount)
    {
        var key = CosmeticDice.Inclusive(1, Scrambler.TableCount);
        return new(amount, Encryption.encryptPointsSystem(amount, key), key);
    }

    /// <summary>False once the scrambler's tables have changed, when the server would refuse it for ever.</summary>
    public bool IsReadable() => Encryption.decryptPointsSystem(Scrambled, Key) == StoredText.Join([Plain]);

    public void AddTo(ServerRequest request, string plainField, string scrambledField, string keyField) =>
        request.With(plainField, Plain).With(scrambledField, Scrambled).With(keyField, Key);
}

/// <summary>The form of one points sync.</summary>
/// <remarks>
/// It is stored until the server has answered it. If the answer is lost, the very same form goes again, which is how the
/// server knows not to count it twice.
/// </remarks>
sealed record PointsUpload(string UserId, ScrambledAmount? Balance, ScrambledAmount Earned, ScrambledAmount Spent)
{
    const string Key = "unansweredpts";

    public static bool IsStored => Prefs.HasKey(Key);

    public static PointsUpload? Load()
    {
        var text = Prefs.GetString(Key);
        var upload = JsonText.Read<PointsUpload>(text, "The unanswered points sync is damaged, so its amounts go in a new one. ");
        // The amounts are also kept in the points not yet synced, so none is lost with a damaged form.
        if (upload is null && Prefs.HasKey(Key))
        {
            StoredValue.SetAside(Key, "Not a points sync.");
            return null;
        }
        return upload is not null && upload.Earned.IsReadable() && upload.Spent.IsReadable() ? upload : null;
    }

    public static void Forget() => Prefs.DeleteKey(Key);

    public void Store() => Prefs.SetString(Key, JsonSerializer.Serialize(this));

    public ServerRequest ToRequest()
    {
        var request = new ServerRequest("pointsync");
        if (UserId != "") request.With("userid", UserId);
        Balance?.AddTo(request, "unsyncpts", "enunsyncpts", "eunkeyvalue");
        Earned.AddTo(request, "earned", "enearned", "ekeyvalue");
        Spent.AddTo(request, "spent", "enspent", "skeyvalue");
        return request;
    }
}
