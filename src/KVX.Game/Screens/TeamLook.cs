using KVX.Art.Emblems;
using KVX.Art.Kits;
using KVX.Art.Logos;
using KVX.Ground.Presentation;

namespace KVX.Screens;

/// <summary>The emblem and the colour by which the screens show a team of the current league.</summary>
public static class TeamLook
{
    static bool IsClub => CONTROLLER.gameMode is "VOD" or "DEZ";

    public static Colour ColourOf(int team) => TeamKits.For(CONTROLLER.TeamList[team].teamName).Main;

    public static Texture EmblemOf(int team)
    {
        // In a tournament the game script names no opponent.
        bool isUsers = team == CONTROLLER.myTeamIndex;
        if (!Edition.IsWeb || (Edition.Visit == WebVisit.Tournament && !isUsers)) return OwnEmblemOf(team);
        int logo = isUsers ? CONTROLLER.fbMyTeamLogo : CONTROLLER.fbOppTeamLogo;
        return IsClub ? TeamEmblems.Club(logo) : TeamEmblems.For(Uniforms.NationNumbered(logo));
    }

    /// <summary>Whatever the web edition's hosting page has chosen, and whatever a club has been renamed to.</summary>
    public static Texture OwnEmblemOf(int team) =>
        IsClub ? TeamEmblems.Club(team) : TeamEmblems.For(CONTROLLER.TeamList.ElementAtOrDefault(team)?.teamName ?? "");

    /// <summary>The picture on a side's flag on the cards of a match: in the club leagues every side carries the league's badge.</summary>
    public static Texture CardFlagOf(int team) => IsClub ? Logo.OfLeague(CONTROLLER.gameMode) : OwnEmblemOf(team);

    /// <summary>As <see cref="CardFlagOf"/>, but for the logos that the web edition's hosting page names.</summary>
    public static Texture FlagOf(int team) => Edition.IsWeb ? EmblemOf(team) : CardFlagOf(team);

    /// <summary>A flag is half as wide again as it is high; a crest is square, and a little higher to weigh the same.</summary>
    public static PictureBox Emblem(int team, float height) => Emblem(EmblemOf(team), height);

    /// <summary>The picture of <see cref="FlagOf"/>, sized as <see cref="Emblem(int, float)"/>.</summary>
    public static PictureBox Flag(int team, float height) => Emblem(FlagOf(team), height);

    /// <summary>The picture of <see cref="CardFlagOf"/>, sized as <see cref="Emblem(int, float)"/>.</summary>
    public static PictureBox CardFlag(int team, float height) => Emblem(CardFlagOf(team), height);

    static PictureBox Emblem(Texture emblem, float height) =>
        IsClub ? Picture(emblem, height * 1.3f, height * 1.3f).Tint(Colour.White)
        : Picture(emblem, height * 1.5f, height).Tint(Colour.White);

    public static string Abbreviation(TeamInfo team) =>
        (CONTROLLER.gameMode, team.abbrevation) is ("KVX", "Net") ? "NED" : team.abbrevation.ToUpperInvariant();

    /// <summary>Fills a widget with the team's colour and gives its texts an ink that reads on it.</summary>
    public static T InColoursOf<T>(this T widget, int team, Corners corners) where T : Widget
    {
        var colour = ColourOf(team);
        return widget.Background(new Brush(colour, colour.Darker(0.22f)), corners).Tint(Palette.InkOn(colour));
    }
}
