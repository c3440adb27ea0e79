using KVX.Net;

namespace KVX.Community;

/// <summary>The pictures of one list. Each is fetched once, however many rows show it.</summary>
public sealed class Portraits
{
    const float Size = 44;

    readonly Dictionary<string, Texture?> pictures = [];

    /// <summary>Upgrades an address to HTTPS, unless it is on the game's own server, which may not speak it.</summary>
    public static string Secured(string address) =>
        address.Contains("https:") || address.StartsWith(CONTROLLER.OnServer("/"), StringComparison.Ordinal)
            ? address
            : address.Replace("http:", "https:");

    public AvatarView Of(Member member)
    {
        if (member.IsMe) return Avatar(size: Size).Bind(avatar => avatar.Texture = CONTROLLER.MyProfileImage);
        var address = member.profilePicture;
        if (pictures.TryAdd(address, null) && address != "") Download.Picture(address, picture => pictures[address] = picture);
        return Avatar(size: Size).Bind(avatar => avatar.Texture = pictures[address]);
    }
}
