namespace KVX.Protocol;

/// <summary>The "Scrambler" section of the settings, which must be the same for a server and its players.</summary>
public sealed class ScramblerSettings
{
    /// <summary>Ten tables joined by commas. Each is eleven different letters, standing for 0 to 9 and the minus sign.</summary>
    public string Tables { get; set; } =
        "NqVwSPHbDpU,dkhxEpyIgKU,aUnArlykeiN,NCiXaVnTkRs,umIROnlSYyt,"
        + "bxAkjqevtML,aMRTvetwWEu,lEYTZdqbwzS,JYAxyLaCclN,mhWpDwGUHqV";
}
