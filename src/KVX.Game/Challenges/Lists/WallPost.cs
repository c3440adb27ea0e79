namespace KVX.Challenges.Lists;

/// <summary>The message that invites a player's friends to get the game from the same store.</summary>
public sealed record WallPost(string FbWallText, string FbWallTextLink)
{
    /// <summary>Both texts are empty for a store that has no message.</summary>
    public static WallPost For(string store) => store switch
    {
        "android" => On("android device", "the Google Play Store"),
        "kindle" => On("kindle device", "Amazon Store"),
        "samsung" => On("samsung device", "Samsung App Store"),
        "iphone" or "ipad" => On(store, $"itunes for {store}"),
        _ => new("", ""),
    };

    static WallPost On(string device, string shop) => new(
        $"Hey, Im playing my favourite cricket game on my {device} where i can challenge my friends. "
        + "I would like you to get this game on your device and play cricket challenge with me.",
        $"Check it out in {shop}\n{LinkTo("free")}\n{LinkTo("paid")}");

    static string LinkTo(string edition) => CONTROLLER.OnServer($"/download?edition={edition}");
}
