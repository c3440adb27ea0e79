using KVX.Art.Clips.CutScenes;

namespace KVX.Ground.Presentation.Scenes;

/// <summary>The camera spirals down into the ground, rides beside the striker, and moves on to his partner.</summary>
sealed class FlyOverScene(SceneCrew crew, IMatchQuestions questions) : CutScene(crew, questions)
{
    public const float CirclingSeconds = 3, StrikerSeconds = 2, PassingSeconds = 2, PartnerSeconds = 3;

    // The ride's tilt is fitted to our striker (see Framing): held level, the camera would show him with his legs cut
    // off by the frame and by his card. It is tilted once, at his waist, and then held.
    const float Lens = 40, TurnRate = 20, CameraHeight = 2, AimHeight = 0.8f;

    // Our field set can put deep fielders on the openers' path and between them and the riding camera, where they would
    // be walked through; the fielders back there leave until the field is set for the first ball.
    const float ClearedRadius = 20;

    static readonly Vector3 HighUp = new(115, 80, 0), Descent = new(-18, -23, 0);

    public override IEnumerable<Wait> Play()
    {
        var (striker, nonStriker) = StandIns.Openers();
        int[] walks = [0, 1, 2];
        CosmeticDice.Shuffle<int>(walks);
        SetOff(striker, $"Entry{walks[0]}", new(-67, 0, -8), Inwards);
        SetOff(nonStriker, $"Entry{walks[1]}", new(-65, 0, -6), Inwards);
        Players.ClearFieldersAround(new(-54, 0, -8), ClearedRadius);

        for (float began = Time.Now; ;)
        {
            Walk(striker, BatsmanWalks.EntrySpeed);
            Walk(nonStriker, BatsmanWalks.EntrySpeed);
            float seconds = Time.Now - began;
            if (seconds < CirclingSeconds) Spiral(seconds);
            else RideBeside(striker.Position, Ahead(seconds - CirclingSeconds - StrikerSeconds));
            yield return Wait.NextTick;
        }
    }

    void Spiral(float seconds) =>
        Shoot(Vector3.Transform(HighUp + Descent * seconds, Angles.FromEuler(0, TurnRate * seconds, 0)), Vector3.Zero, Lens);

    /// <summary>How far the camera has drawn ahead of the striker: a unit a second while the card passes to his partner, and
    /// again once the partner has been presented, until the picture fades.</summary>
    static float Ahead(float secondsSinceTheStriker)
    {
        float later = secondsSinceTheStriker - PassingSeconds - PartnerSeconds;
        return Math.Clamp(secondsSinceTheStriker, 0, PassingSeconds) + Math.Max(0, later);
    }

    /// <summary>Held square to the walk at one tilt, so the openers pass through a still picture.</summary>
    void RideBeside(Vector3 striker, float ahead)
    {
        float distance = CONTROLLER.gameMode == "KVX" ? 5 : 8;
        var from = striker + new Vector3(ahead, CameraHeight, -distance);
        Shoot(from, from + new Vector3(0, AimHeight - CameraHeight, distance), Lens);
    }
}
