/*
 * Builds requests for the game script from the state in CONTROLLER. Each form starts in
 * ForThisPlayer, which sets the address and the player's id; ForThisMatch adds the match and the
 * kind of game. The access token goes only into forms on which WithToken is called. Nothing is
 * sent here: the caller gets a form with the values CONTROLLER held when it was built.
 */
namespace KVX.Net.WebEdition;

/// <summary>The game script's forms, apart from those that carry a result.</summary>
static class GameForms
{
    /// <summary>
    /// The reverse of the mapping by which GameData reads a challenge: "easy" is 0, "medium" is 1,
    /// and any other text counts as hard, 2.
    /// </summary>
    public static int Difficulty => CONTROLLER.difficultyMode switch { "easy" => 0, "medium" => 1, _ => 2 };

    /// <summary>
    /// Worked out from gameMode, whereas WithKindOfGame sends faceBookGameType as it stands.
    /// </summary>
    public static int GameType => CONTROLLER.gameMode switch { "KVX" => 1, "VOD" => 2, _ => 3 };

    /// <summary>A form that begins with who is playing which match.</summary>
    public static ServerRequest ForThisMatch(string action) =>
        ForThisPlayer(action).With("matchid", CONTROLLER.facebookMatchID).WithKindOfGame();

    public static ServerRequest WithToken(this ServerRequest form) => form.WithPassword("token", CONTROLLER.accessToken);

    public static ServerRequest Cricket() => ForThisMatch("Cricket").WithToken();

    /// <summary>
    /// Carries no match id, so it starts from ForThisPlayer rather than ForThisMatch.
    /// </summary>
    public static ServerRequest ContinueTournament() => ForThisPlayer("ContinueTournament").WithKindOfGame()
        .With("difficulty", CONTROLLER.faceBookDifficulty).With("confidence", CONTROLLER.ConfidenceVal)
        .With("overs", CONTROLLER.faceBookOvers).WithToken();

    public static ServerRequest ConfidenceLevel() => ForThisMatch("confidenceLevel")
        .With("matchID", CONTROLLER.facebookMatchID).With("userID", CONTROLLER.facebookUserID)
        .With("confidence", CONTROLLER.ConfidenceVal).With("difficulty", Difficulty);

    public static ServerRequest AchievementsPosting(int id) => ForThisMatch("AchievementsPosting")
        .With("post", CONTROLLER.postToFB ? "true" : "false").With("AchieveID", id)
        .With("description", "").With("link", "").With("caption", "").With("picture", "");

    public static ServerRequest PowerUps(string action, string field, string totals) =>
        ForThisMatch(action).With("currencyPoints", CONTROLLER.PowerUpPoints).With(field, totals).WithToken();

    static ServerRequest ForThisPlayer(string action) =>
        new ServerRequest(action).To(CONTROLLER.PHPBaseURL).With("uid", CONTROLLER.facebookUserID);

    static ServerRequest WithKindOfGame(this ServerRequest form) =>
        form.With("gametype", CONTROLLER.faceBookGameType).With("gamemode", CONTROLLER.faceBookGameMode);
}
