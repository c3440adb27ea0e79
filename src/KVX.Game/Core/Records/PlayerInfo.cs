namespace KVX.Core.Records;

/// <summary>A member of a squad. Career figures are texts, since they are only ever shown.</summary>
public sealed class PlayerInfo
{
    public string PlayerName = "";
    public string ScoreboardName = "";
    public string facebookName = "";
    public string PlayerAge = "";
    public string PlayedMatches = "";
    public string PlayedInnings = "";
    public BatsmenInfo BatsmanList = new();
    public BowlerInfo BowlerList = new();
    public bool isCaptain;
    public bool isKeeper;

    /// <summary>The confidence with which he walks in.</summary>
    public float ConfidenceLevel;

    /// <summary>His confidence now, 0 to 10.</summary>
    public float ConfidenceVal;

    public float ConfidenceInc;
    public float ConfidenceDec;
    public bool reachedHalfCentury;
    public bool reachedCentury;
    public bool scoredHundredPlus;
    public string PlayerProfileImageUrl = "";
    public Texture? PlayerProfileImageTexture2D;

    /// <summary>The top order starts confident and stays so; the tail does neither. Positions count from 0.</summary>
    public void SetConfidenceFor(int battingPosition) =>
        (ConfidenceLevel, ConfidenceInc, ConfidenceDec) = battingPosition switch
        {
            <= 3 => (5f, 3f, 0.2f),
            <= 7 => (4f, 2f, 0.5f),
            <= 10 => (3f, 1f, 0.8f),
            _ => (0f, 0f, 0f),
        };
}
