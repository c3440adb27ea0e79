using KVX.Screens;

namespace KVX.Setup;

/// <summary>The widgets that the set-up and tournament pages share.</summary>
public static class SetupParts
{
    /// <summary>
    /// The lengths in the order of the overs table, so that a place in the row is an index into it. A tournament's
    /// table ends with its longest match twice, which the row shows once.
    /// </summary>
    public static int[] OversOnOffer
    {
        get
        {
            int[] overs = CONTROLLER.Overs;
            int count = overs.Length;
            while (count > 1 && overs[count - 1] == overs[count - 2]) count--;
            return overs[..count];
        }
    }

    public static string NameOf(int team) => CONTROLLER.TeamList[team].teamName;

    /// <summary>A flag or a crest, in a box as wide as a flag so that names beside it line up.</summary>
    public static PictureBox Emblem(int team, float height) => Emblem(TeamLook.OwnEmblemOf(team), height);

    static PictureBox Emblem(Texture emblem, float height) =>
        Picture(emblem, height * 1.5f, CONTROLLER.gameMode == "KVX" ? height : height * 1.25f).Tint(Colour.White);

    /// <summary>A tile in a team's colour, with its emblem above whatever else it holds.</summary>
    public static Box TeamTile(Func<int> team, float emblemHeight, params IEnumerable<Widget?> below) =>
        TeamTile(team, TeamLook.OwnEmblemOf, emblemHeight, below);

    /// <summary>A tile in a team's colour, with the picture that <paramref name="emblemOf"/> gives the team above the rest.</summary>
    public static Box TeamTile(Func<int> team, Func<int, Texture> emblemOf, float emblemHeight, IEnumerable<Widget?> below)
    {
        var emblem = Emblem(emblemOf(team()), emblemHeight).Bind(picture => picture.Texture = emblemOf(team()));
        return Spotlit([Centred(emblem), .. below]).AlignItems(Align.Stretch).Gap(8).Pad(16).Stretch()
            .Bind(tile => tile.Surface = TileSurface(team()));
    }

    public static Box TeamTile(int team, float emblemHeight, params IEnumerable<Widget?> below) =>
        TeamTile(() => team, emblemHeight, [NameTitle(team), .. below]);

    public static Label NameTitle(int team) => Title(NameOf(team)).FontSize(30).Shadowed();

    /// <summary>A team's tile on which the arrows, or the picker that its name opens, change the team.</summary>
    public static Box TeamChooser(string role, Func<int> team, Action pick, Func<int, bool> canStep, Action<int> step) =>
        TeamCard(role, team, Chooser(role, () => NameOf(team()).ToUpperInvariant(), pick, canStep, step));

    /// <summary>A team's tile, marked with its role, above the control that changes the team.</summary>
    public static Box TeamCard(string role, Func<int> team, Widget chooser) =>
        Stack(
            TeamTile(team, 112, chooser).Pad(16, 36, 16, 16),
            Badge(role, Palette.Night with { A = 0.7f }).Pad(12, 0).At(Anchor.TopLeft, 12, -12)).Stretch().Grow();

    /// <summary>The overs between arrows, with anything else that sets the same choice after them.</summary>
    public static Box OversChooser(params IEnumerable<Widget?> after)
    {
        var stepper = Chooser(
            "Overs",
            () => $"{CONTROLLER.Overs[CONTROLLER.oversSelectedIndex]:00}",
            () => DropDown.instance?.ShowOvers(),
            step => CONTROLLER.oversSelectedIndex + step is >= 0 and var next && next < OversOnOffer.Length,
            step => CONTROLLER.oversSelectedIndex += step);
        return Row([Heading("Overs"), stepper.Width(184), .. after]).Gap(16).Pad(20, 14).Background(Palette.PanelSurface);
    }

    /// <summary>All the lengths on offer in a row.</summary>
    public static ChoiceBar RowOfOvers()
    {
        string[] offered = [.. OversOnOffer.Select(overs => $"{overs}")];
        var lengths = Segmented(offered, index => CONTROLLER.oversSelectedIndex = index);
        lengths.Named("Lengths").Following(() => Math.Min(CONTROLLER.oversSelectedIndex, offered.Length - 1));
        return lengths;
    }

    /// <summary>A value between arrows that are disabled at the ends of its range.</summary>
    public static Box Arrows(string name, Widget value, Func<int, bool> canStep, Action<int> step)
    {
        var stepper = Stepper(name, value, step);
        stepper.Children[0].EnabledWhen(() => canStep(-1));
        stepper.Children[^1].EnabledWhen(() => canStep(1));
        return stepper;
    }

    public static Box Versus() => Versus(Palette.Gold);

    public static Box Versus(Colour colour) =>
        Stack(Title("Vs").FontSize(28).At(Anchor.Centre)).Sized(60).Tint(colour)
            .Background(Palette.Night, Corners.Round).Border(colour, 2);

    /// <summary>A line of advice beside an icon, readable over the stadium.</summary>
    public static Box Advice(string icon, Label text) => Chip(icon, text.FontSize(19));

    static Surface TileSurface(int team) =>
        new(Palette.TileOf(TeamLook.ColourOf(team)), Palette.PanelRadius)
        {
            Shadow = 20,
            Border = Palette.Hairline,
            BorderWidth = 1,
        };

    static Box Chooser(string name, Func<string> value, Action pick, Func<int, bool> canStep, Action<int> step)
    {
        var label = Clickable(pick, Heading(value), Icon("menu-down", 20).Tint(Palette.Muted));
        return Arrows(name, label.Named(name).Gap(2).Height(36).Justify(Align.Centre), canStep, step);
    }
}
