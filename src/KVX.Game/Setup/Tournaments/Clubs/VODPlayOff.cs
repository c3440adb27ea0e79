using KVX.Menus.Hub;
using static KVX.Setup.Tournaments.Clubs.PlayOffDetails;

namespace KVX.Setup.Tournaments.Clubs;

/// <summary>The three play-offs in the order they are played. The loser of the first qualifier gets a second chance.</summary>
[InMenus("VODPlayOff")]
public sealed class VODPlayOff() : ClubStagePage(KeyRank.VODPlayOff)
{
    const float CardWidth = 272;

    public static VODPlayOff? instance => Scene.Current.Find<VODPlayOff>();

    protected override bool IsStageOver => CONTROLLER.PlayOffMatchID >= Count;

    protected override void SetNextMatch()
    {
        // The hosting page of the web edition hands over only the records; elsewhere the stored stage is read afresh.
        if (!Edition.IsWeb) LoadPlayerPrefs.GetVODTournamentStage();
        ClubTournament.EnterKnockOuts(ClubTournament.PlayOffStage, CONTROLLER.PlayOffMode);
        if (ClubTournament.PlayOffs.ElementAtOrDefault(CONTROLLER.PlayOffMatchID) is { } next)
            ClubTournament.SetCurrentMatch((next.TeamA, next.TeamB));
    }

    protected override Widget Build()
    {
        var (matches, view) = (ClubTournament.PlayOffs, new BracketView());
        var first = view.Place(Match(FirstQualifier), -200, 104);
        var eliminator = view.Place(Match(Eliminator), -200, -104);
        var second = view.Place(Match(SecondQualifier), 200, 0);

        // The loser of the first qualifier and the winner of the eliminator meet in the second.
        view.Link(first, second, Palette.Wicket, lift: 12);
        view.Link(eliminator, second, Palette.Good, lift: -12);
        return Frame("", view, StageFooter()).Margins(40);

        // A match that has been played shows only its result.
        Box Match(int index)
        {
            var match = matches[index];
            string title = ClubTournament.RoundName(ClubTournament.Fixtures + index);
            var card = match.IsPlayed
                ? BracketView.Result(title, match.Result)
                : BracketView.Fixture(title, (match.TeamA, match.TeamB), CONTROLLER.VODMyTeamIndex, index == CONTROLLER.PlayOffMatchID);
            return card.Width(CardWidth);
        }
    }
}
