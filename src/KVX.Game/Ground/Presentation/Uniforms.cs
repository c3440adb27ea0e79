using KVX.Art.Kits;

namespace KVX.Ground.Presentation;

/// <summary>Dresses both sides and the umpires.</summary>
public sealed class Uniforms(IFieldPlayers players, IRulings rulings)
{
    static readonly string[] TeamNames =
    [
        "Australia", "Bangladesh", "Canada", "England", "India", "Ireland", "Kenya", "Netherlands", "NewZealand", "Pakistan",
        "SouthAfrica", "SriLanka", "WestIndies", "Zimbabwe",
    ];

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
        battingTeamUniform = UniformOf(CONTROLLER.BattingTeamName, CONTROLLER.VODBattingTeamIndex, userBats);
        bowlingTeamUniform = UniformOf(CONTROLLER.BowlingTeamName, CONTROLLER.VODBowlingTeamIndex, !userBats);
        DressPlayers();
    }

    /// <summary>Gives each figure the kit of his side, and the face and number of the player that he stands for.</summary>
    public void DressPlayers()
    {
        var (batting, bowling) = (battingTeam, bowlingTeam);
        int bowler = CONTROLLER.CurrentBowlerIndex, keeper = CONTROLLER.wickerKeeperIndex;
        players.striker.body.Wear(batting, CONTROLLER.StrikerIndex);
        players.runners.runner.Wear(batting, CONTROLLER.NonStrikerIndex);
        players.bowler.fastBowler.Wear(bowling, bowler);
        players.bowler.spinBowler.Wear(bowling, bowler);
        players.fielder10.body.Wear(bowling, bowler);
        players.keeper.body.Wear(bowling, keeper);

        var others = Enumerable.Range(0, 11).Where(player => player != bowler && player != keeper);
        foreach (var (fielder, player) in players.fielders.bodies.Zip(others)) fielder.Wear(bowling, player);
    }

    public void SwapUmpires()
    {
        mainUmpireIndex = 3 - mainUmpireIndex;
        UpdateUmpireUniformTextures();
    }

    public void UpdateUmpireUniformTextures()
    {
        if (rulings.joker.badCallFlag) return;
        bool floodlit = CONTROLLER.gameMode == "VOD";
        players.umpires.mainUmpire.Wear(TeamKits.Umpire(mainUmpireIndex, floodlit), mainUmpireIndex);
        players.umpires.sideUmpire.Wear(TeamKits.Umpire(3 - mainUmpireIndex, floodlit), 3 - mainUmpireIndex);
    }

    static string UniformOf(string teamName, int clubKit, bool isUsers)
    {
        int chosenOnTheWeb = isUsers ? CONTROLLER.fbMyTeamUniform : CONTROLLER.fbOppTeamUniform;
        if (CONTROLLER.gameMode is not ("VOD" or "DEZ"))
            return Edition.IsWeb ? NationNumbered(chosenOnTheWeb) : TrimSpaces(teamName);
        bool keepsOwnKit = !Edition.IsWeb || (!isUsers && Edition.Visit == WebVisit.Tournament);
        return $"VOD/Team{(keepsOwnKit ? clubKit : chosenOnTheWeb)}";
    }
}
