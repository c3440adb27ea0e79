/*
 * Plays each power-up in a match of its own and photographs its effects as they appear. Choosers
 * shows the power-ups on offer; the other methods each open a Show, which has already used its
 * power-up when the first step runs. When waits for a moment, Retry uses the power-up again until
 * the moment comes, and After and Watch let seconds pass and take a picture. The steps run in the
 * order written on one running match, so each delay counts from the picture or moment before it.
 */
using KVX.Ground;
using KVX.Ground.Delivery.Flight;
using KVX.Match;

namespace KVX.Workbench.Tours;

/// <summary>The two choosers, and the high points of each power-up as it is played.</summary>
sealed class PowerUpsTour() : Tour("powerups")
{
    public override void Run(Photographer tour)
    {
        Choosers(tour);
        AstroBat(tour);
        Duzadezurur(tour);
        JokersCall(tour);
        VeteransCall(tour);
        FireBall(tour);
        TwisterBall(tour);
        PsychOut(tour);
        BallOPhobia(tour);
        Super11(tour);
    }

    /// <summary>
    /// Uses the game directly, because a Show would already have made the choice that these
    /// pictures are about.
    /// </summary>
    static void Choosers(Photographer tour)
    {
        using var game = TestGame.InMatchFor("Psych Out");
        game.PlayUntilOffered("Psych Out").Settle();
        tour.Snap("powerups-chooser-row");
        game.Click("Power-ups").Settle();
        tour.Snap("powerups-chooser-page");
    }

    static void AstroBat(Photographer tour)
    {
        using var show = new Show(tour, "Astro Bat", "astro");
        // Not every ball need bring the AstroBall, hence Retry. The delays add up: strike comes
        // 0.2 seconds after it appears and comet 1.4.
        show.Retry(() => Scene.Current.Find("AstroBall") is not null).After(0.2f, "strike").After(1.2f, "comet");
        show.When(() => show.Ground is { replayMode: true, action: GroundAction.Hit }).After(0.9f, "replay");
    }

    static void Duzadezurur(Photographer tour)
    {
        using var show = new Show(tour, "Duzadezurur", "zombie");
        show.When(() => Time.Scale < 1).After(0.05f, "rocket");
        // The explosion and the countdown are known by the names of their scene objects, so
        // renaming one would leave its wait without an end to reach.
        show.When(() => Scene.Current.Find("ZombieExplosion") is not null).After(1.2f, "blast").After(5.4f, "rising");
        show.When(() => Scene.Current.Find("countDownCube") is not null).After(0.5f, "countdown");
        show.When(() => show.Ground.delivery.ballReleased).After(0.2f, "delivery");
        // A ball doesn't have to lead to a replay, so the power-up is used again until one does.
        show.Retry(() => show.Ground.replayMode).After(7.5f, "replay");
    }

    static void JokersCall(Photographer tour)
    {
        using var show = new Show(tour, "Joker's Call", "joker");
        // Nothing to wait for: the effect began with the Show. The pictures fall about 1.25, 2.25
        // and 3.45 seconds into it.
        show.After(1.25f, "puff").After(1, "cards").After(1.2f, "motley");
        show.When(() => show.Ground.joker.badCallFlag).After(1, "free-hit");
    }

    static void VeteransCall(Photographer tour)
    {
        using var show = new Show(tour, "Veteran's Call", "veteran");
        show.When(() => show.Ground.powerUps.Stage.Camera.Enabled).After(0.6f, "charge");
        show.When(() => PowerUpController.changeVeteranCamSpot).After(0.7f, "full").After(0.65f, "wave");
    }

    static void FireBall(Photographer tour)
    {
        using var show = new Show(tour, "Fire Ball", "fire");
        // Both pictures are of one ball in flight, so they are tied to its position with no delay;
        // a time would drift with its speed.
        show.When(() => show.BallIsPast(-3)).After(0, "flight").When(() => show.BallIsPast(8.7f)).After(0, "past-the-bat");
        show.Retry(() => Scene.Current.Find("Explosion-1") is not null).After(2, "blast").After(1.2f, "blaze");
        show.When(() => show.IsWalkingOff).After(1.5f, "walk-off");
        // Waits until no power-up is active and the bowler is ready again, so the picture shows
        // what is left on the ground afterwards.
        show.When(() => show.Ground.bowlerSide.bowlerIsWaiting && !PowerUpController.AnyActive).After(0.3f, "scorched");
    }

    static void TwisterBall(Photographer tour)
    {
        using var show = new Show(tour, "Twister Ball", "twister");
        show.When(() => show.BallIsPast(-3)).After(0, "chase").When(() => show.BallIsPast(5.5f)).After(0, "coming");
        // Repeats the power-up until a ball bowls the batsman, which one delivery can't promise.
        show.Retry(() => show.Ground.ball.ballStatus == BallStatus.Bowled).After(0.6f, "flung");
    }

    static void PsychOut(Photographer tour)
    {
        using var show = new Show(tour, "Psych Out", "psych");
        show.When(() => Scene.Current.Find("IceCube") is not null).After(0.4f, "burst").After(2.6f, "frozen");
        show.When(() => show.Ground.ball.ballStatus == BallStatus.Bowled).After(0.25f, "bowled");
    }

    static void BallOPhobia(Photographer tour)
    {
        using var show = new Show(tour, "Ball-O-Phobia", "phobia");
        // Watch leaves the controls alone while the effect runs, with pictures at 0.35, 0.9 and
        // 1.8 seconds. Play resumes when the ball is awaited.
        show.Watch(0.35f, "pit").Watch(0.55f, "shrunk").Watch(0.9f, "tiny").When(() => show.BallIsPast(6)).After(0, "delivery");
        // Reaches a replay first and then waits for the ball to pass 7, so the position belongs to
        // the replayed ball.
        show.Retry(() => show.Ground.replayMode).When(() => show.BallIsPast(7)).After(0, "replay");
        show.Retry(() => show.IsWalkingOff).After(0.8f, "walk-off");
    }

    static void Super11(Photographer tour)
    {
        using var show = new Show(tour, "Super 11", "super11");
        // The delays add up to about 0.45, 1.35, 2.95 and 5.35 seconds from the choice.
        show.After(0.45f, "flash").After(0.9f, "bowler").After(1.6f, "fielder").After(2.4f, "keeper");
        show.Retry(() => show.Ground.fielders.super11flyingFielder is not null).After(0.25f, "jet-pack");
    }

    /// <summary>A match in which one power-up has just been chosen.</summary>
    sealed class Show(Photographer tour, string powerUp, string title) : IDisposable
    {
        /// <summary>
        /// Runs when the Show is made, so the power-up is in use before any step. Owning 99 leaves
        /// plenty for Retry to spend.
        /// </summary>
        readonly TestGame game = TestGame.InMatchFor(powerUp, owned: 99).UsePowerUp(powerUp);

        public GroundController Ground => game.Ground;

        public bool IsWalkingOff => game.Match.action == MatchAction.BatsmanOut;

        /// <summary>
        /// Z grows as the ball travels from the bowler towards and past the batsman. The release
        /// test keeps out a ball not yet bowled, wherever it happens to be.
        /// </summary>
        public bool BallIsPast(float z) => Ground.delivery.ballReleased && Ground.ball.Position.Z > z;

        public Show When(Func<bool> moment)
        {
            game.PlayUntil(moment);
            return this;
        }

        /// <summary>Uses the power-up on ball after ball until the moment comes.</summary>
        public Show Retry(Func<bool> moment)
        {
            // The moment is tested first, so nothing is spent if it already holds. Each round
            // plays until the moment comes or the button can be clicked; if both happen together,
            // the moment wins and the button is left alone.
            while (!moment())
            {
                game.PlayUntil(() => moment() || game.CanClick(powerUp));
                if (!moment()) game.Click(powerUp);
            }
            return this;
        }

        public Show After(float seconds, string name)
        {
            game.PlaySeconds(seconds);
            // The time has already been played, so Watch is given zero seconds and just takes the
            // picture.
            return Watch(0, name);
        }

        /// <summary>Like <see cref="After"/>, but the player keeps his hands off the controls.</summary>
        public Show Watch(float seconds, string name)
        {
            game.StepSeconds(seconds);
            tour.Snap($"powerups-{title}-{name}");
            return this;
        }

        /// <summary>
        /// Ends the match with the using block of each method, before the next power-up starts its
        /// own.
        /// </summary>
        public void Dispose() => game.Dispose();
    }
}
