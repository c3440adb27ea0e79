/*
 * Sets off particle bursts in front of the camera until the celebration is ended. OnStart shows
 * the page, starts the endless rocket routine and sets a timer; the timer and the back key both
 * end in destroyFireWorks, which hands the clearing up to the match's Ending.
 */
using KVX.Art.Effects;
using KVX.Match;
using KVX.Match.Play;

namespace KVX.Screens;

/// <summary>Rockets over the ground after a win. They end by themselves, or earlier by the skip button or a key.</summary>
public sealed class Fireworks() : KeyedPage(KeyRank.Fireworks)
{
    const float destroyTime = 5, SecondsBetweenRockets = 0.22f, Distance = 45;

    public static Fireworks? instance => Scene.Current.Find<Fireworks>();

    public override bool WantsBackKey => true;

    public override void BackKeySelected() => destroyFireWorks();

    protected override void OnStart()
    {
        Show();
        StartRoutine(FireRockets());
        After(destroyTime, destroyFireWorks);
    }

    protected override Widget Build() =>
        Overlay(MatchCaptions.SkipRow().At(Anchor.TopRight, -20, -16));

    static void destroyFireWorks() => GameModel.instance?.Ending.destroyFireWorks();

    IEnumerable<Wait> FireRockets()
    {
        while (true)
        {
            if (Camera.Showing is { } camera)
            {
                // A ray through a random canvas point puts the burst in view wherever the camera
                // is looking.
                var sight = camera.CanvasToRay(new Vector2(CosmeticDice.Real(-420, 420), CosmeticDice.Real(110, 250)));
                var burst = Scene.Spawn(new ParticleEmitter(CosmeticDice.Pick(FireworkEffects.Shells)), parent: Owner);
                burst.Owner.Position = sight.Origin + sight.Direction * Distance;
            }
            // The wait stands outside the camera check: without a camera, the endless loop would
            // otherwise never yield.
            yield return Wait.Seconds(SecondsBetweenRockets);
        }
    }
}
