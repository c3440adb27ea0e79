namespace KVX.Setup.Tournaments.Nations;

/// <summary>A stage of the KVX tournament, in which the next match is always the user's.</summary>
public abstract class NationsPage(KeyRank rank) : StagePage(rank)
{
    public abstract string StageName { get; }

    /// <summary>0 the league, 1 the quarter-finals, 2 the semi-finals, 3 the final.</summary>
    protected abstract int Stage { get; }

    public override void KeySSelected() => EnterMatch();

    // The page stays up behind the question about an unfinished match. The toss hides it.
    public override void ValidateAndContinue()
    {
        CONTROLLER.TournamentStage = Stage;
        TossPage.instance?.ShowMe();
    }

    protected static void SetSides(int mine, int theirs)
    {
        var c = CONTROLLER;
        c.myTeamIndex = c.fbMyTeamLogo = c.fbMyTeamUniform = mine;
        c.opponentTeamIndex = c.fbOppTeamLogo = c.fbOppTeamUniform = theirs;
    }
}
