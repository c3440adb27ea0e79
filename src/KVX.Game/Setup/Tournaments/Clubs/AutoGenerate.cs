/*
 * Plays out the current club match by simulation and shows both innings with a headline. ShowMe
 * simulates, words the result, records it and posts the progress, and only then calls the base
 * ShowMe. Continue returns to the current stage page, or after a final discards the tournament and
 * leaves for the main menu or the hosting web page.
 */
using KVX.Match.Results;
using KVX.Menus.Hub;
using KVX.Menus.League;
using KVX.Net;
using static KVX.Setup.SetupParts;

namespace KVX.Setup.Tournaments.Clubs;

/// <summary>Simulates the current match and shows its scores. The result is recorded before the user sees it.</summary>
[InMenus]
public sealed class AutoGenerate() : SetupPage(KeyRank.AutoGenerate)
{
    const float WebFarewellSeconds = 3;

    int matchNumber;
    string ResultTxt = "";

    public static AutoGenerate? instance => Scene.Current.Find<AutoGenerate>();

    static bool IsFinal => CONTROLLER.TournamentStage == ClubTournament.FinalStage;

    public override void ShowMe()
    {
        UserStarCaps.inMatchCaps = 0;
        // Read before Record, which advances the counters behind it: with four league matches done
        // this is 5, but after recording it would be 6.
        matchNumber = ClubTournament.MatchNumber;
        var result = Simulation.Play();
        ResultTxt = result.Headline + (IsFinal ? $" and Won the {ClubTournament.FullName} Tournament" : "");
        ClubTournament.Record(result).PostOnTheWeb();
        base.ShowMe();
    }

    public override void KeySSelected()
    {
        if (!IsFinal)
        {
            GoTo(StagePage.Current);
            return;
        }

        // Recording a final stores nothing, so the finished tournament is cleared here. The web
        // edition then posts an empty StoredProgress and calls its host page 3 seconds later.
        TournamentStore.Discard();
        GoTo(Edition.IsWeb ? null : MainMenu.instance);
        if (!Edition.IsWeb) return;
        new StoredProgress().PostOnTheWeb();
        LoadingPage.Open("Please wait...");
        After(WebFarewellSeconds, () => PHPIntegrator.instance?.CallHostPage(PageFunctions.MainMenu));
    }

    protected override Widget Build() => OneWayFrame(
        $"MATCH #{matchNumber}",
        Row(Innings(CONTROLLER.VODTeamIndexA), Versus(Palette.Cyan), Innings(CONTROLLER.VODTeamIndexB)).Grow(),
        Row(Icon(IsFinal ? "trophy" : "flag-checkered", 40), Heading(ResultTxt).FontSize(IsFinal ? 24 : 30).Wrapped())
            .Gap(16).Justify(Align.Centre).Height(80).Pad(24, 0).Tint(Palette.Gold).Background(Palette.PanelSurface)
            .Enters(Entrance.Pop, 0.25f),
        Footer("Continue"));

    static Box Innings(int team) => TeamTile(
        team,
        112,
        Figure(GameOverScreen.GetScore(CONTROLLER.TeamList[team])).FontSize(32).Pad(0, 8)
            .Background(Palette.Night with { A = 0.6f }, Palette.ControlRadius));
}
