/*
 * Moves the nations' tournament on after each of the user's matches. TournamentUpdates records a
 * league result, or passes a knock-out result straight to CheckQualificationForNextRound, which
 * ends the tournament or draws, stores and announces the next round. All state is in CONTROLLER,
 * and TournamentStage decides which list CurrentList means.
 */
namespace KVX.Setup.Tournaments.Nations;

/// <summary>The rules of the KVX tournament: the user's six league matches, then three knock-out rounds.</summary>
public static class NationsTournament
{
    public const int FinalStage = 3;

    const int LeaguePageIndex = 10;

    /// <summary>
    /// Indexed by TournamentStage, so the order must follow the stages.
    /// </summary>
    static readonly string[] Menus = ["League", "Quater", "Semi", "Final"];

    public static Bracket CurrentBracket => Bracket.Parse(CONTROLLER.TournamentStage, CurrentList, CONTROLLER.myTeamPosition);

    /// <summary>
    /// Returns a reference, so that an assignment writes to the list of the stage in progress. The
    /// league has no list, and stage 0 would fall through to FinalList.
    /// </summary>
    static ref string CurrentList =>
        ref CONTROLLER.TournamentStage == 1 ? ref CONTROLLER.QuaterFinalList
        : ref CONTROLLER.TournamentStage == 2 ? ref CONTROLLER.SemiFinalList
        : ref CONTROLLER.FinalList;

    /// <summary>Records the user's match. A tie is not a win.</summary>
    public static TournamentNews TournamentUpdates(string result, bool won)
    {
        var c = CONTROLLER;
        if (c.TournamentStage != 0) return CheckQualificationForNextRound(won);

        // The result goes to the match just played, and only then does the index move on.
        c.MyTeam.MatchList[c.GroupMatchID++].resultStr = result;
        c.storedLeagueResult += result + "&";
        if (won) c.previousWinCount++;
        // With six matches the sixth raises the index to 6, and the win count then decides.
        return c.GroupMatchID < c.MyTeam.MatchList.Length
            ? new(Standing.StillIn, Save(c.previousWinCount, c.GroupMatchID, c.storedLeagueResult))
            : CheckQualificationForNextRound(c.previousWinCount >= c.NextRoundQualification);
    }

    static TournamentNews CheckQualificationForNextRound(bool goesOn)
    {
        var c = CONTROLLER;
        // The final is tested first, so that losing it gives a runner-up and not a plain
        // knock-out.
        if (c.TournamentStage == FinalStage) return TournamentNews.AfterFinal(goesOn, "KVX");
        if (!goesOn) return TournamentNews.KnockedOut;

        // The bracket is worked out before the stage goes up, since CurrentBracket still has to
        // read the round just won.
        var (round, prize, bracket) = c.TournamentStage switch
        {
            0 => ("quater finals", RoundPrize.QuarterFinal,
                Bracket.PickQuaterFinalist(c.TeamList, c.myTeamIndex, c.previousWinCount)),
            1 => ("semi finals", RoundPrize.SemiFinal, CurrentBracket.NextRound()),
            _ => ("finals", RoundPrize.Final, CurrentBracket.NextRound()),
        };
        c.TournamentStage++;
        // CurrentList now means the new round's list, so the old one is not overwritten.
        CurrentList = bracket.Text;
        (c.myTeamPosition, c.oppTeamPosition) = (bracket.UsersSlot, bracket.OpponentsSlot);
        var stored = Save(c.myTeamPosition, c.oppTeamPosition, CurrentList);
        return new(Standing.Qualified, stored, $"You have qualified for the {round} of KVX", prize);
    }

    /// <summary>
    /// The two numbers are wins and matches played in the league, but the slots of the user and his
    /// opponent in a knock-out round.
    /// </summary>
    static StoredProgress Save(int first, int second, string list)
    {
        CONTROLLER.CurrentMenu = Menus[CONTROLLER.TournamentStage];
        CONTROLLER.currentPageIndex = LeaguePageIndex + CONTROLLER.TournamentStage;
        return TournamentStore.SaveStage(first, second, list);
    }
}
