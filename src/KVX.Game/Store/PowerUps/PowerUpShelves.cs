namespace KVX.Store.PowerUps;

/// <summary>The layout that the shop, the inventory and the summary share.</summary>
static class PowerUpShelves
{
    const int Columns = 5;

    /// <summary>A batting and a bowling shelf. The first is one short, which leaves room for an extra.</summary>
    public static Box Both(Func<PowerUpItem, Widget> card, Widget extra) => Column(
        Shelf("Batting", "cricket", Palette.Cyan, [.. PowerUpCatalogue.Batting.Select(card), extra]),
        Shelf("Bowling", Icons.Ball, Palette.Wicket, PowerUpCatalogue.Bowling.Select(card))).Grow();

    public static Box Face(PowerUpItem item, Widget footer, bool isDimmed = false) => Column(
            Picture(item.Picture, 100, 100).With(picture => picture.Opacity = isDimmed ? 0.45f : 1),
            Heading(item.Title).FontSize(20),
            footer)
        .Gap(4).AlignItems(Align.Centre).Justify(Align.Centre).TextCentre().Grow();

    /// <summary>The face of a power-up with how many the player owns, dimmed when that is none.</summary>
    public static Box Holding(PowerUpItem item) =>
        Face(item, Badge($"{item.Owned}", item.Owned > 0 ? Palette.Gold : Palette.Night, 26).MinWidth(44), item.Owned == 0);

    public static Box PriceTag() =>
        Row(Icon(Icons.Points, 18), Text(TextFormat.NumberSystem(PowerUpItem.Price)).FontSize(19)).Gap(4).Tint(Palette.Gold);

    static Box Shelf(string name, string icon, Colour colour, IEnumerable<Widget> cards) => Row(
            Centred(Icon(icon, 32), Overline(name).Tint(colour)).Gap(4).Tint(colour).Grow(0).Width(76),
            Grid(Columns, cards).Gap(8).Grow())
        .Gap(8).Pad(8).AlignItems(Align.Stretch).Background(Palette.PanelSurface).Grow();
}
