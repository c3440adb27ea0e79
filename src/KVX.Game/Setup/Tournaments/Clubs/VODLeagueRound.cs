using KVX.Menus.Hub;
using static KVX.Setup.SetupParts;

namespace KVX.Setup.Tournaments.Clubs;

/// <summary>A match between two other clubs: the user has it simulated, or takes a side and plays it for free.</summary>
[InMenus]
public sealed class VODLeagueRound() : SetupPage(KeyRank.VODLeagueRound)
{
    public static VODLeagueRound? instance => Scene.Current.Find<VODLeagueRound>();

    public override void BackKeySelected()
    {
        HideMe();
        StagePage.Current?.PutBack();
    }

    protected override Widget Build() => Frame(
        ClubTournament.RoundName(ClubTournament.MatchNumber - 1),
        Title($"MATCH #{ClubTournament.MatchNumber}").TextCentre().Shadowed(),
        Row(Side(CONTROLLER.VODTeamIndexA), Versus(Palette.Cyan), Side(CONTROLLER.VODTeamIndexB)).Grow(),
        ButtonRow(
            Spacer(),
            PrimaryButton("Simulate", () => GoTo(AutoGenerate.instance), "fast-forward")));

    // The clubs' names as they are written, not in capitals.
    Box Side(int team) => TeamTile(
        () => team, 136, [NameTitle(team).Capitals(false), SecondaryButton("Take this side", () => ParticipateGame(team), "cricket")])
        .Pad(16, 20);

    void ParticipateGame(int team)
    {
        ClubStagePage.TakeSide(team);
        GoTo(TossPage.instance);
    }
}
