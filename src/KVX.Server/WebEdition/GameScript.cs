/*
 * Answers the actions that the web game posts to one script address, either describing a match to
 * play or storing what came of one. Describe builds its reply from three WebRecords: the player's,
 * the player's tournament for the game type, and the challenge kept under the match's id. The
 * handlers for finished matches and power-ups write posted fields into the same records under the
 * same names, and a later Describe sends them back. A field renamed on one side only would fall
 * back to its default.
 */
using System.Security.Cryptography;
using KVX.Protocol;

namespace KVX.Server.WebEdition;

/// <summary>The web edition's game script, for development. It believes the player whom the hosting page's token names.</summary>
sealed class GameScript(ServerSettings settings) : IFeature
{
    /// <summary>The script is served only while the setting "STORE" has this value.</summary>
    public const string WebStore = "facebook";

    /// <summary>
    /// Values of the posted gamemode. Tournament is also the upper bound that GameMode passes, so a
    /// higher mode needs that bound raised too.
    /// </summary>
    const int AnswerChallenge = 2, Tournament = 3;
    const int LongestId = 64, PracticeRunsAnOver = 8, BallsInOver = 6;

    public void Map(Routes routes)
    {
        var script = routes.ScriptAt("/web/game.php");
        script.FieldsMayRepeat = true;
        // Cricket plays the match that the form names, over the configured overs;
        // ContinueTournament draws a fresh id and takes the overs from the form.
        script.Reads("Cricket", call => Describe(call, MatchId(call), settings.WebOvers), root: "webGame");
        script.Reads("ContinueTournament", call => Describe(call, NewMatchId(), call.Form.Number("overs")), root: "webGame");
        script.Reads("confidenceLevel", Acknowledge);
        script.Reads("AchievementsPosting", Acknowledge);
        script.Changes("GameOver", GameOver);
        script.Changes("acceptChallengeResult", KeepCareer);
        // The action's name has a small u in "ups", but the field has a capital one, and Describe
        // reads it back in the field's spelling.
        script.Changes("BattingPowerups", call => KeepPowerUps(call, "BattingPowerUps"));
        script.Changes("BowlingPowerUps", call => KeepPowerUps(call, "BowlingPowerUps"));
        WebSides.MapPortraits(routes);
    }

    /// <summary>
    /// Refuses the published development key on a server that others can reach, since with it anybody can vouch for any
    /// player, unless the settings allow it on purpose.
    /// </summary>
    /// <param name="listening">The addresses that the server listens on.</param>
    /// <exception cref="InvalidOperationException"/>
    public static void RequireOwnKeyBeyondLoopback(ServerSettings settings, IEnumerable<string> listening)
    {
        if (settings.HostingPageKey != VisitTokens.DevelopmentKey || settings.AllowDevelopmentHostingPageKey) return;
        if (listening.All(IsLoopback)) return;
        throw new InvalidOperationException(
            $"The web edition's {nameof(settings.HostingPageKey)} is the published development key, which lets anybody "
            + $"speak for any player, and the server listens beyond this machine. Set {ServerSettings.Section}:"
            + $"{nameof(settings.HostingPageKey)} to a key of your own, or {ServerSettings.Section}:"
            + $"{nameof(settings.AllowDevelopmentHostingPageKey)} to true.");
    }

    /// <summary>
    /// An address that does not parse as a URI, such as one with * for its host, counts as
    /// reachable by others.
    /// </summary>
    static bool IsLoopback(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsLoopback;

    /// <summary>
    /// Refuses an empty id, which would otherwise give unrelated callers one shared record.
    /// </summary>
    static string Id(Call call, string field) =>
        call.Form.Text(field, LongestId) is { Length: > 0 } id ? id : throw new Refusal();

    static string MatchId(Call call) => Id(call, "matchid");

    /// <summary>
    /// Without the digit 0 the id keeps its nine digits even where it is read as a number.
    /// </summary>
    static string NewMatchId() => RandomNumberGenerator.GetString("123456789", 9);

    static int GameType(Call call) => call.Form.Number("gametype", 1, 3);

    static int GameMode(Call call) => call.Form.Number("gamemode", 0, Tournament);

    /// <summary>
    /// The word in front keeps the kinds of owner apart in one table: uid 42 owns "player 42" and,
    /// for game type 1, "tournament 1 42".
    /// </summary>
    static WebRecord PlayerOf(Call call) => new(call, $"player {Id(call, "uid")}");

    static WebRecord TournamentOf(Call call) => new(call, $"tournament {GameType(call)} {Id(call, "uid")}");

    /// <summary>
    /// The owner has no uid in it, so a challenge that one player sets can be read by another who
    /// opens the same match.
    /// </summary>
    static WebRecord ChallengeOf(Call call, string match) => new(call, $"match {match}");

    /// <summary>
    /// Reads the same uid field from which PlayerOf and TournamentOf name their records; the three
    /// must stay in step.
    /// </summary>
    bool IsLoggedIn(Call call) => VisitTokens.Vouches(settings.HostingPageKey, call.Form.Optional("token"), Id(call, "uid"));

    static Element Acknowledge(Call call) => call.Reply();

    Element Describe(Call call, string match, int overs)
    {
        Require(IsLoggedIn(call));
        var (player, tournament, challenge) = (PlayerOf(call), TournamentOf(call), ChallengeOf(call, match));
        bool isChase = GameMode(call) == AnswerChallenge;
        // A stored field goes before its default. A chase with no stored challenge gets a practice
        // target: 5 overs give 5 * 8 = 40 runs and 5 * 6 = 30 balls. A tournament gets only the
        // first team, which is the player's own.
        return call.Reply().Add("gameMode", GameMode(call)).Add(player.Element("settings", ""))
            .Add("username", WebSides.Captain).Add("macthID", match).Add("userID", Id(call, "uid"))
            .Add("targetToChase", isChase ? challenge["runsScored"] ?? $"{overs * PracticeRunsAnOver}" : 0)
            .Add("ballsFaced", isChase ? challenge["ballsFaced"] ?? $"{overs * BallsInOver}" : 0)
            .Add("Overs", overs).Add(challenge.Element("confidence", 0)).Add(challenge.Element("difficulty", 1))
            .Add(player.Element("tournamentWonCount", 0))
            .Add(tournament.Element("tournamentStage", "")).Add(tournament.Element("tournamentPlay", ""))
            .Add(tournament.Element("tournamentSixes", 0)).Add(tournament.Element("pointsTable", ""))
            .Add(player.Element("capValue", 0)).Add(player.Element("numofwin", 0)).Add(player.Element("numofloss", 0))
            .Add(player.Element("BattingPowerUps", "")).Add(player.Element("BowlingPowerUps", ""))
            .Add(WebSides.Teams(call, isNations: GameType(call) == 1).Take(GameMode(call) == Tournament ? 1 : 2));
    }

    Element GameOver(Call call)
    {
        // The changed root travels with the copied call, through SetChallenge and KeepCareer, into
        // the reply.
        if (call.Form.Optional("matchResult") == "SendChallenge") return SetChallenge(call with { Root = "sendChallenge" });
        if (GameMode(call) == Tournament)
            TournamentOf(call).Keep("tournamentStage", "tournamentPlay", "tournamentSixes", "pointsTable");
        return KeepCareer(call);
    }

    Element SetChallenge(Call call)
    {
        // A refusal would be rooted at the action's name, where the game does not look for this reply.
        if (!IsLoggedIn(call)) return call.Reply(0);
        // Describe takes the runs and balls from here as the target when the same match id comes
        // with game mode 2.
        ChallengeOf(call, MatchId(call)).Keep("runsScored", "ballsFaced", "confidence", "difficulty");
        return KeepCareer(call).Add("jsfunction", "sendChallenge");
    }

    /// <summary>
    /// Answers acceptChallengeResult by itself, and is also the last step of GameOver and
    /// SetChallenge, which use its reply.
    /// </summary>
    Element KeepCareer(Call call)
    {
        Require(IsLoggedIn(call));
        PlayerOf(call).Keep("settings", "capValue", "numofwin", "numofloss", "tournamentWonCount");
        return call.Reply();
    }

    Element KeepPowerUps(Call call, string field)
    {
        Require(IsLoggedIn(call));
        PlayerOf(call).Keep(field);
        return call.Reply();
    }
}
