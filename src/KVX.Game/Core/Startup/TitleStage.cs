/*
 * Builds the scene once, in OnCreate, and afterwards Update moves only the camera. The camera's
 * place is worked out afresh from the clock each time, not from its last place, so the drift
 * gathers no error.
 */
using KVX.Art.Actors;
using KVX.Art.Grounds;
using KVX.Art.Kits;
using KVX.Art.Measurements;

namespace KVX.Core.Startup;

/// <summary>The picture behind the title: a batsman holding the pose of a drive, seen from a drifting camera.</summary>
sealed class TitleStage : Component
{
    const string Stroke = "loftStraight";
    const float PoseSeconds = 0.56f;
    const float Bearing = -52, Sway = 7, SwayRate = 0.25f, Distance = 5.2f, CameraHeight = 0.55f, TurnAway = -13;

    static readonly Vector3 Subject = new(0, 1.25f, Pitch.CreaseZ - 0.8f);

    Camera camera = null!;

    protected override void OnCreate()
    {
        Stadium.Create("KVX", Owner);
        Scene.Spawn(new StumpsActor()).Owner.Position = Pitch.Stump1Spot;
        PoseBatsman();
        camera = Scene.Spawn(new Camera { FieldOfView = 34 });
        // Places the camera at once; this must follow the spawn, because Update reads camera.
        Update();
    }

    protected override void Update()
    {
        // Swings between -59 and -45 degrees, a full sway taking 2π / 0.25, about 25 seconds.
        var bearing = float.DegreesToRadians(Bearing + Sway * MathF.Sin(Time.RealNow * SwayRate));
        var offset = new Vector3(MathF.Sin(bearing), 0, -MathF.Cos(bearing)) * Distance;
        camera.Owner.Position = Subject with { Y = CameraHeight } + offset;
        camera.Owner.LookAt(Subject);
        // LookAt sets the whole rotation, so this turn has to come after it or be lost.
        var aside = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(TurnAway));
        camera.Owner.Rotation = aside * camera.Owner.Rotation;
    }

    static void PoseBatsman()
    {
        var batsman = Scene.Spawn(new BatsmanActor());
        batsman.Wear(TeamKits.For("India"), player: 3);
        (batsman.Position, batsman.Yaw) = (BattingMarks.RHBatsmanInitPosition, 270);
        // With its speed at 0 the clip stays at PoseSeconds.
        var clip = batsman.Play(Stroke);
        (clip.Time, clip.Speed) = (PoseSeconds, 0);
    }
}
