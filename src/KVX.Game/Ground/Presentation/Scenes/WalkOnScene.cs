/*
 * Plays the fielding side's entry as a sequence of camera shots, giving up control once a tick
 * through its iterator. After the view of the ground, the fielders are placed and a line of
 * commentary is started, whose length is shared equally among three shots. The last orbit then
 * carries on until the match reaches its walk-on step, and only then is the ground preview asked
 * for. The fielders must be sent on before the shots, which walk and follow them.
 */
using KVX.Art.Actors;
using KVX.Art.Clips.CutScenes;

namespace KVX.Ground.Presentation.Scenes;

/// <summary>A rising view of the empty ground, then three shots of the fielding side taking the field.</summary>
sealed class WalkOnScene(SceneCrew crew, GroundSounds sounds, IScenesBetweenBalls scenes, IMatchQuestions questions)
    : CutScene(crew, questions)
{
    const float GroundViewSeconds = 3, SilentSeconds = 8.5f, Lens = 50, OrbitRate = -15;

    static readonly Vector3 OverThePitch = new(0, 7, 0);

    /// <summary>
    /// One starting place for each figure: its length decides how many are asked for, so it must
    /// not exceed StandIns.WalkOnFielders.
    /// </summary>
    static readonly Vector3[] Formation =
    [
        new(-48, 0, -5), new(-57, 0, -7), new(-54, 0, -1), new(-47, 0, -15), new(-60.5f, 0, -13),
        new(-56, 0, -17), new(-50.5f, 0, -10), new(-62, 0, -5), new(-60, 0, -3), new(-58, 0, -9),
    ];

    /// <summary>
    /// Empty until SendOnTheFielders fills it; Follow would fail on its second entry before that.
    /// </summary>
    FielderActor[] side = [];

    public override IEnumerable<Wait> Play()
    {
        sounds.StopCommentary();
        Players.HideAllPlayers();
        Shoot(new(-35, 1.5f, -8), OverThePitch, Lens);
        for (float end = Time.Now + GroundViewSeconds; Time.Now < end;)
        {
            Dolly(3, 3, 3);
            Camera.Owner.LookAt(OverThePitch);
            yield return Wait.NextTick;
        }

        SendOnTheFielders();
        SceneCommentary.Say(sounds, CosmeticDice.Pick(SceneCommentary.fieldersEntryCommentary));
        // Must come after Say, as it reads the length of the line just started. A 9-second line
        // gives 3 seconds a shot; with no clip length, 8.5 seconds give about 2.83.
        float third = (sounds.ClipLength > 0 ? sounds.ClipLength : SilentSeconds) / 3;
        // An inner iterator does nothing until it is stepped through, so its ticks are passed on
        // one by one.
        foreach (var tick in FromAmongThem(third)) yield return tick;
        foreach (var tick in Around(new(-40, 2, 2), third)) yield return tick;
        foreach (var tick in Around(new(-30, 4, -12), third)) yield return tick;

        while (!MatchIsIn(MatchAction.FieldersWalkOn)) yield return Follow();
        scenes.ShowGroundPreview();
    }

    void SendOnTheFielders()
    {
        side = [.. Enumerable.Range(0, Formation.Length).Select(number => StandIns.Fielder(number, player: number))];
        foreach (var (fielder, place) in side.Zip(Formation))
            SetOff(fielder, CosmeticDice.Pick(WalkOns.All).Name, place, Inwards);
    }

    IEnumerable<Wait> FromAmongThem(float seconds)
    {
        Shoot(new(-50, 2, -8), Vector3.Zero, Lens);
        for (float end = Time.Now + seconds; Time.Now < end;)
        {
            WalkOn();
            Dolly(-1.5f);
            Camera.Owner.LookAt(Vector3.Zero);
            yield return Wait.NextTick;
        }
    }

    IEnumerable<Wait> Around(Vector3 from, float seconds)
    {
        // Only the camera's place changes here; Follow sets its aim on every tick.
        CameraAt = from;
        for (float end = Time.Now + seconds; Time.Now < end;) yield return Follow();
    }

    // The whole walk-on keeps its wide lens: the two orbits show the side round their second man, not him alone.
    Wait Follow()
    {
        WalkOn();
        Circle(side[1], OrbitRate);
        Camera.Owner.LookAt(Above(side[1], 1));
        return Wait.NextTick;
    }

    void WalkOn()
    {
        foreach (var fielder in side) Walk(fielder, WalkOns.Speed);
    }
}
