/*
 * Shows one promotion at a time on the league menu and fades between them where the platform
 * allows. ShowMoreApps picks the starting state and may start TakeTurns, which then changes
 * PromoIconStatus and opacity; the widgets from View follow those two fields.
 */
using KVX.Menus.Hub;

namespace KVX.Menus.League;

/// <summary>Two of the maker's other games, which take turns in one place on the league menu.</summary>
sealed class PromoIcons : Component
{
    const float StaySeconds = 6, FadeSeconds = 0.5f;

    static readonly (string Name, string Icon, Brush Colours)[] Games =
        [("Halvane Hockey", "hockey-sticks", Palette.RedTile), ("Halvane Kabaddi", "kabaddi", Palette.PurpleTile)];

    /// <summary>
    /// Index into Games of the promotion on show, or null for none.
    /// </summary>
    int? PromoIconStatus;
    float opacity = 1;

    public void ShowMoreApps()
    {
        // Ends an earlier loop first, as two would both write the index and the opacity. The reset
        // below also clears a fade that was cut short.
        StopRoutines();
        // Android, Kindle and iOS alternate, Samsung keeps the one at index 1, and the web shows
        // none whatever its store.
        bool takesTurns = CONTROLLER.STORE is "android" or "kindle" || CONTROLLER.TargetPlatform == "ios";
        bool isShown = CONTROLLER.TargetPlatform != "web" && (takesTurns || CONTROLLER.STORE == "samsung");
        (PromoIconStatus, opacity) = (isShown ? 1 : null, 1);
        if (isShown && takesTurns) StartRoutine(TakeTurns());
    }

    public Widget View() => Stack(Games.Select((game, i) => Clickable(
            () => MakerLinks.OpenPromotion(i),
            Stack(Icon(game.Icon, 28).At(Anchor.Centre)).Sized(44).Background(game.Colours, 10),
            Column(Overline("More games").FontSize(13), Text(game.Name).FontSize(19)).Gap(0))
        .Gap(10).Pad(8).Background(Palette.Navy, Palette.PanelRadius)
        .ShownWhen(() => PromoIconStatus == i).Bind(icon => icon.Opacity = opacity)));

    IEnumerable<Wait> TakeTurns()
    {
        while (true)
        {
            yield return Wait.Seconds(StaySeconds);
            for (; opacity > 0; opacity -= Time.Delta / FadeSeconds) yield return Wait.NextTick;
            // With two games the index runs 1, 0, 1. It changes while the icon is invisible, so
            // the swap is not seen.
            PromoIconStatus = (PromoIconStatus + 1) % Games.Length;
            for (opacity = 0; opacity < 1; opacity += Time.Delta / FadeSeconds) yield return Wait.NextTick;
            // The last step can overshoot 1, so the value is set exactly.
            opacity = 1;
        }
    }
}
