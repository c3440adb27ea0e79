/*
 * Runs a show on the empty field as two routines side by side: one spawns the subclass's tubes,
 * the other plays its camera flight. Both the end of the flight and a skip lead to End, which
 * removes the show, reports it completed and brings the skins back. Subclasses write Fly as a
 * series of waits, using the helpers here to tween the ground's top-down camera.
 */
using KVX.Ground;
using KVX.Match;

namespace KVX.Screens.Charts;

/// <summary>Empties the field, grows tubes on it and flies the camera round them, until the flight ends or is skipped.</summary>
abstract class TubeShow(GameModel match) : Component
{
    const float SecondsBetweenTubes = 0.01f, OpeningFieldOfView = 60, ClosingFieldOfView = 40;

    bool tubesMade;

    protected GameModel Match => match;

    /// <summary>A skip is let through only once every tube stands.</summary>
    protected virtual bool SkipWaitsForTubes => false;

    GroundController Ground => match.Ground;
    Camera Camera => Ground.TopDownCamera;

    /// <summary>The skip button or key.</summary>
    public void Skip()
    {
        // Until the last tube has been spawned, a show that waits for its tubes ignores the skip,
        // and the player has to ask again.
        if (tubesMade || !SkipWaitsForTubes) End();
    }

    /// <summary>The tubes, the tweens and the routines all belong to the show's object, so none of them outlives this.</summary>
    void End()
    {
        // A skip and the end of the flight can both arrive here, and completion must be reported
        // once.
        if (IsDestroyed) return;
        Destroy();
        Camera.FieldOfView = ClosingFieldOfView;
        ReportCompleted();
        Ground.TurnOffSkins(false);
    }

    protected override void OnCreate()
    {
        Ground.TurnOffSkins(true);
        ReportStarted();
        StartRoutine(CreateTubes());
        StartRoutine(FlyToTheEnd());
    }

    protected abstract void ReportStarted();

    protected abstract void ReportCompleted();

    protected abstract IEnumerable<Tube> Tubes();

    protected abstract IEnumerable<Wait> Fly();

    protected void StartFrom(Vector3 position, Vector3 angles) =>
        (Camera.Owner.Position, Camera.Owner.EulerAngles, Camera.FieldOfView) = (position, angles, OpeningFieldOfView);

    protected Tween MoveTo(Vector3 position, float seconds)
    {
        // The start is read at the call, so a move begins from wherever the camera is then. Moves,
        // tilts and zooms can overlap, as each sets a different property.
        var start = Camera.Owner.Position;
        return Steer(0, 1, seconds, share => Camera.Owner.Position = Vector3.Lerp(start, position, share));
    }

    protected Tween TiltTo(float pitch, float seconds)
    {
        var start = Camera.Owner.EulerAngles;
        // Y and Z are held at their values from the call, so a tilt that overlaps an orbit would
        // undo the orbit's turning.
        return Steer(start.X, pitch, seconds, value => Camera.Owner.EulerAngles = start with { X = value });
    }

    protected Tween ZoomTo(float fieldOfView, float seconds) =>
        Steer(Camera.FieldOfView, fieldOfView, seconds, value => Camera.FieldOfView = value);

    protected Tween Orbit(Vector3 pivot, Vector3 axis, float degrees, float seconds)
    {
        float turned = 0;
        return Steer(0, degrees, seconds, angle =>
        {
            // The tween gives the total angle so far but Orbit adds a turn, so just the difference
            // is applied: going from 30 to 45 degrees turns the camera by 15.
            Camera.Owner.Orbit(pivot, axis, angle - turned);
            turned = angle;
        });
    }

    Tween Steer(float from, float to, float seconds, Action<float> set) => Owner.TweenValue(from, to, seconds, set).Unscaled();

    IEnumerable<Wait> CreateTubes()
    {
        foreach (var tube in Tubes())
        {
            Scene.Spawn(tube, parent: Owner);
            // Spreads the building of the meshes over time instead of doing it all in one frame.
            yield return Wait.Seconds(SecondsBetweenTubes);
        }
        tubesMade = true;
    }

    IEnumerable<Wait> FlyToTheEnd()
    {
        // Each wait is handed on, so the next part of the flight starts when the one before is
        // over. Running out of steps ends the show.
        foreach (var step in Fly()) yield return step;
        End();
    }
}
