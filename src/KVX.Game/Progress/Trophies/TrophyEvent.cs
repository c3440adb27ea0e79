namespace KVX.Progress.Trophies;

/// <summary>The events that change a game-wide total. The nine power-ups are in match order.</summary>
public enum TrophyEvent
{
    YourTurnWon = 1,
    TheirTurnWon,
    BuddiesLoaded,
    AstroBatUsed,
    DuzadezururUsed,
    JokersCallUsed,
    VeteransCallUsed,
    FireBallUsed,
    TwisterBallUsed,
    PsychOutUsed,
    BallOPhobiaUsed,
    Super11Used,
    CampaignMissionCompleted,
    GangShown,
    LevelChanged,
    MissionCompleted,
    FinalWon,
    YourTurnLost,
    TheirTurnLost,
    FinalLost,
    SharedPointsReported,
}
