namespace KVX.Platform;

/// <summary>The web page in which the web edition runs.</summary>
public interface IHostingPage
{
    /// <summary>Names the game that the page calls in turn, always on a later tick.</summary>
    void Connect(IHostedGame game);

    /// <summary>Calls one of the page's script functions, which <see cref="PageFunctions"/> lists.</summary>
    void Call(string function, params string[] arguments);
}

/// <summary>What the hosting page can call in the game.</summary>
public interface IHostedGame
{
    /// <summary>The answer to <see cref="PageFunctions.Start"/>. The address holds the access token: never log it.</summary>
    void StartGame(string startAddress);

    /// <summary>The player has bought points on the page.</summary>
    void InappStatus(string points);
}

/// <summary>The hosting page's script functions.</summary>
public static class PageFunctions
{
    public const string Start = nameof(IHostedGame.StartGame), Purchase = "purchase", SetMode = "setmode";

    // With these four the game hands the player back to the page.
    public const string Home = "home", MainMenu = "mainmenu";
    public const string SendChallenge = "sendChallenge", ChallengeResult = "ChallengeResult";
}
