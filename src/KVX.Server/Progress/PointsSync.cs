namespace KVX.Server.Progress;

/// <summary>Adds what a device earned and spent to its account, and tells it the balance.</summary>
/// <remarks>A device that never got the reply sends its form again, which must not count twice.</remarks>
sealed class PointsSync(Wallets wallets) : IFeature
{
    public void Map(Routes routes) => routes.Actions.Changes("pointsync", Sync);

    Element Sync(Call call)
    {
        var form = call.Form;
        var session = Sessions.Of(call, form.Id("userid"));
        long gain = (long)wallets.AmountIn(form, "earned", "enearned", "ekeyvalue")
            - wallets.AmountIn(form, "spent", "enspent", "skeyvalue");
        var (lastSync, counted) =
            call.Db.QuerySingle<(string, long)>("SELECT lastSync, openingBalance FROM sessions WHERE id = @Id", session);

        // The random fillers of the scrambled copies make two forms differ even when their amounts do not.
        string receipt = string.Join(
            ' ', form.Optional("enearned"), form.Optional("ekeyvalue"), form.Optional("enspent"), form.Optional("skeyvalue"));
        long opening = 0;
        if (form.Has("unsyncpts"))
        {
            // A device's whole balance already includes what it earned and spent.
            opening = wallets.AmountIn(form, "unsyncpts", "enunsyncpts", "eunkeyvalue");
            gain = opening - counted;
        }
        else if (receipt == lastSync)
        {
            gain = 0;
        }

        Wallets.Add(call.Db, session.Account, gain);
        call.Db.Execute(
            "UPDATE sessions SET lastSync = @receipt, openingBalance = @opening WHERE id = @Id",
            new { receipt, opening, session.Id });
        return call.Reply().Add("initsync", 1).Add(wallets.Statement(call.Db, session.Account, "points", "epoints", "keyvalue"));
    }
}
