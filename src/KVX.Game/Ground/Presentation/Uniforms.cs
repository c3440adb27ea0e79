/*
 * Decides which kit each side wears and puts kits on the players and umpires. NewInnings draws the
 * umpires' places, works out a kit name for each side from the game mode, the edition and which
 * side is the user's, then dresses everyone. Only the names are stored: the kits are looked up
 * from them on each read, so the cut-scene figures that ask for a kit get the current innings'
 * one. DressPlayers can be called again by itself, but relies on names that NewInnings has set.
 */
using KVX.Art.Kits;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Fielding.Wickets;

namespace KVX.Ground.Presentation;

/// <summary>Dresses both sides and the umpires.</summary>
public sealed class Uniforms(Striker striker, Runners runners, Bowler bowler, Fielder10 fielder10, WicketKeeper keeper,
    Fielders fielders, Umpires umpires, JokerUmpire joker)
{
    /// <summary>
    /// The position is the number that NationNumbered looks up: 4 gives "India" and 8 gives
    /// "NewZealand". Inserting a name would shift those after it, and a number outside 0 to 13
    /// gives an empty string.
    /// </summary>
    static readonly string[] TeamNames =
    [
        "Australia", "Bangladesh", "Canada", "England", "India", "Ireland", "Kenya", "Netherlands", "NewZealand", "Pakistan",
        "SouthAfrica", "SriLanka", "WestIndies", "Zimbabwe",
    ];

    /// <summary>
    /// Either 1 or 2; the side umpire takes 3 minus this, so the two never look the same.
    /// </summary>
    int mainUmpireIndex = 1;

    /// <summary>The names of the kits that the sides wear this innings.</summary>
    public string battingTeamUniform { get; private set; } = "";
    public string bowlingTeamUniform { get; private set; } = "";

    public Kit battingTeam => TeamKits.For(battingTeamUniform);

    public Kit bowlingTeam => TeamKits.For(bowlingTeamUniform);

    /// <summary>A national side's kit is kept under its name without spaces: "New Zealand" wears "NewZealand".</summary>
    public static string TrimSpaces(string teamName) => string.Concat(teamName.Split(' '));

    /// <summary>The nation whose flag or kit the web edition means by a number.</summary>
    public static string NationNumbered(int number) => TeamNames.ElementAtOrDefault(number) ?? "";

    public void NewInnings()
    {
        mainUmpireIndex = CosmeticDice.Inclusive(1, 2);
        UpdateUmpireUniformTextures();

        bool userBats = CONTROLLER.UserBats;
        // The two calls pass opposite flags, so exactly one side is treated as the user's.
        battingTeamUniform = UniformOf(CONTROLLER.BattingTeamName, CONTROLLER.VODBattingTeamIndex, userBats);
        bowlingTeamUniform = UniformOf(CONTROLLER.BowlingTeamName, CONTROLLER.VODBowlingTeamIndex, !userBats);
        DressPlayers();
    }

    /// <summary>Gives each figure the kit of his side, and the face and number of the player that he stands for.</summary>
    public void DressPlayers()
    {
        var (batting, bowling) = (battingTeam, bowlingTeam);
        int bowlerIndex = CONTROLLER.CurrentBowlerIndex, keeperIndex = CONTROLLER.wickerKeeperIndex;
        striker.body.Wear(batting, CONTROLLER.StrikerIndex);
        runners.runner.Wear(batting, CONTROLLER.NonStrikerIndex);
        bowler.fastBowler.Wear(bowling, bowlerIndex);
        bowler.spinBowler.Wear(bowling, bowlerIndex);
        // He takes over from the running bowler as a fielder, so he wears the same player's face
        // and number.
        fielder10.body.Wear(bowling, bowlerIndex);
        keeper.body.Wear(bowling, keeperIndex);

        // With bowler 3 and keeper 6, the other fielders become players 0, 1, 2, 4, 5, 7, 8, 9 and
        // 10, in that order.
        var others = Enumerable.Range(0, 11).Where(player => player != bowlerIndex && player != keeperIndex);
        foreach (var (fielder, player) in fielders.bodies.Zip(others)) fielder.Wear(bowling, player);
    }

    public void SwapUmpires()
    {
        mainUmpireIndex = 3 - mainUmpireIndex;
        UpdateUmpireUniformTextures();
    }

    public void UpdateUmpireUniformTextures()
    {
        // While the joker's flag is up the umpires' clothes are left alone. A swap still changes
        // the index, which shows at the next call after the flag is down.
        if (joker.badCallFlag) return;
        bool floodlit = CONTROLLER.gameMode == "VOD";
        umpires.mainUmpire.Wear(TeamKits.Umpire(mainUmpireIndex, floodlit), mainUmpireIndex);
        umpires.sideUmpire.Wear(TeamKits.Umpire(3 - mainUmpireIndex, floodlit), 3 - mainUmpireIndex);
    }

    static string UniformOf(string teamName, int clubKit, bool isUsers)
    {
        int chosenOnTheWeb = isUsers ? CONTROLLER.fbMyTeamUniform : CONTROLLER.fbOppTeamUniform;
        if (CONTROLLER.gameMode is not ("VOD" or "DEZ"))
            return Edition.IsWeb ? NationNumbered(chosenOnTheWeb) : TrimSpaces(teamName);
        // Off the web both sides keep their club kit; on the web only the opponents in a
        // tournament do. There, with club kit 5 and chosen kit 2, opponents wear "VOD/Team5" but
        // the user's side "VOD/Team2".
        bool keepsOwnKit = !Edition.IsWeb || (!isUsers && Edition.Visit == WebVisit.Tournament);
        return $"VOD/Team{(keepsOwnKit ? clubKit : chosenOnTheWeb)}";
    }
}
