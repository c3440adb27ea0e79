/*
 * Draws the three knock-out rounds of the nations' tournament and sets the user's next match.
 * KnockOutPage parses the stored bracket through NationsTournament.CurrentBracket, both to set the
 * sides and to build the page, and hands the ties in drawn order to each round's Draw. The bracket
 * is chosen by CONTROLLER.TournamentStage, not by the page's own Stage, so the two must agree when
 * a page is shown. StagePage.Current opens the page that fits.
 */
using KVX.Menus.Hub;
using KVX.Services;
using static KVX.Setup.Tournaments.BracketView;

namespace KVX.Setup.Tournaments.Nations;

/// <summary>A knock-out round of the KVX tournament, drawn as a bracket that closes in on the trophy.</summary>
public abstract class KnockOutPage(KeyRank rank) : NationsPage(rank)
{
    protected override void SetNextMatch()
    {
        // Parsing throws a FormatException if the list is too short or the user's slot is outside
        // it, before either side is changed.
        var bracket = NationsTournament.CurrentBracket;
        SetSides(bracket.Teams[bracket.UsersSlot], bracket.Teams[bracket.OpponentsSlot]);
    }

    protected override Widget Build()
    {
        var bracket = NationsTournament.CurrentBracket;
        // For eight teams the drawn order is 0, 7, 6, 1, 4, 3, 2, 5. In twos that gives the ties,
        // and two ties side by side feed the same semi-final, as Draw relies on.
        var ties = bracket.DrawnOrder.Select(slot => bracket.Teams[slot]).Chunk(2).Select(tie => (tie[0], tie[1]));
        return Frame("", Draw([.. ties]), Footer("Play")).Margins(40);
    }

    protected abstract Widget Draw((int A, int B)[] ties);

    protected static bool IsUsers((int A, int B) tie) => tie.A == CONTROLLER.myTeamIndex || tie.B == CONTROLLER.myTeamIndex;

    protected static Colour PathColour(bool isUsers) => isUsers ? Palette.Gold : Palette.Muted;

    protected static Box Drawn(string title, (int A, int B) tie, float scale = 1) =>
        Tie(title, tie, CONTROLLER.myTeamIndex, IsUsers(tie), scale: scale);

    /// <summary>
    /// Stands for a match whose teams are not known yet, with Nobody on both sides.
    /// </summary>
    protected static Box Undecided(string title, float scale = 1) => Drawn(title, (Nobody, Nobody), scale);
}

/// <summary>The last eight.</summary>
[InMenus("Quater")]
public sealed class QuaterFinal() : KnockOutPage(KeyRank.QuaterFinal)
{
    public static QuaterFinal? instance => Scene.Current.Find<QuaterFinal>();

    public override string StageName => "Quarter-finals";

    /// <summary>
    /// Bracket.Parse reads 16 &gt;&gt; stage teams, so stage 1 means eight, 2 four and 3 two.
    /// </summary>
    protected override int Stage => 1;

    protected override Widget Draw((int A, int B)[] ties)
    {
        var view = new BracketView();
        view.Place(Trophy(148), 0, 134);
        var final = view.Place(Undecided("Final").Width(136), 0, 0);
        foreach (int half in new[] { 0, 1 })
        {
            // Half 0 goes to the left (-1) and half 1 to the right (+1).
            int side = 2 * half - 1;
            var semi = view.Place(Undecided($"Semi-final {half + 1}").Width(136), 168 * side, 0);
            view.Link(semi, final, Palette.Muted);
            // False sorts before true, so the user's tie is linked last, after the muted one that
            // runs to the same semi-final.
            foreach (int tie in new[] { 2 * half, 2 * half + 1 }.OrderBy(tie => IsUsers(ties[tie])))
            {
                var card = Drawn($"Quarter-final {tie + 1}", ties[tie], 1.1f).Width(206);
                // Even ties stand at 108 and odd ones at -108: tie 3 is in half 1, so it goes to
                // 374, -108.
                view.Link(view.Place(card, 374 * side, tie % 2 == 0 ? 108 : -108), semi, PathColour(IsUsers(ties[tie])));
            }
        }
        return view;
    }
}

/// <summary>The last four.</summary>
[InMenus("Semi")]
public sealed class SemiFinal() : KnockOutPage(KeyRank.SemiFinal)
{
    public static SemiFinal? instance => Scene.Current.Find<SemiFinal>();

    public override string StageName => "Semi-finals";

    protected override int Stage => 2;

    protected override Widget Draw((int A, int B)[] ties)
    {
        var view = new BracketView();
        view.Place(Trophy(208), 0, 104);
        var final = view.Place(Undecided("Final", 1.3f).Width(190), 0, -84);
        // The first pair in drawn order goes on the left and the second on the right, with the
        // final between them.
        foreach (var (half, tie) in ties.Index())
        {
            var card = Drawn($"Semi-final {half + 1}", tie, 1.8f).Width(330);
            view.Link(view.Place(card, half == 0 ? -308 : 308, -84), final, PathColour(IsUsers(tie)));
        }
        return view;
    }
}

/// <summary>The last two.</summary>
[InMenus("Final")]
public sealed class Final() : KnockOutPage(KeyRank.Final)
{
    public static Final? instance => Scene.Current.Find<Final>();

    public override string StageName => "Final";

    protected override int Stage => 3;

    public override void ShowMe()
    {
        // The event is posted at each ShowMe, but not when PutBack shows the page again.
        PageAnalyticsBinder.instance?.PostEvent("Tournament_final");
        base.ShowMe();
    }

    /// <summary>
    /// Two teams make a single tie, so ties[0] is the whole round.
    /// </summary>
    protected override Widget Draw((int A, int B)[] ties) => Showdown(ties[0].A, ties[0].B, CONTROLLER.myTeamIndex);
}
