namespace KVX.Core.Keys;

/// <summary>Everything that Escape or S can reach, in the order in which Escape is offered.</summary>
public enum KeyRank
{
    WelcomeScreen,
    Deeeplinkpopup,

    /// <summary>The wait pages and the e-mail reminder. Escape does nothing while one exists.</summary>
    WaitOverlay,
    AccountDeleteConfirm,
    ContestManager,
    FullAdBanner,
    FreeHitValidation,
    ErrorMsg,
    InternetPopup,
    ConfirmationPopup,
    PopupPage,

    /// <summary>Asked only in the menu scene.</summary>
    QuitConfirm,
    PromptForPhoto,
    ControlPage,
    HelpPage,
    IntructionsPage,
    EarnPoints,
    SettingsPage,

    /// <summary>Holds Escape while a lost toss waits to be accepted or reversed.</summary>
    TossPage,

    /// <summary>Holds Escape. It clears its continue flag only once the squad has passed its check.</summary>
    SquadPage,
    LeaguePage,
    QuaterFinal,
    SemiFinal,
    Final,
    BattingScoreCard,
    BowlingScoreCard,
    PointsTable,
    VODLeaguePage,
    VODPlayOff,
    VODFinal,
    VODLeagueRound,
    LandingPage,
    ShoutBoardSharePoints,
    LandingHelpPanel,
    Campaign,
    GangMembers,
    GangRequestCheck,
    Recap,

    /// <summary>Also wants Escape while its achievements view is on.</summary>
    MainMenu,
    ProfilePage,
    GUIAchievements,
    QuickPlay,
    TournamentMenu,
    TournamentPlay,
    ChooseTeams,
    VODTournamentMenu,
    EditPlayer,
    EditTeam,
    InventoryPage,
    PowerupPopup,
    PowerUpPage,
    PurchasePage,
    MatchEarnings,
    AccountSettings,
    ChallengeHome,
    ChallengeStatistics,
    ChallengeScreen,
    NewChallenge,
    SendChallenge,
    ChallengeLogin,
    SelectGame,
    ManualField,
    Fireworks,

    /// <summary>Takes only S.</summary>
    AutoGenerate,

    /// <summary>Takes Escape in place of the quick-play or tournament page behind it.</summary>
    ChooseEntry,
}
