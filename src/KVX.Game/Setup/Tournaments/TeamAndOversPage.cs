using static KVX.Setup.SetupParts;

namespace KVX.Setup.Tournaments;

/// <summary>Chooses the user's team and the overs for a whole tournament. Nothing is stored until it is continued.</summary>
public abstract class TeamAndOversPage(KeyRank rank) : SetupPage(rank)
{
    const float TileWidth = 640;

    /// <summary>The place of the chosen team among <see cref="Teams"/>.</summary>
    public int CurrentTeam { get; private set; }

    protected abstract int[] Teams { get; }

    protected abstract int FirstChoice { get; }

    public override void ShowMe()
    {
        LoadPlayerPrefs.GetTournamentList();
        CurrentTeam = FirstChoice;
        base.ShowMe();
    }

    public override void KeySSelected()
    {
        CONTROLLER.myTeamIndex = Teams[CurrentTeam];
        SavePlayerPrefs.SetTournamentList();
        BeforeTheFirstStage();
        GoTo(StagePage.Current);
    }

    /// <summary>Whatever the first stage page reads that this choice does not store.</summary>
    protected virtual void BeforeTheFirstStage() { }

    protected override Widget Build()
    {
        int[] teams = Teams;
        return Frame(
            "",
            Row(
                TeamChooser(
                    "Your team",
                    () => teams[CurrentTeam],
                    () => DropDown.instance?.ShowTeams(teams, teams[CurrentTeam], team => CurrentTeam = Array.IndexOf(teams, team)),
                    step => CurrentTeam + step >= 0 && CurrentTeam + step < teams.Length,
                    step => CurrentTeam += step).Width(TileWidth)).Justify(Align.Centre).Grow(),
            Row(OversChooser().Justify(Align.Centre).Width(TileWidth)).Justify(Align.Centre),
            Footer("Continue"));
    }
}
