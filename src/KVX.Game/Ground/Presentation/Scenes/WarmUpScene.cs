using KVX.Art.Clips.Fielding;
using KVX.Ground.Fielding;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.PowerUps;

namespace KVX.Ground.Presentation.Scenes;

/// <summary>A close look at one fielder keeping loose before a ball.</summary>
sealed class WarmUpScene(SceneCrew crew, Fielders fielders, WarmUpDraw draw, IPowerUpsOnTheField powerUps,
    Action bowlOn, IMatchQuestions questions) : CutScene(crew, questions)
{
    // The aim, a little below his chest rather than at 1.5, is fitted to our fielder's height (see Framing).
    const float ShownPart = 0.78f, OrbitRate = -8, RiseRate = 0.3f, AimHeight = 1.25f;
    const float NearThePitch = 15, StepAside = 10;

    bool standsIn;

    /// <summary>The fielder seen warming up, from 1, while the scene plays.</summary>
    public int? warmingUp => standsIn ? fielderId : null;

    /// <summary>The fielder whose part is played, from 1.</summary>
    public int fielderId { get; private set; }

    public void Cast(int fielder) => fielderId = fielder;

    public override IEnumerable<Wait> Play()
    {
        var exercise = draw.NextExercise(CosmeticDice);
        var real = fielders.bodies[fielderId - 1];
        powerUps.ClearDEZPowerUps();
        fielders.staging.enabledFielders(false, fielderId);
        standsIn = true;

        var fielder = StandIns.Fielder(0, real.Player);
        fielder.Position = ClearOfThePitch(real.Position.Flat());
        fielder.Face(Vector3.Zero);
        var clip = fielder.Play(WarmUps.All[(int)exercise].Name);
        clip.Time = 0;
        CameraAt = fielder.Position + CameraOffset(fielder.Position);
        Shoot(CameraAt, Above(fielder, AimHeight), LensFor(exercise));

        while ((clip.IsPlaying && clip.NormalizedTime <= ShownPart) || !MatchIsIn(MatchAction.CutScene))
        {
            yield return Wait.NextTick;
            Circle(fielder, OrbitRate);
            if (exercise == Exercise.Stretch && clip.IsPlaying) Dolly(0, RiseRate);
            Camera.Owner.LookAt(Above(fielder, AimHeight));
        }
        bowlOn();
    }

    public void GiveBackTheFielder()
    {
        if (standsIn) fielders.staging.enabledFielders(true, fielderId);
        standsIn = false;
    }

    static Vector3 ClearOfThePitch(Vector3 place) =>
        place.DistanceFromCentre() < NearThePitch
            ? place + new Vector3(place.X > 0 ? StepAside : -StepAside, 0, StepAside)
            : place;

    // He faces the middle, so the camera stands on that side of him.
    static Vector3 CameraOffset(Vector3 place) => place switch
    {
        { Z: > 0, X: < 0 } => new(-3, 1.5f, -7),
        { Z: > 0 } => new(-3, 1.5f, -4),
        _ => new(3, 1.3f, 4),
    };

    static int LensFor(Exercise exercise) => exercise switch
    {
        Exercise.Twists => CosmeticDice.Inclusive(33, 34),
        Exercise.HighKnees or Exercise.Stretch => CosmeticDice.Inclusive(35, 38),
        _ => CosmeticDice.Inclusive(25, 29),
    };
}
