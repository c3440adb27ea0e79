using KVX.Net.Xml;
using KVX.Store;

namespace KVX.Net;

/// <summary>What the server's promotion popup offers.</summary>
public sealed record Promotion(
    int coaid, string popuptxt, string title, bool isstore, string storepackname, int storeproductid,
    string promocode, int consume, int storecategory, int version, string url, int status)
{
    public static Promotion From(XMLNode popup) => new(
        popup.GetInt("coaid"), popup.GetText("popuptxt") ?? "", popup.GetText("title") ?? "", popup.GetInt("isstore") == 1,
        popup.GetText("storepackname") ?? "", popup.GetInt("storeproductid"), popup.GetText("promocode") ?? "",
        popup.GetInt("consume"), popup.GetInt("storecategory"), popup.GetInt("version"), popup.GetText("url") ?? "",
        popup.GetInt("status"));
}

/// <summary>Asks whether the server has a promotion for the user, and opens it.</summary>
public static class PromotionRequest
{
    public static void Send() => new ServerRequest("lpb")
        .WithUser("uid").With("deviceid", CONTROLLER.DeviceID).With("platform", CONTROLLER.TargetPlatform)
        .With("bv", CONTROLLER.CURRENT_VERSION).With("country", "all")
        .SendIfWhole(Read, status =>
        {
            if (status == Reply.Malformed) Log.LogWarning("LPB node not found");
        });

    static int Read(XMLNode reply)
    {
        if (reply.Child("popup") is { } popup) Open(Promotion.From(popup));
        else Log.LogWarning("popup node not found");
        return Reply.Success;
    }

    static void Open(Promotion promotion)
    {
        // The reply holds a promo code, so neither the reply nor a line of all its fields is logged: only these two.
        Log.LogDebug("Promotion {Id}: {Title}", promotion.coaid, promotion.title);
        Deeeplinkpopup.Open(promotion);
    }
}
