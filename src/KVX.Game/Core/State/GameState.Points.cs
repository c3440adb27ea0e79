namespace KVX.Core.State;

// The points economy.
public sealed partial class GameState
{
    /// <summary>The balance. The hub of the same name is the power-up inventory.</summary>
    public int PowerUpPoints;

    /// <summary>Earned since the last synchronisation.</summary>
    public int earnedPoints;

    /// <summary>Spent since the last synchronisation.</summary>
    public int spentPoints;

    /// <summary>Despite the name, 1 once the server has confirmed a synchronisation.</summary>
    public int unSyncedPoints;

    public int isPointSyncing;
    public bool canSyncPoints;

    /// <summary>The scrambler table, 1 to 10, that came with the last balance.</summary>
    public int decryptKeyValue = 1;

    public int actualPoint;
    public int bonusPointsPercent = 25;
    public int pointsRewardRV = 200;

    /// <summary>The quick-play entry fee for each match length.</summary>
    public List<int> overPointsCost = [400, 600, 750, 900, 1100, 1300, 1500];

    /// <summary>The tournament entry fee for each match length.</summary>
    public string TournamentEntry = "275|325|375|425|475|525|575";

    /// <summary>Seconds since the last daily bonus.</summary>
    public long PointsAwardTimeDiff;

    /// <summary>Seconds since the last update popup.</summary>
    public long UpdateWizardTimeDiff;

    /// <summary>What the video being shown will pay for.</summary>
    public string RewardedType = "";

    public bool isRVWatchedForOvers;
    public bool isRVWatchedForFreeEntry;

    /// <summary>The entry rule of the shortest match.</summary>
    public int isRVMandatoryForMinimalOvers = 3;

    public string[] deeplinkPrice = ["", "", "", "", "", "", "", "", ""];
    public bool isUserInitiatedThePurchase;
    public int SelectedPowerup;
    public int TotalBattingPowerUps = 4;
    public int noInternetPopupNo;

    /// <summary>Takes a text of digits as the balance, and returns it grouped if it has five or more.</summary>
    public string ValidatePoints(string pointStr)
    {
        const int LongestUngrouped = 4;
        PowerUpPoints = StoredText.Int(pointStr);
        return pointStr.Length <= LongestUngrouped ? pointStr : NumberSystem(PowerUpPoints);
    }
}
