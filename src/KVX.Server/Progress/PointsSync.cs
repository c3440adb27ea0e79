namespace KVX.Server.Progress;

/// <summary>Adds what a device earned and spent to its account, and tells it the balance.</summary>
/// <remarks>A device that never got the reply sends its form again, which must not count twice.</remarks>
sealed class PointsSync(Wallets wallets) : IFeature
{
    const int ReceiptsKept = 64;

    // The random fillers of the scrambled copies make two forms differ even when their amounts do not.
    static readonly string[] ReceiptFields = ["enunsyncpts", "eunkeyvalue", "enearned", "ekeyvalue", "enspent", "skeyvalue"];

    public void Map(Routes routes) => routes.Actions.Changes("pointsync", Sync);

    Element Sync(Call call)
    {
        var session = Sessions.Of(call, call.Form.Id("userid"));
        long earned = wallets.AmountIn(call.Form, "earned", "enearned", "ekeyvalue");
        long spent = wallets.AmountIn(call.Form, "spent", "enspent", "skeyvalue");
        int? balance = call.Form.Has("unsyncpts") ? wallets.AmountIn(call.Form, "unsyncpts", "enunsyncpts", "eunkeyvalue") : null;
        // A device's whole balance already includes what it earned and spent, and it counts with the first sync only.
        bool takesBalance = balance is not null && !session.BalanceTaken;
        long gain = takesBalance ? balance!.Value : earned - spent;
        if (gain != 0 && KeepReceipt(call, session.Account))
        {
            if (takesBalance) Sessions.TakeBalance(call, session);
            Wallets.Add(call.Db, session.Account, gain);
        }
        return call.Reply().Add("initsync", 1).Add(wallets.Statement(call.Db, session.Account, "points", "epoints", "keyvalue"));
    }

    /// <summary>False for a form that has been counted before.</summary>
    static bool KeepReceipt(Call call, long user)
    {
        var receipt = new { user, hash = Tokens.Hash(string.Join(' ', ReceiptFields.Select(call.Form.Optional))), ReceiptsKept };
        if (call.Db.Execute("INSERT OR IGNORE INTO receipts (account, hash) VALUES (@user, @hash)", receipt) == 0) return false;
        call.Db.Execute(
            """
            DELETE FROM receipts
            WHERE id IN (SELECT id FROM receipts WHERE account = @user ORDER BY id DESC LIMIT -1 OFFSET @ReceiptsKept)
            """,
            receipt);
        return true;
    }
}
