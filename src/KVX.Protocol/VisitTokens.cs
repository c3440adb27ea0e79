using System.Security.Cryptography;
using System.Text;

namespace KVX.Protocol;

/// <summary>The token with which the web edition's hosting page vouches for the player of a visit.</summary>
/// <remarks>The page signs the player's id with a key that it shares with the game script, which checks the signature.</remarks>
public static class VisitTokens
{
    /// <summary>The key of a page and a script that run on one machine for development.</summary>
    public const string DevelopmentKey = "local-hosting-page-key";

    public static string Issue(string key, string player) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(player)));

    public static bool Vouches(string key, string token, string player) => CryptographicOperations.FixedTimeEquals(
        Encoding.UTF8.GetBytes(Issue(key, player)), Encoding.UTF8.GetBytes(token));
}
