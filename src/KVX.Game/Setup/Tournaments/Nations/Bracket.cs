namespace KVX.Setup.Tournaments.Nations;

/// <summary>A knock-out round of eight, four or two teams. Each slot plays the one that mirrors it.</summary>
public sealed record Bracket(int[] Teams, int UsersSlot)
{
    const int Seeds = 4, WinsOfTopSeed = 6, LowestSeededRank = 8;

    public int OpponentsSlot => Teams.Length - 1 - UsersSlot;

    public string Text => string.Concat(Teams.Select(team => $"{team}&"));

    /// <summary>The slots from top to bottom of a drawn bracket, in which neighbours meet and so do their winners.</summary>
    public IEnumerable<int> DrawnOrder => OrderOf(Teams.Length);

    /// <summary>Reads the list of stage 1 (quarter-finals), 2 or 3.</summary>
    /// <exception cref="FormatException">It is too short, or names a team or a slot that does not exist.</exception>
    public static Bracket Parse(int stage, string text, int usersSlot)
    {
        var teams = Array.ConvertAll(
            StoredText.Fields(text, 16 >> stage, '&'), team => StoredText.Index(team, Core.Teams.Leagues.Nations));
        return usersSlot >= 0 && usersSlot < teams.Length ? new(teams, usersSlot) : throw new FormatException("No such slot.");
    }

    /// <summary>Seeds the user by his wins among the best of both groups, who are drawn at random.</summary>
    public static Bracket PickQuaterFinalist(TeamInfo[] teams, int user, int wins)
    {
        var seeded = Enumerable.Range(0, teams.Length).Where(team => team != user && IsSeeded(team)).ToLookup(GroupOf);
        List<int>[] groups = [[.. seeded[0]], [.. seeded[1]]];
        if (!IsSeeded(user)) Take(groups[GroupOf(user)]);

        int usersSlot = 2 * Math.Clamp(WinsOfTopSeed - wins, 0, Seeds - 1) + GroupOf(user);
        var drawn = Enumerable.Range(0, 2 * Seeds).Select(slot => slot == usersSlot ? user : Take(groups[slot % 2]));
        return new([.. drawn], usersSlot);

        bool IsSeeded(int team) => StoredText.Int(teams[team].rank) <= LowestSeededRank;
        int GroupOf(int team) => teams[team].teamGroup == "A" ? 0 : 1;
    }

    /// <summary>The round after this one, which the user has won. A coin decides each of the other ties.</summary>
    public Bracket NextRound()
    {
        int usersTie = (UsersSlot % 2 == 0 ? UsersSlot : OpponentsSlot) / 2;
        return new([.. Enumerable.Range(0, Teams.Length / 2).Select(Winner)], usersTie);

        int Winner(int tie) => tie == usersTie ? Teams[UsersSlot] : Dice.Pick([Teams[2 * tie], Teams[^(2 * tie + 1)]]);
    }

    static IEnumerable<int> OrderOf(int slots) =>
        slots == 1 ? [0] : OrderOf(slots / 2).SelectMany(tie => new[] { 2 * tie, slots - 1 - 2 * tie });

    static int Take(List<int> candidates)
    {
        int team = Dice.Pick(candidates);
        candidates.Remove(team);
        return team;
    }
}
