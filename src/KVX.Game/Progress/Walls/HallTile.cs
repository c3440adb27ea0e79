/*
 * Summarises a hall in a panel that is built once, on the first read of View, and afterwards only
 * refreshed. Subclasses call Redraw, which recounts the hall, updates the labels and bar, and
 * passes on to the featured trophies. The button goes the other way: clickMore hides the landing
 * page and opens the full wall after a short wait.
 */
using KVX.Challenges;
using KVX.Menus.Landing;
using KVX.Progress.Trophies;

namespace KVX.Progress.Walls;

/// <summary>The landing page's summary of one hall: how much is unlocked, three featured trophies, and the way in.</summary>
public abstract class HallTile(Hall hall) : Component
{
    const float LoadingSeconds = 1;

    readonly Label percentText = Figure().FontSize(32).Tint(hall.Accent), unlockedText = Note();
    readonly ProgressBar progressStat = Bar().Tint(hall.Accent);
    /// <summary>
    /// Featured ids index the whole catalogue and not the hall's own slice, which is why the shame
    /// hall can use 76.
    /// </summary>
    readonly FeaturedTrophy[] featured = [.. hall.Featured.Select(id => new FeaturedTrophy(TrophyCatalogue.All[id]))];

    public Widget View => field ??= Panel(Row(
        Column(
                Row(Heading(hall.Title).Grow(), SmallButton("See more", clickMore).Named($"See the hall of {hall.Word}")),
                percentText, progressStat, unlockedText)
            .Gap(8).Width(340),
        Grid(featured.Length, featured.Select(trophy => trophy.View)).Grow()).Gap(28));

    /// <summary>Counts the unlocked places, shows the count and returns it.</summary>
    protected int Redraw()
    {
        int count = hall.CountUnlocked(), places = hall.Trophies.Length;
        // Multiplying first keeps the integer division useful, and it rounds down: 2 of 3 gives
        // 200 / 3 = 66%, so 100% appears only when all are unlocked.
        percentText.Text = $"{count * 100 / places}% unlocked";
        progressStat.Value = (float)count / places;
        unlockedText.Text = $"You have unlocked {count} out of {places} {hall.Word}s";
        foreach (var trophy in featured) trophy.Redraw();
        return count;
    }

    void clickMore()
    {
        var wait = WaitTime.Open($"Loading\nHall of {hall.Word} achievements...");
        LandingPage.instance?.hideUI();
        After(LoadingSeconds, () =>
        {
            wait.HideMe();
            // The origin passed here is what makes the wall return to the landing page when it
            // closes.
            GUIAchievements.instance?.Open(hall, GUIAchievements.FromLandingPage);
        });
    }

    /// <summary>A badge and how often it was earned. Under the pointer it lights up and says what it is.</summary>
    sealed class FeaturedTrophy
    {
        readonly Trophy trophy;
        readonly Label count = Heading();
        /// <summary>
        /// A copy taken by Redraw, so the badge does not change between redraws except under the
        /// pointer.
        /// </summary>
        bool isUnlocked;

        public FeaturedTrophy(Trophy trophy)
        {
            this.trophy = trophy;
            var badge = Picture(null, 96, 96)
                .Bind(picture => picture.Texture = isUnlocked || IsPointedAt ? trophy.Badge.Unlocked : trophy.Badge.Locked);
            // Only trophies past the last fame id, those of shame, also show their goal.
            var toolTip =
                Column(Text(trophy.Title).FontSize(17), trophy.Id > Trophy.LastFame ? Note(trophy.Goal).FontSize(13) : null);
            toolTip.Gap(0).ShownWhen(() => IsPointedAt);
            View = new Button(Flow.Column, badge, count.ShownWhen(() => !IsPointedAt), toolTip)
                .Named(trophy.Title).Gap(2).Pad(8, 6).Height(168).Justify(Align.Centre).TextCentre()
                .Background(Palette.CardSurface);
        }

        public Button View { get; }

        /// <summary>
        /// Reads View, which the constructor assigns last, so only the deferred lambdas there may
        /// use it.
        /// </summary>
        bool IsPointedAt => View.IsPressed || View.IsHovered;

        public void Redraw() => (isUnlocked, count.Text) = (trophy.IsUnlocked, $"{trophy.Total()}");
    }
}
