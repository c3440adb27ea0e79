namespace KVX.Services.Rewards.Views;

/// <summary>The window's sizes on the landing page, and the strip that it is on a league's menu.</summary>
public enum RewardsWindowType { Small, Medium, Big, Wide }

/// <summary>The measures of one type of window.</summary>
/// <param name="Zoom">How much larger than in the smallest window a tile's contents are.</param>
sealed record RewardsWindowLook(float Height, float Padding, float ArrowWidth, float Zoom)
{
    public static RewardsWindowLook Of(RewardsWindowType type) => type switch
    {
        RewardsWindowType.Small => new(156, 8, 4, 1),
        RewardsWindowType.Medium => new(168, 8, 4, 1.05f),
        RewardsWindowType.Big => new(228, 10, 4, 1.1f),
        _ => new(88, 8, 18, 1),
    };

    /// <summary>The game's coin, or a plain one until its icon has arrived.</summary>
    public static Widget Coin(float size)
    {
        var icon = Picture(null, size, size)
            .Bind(picture => picture.Texture = RewardsManager.instance?.GetCoinIconSprite(RewardsManager.instance.CoinID));
        return Stack(Icon("circle-multiple", size).Tint(Palette.Gold).ShownWhen(() => icon.Texture is null), icon).Sized(size);
    }

    public static Widget Glow() => new Widget { Opacity = 0 }.Background(Palette.Gold with { A = 0.6f }, Palette.ControlRadius);

    public Box Face(Brush colours, string heading, params IEnumerable<Widget?> content) =>
        Column([Text(heading).FontSize(14 * Zoom), .. content]).Gap(6 * Zoom - 5).Pad(3).AlignItems(Align.Centre)
            .Justify(Align.Centre).TextCentre().Background(colours, Palette.ControlRadius);
}
