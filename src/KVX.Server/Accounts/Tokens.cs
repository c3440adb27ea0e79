using System.Security.Cryptography;
using System.Text;

namespace KVX.Server.Accounts;

/// <summary>Unguessable texts, and the hashes under which they are kept.</summary>
static class Tokens
{
    public static string New() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    public static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
