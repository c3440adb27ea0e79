namespace KVX.Net;

/// <summary>Tells a real user id from the ways of having none.</summary>
public static class UserIds
{
    public static bool IsSet(string id) => id is not ("" or "0");
}
