using KVX.Art.Actors;

namespace KVX.Ground.Presentation.Scenes;

/// <summary>One scene's script. It runs until the match clears it, so that nobody stops dead under a fade.</summary>
/// <remarks>Every scene is shot with its crew, and some wait on the match's step; a scene that needs more of the field
/// declares it itself.</remarks>
abstract class CutScene(SceneCrew crew, IMatchQuestions questions)
{
    /// <summary>Players come on along +x, and go off against it.</summary>
    protected const float Inwards = 90, Outwards = 270;

    protected IMatchQuestions Questions => questions;
    protected PlayersInView Players => crew.Players;
    protected StandIns StandIns => crew.StandIns;
    protected Camera Camera => crew.Camera;

    protected Vector3 CameraAt
    {
        get => Camera.Owner.Position;
        set => Camera.Owner.Position = value;
    }

    public abstract IEnumerable<Wait> Play();

    /// <summary>A popup holds the match in another step, and would lose a scene's report of its end.</summary>
    protected bool MatchIsIn(MatchAction step) => questions.IsIn(step);

    protected static Vector3 Above(Actor actor, float height) => actor.Position with { Y = height };

    /// <summary>Starts a walking clip at some point of its loop.</summary>
    protected static void SetOff(Actor actor, string clip, Vector3 from, float yaw)
    {
        (actor.Position, actor.Yaw) = (from, yaw);
        var walk = actor.Play(clip);
        walk.Time = CosmeticDice.Real(0, walk.Length);
    }

    protected static void Walk(Actor actor, float speed) => actor.Position += actor.Owner.Forward * speed * Time.Delta;

    /// <summary>One tick of the camera's travel, given in units a second.</summary>
    protected void Dolly(float x, float y = 0, float z = 0) => CameraAt += new Vector3(x, y, z) * Time.Delta;

    /// <summary>One tick of an orbit; a positive rate is clockwise, seen from above.</summary>
    protected void Circle(Actor actor, float degreesPerSecond) =>
        Camera.Owner.Orbit(actor.Position, Vector3.UnitY, degreesPerSecond * Time.Delta);

    protected void Shoot(Vector3 from, Vector3 towards, float fieldOfView)
    {
        (CameraAt, Camera.FieldOfView) = (from, fieldOfView);
        Camera.Owner.LookAt(towards);
    }
}

/// <summary>What every scene is shot with: its own camera and stand-ins, and the match's players to clear out of the
/// picture.</summary>
sealed record SceneCrew(PlayersInView Players, StandIns StandIns, Camera Camera);

/// <summary>What a camera operator does.</summary>
/// <remarks>Camera places, paths and subjects are each scene's own. Where an aim or a lens is a matter of the players'
/// build, it is fitted to ours: they stand about 1.8 high and the cards of our pages cover the foot of the picture, so
/// aims at 1.5 or 2 would put them low in the picture, half behind a card. A scene then aims lower or frames its subject
/// instead, and says so.</remarks>
static class Framing
{
    /// <summary>Aims at a point, and zooms until the picture is this many units high there.</summary>
    public static void Frame(this Camera camera, Vector3 subject, float height)
    {
        camera.Owner.LookAt(subject);
        camera.FieldOfView = 2 * Angles.Atan2(height / 2, Vector3.Distance(camera.Owner.Position, subject));
    }
}
