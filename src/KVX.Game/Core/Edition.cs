namespace KVX.Core;

/// <summary>What the hosting page has sent the player to do. The numbers are the game script's game modes.</summary>
public enum WebVisit { None = -1, QuickMatch = 0, SetChallenge = 1, AnswerChallenge = 2, Tournament = 3 }

/// <summary>Tells the web edition, whose hosting page keeps the player's data, from the installed game.</summary>
public static class Edition
{
    public const string WebStore = "facebook";

    public static bool IsWeb => CONTROLLER.STORE == WebStore;

    public static WebVisit Visit => IsWeb ? (WebVisit)CONTROLLER.faceBookGameMode : WebVisit.None;
}
