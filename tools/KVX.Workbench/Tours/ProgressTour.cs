/*
 * Shows stored progress in the menus and then the banners that announce it during play. Menus
 * photographs the missions while locked, fills in a career with HaveACareer, and goes on through
 * the missions and both halls. The banner methods push chosen ids into a running match instead of
 * earning them. Each stage has its own game, and a grid of all the unlocked badges comes last in
 * an empty one.
 */
using KVX.Menus.Landing;
using KVX.Progress.Levels;
using KVX.Progress.Trophies;
using KVX.Progress.Walls;

namespace KVX.Workbench.Tours;

/// <summary>The missions panel, the two halls and the banners of a match.</summary>
sealed class ProgressTour() : Tour("progress")
{
    public override void Run(Photographer tour)
    {
        Menus(tour);
        Banners(tour);
        BannerBesidePowerUps(tour);
        using var game = TestGame.Empty();
        game.ShowLayout(Overlay(Grid(15, TrophyCatalogue.All.Select(trophy => Picture(trophy.Badge.Unlocked, 68, 80))).Gap(2)));
        tour.Snap("progress-badges");
    }

    static void Menus(Photographer tour)
    {
        using var game = TestGame.InMenu().StepUntilShown<LandingPage>();
        void Snap(string name)
        {
            game.Settle();
            tour.Snap($"progress-{name}");
        }

        game.Settle().Get<MissionsPage>().View.ScrollIntoView();
        Snap("missions-locked");
        // Must follow the locked picture, since it unlocks the missions. The panel is then
        // scrolled into view again because the landing page has been shown anew.
        HaveACareer(game);
        game.Get<MissionsPage>().View.ScrollIntoView();
        Snap("missions");
        game.Click("Mission 2");
        Snap("skip-mission");
        game.Click("Yes").Wheel(default, -20).Wheel(default, 4).Settle().Hover("GOLDEN DUCK").Hover("GOLDEN DUCK");
        Snap("tiles");
        game.Click("See the hall of fame").StepUntilShown<GUIAchievements>();
        Snap("hall-of-fame");
        game.Click("UNDISPUTED");
        Snap("trophy-box");
        // The box takes no click in its first second.
        game.StepSeconds(1).Click("Close").Click("Back").Click("See the hall of shame").StepUntilShown<GUIAchievements>();
        Snap("hall-of-shame");
    }

    /// <summary>
    /// Writes to shared counters and settings first and refreshes the two pages last, so that they
    /// show the new figures.
    /// </summary>
    static void HaveACareer(TestGame game)
    {
        // Spreads the counts from 0 to 4 without chance: places 0 to 5 get 3, 2, 4, 1, 3 and 0.
        // The extra 3 keeps the first from being empty, while later multiples of five stay at 0.
        StoredCounters.Achievements.Add([.. StoredCounters.Achievements.Values.Select((_, i) => i * 7 % 5 + (i == 0 ? 3 : 0))]);
        (CONTROLLER.totalWonYourTurnChallenge, CONTROLLER.totalLostYourTurnChallenge, CONTROLLER.PowerUpPoints) =
            (64, 57, 90_000);
        (MissionControl.playerLevel, MissionControl.currentXP, MissionControl.currentXPLimit) = (4, 27_000, 30_000);
        (MissionControl.userName, MissionControl.hasLoggedIn) = ("Wilhelmina Wetherby", 1);
        // Progress rises with the slot: a target of 100 gives 25 at index 0 and 50 at index 1.
        foreach (var slot in MissionSlot.All) slot.Progress = slot.Target * (slot.Index + 1) / 4;
        game.Get<MissionsPage>().LockMissionsMode(false, "");
        game.Get<LandingPage>().ShowMe();
    }

    static void BannerBesidePowerUps(Photographer tour)
    {
        // Waits for the offer before pushing the banner, as the picture is about the two sharing
        // the screen.
        using var game = TestGame.InMatchFor("Astro Bat").PlayUntilOffered("Astro Bat");
        game.Get<AchivementHolder>().PushId(41);
        game.StepSeconds(0.7f);
        tour.Snap("progress-banner-power-ups");
    }

    /// <summary>
    /// One match serves all the banners. Each is given a second to come in, and id 8 is used twice:
    /// once over the ground and once over the batting card.
    /// </summary>
    static void Banners(Photographer tour)
    {
        using var match = new TestMatch().ToNextBall();
        match.Game.Get<Missions>().StartAfresh();
        var banner = match.Game.Get<AchivementHolder>();
        foreach (var (id, name) in ((int, string)[])[(8, "fame"), (97, "shame"), (101, "mission")])
        {
            banner.SkipReplayCalled();
            banner.PushId(id);
            match.Game.StepSeconds(1);
            tour.Snap($"progress-banner-{name}");
        }
        match.Game.Press(Key.Escape).Settle().Click("Batting card");
        banner.SkipReplayCalled();
        banner.PushId(8);
        match.Game.StepSeconds(1);
        tour.Snap("progress-banner-scorecard");
    }
}
