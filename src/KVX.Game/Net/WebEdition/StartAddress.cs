namespace KVX.Net.WebEdition;

/// <summary>The text with which the hosting page starts a visit: "script&amp;uid=…&amp;matchid=…&amp;gametype=…".</summary>
public static class StartAddress
{
    /// <summary>The parts count by their position, whatever their names. A missing or malformed one ends the reading.</summary>
    public static void Apply(string address)
    {
        var c = CONTROLLER;
        string[] parts = address.Split('&');
        c.PHPBaseURL = parts[0];

        if (Value(1) is not { } user) return;
        c.facebookUserID = user;
        if (Value(2) is not { } match) return;
        c.facebookMatchID = match;
        if (!int.TryParse(Value(3), out int type)) return;
        c.faceBookGameType = type;
        if (!int.TryParse(Value(4), out int mode)) return;
        c.faceBookGameMode = mode;
        c.gameMode = type switch { 1 => "KVX", 2 => "VOD", 3 => "DEZ", _ => c.gameMode };
        c.accessToken = Value(5) ?? c.accessToken;

        string? Value(int position) => parts.ElementAtOrDefault(position)?.Split('=').ElementAtOrDefault(1);
    }
}
