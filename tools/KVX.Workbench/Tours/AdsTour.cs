/*
 * Photographs ads in the menus, in menus where no video comes, and in a match, then the consent
 * question. Each scene has a game of its own that is disposed when the scene ends. Within a scene
 * the pictures build on one another, so an ad has to be closed or watched before the next can be
 * asked for.
 */
using KVX.Store;

namespace KVX.Workbench.Tours;

/// <summary>Every form of ad, and the offers and notices around them.</summary>
sealed class AdsTour() : Tour("ads")
{
    public override void Run(Photographer tour)
    {
        InMenus(tour);
        WithoutFill(tour);
        InMatch(tour);

        // The setting goes in with the options because the question comes up while the new game
        // starts.
        using var asked = new TestGame(new TestOptions { Settings = { ["Ads:ConsentRequired"] = "true" } });
        asked.StepUntilSeen("Your ad choices").Settle();
        tour.Snap("ads-consent");
    }

    static void InMenus(Photographer tour)
    {
        using var game = TestGame.InMenuWithAds().OpenLeague("KVX").StepSeconds(3);
        var ads = game.Get<AdIntegrate>();
        ads.showTheBannerAd();
        game.Settle();
        tour.Snap("ads-banner-and-native");

        game.Click("Free points").StepSeconds(1.2f);
        tour.Snap("ads-video");
        game.WatchVideo().StepUntilSeen("You got").Settle();
        tour.Snap("ads-video-paid");

        // With no gap demanded, three interstitials can follow one another within seconds.
        game.AdSettings.InterstitialGapMinutes = 0;
        for (int number = 1; number <= 3; number++)
        {
            game.StepSeconds(6);
            ads.showTheInterstitialAd();
            game.Settle();
            tour.Snap($"ads-interstitial-{number}");
            game.Click("Close");
        }
    }

    static void WithoutFill(Photographer tour)
    {
        // Settling straight after the click catches the fetch still under way; the second picture
        // waits until it gives up.
        using var game = TestGame.InMenu().OpenLeague("VOD").Click("Free points").Settle();
        tour.Snap("ads-fetching");
        game.StepUntilSeen("No video");
        tour.Snap("ads-none-came");
    }

    static void InMatch(Photographer tour)
    {
        // This match opens before the remote switches would have arrived.
        using var match = new TestMatch(ads: true, setUp: () => CONTROLLER.PlacementAd_ON = CONTROLLER.TextureAd_ON = 1);
        var game = match.Game.StepUntilVideoIsReady().StepSeconds(3);
        match.ToNextBall();
        game.Get<AdIntegrate>().showTheBannerAd();
        game.Step(2);
        tour.Snap("ads-stadium");

        // Dictating the wicket brings up the offer without waiting for one to fall by chance.
        match.Dictate(TestMatch.Out());
        game.StepUntilShown<RewardedVideo>().Settle();
        tour.Snap("ads-wicket-offer");
    }
}
